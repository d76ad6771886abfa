namespace Corvanta.Playtest;

/// <summary>
/// What a guest is told about what is the host's and about joining a guild: the banker's answer and words, the storage and
/// the bag name the host's vault and gold, a guild that costs items is the host's to found, and the guild window says that the
/// guest is joining, and then that he joined. Then the guest leaves twice with a move into the host's vault pending, once
/// by a link that goes dead and once by the host quitting, and is told as he comes back that it is settled, and that it
/// was called off. The guest has the window.
/// </summary>
internal class GuestWordsScenario : CompanyScenario
{
    private const string GuildName = "Owls";

    private readonly List<LossyLink> links = [];

    private Peer host = null!;

    public override string Description =>
        "a guest's banker, storage, bag and guild window say what is the host's and that he joins; his pending moves, and their ends";

    /// <summary>Founding a guild costs a potion, which both carry: the host may pay it, and the guest is told that he may not.</summary>
    protected override void Adjust(GameContent content) => content.GameInstance.SocialSystemSetting.createGuildRequireItems =
        [new ItemAmount { item = content.Catalogue.Definition<Item>("MinorHealthPotion"), amount = 1 }];

    protected override void Play()
    {
        Launch();
        host = LaunchPeer("host");
        On(host, () =>
        {
            Progress.PlayerGold = 500;
            HostRun("Knight");
        });
        // A link as slow as a busy home network's, so that the guild takes a while to arrive.
        var settings = Manager.udpSettings;
        settings.wrapLink = link =>
        {
            var lossy = new LossyLink(link, settings.clock, seed: 3) { Delay = 0.6 };
            links.Add(lossy);
            return lossy;
        };
        JoinRun("Mage");
        // The host goes about his own errand, so that E finds the banker and not him.
        On(host, () => WalkTo(Nearest<NpcEntity>().First(npc => npc.Title == "Warden")));

        VisitTheHostsVault();
        TryToFoundAGuildThatCostsItems();
        JoinTheHostsGuild();
        LeaveWithAMovePending("TrailBread", byTheHostQuitting: false);
        LeaveWithAMovePending("Waterskin", byTheHostQuitting: true);
        LeaveAServerWithoutAPlayerWithMovesPending();
    }

    /// <summary>A text of the screens in the language in use; English has no table of its own for them.</summary>
    private static string Text(string key, string english) => LanguageManager.GetText(key, english);

    private void VisitTheHostsVault()
    {
        OpenTheHostsVault(check: true);
        ExpectEqual(Text("ITEMS_HOST_STORAGE", "The host's storage"), TextOf("Storage/Title bar/Title"));
        Expect(IsShown("Inventory/Host's gold") && !IsShown("Inventory/Gold"), "the bag to name the host's gold, not show none");
        Hover("Inventory/Host's gold");
        Inspect("vault-and-bag");
        HearNothingFromTheHost();
        CloseTheVault();
    }

