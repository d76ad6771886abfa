/*
 * Walks through the home screen in three launches, the last of them a day later. The order carries
 * the numbers: the shop is first tried with an empty purse, the tutorial then earns 600 diamonds,
 * and the exchange and the chests spend from them. The second launch checks that purse, bag,
 * used-up chests and audio switches were kept, the third that a new day brings a free chest again.
 * Moving or adding a step that pays or costs anything shifts the sums expected later.
 */
namespace Corvanta.Playtest;

/// <summary>Everything on the home screen that is not the start of a run, over two days and three launches.</summary>
internal sealed partial class StudioScenario : GameScenario
{
    public override string Description => "the tutorial, the exchange, both chests, adverts, the forum and the audio switches";

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        Launch();
        FindTheShopTooDear();
        WatchTheTutorialTwice();
        Exchange();
        OpenChests();
        ReadTheForum();
        SwitchTheAudioOff();

        // Noted before the relaunch, so that what is loaded can be compared with what was held.
        var (diamonds, bag) = (Progress.Diamond, BagOfChosenHero());
        Relaunch();
        ExpectPurse(800, diamonds);
        ExpectEqual(bag, BagOfChosenHero());
        FindTodaysChestsTaken();
        SwitchTheAudioOnAgain();

        Relaunch(TimeSpan.FromDays(1));
        TakeTheNextDaysChest();
    }

    /// <summary>
    /// Compares the stored sums and the labels on the home screen, so a label that was not
    /// refreshed fails as well.
    /// </summary>
    private void ExpectPurse(int gold, int diamonds)
    {
        ExpectEqual((gold, diamonds), (Progress.PlayerGold, Progress.Diamond));
        ExpectEqual(($"{gold}", $"{diamonds}"), (TextOf("Home/Gold"), TextOf("Home/Diamonds")));
    }

    /// <summary>
    /// Leaves the film once, which must pay nothing, then watches it to the end twice for 300
    /// diamonds each time, 600 in all.
    /// </summary>
    private void WatchTheTutorialTwice()
    {
        Expect(IsShown("Tutorial/Tip"));
        Click("Home/Tutorial");
        WaitForScene(ButtonHelpVideo.SceneName);
        Click("Controls/Pause");
        Click("Controls/Close");
        WaitForHome();
        // The time scale is checked because the film was left while paused; a pause that outlived
        // its page would hold up the home screen.
        Expect(Progress.Diamond == 0 && IsShown("Tutorial/Tip") && Time.Scale == 1, "leaving a paused film to change nothing");

        Click("Home/Tutorial");
        WaitForScene(ButtonHelpVideo.SceneName);
        var player = Scenes.Find<VideoPlayer>()!;
        // Positions in the film, not waiting times. They must ascend, since a moment already
        // passed would be met at once and photographed too late.
        foreach (var moment in new[] { 2.2f, 5.1f, 11.3f, 14.6f, 19.1f, 21.2f, 25.5f, 30.1f, 31.5f, 35.2f, 38.9f })
        {
            WaitUntil(() => player.Position >= moment);
            Screenshot("tutorial");
        }

        Click("Controls/Pause");
        var pausedAt = player.Position;
        Wait(3);
        ExpectEqual(pausedAt, player.Position);
        // The same button resumes the film; without this click the reward would not come.
        Click("Controls/Pause");
        WaitUntil(() => IsShown("Reward"));
        ExpectEqual(300, Progress.Diamond);
        Screenshot("reward");

        Click("Reward/Watch again");
        Expect(!IsShown("Reward") && player.Position < 1, "the film to start again");
        // The last moment above is 38.9 seconds, so a whole showing needs a limit well beyond
        // that.
        WaitUntil(() => IsShown("Reward"), 45);
        Click("Reward/Close");
        WaitForHome();
        Step(2);
        ExpectPurse(0, 600);
        Expect(!IsShown("Tutorial/Tip"));
    }

    private void ReadTheForum()
    {
        TurnTo("Options");
        foreach (var (language, title) in new[] { ("ENG", "The campfire"), ("AR", "حول نار المخيم"), ("CN", "篝火旁") })
        {
            Click($"Forums/{language}");
            Wait(0.5f);
            Expect(TextOf("Web view").Contains(title) && Widgets("Web view").Count == 1, $"one page, in {language}");
            Screenshot("forum");
            // The last page is closed by the Escape key and the others by the button, so both ways
            // out are covered.
            if (language == "CN")
                Press(Key.Escape);
            else
                Click("Forum/Close");
            // A view left behind would also upset the next round, which expects exactly one.
            Expect(!IsShown("Forum") && Scenes.Find<WebView>() is null, "the page to be gone");
        }
    }

    private void SwitchTheAudioOff()
    {
        Expect(GlobalAudio.instance.audioMusic.IsPlaying);
        Click("Music/Off");
        Click("Sound/Off");
        Expect(!GlobalAudio.instance.audioMusic.IsPlaying && !GlobalAudio.instance.audioSound.Enabled, "silence");
        var (panel, hero) = (Widget("Options page/Panel").ScreenRect, Scenes.Find<UICharacterList>()!.characterModelContainer!.Position);
        // Three heights above the hero's origin, each projected onto the screen; none may fall
        // inside the options panel.
        foreach (var height in (float[])[0.2f, 1, 1.8f])
        {
            var shown = Camera.Main!.WorldToScreenPoint(hero + Vector3.Up * height);
            Expect(!panel.Contains(shown.XY), "the options beside the hero, not over him");
        }
        Screenshot("options");
    }

    private void SwitchTheAudioOnAgain()
    {
        TurnTo("Options");
        var audio = GlobalAudio.instance;
        // Runs after a relaunch, so this shows that the switches were saved; the Off button being
        // disabled marks it as the current choice.
        Expect(!audio.audioMusic.IsPlaying && !audio.audioSound.Enabled && !Widget<Button>("Music/Off").Interactable,
            "the switches to be off");
        Click("Music/On");
        Click("Sound/On");
        Expect(audio.audioMusic is { IsPlaying: true, Volume: 0.5f } && audio.audioSound is { Enabled: true, Volume: 0.5f },
            "half volume");
    }
}
