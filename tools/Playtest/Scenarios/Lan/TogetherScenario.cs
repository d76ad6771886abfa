/*
 * Plays one shared session in which the host is the Knight and a second peer, the guest, is the
 * Mage. Play starts both and then runs its steps in one world, so each begins with the places,
 * windows and groups that the last one left. LosePartnerInMidTrade needs the party that
 * FormAndLeaveAParty left to the Mage, and it ends the guest's game, so it has to come last. An
 * action given to On runs for the guest, which lets helpers such as Offer and Say serve both
 * sides.
 */
namespace Corvanta.Playtest;

internal sealed partial class TogetherScenario : CompanyScenario
{
    private const string Bread = "TrailBread", Water = "Waterskin";

    /// <summary>
    /// Set by Play once the host's run has begun; the steps that use it are called only after that.
    /// </summary>
    private Peer guest = null!;

    public override string Description => "two players trade, form a party, found a guild, whisper and search for each other";

    /// <summary>One kill earns the guild its first skill point.</summary>
    protected override void Adjust(GameContent content)
    {
        var rules = content.GameInstance.SocialSystemSetting;
        // The first step asks for a single point of experience, so whatever share of a kill
        // reaches the guild is enough.
        rules.guildExpTree = [1, 500];
        // The leader's share is set to the most that the rules allow, because UseAGuildSkill waits
        // for the Knight's kills to pay into the guild.
        rules.guildMemberRoles[GuildData.LeaderRole].shareExpPercentage = rules.maxShareExpPercentage;
    }

    protected override void Play()
    {
        Launch();
        Progress.PlayerGold = 500;
        HostRun("Knight");
        guest = LaunchPeer("guest");
        On(guest, () => JoinRun("Mage"));
        On(guest, () => Hold(0.3f, Key.A));

        Trade();
        Chat();
        Search();
        TalkPastAFriend();
        FormAndLeaveAParty();
        FoundAGuild();
        SetRoles();
        UseAGuildSkill();
        LosePartnerInMidTrade();
    }

