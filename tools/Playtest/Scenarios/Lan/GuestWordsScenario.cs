namespace Corvanta.Playtest;

/// <summary>
/// What a guest is told about what is the host's and about joining a guild: the banker's answer and words, the storage and
/// the bag name the host's vault and gold, and the guild window says that the guest is joining, and then that he joined. The guest has the
/// window.
/// </summary>
internal class GuestWordsScenario : CompanyScenario
{
    private const string GuildName = "Owls";

    private readonly List<LossyLink> links = [];

    private Peer host = null!;

    public override string Description => "a guest's banker, storage, bag and guild window say what is the host's and that he joins";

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
        JoinTheHostsGuild();
    }

    /// <summary>A text of the screens in the language in use; English has no table of its own for them.</summary>
    private static string Text(string key, string english) => LanguageManager.GetText(key, english);

    private void VisitTheHostsVault()
    {
        WalkTo(Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Banker")));
        Press(Key.E);
        var vault = Catalogue.Current.Definition<NpcDialog>("BankerStorage");
        var toVault = EntryIn<UINpcDialogMenu>("Answers",
            answer => Widget<UINpcDialog>("Conversation").Data!.menus[answer.Data.menuIndex].dialog == vault);
        ExpectEqual(Text("ITEMS_HOST_STORAGE", "The host's storage"), toVault.uiTextTitle!.text);
        Click(toVault);
        WaitUntil(() => Widget<UINpcDialog>("Conversation").Data == vault);
        ExpectEqual(Text("ITEMS_HOST_VAULT",
            "In a friend's game this is the host's vault: what you leave in it stays with the host. Shall I open it?"), TextOf("Conversation/Speech"));
        Inspect("banker");
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == NpcDialog.CONFIRM_MENU_INDEX));
        WaitUntil(() => IsShown("Storage") && IsShown("Inventory"));
        ExpectEqual(Text("ITEMS_HOST_STORAGE", "The host's storage"), TextOf("Storage/Title bar/Title"));
        Expect(IsShown("Inventory/Host's gold") && !IsShown("Inventory/Gold"), "the bag to name the host's gold, not show none");
        Hover("Inventory/Host's gold");
        Inspect("vault-and-bag");
        HearNothingFromTheHost();
        Click("Storage/Close");
        WaitUntil(() => Hero.CurrentStorageId == StorageId.Empty);
        if (IsShown("Inventory"))
            Press(Key.I);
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
