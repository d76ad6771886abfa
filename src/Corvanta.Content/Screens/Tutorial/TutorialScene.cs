/*
 * Registers the tutorial's scene and assembles it. One root carries the video player as the clock,
 * the CloseVideo that the buttons call, the projector that keeps the film in step, and the set.
 * The captions and the bar hold no state of their own: in each frame they read the player's
 * position.
 */
namespace Corvanta.Content;

/// <summary>The tutorial's page: the film under its captions, the player's controls, and the reward at the end.</summary>
internal sealed class TutorialScene : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue) => Scenes.Register(ButtonHelpVideo.SceneName, () => Build(catalogue));

    private static void Build(Catalogue catalogue)
    {
        var root = new SceneObject("Tutorial");
        var player = root.Add(new VideoPlayer { Length = TutorialScript.Seconds });
        var page = root.Add(new CloseVideo { mediaPlayer = player });
        // The projector gets a way to make films and not a film, because a film cannot run
        // backwards: a replay needs a new script with new actors.
        root.Add(new Projector(player, () => new TutorialScript(catalogue).Film));
        TutorialSet.AddTo(root);
        Soundtrack.Greenhollow.AddTo(root);

        Ui.Canvas("Tutorial page", 1,
            Chapters(player).At(Anchor.UpperCenter, 0, Theme.Wide),
            Ui.Panel(Line(player), Controls(page)).Width(900).At(Anchor.LowerCenter, 0, Theme.Margin),
            Reward(page).As(out page.imgVideoBox));
    }

    /// <summary>
    /// Splits the film into equal parts. At 17 of 40 seconds, five chapters give 2.125, so index 2,
    /// and ten lines give index 4. At the very end the quotient equals count, and Min holds it on
    /// the last entry.
    /// </summary>
    private static int IndexAt(VideoPlayer player, int count) =>
        Math.Min((int)(player.Position / player.Length * count), count - 1);

    private static Node Chapters(VideoPlayer player)
    {
        var names = TutorialTexts.Chapters;
        return Ui.Row([.. names.Select(Chapter)]).Background(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Gap(28);

        Node Chapter(Caption name, int index) => Ui.Heading(out Label label, name).FontSize(Theme.TitleSize)
            .EachFrame(() => label.Color = index == IndexAt(player, names.Length) ? Theme.Gold : Theme.MutedText.WithAlpha(0.6f));
    }

    private static Node Line(VideoPlayer player) =>
        Ui.Label(out Label line).Named("Caption").FontSize(20).Centered().Height(40)
            .EachFrame(() => line.Text = TutorialTexts.Lines[IndexAt(player, TutorialTexts.Lines.Length)].ToString());

    private static Node Controls(CloseVideo page)
    {
        var player = page.mediaPlayer;
        var pause = Ui.IconButton(Symbols.Pause, page.playStop).Named("Pause");
        // The button may hold several images, so the one marked as its icon is looked up once and
        // kept for the frame callback.
        var symbol = pause.SceneObject.GetAllInChildren<Image>(includeInactive: true).Find(image => image.IsIcon)!;
        return Ui.Row(
                pause,
                Ui.Progress(out var bar, Theme.Accent).Height(10).Grow(),
                Ui.Button(GlobalTexts.Close, page.videoClose))
            .Named("Controls").Gap(Theme.Margin)
            .EachFrame(() =>
            {
                bar.Value = player.Position / player.Length;
                // Any state but Playing shows the play symbol, a finished film included.
                symbol.Skin = player.State == VideoState.Playing ? Symbols.Pause : Symbols.Play;
            });
    }

    /// <summary>
    /// The replay button also hides this window. Its callback reads imgVideoBox only when clicked,
    /// since Build assigns that field after this method has returned.
    /// </summary>
    private static Node Reward(CloseVideo page) =>
        Ui.Modal("Reward",
            Ui.Window("Window", TutorialTexts.Reward,
                    Ui.Row(Ui.Icon(StudioArt.Diamond, 72), Ui.Heading($"+{CloseVideo.Reward}").FontSize(48))
                        .Justify(Align.Center),
                    Ui.Label(TutorialTexts.RewardNote).Centered(),
                    Ui.Grid(2,
                        Ui.Button(TutorialTexts.Replay, page.replay).OnClick(() => page.imgVideoBox.SetActive(false)).Height(40),
                        Ui.PrimaryButton(GlobalTexts.Close, page.videoClose)).Gap(Theme.Gap))
                .Width(380).Padding(Theme.Wide).Gap(Theme.Margin));
}