    /// <summary>
    /// Drags the item from the bag onto the own offer and answers the dialog that asks how many. A
    /// trade must be open, and the item must be one for which the game asks, since the amount is
    /// entered without checking for the dialog.
    /// </summary>
    private void Offer(string item, int amount)
    {
        Drag(EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == item), Widget("Own offer"));
        EnterAmount(amount);
    }

    private void Trade()
    {
        var (bread, water, gold) = (Carried(Bread), Carried(Water), Hero.Gold);
        WalkTo(OtherPlayer);
        Press(Key.E);
        // The menu was opened within reach. The guest walks off while it is still open, so the
        // request is made from too far away.
        On(guest, () => Hold(1, Key.S));
        Click("Player menu/Trade");
        ExpectMessage(GameMessage.Type.CharacterIsTooFar);
        On(guest, () => Propose("Trade"));
        Click("Trade request/Decline");
        On(guest, () => ExpectMessage(GameMessage.Type.DealingRequestDeclined));
        On(guest, () => Propose("Trade"));
        WaitForText("Trade request", "Mage");
        Inspect("trade-request");
        Click("Trade request/Accept");

        Offer(Bread, 2);
        Expect(Focus.Current is null, "the Enter that confirmed the amount to leave the chat shut");
        // A guest's gold is the host's, so the window offers none, and says why.
        Expect(IsShown("Own offer/No gold") && Widgets("Offer gold").Count == 0, "the trade to say that gold is not traded");
        On(guest, () => Offer(Water, 1));
        Click("Lock the offer");
        Expect(!Widget<Button>("Trade/Confirm").Interactable, "no confirming before the partner has locked");
        On(guest, () => Click("Lock the offer"));
        // The guest's lock has to reach the host first; until then Confirm is still disabled, and
        // a click on it would do nothing.
        WaitForText("Their offer/State", "Locked");
        Click(EntryIn<UICharacterItem>("Their offer", entry => entry.Item?.Id == Water));
        Inspect("trade");
        Click("Trade/Confirm");
        On(guest, () => Click("Trade/Confirm"));

        WaitUntil(() => !IsShown("Own offer"));
        ExpectEqual((bread - 2, water + 1, gold), (Carried(Bread), Carried(Water), Hero.Gold));
        // The counts were taken from the Knight but serve for the Mage too, so both must start
        // with the same stock. From 5 bread and 5 water each, the Knight ends with 3 and 6, and
        // the Mage with 7 and 4.
        On(guest, () => WaitUntil(() => Carried(Bread) == bread + 2 && Carried(Water) == water - 1));
        Press(Key.Escape);
        On(guest, () => Press(Key.Escape));
    }

    private void Say(string line)
    {
        Press(Key.Enter);
        // Selects whatever the line already holds, so that typing replaces it and a command such
        // as /p stands at the very start.
        Press(Key.LeftControl, Key.A);
        Type(line);
        Press(Key.Enter);
    }

    /// <summary>
    /// Compares only the end of the log, with markup stripped, so call it before another line can
    /// follow the one expected.
    /// </summary>
    private void WaitForLine(string ending) => WaitUntil(
        () => IsShown("Chat/Log") && Markup.Strip(TextOf("Chat/Log")).EndsWith(ending), 5, $"the chat to end in \"{ending}\"");

    private void Chat()
    {
        // If the chat obeyed these tags, stripping would take them out of the log and the line
        // would no longer end in this text, so the wait would fail.
        const string Forgery = "</color><size=90>hello";
        On(guest, () => Say(Forgery));
        WaitForLine($"Mage: {Forgery}");

        var place = Hero.Transform.Position;
        Press(Key.Enter);
        Click("Chat/Line");
        // Let through, W would walk, K and P would open windows and 4 would use a skill. The check
        // below looks for each of these effects.
        Hold(0.3f, Key.W, Key.C, Key.K, Key.P, Key.Digit4);
        Expect(DistanceTo(place) < 0.01f && !IsShown("Windows/Title bar") && Hero.SkillUsages.Count == 0,
            "typing to do nothing else");
        Type("psst");
        Press(Key.Enter);
        On(guest, () => WaitForLine("Knight:  psst"));

        // No line is clicked this time, so the words reach the guest as a whisper only if the chat
        // has kept its channel and partner.
        Press(Key.Enter);
        Type("again");
        Inspect("chat");
        Press(Key.Enter);
        On(guest, () => WaitForLine("Knight:  again"));
        ExpectEqual(ChatChannel.Whisper, UIChatHandler.ChatMessages[^1].channel);

        Press(Key.Enter);
        Press(Key.Escape);
        Expect(!IsShown("Chat/Input") && !IsShown("Game menu"), "Escape to close the chat line and no more");
    }

    private void Search()
    {
        Click("Window buttons/Friends");
        // Opening the window brings this refusal, yet the player search inside it still works.
        ExpectMessage(GameMessage.Type.ServiceNotAvailable);
        Click("Friends/Search");
        Type("Mage");
        Press(Key.Enter);
        Click("Player search/Member");
        Inspect("search");
        Click("Add as a friend");
        // The question must name the player found. It is answered with No, so no friend is added.
        WaitForText("Message dialog", "Mage");
        Click("Message dialog/No");
        Press(Key.Escape);
    }

    /// <summary>With a friend at his elbow, the Knight clicks the Banker: E then names and talks to the Banker.</summary>
    private void TalkPastAFriend()
    {
        var banker = Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Banker"));
        var dialog = BasePlayerCharacterController.Singleton!.CacheUISceneGameplay!.uiNpcDialog!;
        WalkTo(banker, within: 2.2f);
        On(guest, () => WalkTo(OtherPlayer, within: 1.2f));
        // The two walking limits alone do not settle who is nearer: the Knight may stop at 1 from
        // the Banker with the Mage at 1.2. Without this order, E would pick the Banker for being
        // closest and the click would prove nothing.
        Expect(DistanceTo(OtherPlayer) < DistanceTo(banker), "the friend to stand nearer than the Banker");
        ClickWorld(banker.Transform.Position + Vector3.Up);
        WaitForText("Prompts/Activate", "Banker");
        Screenshot("prompt-past-a-friend");
        Press(Key.E);
        WaitUntil(dialog.IsVisible, 2, "the Banker to answer");
        Expect(!IsShown("Player menu"), "no player menu for the friend");
        Hold(0.3f, Key.S);
        Expect(!dialog.IsVisible(), "walking off to close the dialog");
    }

    /// <summary>The partner leaves the game in the middle of a trade; in the party that he leaves behind he shows as offline.</summary>
    private void LosePartnerInMidTrade()
    {
        // The Mage leads the party that the Knight left.
        On(guest, () => Propose("Invite to the party"));
        Click("Party invitation/Accept");
        WaitForText("Party frames", "Mage");
        // Were the frame to say Offline from the start, the last wait would pass without the Mage
        // having left.
        Expect(!IsShown("Party frames/Offline"), "a member in the game not to show as offline");

        Propose("Trade");
        On(guest, () => Click("Trade request/Accept"));
        // The trade has to be open on the host before the guest goes, or the wait for it to close
        // would be met by a window that never came.
        Widget("Own offer");
        On(guest, () => LeaveGame());
        // The hero's own state is checked along with the window, since a closed window could still
        // leave him bound to the trade.
        WaitUntil(() => !IsShown("Own offer") && Hero.DealingState == DealingState.None);
        WaitUntil(() => IsShown("Party frames/Offline") && !IsShown("Party frames/Vitals"), 5, "the frame to say Offline, without bars");
        Screenshot("member-offline");
    }
}