    private void OpenTheHostsVault(bool check = false)
    {
        WalkTo(Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Banker")));
        Press(Key.E);
        var vault = Catalogue.Current.Definition<NpcDialog>("BankerStorage");
        var toVault = EntryIn<UINpcDialogMenu>("Answers",
            answer => Widget<UINpcDialog>("Conversation").Data!.menus[answer.Data.menuIndex].dialog == vault);
        if (check)
            ExpectEqual(Text("ITEMS_HOST_STORAGE", "The host's storage"), toVault.uiTextTitle!.text);
        Click(toVault);
        WaitUntil(() => Widget<UINpcDialog>("Conversation").Data == vault);
        if (check)
        {
            ExpectEqual(Text("ITEMS_HOST_VAULT",
                "In a friend's game this is the host's vault: what you leave in it stays with the host. Shall I open it?"), TextOf("Conversation/Speech"));
            Inspect("banker");
        }
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == NpcDialog.CONFIRM_MENU_INDEX));
        WaitUntil(() => IsShown("Storage") && IsShown("Inventory"));
    }

    private void CloseTheVault()
    {
        Click("Storage/Close");
        WaitUntil(() => Hero.CurrentStorageId == StorageId.Empty);
        if (IsShown("Inventory"))
            Press(Key.I);
    }

    /// <summary>The guest asks to found a guild that costs a potion, and the host's game says that only the host may.</summary>
    private void TryToFoundAGuildThatCostsItems()
    {
        var potions = Carried("MinorHealthPotion");
        Press(Key.G);
        Click("Found a guild");
        Type("Larks");
        Press(Key.Enter);
        WaitForText("Messages", LanguageManager.GetText(GameMessage.Type.GuildItemsOnlyForHost));
        Inspect("guild-for-the-host");
        ExpectEqual((0, potions), (Hero.GuildId, Carried("MinorHealthPotion")));
        if (IsShown("Guild"))
            Press(Key.G);
    }

    /// <summary>The link drops everything for a while: the guest is told that it waits for the host, clear of its windows.</summary>
    private void HearNothingFromTheHost()
    {
        links.ForEach(link => link.Loss = 1);
        WaitUntil(() => IsShown("Host notice"), 10, "the word that the host has gone quiet");
        ExpectApart("Host notice", "Storage", "Inventory");
        Inspect("waiting-for-host");
        links.ForEach(link => link.Loss = 0);
        WaitUntil(() => !IsShown("Host notice"), 10, "the host to be heard again");
    }

    private void JoinTheHostsGuild()
    {
        On(host, () =>
        {
            FoundGuild(GuildName);
            WalkTo(OtherPlayer, within: 1.5f);
            Press(Key.E);
            Click("Player menu/Invite to the guild");
        });
        WaitUntil(() => IsShown("Guild invitation"), 5, "the invitation");
        Click("Guild invitation/Accept");
        Press(Key.G);
        Expect(Hero.GuildId == 0, "the guild to be still on its way");
        ExpectEqual(string.Format(Text("SOCIAL_JOINING_GUILD", "Joining {0}…"), GuildName), TextOf("Guild/No guild"));
        Screenshot("joining");

        WaitUntil(() => Hero.GuildId != 0, 5, "the guest to be in the guild");
        WaitForText("Messages", string.Format(Text("SOCIAL_JOINED_GUILD", "You joined the guild {0}."), GuildName));
        WaitForText("Guild name", GuildName);
        ExpectApart("Guild", "Messages");
        // Both are in the game, the guest too, and the window says so from the moment the guild arrives: an answer to a
        // question about one of them would take more than a second on this link.
        Wait(0.2f);
        ExpectEqual(2, Widgets("Guild/Member list/Member").Count);
        Expect(!IsShown("Guild/Member list/Offline"), "no member of the guild, who are all in the game, to show as offline");
        Inspect("joined");
    }

    /// <summary>
    /// The guest moves a stack of his bag into the host's vault, and his device stores the move as pending; then he hears no
    /// more, his link going dead, or the host quitting before it has his answer. The dialog that says he has lost the game
    /// says what is pending with whom; back in the game, he is told that the move is settled, or called off with the stack
    /// back in his bag.
    /// </summary>
    private void LeaveWithAMovePending(string item, bool byTheHostQuitting)
    {
        OpenTheHostsVault();
        var (carried, heroId) = (Carried(item), Hero.Id);
        // The host's answer takes a while on its way, so that the host is gone before the guest has stored the move.
        links.ForEach(link => link.Delay = byTheHostQuitting ? 2 : 0.6);
        Drag(SlotIn("Inventory/Bag", item), SlotIn("Storage", null));
        if (byTheHostQuitting)
            On(host, LeaveGame);
        WaitUntil(() => TradeBook.Of(heroId).pending.Count == 1, 5, "the guest's device to store the move");
        var move = TradeBook.Of(heroId).pending[0];
        ExpectEqual(ChangeKind.StorageIn, move.What?.Kind);
        if (!byTheHostQuitting)
            links.ForEach(link => link.Loss = 1);

        WaitUntil(() => IsShown("Message dialog"), 40, "the guest to lose the game");
        Expect(TextOf("Message dialog/Text").Contains(BasePlayerCharacterEntity.PendingTradesNote(heroId)!, StringComparison.Ordinal),
            "the dialog to say what is pending with whom");
        Inspect(byTheHostQuitting ? "pending-as-the-host-quits" : "pending-as-the-link-dies");
        Click("Message dialog/OK");
        WaitForHome();
        links.ForEach(link => (link.Loss, link.Delay) = (0, 0.6));
        if (byTheHostQuitting)
            On(host, () => HostRun("Knight"));

        JoinRun("Mage");
        var outcome = byTheHostQuitting ? TradeOutcome.Aborted : TradeOutcome.Committed;
        WaitForText("Messages", BasePlayerCharacterEntity.SettledNotices([(move, outcome)])[0]);
        Inspect(byTheHostQuitting ? "called-off" : "settled");
        ExpectEqual(byTheHostQuitting ? carried : 0, Carried(item));
        On(host, () => WalkTo(Nearest<NpcEntity>().First(npc => npc.Title == "Warden")));
    }
    /// <summary>
    /// The host's device starts a server without a player on the same map, from the networking overlay. The guest keeps a
    /// stack in its vault, then moves another in and that one out, and his link goes dead once his device has stored both:
    /// the dialog names the server as the other side of each, and back in the game he is told that both are settled.
    /// </summary>
    private void LeaveAServerWithoutAPlayerWithMovesPending()
    {
        LeaveGame();
        On(host, () =>
        {
            var map = BaseGameNetworkManager.CurrentMapInfo!;
            LeaveGame();
            (Manager.networkPort, Manager.Assets.onlineScene.SceneName) =
                (GameInstance.Singleton.NetworkSetting.networkPort, map.GetSceneName());
            Manager.SetMapInfo(map);
            Manager.GetOrAdd<BrimlockManagerUI>();
            Click("Network overlay/Start Server");
            WaitUntil(() => Manager.IsServer && !Manager.IsLoadingScene && Scenes.ActiveName == map.GetSceneName(), 20,
                "the server to have its map");
        });
        JoinRun("Mage");
        OpenTheHostsVault();
        Drag(SlotIn("Inventory/Bag", "MinorManaPotion"), SlotIn("Storage", null));
        WaitUntil(() => Hero.StorageItems.Any(stack => stack.GetItem()?.Id == "MinorManaPotion"), 5, "the potions in the vault");
        var heroId = Hero.Id;

        // The server's answers take a while on their way, so that both moves are asked for, and their requests to store them
        // are on their way, before the first is stored; the link dies then, before the server has heard of either.
        links.ForEach(link => link.Delay = 2);
        Drag(SlotIn("Inventory/Bag", "Waterskin"), SlotIn("Storage", null));
        Drag(SlotIn("Storage", "MinorManaPotion"), SlotIn("Inventory/Bag", null));
        WaitUntil(() => TradeBook.Of(heroId).pending.Count == 1, 5, "the guest's device to store the first move");
        links.ForEach(link => link.Loss = 1);
        WaitUntil(() => TradeBook.Of(heroId).pending.Count == 2, 5, "the guest's device to store the second move");
        var moves = TradeBook.Of(heroId).pending.ToList();
        ExpectEqual("StorageIn StorageOut", string.Join(' ', moves.Select(move => move.What?.Kind)));

        WaitUntil(() => IsShown("Message dialog"), 40, "the guest to lose the game");
        Expect(TextOf("Message dialog/Text").Contains(BasePlayerCharacterEntity.PendingTradesNote(heroId)!, StringComparison.Ordinal)
            && TextOf("Message dialog/Text").Contains(ChangeSubject.Server.ToString(), StringComparison.Ordinal),
            "the dialog to name the server as the other side of what is pending");
        Inspect("pending-with-the-server");
        Click("Message dialog/OK");
        WaitForHome();
        links.ForEach(link => (link.Loss, link.Delay) = (0, 0.6));

        JoinRun("Mage");
        foreach (var notice in BasePlayerCharacterEntity.SettledNotices(moves.ConvertAll(move => (move, TradeOutcome.Committed))))
            WaitForText("Messages", notice);
        Inspect("settled-with-the-server");
        ExpectEqual((0, 3), (Carried("Waterskin"), Carried("MinorManaPotion")));
    }

    private UICharacterItem SlotIn(string window, string? item) =>
        EntryIn<UICharacterItem>(window, slot => slot.Item?.Id == item);
}

internal sealed class GuestWordsInChineseScenario : GuestWordsScenario
{
    public override string Description => "the guest's words of `guest-words`, in Chinese";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "zh" };
}

internal sealed class GuestWordsInArabicScenario : GuestWordsScenario
{
    public override string Description => "the guest's words of `guest-words`, in Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };
}
