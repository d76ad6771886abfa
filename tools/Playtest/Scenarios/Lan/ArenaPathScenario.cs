namespace Corvanta.Playtest;

/// <summary>
/// Two heroes of different parties meet in the Arena on the stone path, just off the circle where heroes arrive, and the guest
/// strikes the host with V. The guest has the window, and the host is the peer.
/// </summary>
internal sealed class ArenaPathScenario : CompanyScenario
{
    /// <summary>On the host: the blows that the server has dealt the host's hero, misses included.</summary>
    private static int blows;

    private Peer host = null!;

    public override string Description => "heroes of two parties fight on the arena's path, just off the circle where they arrive, and learn why not on it";

    public override int SeedsInFull => 3;

    protected override void Play()
    {
        Launch();
        host = LaunchPeer("host");
        On(host, () => HostRun("Knight"));
        JoinRun("Mage");
        On(host, FormAParty);
        FormAParty();

        On(host, () =>
        {
            var portal = Nearest<WarpPortalEntity>().First().Transform.Position;
            Steer(() => portal, until: () => DistanceTo(portal) < 7);
            ClickWorld(portal + Vector3.Up * 1.45f);
            WaitUntil(() => !BasePlayerCharacterController.OwningCharacter.Exists(), 8);
            WaitForHero();
        });
        WaitForScene("Arena");
        WaitForHero();
        WaitUntil(() => OtherPlayer.Exists());

        // The host stands on the paving just off the blue circle, the guest farther along the path.
        On(host, () =>
        {
            WalkTo(new Vector3(0, 0, -14.4f), within: 0.15f);
            Hero.onReceivedDamage += (_, _, _) => blows++;
        });
        WalkTo(new Vector3(0.6f, 0, -12.9f), within: 0.3f);
        ClickWorld(OtherPlayer.OpponentAimTransform.Position);
        Screenshot("on-the-path");
        for (var presses = 0; presses < 5 && host.Run(() => blows) == 0; presses++)
        {
            Press(Key.V);
            Wait(0.6f);
        }
        Expect(host.Run(() => blows) > 0, "a blow to reach the Knight off the blue circle");
        Screenshot("struck");

        // On the circle itself nobody can be hurt, and V says so.
        On(host, () => WalkTo(new Vector3(0, 0, -16), within: 0.3f));
        WalkTo(new Vector3(0, 0, -13.6f), within: 0.3f);
        ClickWorld(OtherPlayer.OpponentAimTransform.Position);
        Press(Key.V);
        WaitUntil(() => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == Refusals.SafePlace.ToString()),
            2, "V to say why no blow can land");
        Screenshot("safe-place");
    }
}
