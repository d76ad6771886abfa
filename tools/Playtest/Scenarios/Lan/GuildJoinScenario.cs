namespace Corvanta.Playtest;

/// <summary>
/// Four friends on a home network, as they play: the host forms a party with two of them, founds a guild and invites all
/// three, each answering after reading the dialog a while. The Mage plays over a link that loses, repeats and delays. The host
/// has the window.
/// </summary>
internal sealed class GuildJoinScenario : CompanyScenario
{
    private const string GuildName = "Hollow Friends";

    /// <summary>How long a person takes to read an invitation, think and reach for the button.</summary>
    private const float ReadingSeconds = 20;

    private readonly List<Peer> guests = [];

    public override string Description =>
        "four friends: a party, then a guild joined by invitation, in a party and out of one, over a clean and a lossy link";

    public override int SeedsInFull => 2;

    protected override void Play()
    {
        Launch();
        // What founding a guild costs.
        Progress.PlayerGold = 500;
        HostRun("Knight");
        // Each walks off a different way, so that E finds the one the host stands beside.
        Join("Mage", isLossy: true, Key.A);
        Join("Ranger", isLossy: false, Key.S);
        Join("Musketeer", isLossy: false, Key.W);

        FormAPartyOfThree();
        FoundGuild(GuildName);
        LetAnInvitationLapse(guests[2], "Musketeer");
        foreach (var (guest, name) in guests.Zip(["Mage", "Ranger", "Musketeer"]))
            InviteToTheGuild(guest, name);

        Press(Key.G);
        WaitUntil(() => TextOf("Windows/Guild").Contains("4/", StringComparison.Ordinal), 5, "the guild to count four members");
        Screenshot("guild-members");
        Press(Key.G);
    }

    private void Join(string heroClass, bool isLossy, Key away)
    {
        var guest = LaunchPeer(heroClass.ToLowerInvariant());
        guests.Add(guest);
        On(guest, () =>
        {
            if (isLossy)
            {
                var settings = Manager.udpSettings;
                settings.wrapLink = link =>
                    new LossyLink(link, settings.clock, seed: 7) { Loss = 0.15, Duplicates = 0.1, Delay = 0.2, Jitter = 0.08 };
            }
            JoinRun(heroClass);
            Hold(1.5f, away);
        });
    }

    private BasePlayerCharacterEntity Named(string name) =>
        Scenes.FindAll<BasePlayerCharacterEntity>().Find(player => player.CharacterName == name)
        ?? throw new ScenarioFailure($"no player named {name} in sight");

    /// <summary>Walks up to a player and picks something from his menu.</summary>
    private void ProposeTo(string name, string what)
    {
        WalkTo(Named(name), within: 1.5f);
        Press(Key.E);
        Click($"Player menu/{what}");
    }

    private void FormAPartyOfThree()
    {
        FormAParty();
        foreach (var (guest, name) in guests.Zip(["Mage", "Ranger"]))
        {
            ProposeTo(name, "Invite to the party");
            On(guest, () =>
            {
                WaitForText("Party invitation", "Knight");
                Wait(ReadingSeconds);
                Click("Party invitation/Accept");
                WaitUntil(() => Hero.PartyId > 0, 5, "the guest to be in the party");
            });
            WaitForText("Party frames", name);
            var frame = EntryIn<UISocialCharacter>("Party frames", row => row.Data.socialCharacter.characterName == name);
            Expect(frame.uiGageHp!.imageGage!.FillAmount > 0 && frame.uiGageMp!.imageGage!.FillAmount > 0,
                $"the {name}'s frame to show health and mana from its first frame, not empty bars");
            Screenshot($"new-member-{name.ToLowerInvariant()}");
        }
    }

    /// <summary>An invitation left unanswered closes by itself and says so; it cannot be accepted after that.</summary>
    private void LetAnInvitationLapse(Peer guest, string name)
    {
        ProposeTo(name, "Invite to the guild");
        var duration = GameInstance.Singleton.dealingRequestDuration;
        On(guest, () =>
        {
            WaitForText("Guild invitation", GuildName);
            WaitUntil(() => !IsShown("Guild invitation"), duration + 1, "the invitation to close when it lapses");
            ExpectMessage(GameMessage.Type.InvitationLapsed);
            Screenshot("lapsed-invitation");
            Expect(Hero.GuildId == 0, "no guild from an invitation that lapsed");
        });
    }

    private void InviteToTheGuild(Peer guest, string name)
    {
        ProposeTo(name, "Invite to the guild");
        On(guest, () =>
        {
            WaitForText("Guild invitation", GuildName);
            Screenshot($"guild-invitation-{name.ToLowerInvariant()}");
            Wait(ReadingSeconds);
            Click("Guild invitation/Accept");
            // From the Accept on, the window that the player opens at once never says that he belongs to no guild.
            Press(Key.G);
            var saidNone = false;
            WaitUntil(() =>
            {
                saidNone |= IsShown("Guild/No guild") && !TextOf("Guild/No guild").StartsWith("Joining", StringComparison.Ordinal);
                return Hero.GuildId != 0;
            }, 5, $"the {name} to be in the guild");
            Expect(!saidNone, "no word of having no guild after the Accept");
            WaitForText("Messages", $"You joined the guild {GuildName}.");
            Screenshot($"joined-{name.ToLowerInvariant()}");
            WaitForText("Guild name", GuildName);
            WaitForText("Guild/Member list", "Knight");
            Press(Key.G);
        });
        Press(Key.G);
        WaitForText("Guild/Member list", name);
        Press(Key.G);
    }
}
