/*
 * Puts the home screen, and the runs started from it, through bad files, odd content and
 * interrupted actions. A test that needs altered content or files prepares them before it calls
 * Launch, so that the launch meets them; progress and listed heroes are changed afterwards. It
 * then calls handlers such as OnClickSinglePlayer, steps the game until the result is due, and
 * compares the dialog, the labels, the progress and the saves on disk.
 */
namespace Corvanta.Content.Tests;

/// <summary>The home screen on a device, or with content, that is not as it should be.</summary>
public class HomeTests : WorldTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each loads its own content
    /// and can change it before Launch.
    /// </summary>
    private readonly GameContent content;

    public HomeTests() => content = GameContent.Load();

    /// <summary>
    /// Looked up at each use, because a test that plays a run and comes home needs the list of the
    /// scene it is in now.
    /// </summary>
    private static UICharacterList Heroes => Scenes.Find<UICharacterList>(includeInactive: true)!;

    private static UIMessageDialog Dialog => UISceneGlobal.Singleton.uiMessageDialog;

    [Theory]
    [InlineData(-1, "Ruby", "Emerald")]
    [InlineData(0, "LuckyRing", "OakTarge")]
    [InlineData(1, "LuckyRing", "OakTarge")]
    public void A_boss_key_changes_what_the_chests_hold(short key, string gold, string obsidian)
    {
        // With one item in each list the draw is certain, so the Id tells which list was read: 1
        // and 2 for key -1, 3 and 4 for keys 0 and 1.
        var chests = content.Chests;
        (chests.itemList1, chests.itemList2) = (Only("Ruby"), Only("Emerald"));
        (chests.itemList3, chests.itemList4) = (Only("LuckyRing"), Only("OakTarge"));
        Launch();
        GameGlobalData.Singleton.CurBoosKey = key;

        Assert.Equal((gold, obsidian), (Heroes.getChestItem()?.Id, Heroes.getChestItem2()?.Id));

        Item[] Only(string id) => [content.Catalogue.Definition<Item>(id)];
    }

    [Fact]
    public void A_negative_balance_in_the_preferences_reads_as_none_and_says_so()
    {
        // Must be written before Launch to be read at the start. The valid Diamond entry shows
        // that one bad number does not cost the rest of the file.
        File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"),
            """{"ints": {"PlayerGold": -2000000000, "Diamond": 7}, "floats": {}, "strings": {}}""");
        Launch();

        Assert.Equal((0, 7), (GameGlobalData.Singleton.PlayerGold, GameGlobalData.Singleton.Diamond));
        Assert.Contains(Logged, entry => entry.Message.Contains("preferences.json held -2000000000 as PlayerGold"));
    }

    [Fact]
    public void An_empty_chest_costs_neither_diamonds_nor_the_free_one_of_the_day()
    {
        content.Chests.itemList1 = [];
        Launch();
        // An advert is ready and the diamonds cover the price exactly, so only the empty list can
        // be what stops either opening.
        StepUntil(AdvertisingYOX.Singleton.IsAdReady);
        GameGlobalData.Singleton.Diamond = ChestController.GoldenPrice;
        var chests = Scenes.Find<ChestController>()!;

        chests.OpenGold(ad: false);
        chests.ADOpenGold();

        Assert.True(Dialog.IsVisible());
        Assert.Equal(ChestController.GoldenPrice, GameGlobalData.Singleton.Diamond);
        // The free chest of the day must still be there to take, and no chest page may stand open.
        Assert.False(FreeChestDays.IsTakenToday(golden: true) || chests.ChestBG.ActiveSelf);
    }

    [Fact]
    public void A_chest_gives_its_item_when_paid_for_and_a_replaced_one_goes()
    {
        Launch();
        var (chests, before) = (Scenes.Find<ChestController>()!, Carried());

        chests.OpenGold(ad: true);
        chests.OpenMagical(ad: true);
        Step();

        // Two chests were opened, yet one box remains, the obsidian one: the second opening
        // replaced the first. The step before lets the replaced one go.
        Assert.Equal(AnimationBox.ObsidianType, Assert.Single(Scenes.FindAll<AnimationBox>())._type);
        Assert.Equal(before + 2, Carried());
        // Reads the hero again from disk, so both items must have been saved and not only added in
        // memory.
        Assert.Equal(before + 2, Carried(PlayerCharacterDataExtension.LoadAllPersistentCharacterData()
            .Single(saved => saved.Id == Heroes.SelectedPlayerCharacterData!.Id)));

        // Sums amounts rather than counting slots, so an item that joins an existing stack still
        // adds one.
        static int Carried(IPlayerCharacterData? hero = null) =>
            (hero ?? Heroes.SelectedPlayerCharacterData!).NonEquipItems.Where(item => item.NotEmptySlot()).Sum(item => item.amount);
    }

    [Fact]
    public void A_chest_whose_hero_cannot_be_saved_keeps_neither_its_price_nor_its_item()
    {
        Launch();
        var hero = Heroes.SelectedPlayerCharacterData!;
        var path = Path.Combine(App.DataFolder, hero.Id + ".sav");
        var (before, file) = (hero.NonEquipItems.Sum(item => item.amount), File.ReadAllBytes(path));
        GameGlobalData.Singleton.Diamond = ChestController.GoldenPrice;
        Step();
        // A folder standing where the temporary file of the save would go makes writing this hero
        // fail, while the preferences can still be written.
        Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);

        Scenes.Find<ChestController>()!.OpenGold(ad: false);
        StepSeconds(6);

        ExpectError("Cannot write");
        // Price and item go together: after the failed save the diamonds are back at the full
        // price and the bag holds what it held before.
        Assert.Equal((ChestController.GoldenPrice, before), (GameGlobalData.Singleton.Diamond, hero.NonEquipItems.Sum(item => item.amount)));
        // The old save must survive byte for byte, and the preferences on disk must show the
        // unspent balance as well.
        Assert.Equal(file, File.ReadAllBytes(path));
        Assert.Contains($"\"Diamond\": {ChestController.GoldenPrice}", File.ReadAllText(Path.Combine(App.DataFolder, Prefs.FileName)));
        Assert.Empty(Scenes.FindAll<AnimationBox>());
    }

    [Fact]
    public void A_second_click_on_the_free_chest_brings_no_second_advert()
    {
        Launch();
        var chests = Scenes.Find<ChestController>()!;

        for (var click = 0; click < 2; click++)
        {
            // Waits for an advert in both rounds, so that the second click cannot fail merely
            // because none was ready.
            StepUntil(AdvertisingYOX.Singleton.IsAdReady);
            chests.ADOpenGold();
            StepSeconds(AdvertBreak.Seconds + 1);
            // The first round leaves an opened chest in go. The second must find it null, which
            // also needs CloseChestPage to have cleared the first.
            Assert.Equal(click == 0, chests.go is not null);
            chests.CloseChestPage();
        }
    }

    [Fact]
    public void An_advert_shown_again_counts_down_from_the_start_in_its_first_frame()
    {
        Launch();
        var bar = Scenes.Find<ProgressBar>(includeInactive: true)!;
        for (var shown = 0; shown < 2; shown++)
        {
            StepUntil(AdvertisingYOX.Singleton.IsAdReady);
            AdvertisingYOX.Singleton.ShowAd();
            // One step only: anything left over from the first showing would be seen in this frame
            // of the second.
            Step();
            Assert.True(bar.SceneObject.ActiveInHierarchy);
            Assert.Equal("5", bar.SceneObject.GetInChildren<Label>()!.Text);
            // The label starts at the full count while the bar starts near zero, so the two run in
            // opposite directions.
            Assert.InRange(bar.Value, 0, 0.05f);
            // Outlasts the advert, so that the next round shows it anew rather than during the
            // first showing.
            StepSeconds(AdvertBreak.Seconds + 1);
        }
    }

    [Fact]
    public void A_new_run_that_never_begins_leaves_the_listed_hero_its_skills()
    {
        Launch();
        var (listed, manager) = (Heroes.SelectedPlayerCharacterData!, (RirUviNetworkManager)BaseGameNetworkManager.Singleton);
        listed.Skills = [new() { dataId = BaseGameData.MakeDataId("Cleave"), level = 3 }];

        // The copy for the run starts with the skill at level 0 while the listed hero keeps level
        // 3. If both shared one skill entry, giving up the run here would have cost the listed
        // hero its levels.
        var copy = manager.SelectCharacter(listed, content.RunMaps[0]);
        manager.ResetGame();

        Assert.Equal((3, 0), (listed.Skills[0].level, copy.Skills[0].level));
    }

    [Fact]
    public void A_veteran_is_asked_before_a_new_run_and_Cancel_leaves_all_as_it_was_while_a_fresh_hero_just_starts()
    {
        Launch();
        var (progress, home) = (GameGlobalData.Singleton, Scenes.Find<UISceneHome>()!);
        // The progress set next records a run by another class with two revives used, values that
        // a started run would overwrite, so they show whether Cancel really left everything alone.
        var veteran = Heroes.SelectedPlayerCharacterData!;
        (progress.LastCharacterClass, progress.LastMap, progress.LastMapLevel, progress.CurRevive) = ("Mage", 1, 1, 2);
        veteran.Quests = [CharacterQuest.Create(GameInstance.Quests.Values.First())];
        veteran.Skills = [new() { dataId = BaseGameData.MakeDataId("Cleave"), level = 1 }];

        home.OnClickSinglePlayer();
        Assert.Equal(UICharacterList.NewRunTitle.English, Dialog.Title);
        Assert.StartsWith("Knight starts a new run", Dialog.Description);
        // A hero at level 1 loses no level, and nothing he has none of is listed.
        Assert.Contains("Lost: skill levels: 1; quests: 1.\n", Dialog.Description);
        Dialog.OnClickCancel();
        // The hero was named in English when the device made him, and the question names him as the language in use does.
        LanguageManager.ChangeLanguage("CN");
        home.OnClickSinglePlayer();
        Assert.StartsWith("骑士 将在", Dialog.Description);
        Assert.DoesNotContain("Knight", Dialog.Description);
        Assert.Contains("失去：技能等级：1；任务：1。", Dialog.Description);
        Dialog.OnClickCancel();
        LanguageManager.ChangeLanguage("AR");
        (veteran.Quests, veteran.Exp) = ([], 40);
        // The quest has been swapped for 40 experience, so the list must now name experience and
        // skill levels and leave quests out.
        home.OnClickSinglePlayer();
        Assert.Contains("يضيع: الخبرة: 40؛ مستويات المهارات: 1.", Dialog.Description);
        Dialog.OnClickCancel();
        LanguageManager.ChangeLanguage("ENG");
        // Gives a run begun by mistake a frame to show itself before the progress and the network
        // are checked.
        Step();
        Assert.Equal(("Mage", 1, 2, false),
            (progress.LastCharacterClass, progress.LastMap, progress.CurRevive, BaseGameNetworkManager.Singleton.IsNetworkActive));

        (veteran.Quests, veteran.Skills, veteran.Exp) = ([], [], 0);
        // With no quests, skills or experience left to lose, the same click starts the run without
        // asking: the class becomes this hero's name and the revives go from 2 to 0.
        home.OnClickSinglePlayer();
        Assert.False(Dialog.IsVisible());
        Assert.Equal((veteran.CharacterName, 0), (progress.LastCharacterClass, progress.CurRevive));
    }

    [Fact]
    public void The_hero_listed_after_a_game_is_the_hero_as_it_left_and_a_new_run_then_asks_first()
    {
        Launch();
        var progress = GameGlobalData.Singleton;
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        // Waits for the end of loading as well as for the hero, since the exit below is meant to
        // leave a game in full swing.
        StepUntil(() => Hud.Hero is not null && !Scenes.IsLoading);
        var hero = Hud.Hero!;
        var quest = GameInstance.Quests.Values.First();
        // Taken in the moment before leaving, between two autosaves.
        hero.AcceptQuest(quest.DataId);
        hero.Level = 3;
        Scenes.Find<UISceneGameplay>()!.OnClickExit();
        StepUntil(() => Scenes.ActiveName == HomeScene.Name && !Scenes.IsLoading);
        Step();

        var listed = Heroes.SelectedPlayerCharacterData!;
        // Level and quest were changed after the run began, so the listed hero can only have them
        // if leaving saved him and the list was read again.
        Assert.Equal((hero.Id, 3, quest.DataId), (listed.Id, listed.Level, Assert.Single(listed.Quests).dataId));
        // Moves the chosen level on from the one just played, so that the click asks for a new
        // run; the question must then name level 3 and the one quest.
        progress.CurMapLevel = (short)(progress.CurMapLevel + 1);
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        Assert.Equal(UICharacterList.NewRunTitle.English, Dialog.Title);
        Assert.Contains("Lost: level 3; quests: 1.\n", Dialog.Description);
    }

    [Fact]
    public void A_map_that_does_not_exist_starts_nothing_and_resets_nothing()
    {
        Launch();
        // Map 7 is not in the content. The 2 in CurRevive is a marker: a run that started would
        // set it to 0.
        var progress = GameGlobalData.Singleton;
        (progress.CurMap, progress.CurRevive) = (7, 2);

        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();

        Assert.True(Dialog.IsVisible());
        Assert.Equal((0, 2, false), (progress.LastMap, progress.CurRevive, BaseGameNetworkManager.Singleton.IsNetworkActive));
    }

    [Fact]
    public void A_deleted_hero_stays_deleted_and_a_device_left_with_none_gets_every_kind_again()
    {
        Launch();
        var first = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().OrderBy(hero => hero.EntityId).ToList();
        Assert.Equal(GameInstance.PlayerCharacterEntities.Count, first.Count);
        first[0].DeletePersistentCharacterData();
        // Loading again must not replace the missing hero as long as others are left on the
        // device.
        Heroes.LoadCharacters();

        var now = PlayerCharacterDataExtension.LoadAllPersistentCharacterData();
        Assert.Equal(first.Skip(1).Select(hero => hero.Id).Order(), now.Select(hero => hero.Id).Order());
        Assert.Equal(first.Count - 1, Heroes.PlayerCharacterDataById.Count);

        // The first heroes are saved as one set: a start cut short leaves none of them, and the next makes them all.
        foreach (var hero in now)
            hero.DeletePersistentCharacterData();
        Heroes.LoadCharacters();
        // Compares kinds by EntityId, so the check does not depend on which Ids the newly made
        // heroes get.
        Assert.Equal(first.Select(hero => hero.EntityId).Order(),
            PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Select(hero => hero.EntityId).Order());
    }

    [Fact]
    public void A_hero_of_an_unknown_kind_is_kept_and_shown_but_cannot_be_played()
    {
        // Saved before Launch, so the device already has a hero and the first set is not made;
        // that is why this save is still the only one at the end.
        new PlayerCharacterData { Id = "stranger", EntityId = 1 }.SavePersistentCharacterData();
        Launch();

        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();

        Assert.Equal("Please choose character to start game", Dialog.Description);
        Assert.Contains(WidgetAudit.ShownLabels(), label => label.Text == HomeTexts.NoHeroes.English);
        Assert.Contains(WidgetAudit.ShownLabels(), label => label.Text == "Damaged save: stranger.sav");
        Assert.Contains(Logged, entry => entry.Message.StartsWith("The save file stranger.sav is of no hero that this version"));
        Assert.Equal("stranger", Assert.Single(PlayerCharacterDataExtension.LoadAllPersistentCharacterData()).Id);
    }

    [Fact]
    public void A_device_that_can_keep_no_file_says_so_instead_of_listing_no_heroes_in_silence()
    {
        if (Directory.Exists(App.DataFolder))
            Directory.Delete(App.DataFolder, recursive: true);
        // A plain file at the path of the data folder makes each write beneath it fail.
        File.WriteAllText(App.DataFolder, "in the way");
        Launch();

        var shown = WidgetAudit.ShownLabels().Select(label => label.Text).ToList();
        Assert.Contains(HomeTexts.NoHeroesSaved.English, shown);
        Assert.Contains(shown, text => text.StartsWith("Cannot save: ") && text.EndsWith("heroes, gold and diamonds stay as they were then."));
        ExpectError("Cannot write");
        // Clears the path again, so that a folder can be made there afterwards.
        File.Delete(App.DataFolder);
    }

    [Theory]
    [InlineData(new byte[] { 0, 1, 2, 3 }, "Cannot be read")]
    [InlineData(null, "Holds another file's hero")]
    public void A_heros_file_that_cannot_be_played_is_listed_by_name_beside_the_others_and_left_alone(
        byte[]? bytes, string why)
    {
        var path = Path.Combine(App.DataFolder, "broken.sav");
        Directory.CreateDirectory(App.DataFolder);
        if (bytes is null)
        {
            // Saves a valid hero under its own name and then renames the file, so that the Id
            // inside ("another") no longer matches the name outside ("broken").
            new PlayerCharacterData { Id = "another", DataId = BaseGameData.MakeDataId("Knight") }.SavePersistentCharacterData();
            File.Move(Path.Combine(App.DataFolder, "another.sav"), path);
        }
        else
        {
            File.WriteAllBytes(path, bytes);
        }
        // Taken before Launch, so the comparison after the steps catches a rewrite at the start as
        // well as one by an autosave.
        var before = File.ReadAllBytes(path);
        Launch();
        Step(AutosavesAndMore);

        // The damaged file does not count as a hero, so the four first heroes are made and can be
        // played beside it.
        Assert.Equal(4, Heroes.PlayerCharacterDataById.Count);
        var shown = WidgetAudit.ShownLabels().Select(label => label.Text).ToList();
        Assert.Contains("Damaged save: broken.sav", shown);
        Assert.Contains(shown, text => text.StartsWith(why));
        Assert.Equal(before, File.ReadAllBytes(path));
        ExpectError(bytes is null ? "holds the hero \"another\"" : "Cannot read the save file");
    }

    [Fact]
    public void A_revive_is_spent_once_for_each_death()
    {
        Launch();
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        StepUntil(() => Hud.Hero is not null);
        var (progress, respawn) = (GameGlobalData.Singleton, Scenes.Find<RespawnController>(includeInactive: true)!);
        progress.FreeRevive = 3;

        // Asks for a revive while the hero is still alive, which must cost nothing.
        respawn.OnRespawn();
        Hud.Hero!.CurrentHp = 0;
        Step();
        // Of the four requests in this test only this one is paid for. The second click and the
        // reward for the same death change nothing, so CurRevive goes from 0 to 1 and FreeRevive
        // from 3 to 2.
        respawn.OnRespawn();
        respawn.OnRespawn();
        respawn.OnReward(true);

        Assert.Equal((1, 2), (progress.CurRevive, progress.FreeRevive));
    }

    [Fact]
    public void The_first_heroes_are_saved_under_their_titles_and_read_in_the_language_of_the_device()
    {
        Restart(options => options with { SystemLanguage = "zh" });
        // Loads content again after the restart instead of using the field, which was filled
        // before the language changed.
        GameContent.Load().Launch();
        StepUntil(() => Scenes.ActiveName == HomeScene.Name);
        var names = PlayerCharacterDataExtension.LoadAllPersistentCharacterData()
            .OrderBy(hero => hero.FactionId).Select(hero => hero.CharacterName).ToList();

        // The save keeps the English title whatever the device speaks; HeroNames.Shown translates
        // it only for display, so a later change of language still works.
        Assert.Equal(["Knight", "Mage", "Ranger", "Musketeer"], names);
        Assert.Equal(["骑士", "法师", "游侠", "火枪手"], names.Select(HeroNames.Shown));
    }

    [Fact]
    public void A_host_that_cannot_read_its_own_hero_goes_home_at_once_and_says_why()
    {
        Launch();
        var hero = Heroes.SelectedPlayerCharacterData!;
        // The relateId of 3000 characters is what the host fails to read. The hero is saved and
        // listed again so that the run starts from this state.
        hero.Hotkeys = [new() { hotkeyId = "1", type = HotkeyType.Skill, relateId = new string('x', 3000) }];
        hero.SavePersistentCharacterData();
        Heroes.LoadCharacters();

        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        // Waits for the dialog and the finished return together, since the home scene is also
        // active before the run has left it.
        StepUntil(() => Dialog.IsVisible() && Scenes.ActiveName == HomeScene.Name && !Scenes.IsLoading);

        ExpectError("Cannot read the player character of connection");
        Assert.Equal((GlobalTexts.TravelGaveUp.English, RirUviNetworkManager.HeroUnreadable.English),
            (Dialog.Title, Dialog.Description));
        Assert.False(BaseGameNetworkManager.Singleton.IsNetworkActive);
    }

    [Fact]
    public void A_hero_that_never_comes_back_to_the_map_ends_the_game_after_a_while_or_at_Escape()
    {
        Launch();
        // The first attempt is ended with Escape, the second by waiting until the game gives up by
        // itself.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
            StepUntil(() => Hud.Hero is not null);
            Hud.Hero!.NetworkDestroy();
            StepSeconds(TravelCurtain.CancelAfterSeconds + 1);
            // One second past the point where cancelling is allowed, the game must still be
            // running, so the wait alone has not ended it yet.
            Assert.True(BaseGameNetworkManager.Singleton.IsNetworkActive);
            if (attempt == 0)
                Input.Feed.Press(Key.Escape);
            else
                StepSeconds(TravelCurtain.PatienceSeconds);
            StepUntil(() => Scenes.ActiveName == HomeScene.Name && !Scenes.IsLoading);

            // Only giving up is explained in a dialog; a player who pressed Escape comes home
            // without that message.
            Assert.Equal(attempt == 1, Dialog.IsVisible() && Dialog.Description.StartsWith("Your hero was not on the map after 30"));
            Assert.False(BaseGameNetworkManager.Singleton.IsNetworkActive);
            // Hides the message so that it cannot be taken for one from the next attempt.
            Dialog.Hide();
        }
    }

    [Theory]
    [InlineData("https://forum.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_a_web_address_is_offered_to_the_browser(string address, bool isOffered)
    {
        var browser = new Browser();
        // Provided before Launch, so that the game finds this recorder in place of a real browser.
        World.Current.Provide<IWeb>(browser);
        Launch();
        var forum = Scenes.Find<WebViewController>()!;
        forum.OnClickArabic();
        forum.englishUrl = address;

        forum.OnClickEnglish();

        // The list must hold the English address alone or nothing, so the earlier click on the
        // Arabic page may not reach the browser either.
        Assert.Equal(isOffered ? [address] : [], browser.Opened);
        // Two pages were asked for in turn, yet only one view may exist.
        Assert.Single(Scenes.FindAll<WebView>());
    }

    [Fact]
    public void Changes_still_pending_are_listed_under_the_hero_without_shrinking_a_line_of_the_panel()
    {
        Launch();
        var hero = Heroes.SelectedPlayerCharacterData!;
        var potion = content.Catalogue.Definition<Item>("MinorHealthPotion");
        var book = TradeBook.Of(hero.Id);
        // The two changes differ in what the list has to put in words: a purchase with a named
        // merchant and no goods, then five potions moved into a storage with no name.
        book.pending.Add(new PendingTrade("t1", "host", "Knight", [], [], "seal", What: new(ChangeKind.Purchase, "Merchant")));
        book.pending.Add(new PendingTrade("t2", "host", "Knight",
            [new() { characterItem = CharacterItem.Create(potion, 1, 5) }], [], "seal", What: new(ChangeKind.StorageIn, "")));
        StepSeconds(0.5f);

        var panel = Scenes.FindAll<Label>().FindAll(label => label.SceneObject.Path.Contains("Heroes/", StringComparison.Ordinal)
            && label.SceneObject.ActiveInHierarchy && label.PlainText.Length > 0);
        Assert.Contains(panel, label => label.PlainText.Contains("Merchant", StringComparison.Ordinal));
        // A label squeezed for space is drawn smaller than its set size or clipped, so both are
        // checked, and the message names the label at fault.
        Assert.All(panel, label => Assert.True(label.DrawnFontSize == label.FontSize && !label.IsClipped,
            $"\"{label.PlainText}\" is drawn at {label.DrawnFontSize} rather than {label.FontSize}"));
    }

    /// <summary>
    /// In frames: 300 are five seconds at sixty a second.
    /// </summary>
    private const int AutosavesAndMore = 300;

    private void Launch()
    {
        content.Launch();
        StepUntil(() => Scenes.ActiveName == HomeScene.Name);
        // One step more after the scene becomes active lets its components update before a test
        // reads them.
        Step();
    }

    /// <summary>
    /// Stands in for the web: it notes each address, reports success and opens nothing, and a
    /// picture is answered at once with null.
    /// </summary>
    private sealed class Browser : IWeb
    {
        public List<string> Opened { get; } = [];

        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }

        public Task<Texture?> FetchPicture(string address) => Task.FromResult<Texture?>(null);
    }
}
