/*
 * Opens three scenes in one launch and checks what their widgets and helper components do.
 * AddFixtures registers two of the pages by scene name, and Enter loads a scene by its name and
 * waits for it. The steps between two calls of Enter act on the scene then open: purchases, teams
 * and gems on the template page, chests and helpers in the chest scene. The Arabic system language
 * matters to the text and image helpers, and is what the phrasebook starts from.
 */
namespace Corvanta.Playtest;

/// <summary>The studio's pages and helpers that no shipped menu leads to, on a device that speaks Arabic.</summary>
internal sealed class StudioFixturesScenario : GameScenario
{
    public override string Description => "the shop-page template, the chest preview, and the text, image and scene helpers";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };

    protected override void AddFixtures(Catalogue catalogue)
    {
        Scenes.Register(ShopTemplatePage.Scene, ShopTemplatePage.Build);
        Scenes.Register(PhrasebookPage.Scene, PhrasebookPage.Build);
    }

    protected override void Play()
    {
        Launch();
        Enter(ShopTemplatePage.Scene);
        BuyFromTheTemplate();
        LookAtTheTeams();
        ScatterGems();
        Enter(Chest.SceneName);
        PreviewTheChests();
        WatchTheHelpers();

        Enter(PhrasebookPage.Scene);
        ReadThePhrasebook();
    }

    private void Enter(string scene)
    {
        Scenes.Load(scene);
        WaitForScene(scene);
    }

    private void BuyFromTheTemplate()
    {
        Expect(Widgets("Offer").Count == 1 && Widgets("Product").Count == 4, "an offer over two rows of two");
        foreach (var unaffordable in new[] { "Vault", "Pass" })
        {
            Buy(unaffordable);
            Expect(!IsShown("Coin burst"), $"{unaffordable} not to be sold");
            // A refused purchase leaves the buy window open, so it is closed by hand before the
            // next product is clicked.
            Click("Buy window/Close");
        }

        Buy("Purse");
        // Called while the burst of the purchase is still running, so it must be ignored: the
        // amount stays at +500, not +507.
        PopCoins.inst.AddCoins(7);
        ExpectEqual((15, "+500"), (Widgets("Coin").Count, TextOf("Amount")), "the burst, to which a second call adds nothing");
        Wait(0.8f);
        Screenshot("purchase");
        WaitUntil(() => !IsShown("Coin burst"), 3);
        ExpectEqual(("600", "15"), (TextOf("Coins"), TextOf("Stars")));

        Buy("Change");
        // A gain of 3 bursts into 3 coins, whereas the 500 above gave 15, so the number of coins
        // is not fixed.
        ExpectEqual(3, Widgets("Coin").Count);
        WaitUntil(() => !IsShown("Coin burst"), 3);
        // The page's counter goes from 600 to 603 while PlayerGold stays 0: the template keeps its
        // own totals and must not touch the player's purse.
        ExpectEqual(("603", "2", 0), (TextOf("Coins"), TextOf("Energy"), Progress.PlayerGold));

        void Buy(string product)
        {
            Click(Widgets("Product").First(slot => slot.GetInChildren<Label>()!.Text == product));
            Click("Buy window/Buy");
        }
    }

    private void LookAtTheTeams()
    {
        // The index pairs each state with a widget, so the first team must be the open one and the
        // second the closed one.
        foreach (var (index, state) in new[] { "OPEN", "CLOSED" }.Index())
        {
            Click(Widgets("Team")[index]);
            Expect(TextOf("Team window").Contains(state));
            Screenshot("team");
            Click("Team window/Close");
        }
    }

    private void ScatterGems()
    {
        GlobalManager.instance.WindowsPop!.SetActive(true);
        PopCoins.inst.AddGems(20);
        // The positions are taken only after this flag has dropped; gems still in flight would
        // differ from their places a second later.
        WaitUntil(() => !PopCoins.inst.currentAddgems, 2);
        var gems = Scenes.FindAll<moveCoins>();
        var places = gems.ConvertAll(gem => gem.Transform.Position);
        Wait(1);
        Expect(gems.Count == 8 && gems.Select(gem => gem.Transform.Position).SequenceEqual(places),
            "eight gems to lie where they fell");
    }

    private void PreviewTheChests()
    {
        // Going back must clear the preview, since each round begins by expecting an empty page.
        foreach (var chest in new[] { "Wooden chest", "Silver chest", "Gold chest", "Obsidian chest" })
        {
            Expect(!IsShown("Back") && Scenes.Find<AnimationBox>() is null, "an empty page");
            Click(chest);
            // Aims half a unit above the origin, at the chest itself; in a preview even a click
            // that hits must bring out no card.
            ClickWorld(Vector3.Up * 0.5f);
            Expect(Scenes.Find<AnimationBox>() is { _card: null } shown && shown.SceneObject.Name == chest,
                $"a {chest} that stays shut");
            Screenshot("preview");
            Click("Chest preview/Back");
            WaitForScene(Chest.SceneName);
        }
    }

    private void WatchTheHelpers()
    {
        var (arabic, spinner, billboard) = (ParticleSprites.Star, new SceneObject("Spinner"), new SceneObject("Billboard"));
        // Created before the tree because building it fills them in: the out arguments below set
        // picture.imageImage and width.canvas.
        var (picture, glow, width) = (new ImageLang { spriteArabic = arabic }, new MoonFlash(), new CanvasWidth());
        spinner.Add<RotateGO>();
        billboard.Add<LookAtMainCamera>();
        Template.Build(() => Ui.Canvas("Helpers", 1,
            Ui.Panel(
                    Ui.Paragraph("<color=#10ff20>مَرحبا 12</color> <b>و</b> 3").Named("Text")
                        .With(new FixUGUITextCS { Always = true, tashkeel = false }),
                    Ui.Paragraph("12").Named("Left alone").With<FixUGUITextCS>(),
                    Ui.Icon(out picture.imageImage, 32).With(picture).Opacity(0).With(glow))
                .Named("Banner").At(Anchor.UpperCenter).With(width)).As(out width.canvas));

        // The values below hold for this moment: after three seconds the spinner has turned 150
        // degrees backwards, from 0 to 210, and the glow is near 0.6.
        Wait(3);
        // The vowel mark is dropped and the digits become Arabic ones, but the digits inside the
        // colour tag must stay, or the tag would break.
        ExpectEqual("<color=#10ff20>مرحبا ١٢</color> <b>و</b> ٣", TextOf("Helpers/Text"));
        ExpectEqual((Anchor.UpperRight, "12"), (Widget<Label>("Helpers/Text").Alignment, TextOf("Left alone")));
        ExpectEqual((arabic, Screen.Size.X), (picture.imageImage.Sprite, MathF.Round(Widget("Banner").ScreenRect.Width)));
        Expect(MathF.Abs(spinner.Transform.EulerAngles.Y - 210) < 2, "150 degrees of spin");
        Expect(Vector3.Angle(billboard.Transform.Forward, Camera.Main!.Transform.Forward) == 0,
            "the billboard to turn as the camera");
        Expect(glow.moonCanvasGroup.Alpha is > 0.58f and < 0.62f, "the glow at its brightest");
        Screenshot("helpers");
        // Falling below the minimum and then rising past 0.2 shows that the glow pulses rather
        // than fading once.
        WaitUntil(() => glow.moonCanvasGroup.Alpha < glow.minAlpha, 3);
        WaitUntil(() => glow.moonCanvasGroup.Alpha > 0.2f, 1);
    }

    private void ReadThePhrasebook()
    {
        var arabic = Lines();
        Click("Phrasebook/Chinese");
        // The cover has to be seen first; waiting only for its absence could succeed before the
        // change of language had begun.
        WaitUntil(() => IsShown("Loading/Cover"));
        WaitUntil(() => !IsShown("Loading/Cover"));
        Screenshot("phrasebook");

        var ruby = ItemNamed("Ruby");
        // In the order in which Lines reads the page: title, description, keyed line, plain line.
        string[] chinese = [ruby.Title, ruby.Description, "成功", "错误"];
        Expect(Lines().SequenceEqual(chinese) && !arabic.Intersect(chinese).Any(), "every line to change its language");
        // Wrappers left over from the first showing would raise these counts, for example from 3
        // to 6.
        ExpectEqual((3, 1, 1), (Registered<TextWrapper>(), Registered<InputFieldWrapper>(), Registered<DropdownWrapper>()),
            "the registered wrappers, those of the first showing being gone");

        string[] Lines() => [.. new[] { "Title", "Description", "Keyed", "Plain" }.Select(line => TextOf($"Phrasebook/{line}"))];

        static int Registered<T>() => ComponentCollector.Get(typeof(T)).Count;
    }
}
