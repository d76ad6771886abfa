/*
 * Takes the host's Knight and the guest's Mage through a party and then a guild, using keys and
 * clicks as a player would. Play runs FormAndLeaveAParty, FoundAGuild, SetRoles and UseAGuildSkill
 * in that order, and the last two need the guild that FoundAGuild leaves with the Mage in it. Bare
 * calls act on the host's screen, and calls inside On(guest, ...) on the guest's. Window keys
 * toggle, so a step that leaves a window open or shut decides what the next press does.
 */
namespace Corvanta.Playtest;

// The party and the guild.
internal sealed partial class TogetherScenario
{
    /// <summary>
    /// Read anew at each use, so waits see the guild change. It holds a guild only once FoundAGuild
    /// has run.
    /// </summary>
    private static GuildData Guild => BaseGameNetworkManager.ClientGuild!;

    private void FormAndLeaveAParty()
    {
        Press(Key.P);
        Click("Form a party");
        Click("New party/Share experience");
        Inspect("new-party");
        Click("New party/Create");
        WaitUntil(() => Hero.PartyId > 0);
        Press(Key.P);
        Propose("Invite to the party");
        On(guest, () => Click("Party invitation/Accept"));
        WaitForText("Party frames", "Mage");
        On(guest, () => Say("/p to arms"));
        WaitForLine("Mage: to arms");
        MeetAPartner();

        Press(Key.P);
        Click("Party/Sharing");
        Click("Party sharing/Share loot");
        Click("Party sharing/Save");
        // Sharing of experience was chosen when the party was made and sharing of loot only now,
        // so asking for both on the guest shows that the second save kept the first choice.
        On(guest, () => WaitUntil(() => BaseGameNetworkManager.ClientParty is { shareExp: true, shareItem: true }));
        SelectMember("Party", "Mage");
        Wait(1.5f);
        Inspect("party");
        // Opened before the lead is handed over, so that there is still a form to save from when
        // the Knight no longer leads, and the server's refusal can be seen.
        Click("Party/Sharing");
        Click("Party/Make leader");
        Click("Message dialog/Yes");
        WaitUntil(() => !IsShown("Party/Make leader"));
        Click("Party sharing/Save");
        ExpectMessage(GameMessage.Type.NotPartyLeader);

        Click("Party/Leave");
        // Had the keys got past the question, P would have shut the party window and G opened the
        // guild's.
        Press(Key.P);
        Press(Key.G);
        Expect(IsShown("Message dialog") && IsShown("Party/Leave") && !IsShown("Windows/Guild"),
            "the window keys to wait while a question is open");
        Click("Message dialog/Yes");
        WaitUntil(() => IsShown("Form a party") && !IsShown("Party frames/Frame"));
    }

    /// <summary>E names the player whose menu it opens, and that menu offers no place in a party that he has.</summary>
    private void MeetAPartner()
    {
        WalkTo(OtherPlayer);
        WaitForText("Prompts/Activate", "Mage");
        Expect(TextOf("Prompts/Activate").Contains(LanguageManager.GetText("NPCS_MEET", "Interact with"), StringComparison.Ordinal),
            "the prompt to say what E does to a player");
        Inspect("partner-prompt");
        Press(Key.E);
        Widget("Player menu/Trade");
        // A check that something is absent would pass at once on a menu still filling, so the menu
        // gets a moment first.
        Wait(0.6f);
        Expect(!IsShown("Player menu/Invite to the party"), "no invitation for a member of the party");
        Inspect("partner");
        Press(Key.Escape);
    }

    private void FoundAGuild()
    {
        // The markup belongs to the name. The label is stripped before it is compared, so the wait
        // passes only if the game shows these tags as typed instead of obeying them.
        const string Name = "<b>Owls</b>";
        Press(Key.G);
        Click("Found a guild");
        // Enter sends the form with no name typed. The refusal ends that attempt, so the form is
        // opened again.
        Press(Key.Enter);
        ExpectMessage(GameMessage.Type.TooShortGuildName);
        Click("Found a guild");
        Type(Name);
        Inspect("new-guild");
        Click("New guild/Create");
        WaitUntil(() => IsShown("Guild name") && Markup.Strip(TextOf("Guild name")) == Name);
        Fill("Guild message/Input", "Hoot twice at the gate.");
        Wait(1.5f);
        Click("Guild message/Save");
        Press(Key.G);

        Propose("Invite to the guild");
        On(guest, () =>
        {
            Click("Guild invitation/Accept");
            // The guest's window stays open from here on: SetRoles reads the new role in it, and
            // UseAGuildSkill leaves the guild through it and then shuts it.
            Press(Key.G);
            WaitForText("Guild message", "Hoot twice at the gate.");
            Expect(!IsShown("Guild message/Input") && !IsShown("Guild/Set role"),
                "a member to get none of the leader's controls");
        });
    }

    private void SetRoles()
    {
        Press(Key.G);
        Click("Guild/Roles");
        // Rows count from zero, so this is role 2, the one that GetRole(2) reads below and that
        // Option 2 gives the Mage.
        Click(Widgets("Role list/Role")[2]);
        Click("Role details/Edit role");
        Fill("Role form/Name", "Lookout");
        Fill("Role form/Share", "300");
        Click("Role form/Save");
        Acknowledge(LanguageManager.GetText(UITextKeys.UI_ERROR_GUILD_ROLE_SHARE_EXP_NOT_NUMBER));
        // The refused form keeps its other fields, so only the share is filled in again.
        Fill("Role form/Share", "15");
        Inspect("roles");
        Click("Role form/Save");
        WaitUntil(() => Guild.GetRole(2) is { roleName: "Lookout", shareExpPercentage: 15 });

        Click("Guild/Members");
        SelectMember("Guild", "Mage");
        Click("Guild/Set role");
        Click("Member form/Dropdown");
        Inspect("members");
        Click("Dropdown list/Option 2");
        Click("Member form/Save");
        On(guest, () => WaitForText("Guild/Pages", "Lookout"));
        Press(Key.G);
    }

    private void UseAGuildSkill()
    {
        var camp = Hero.Transform.Position;
        // Adjust makes the first point cheap, but the loop goes by the guild's own count and
        // fights on if a kill has not brought it.
        while (Guild.skillPoint == 0)
            Fight(Monsters.First());
        WalkTo(camp);

        Press(Key.G);
        Click("Guild/Skills");
        ClickIn(Banner(), "Raise");
        WaitUntil(() => Banner().Level == 1);
        ClickIn(Banner(), "Use");
        WaitUntil(() => IsShown("Hero/Buff") && Banner().coolDownRemainsDuration > 0);
        Click(Banner());
        Inspect("guild-skills");
        Press(Key.G);

        On(guest, () =>
        {
            Click("Guild/Leave");
            Click("Message dialog/Yes");
            Widget("Found a guild");
            Press(Key.G);
        });
        // The host hears of the departure on its own copy of the guild, where the Knight is then
        // the one member left.
        WaitUntil(() => Guild.CountMember() == 1);

        // Looks the entry up at each call, so that a wait reads the level and cooldown shown now,
        // even if the list has been rebuilt.
        UIGuildSkill Banner() => EntryIn<UIGuildSkill>("Skill list", entry => entry.GuildSkill?.Id == "RaiseTheBanner");
    }
}
