/*
 * Plays a guest in the game's window through joining by host list and by address, and through the
 * ways a join can fail, with peers as host and as further guests. Play takes one of two paths:
 * inside a network namespace it runs only FindWithoutGateway, and elsewhere it runs the rest and
 * ends by asking NoGateway.Replay for the outcome of that part. The failures that need nobody
 * hosting come first, then the host starts, the seats fill up, and the host quits. ComeHomeTo
 * closes each failed or broken join by checking that the home screen still works.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvanta.Playtest;

/// <summary>Finding and joining games on the local network, and every way in which that can end badly.</summary>
internal sealed class LanJoinScenario : GameScenario
{
    /// <summary>
    /// The host counts as one: host, window and third guest fill the game, so the fourth player is
    /// refused.
    /// </summary>
    private const int Seats = 3;

    public override string Description =>
        "join from the host list and by address; a wrong address, a full game, a host that quits";

    /// <summary>
    /// Counts in whichever game evaluates it, so within host.Run it answers for what the host sees.
    /// </summary>
    private static int HeroesInSight => Scenes.FindAll<BasePlayerCharacterEntity>().Count;

    protected override void Adjust(GameContent content)
    {
        content.GameInstance.NetworkSetting.maxConnections = Seats;

        // In a namespace of its own the search may go where it goes in a home, since nothing can hear it there.
        if (NoGateway.IsInside)
            content.Discovery.broadcastAddress = IPAddress.Broadcast;
    }

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        if (NoGateway.IsInside)
        {
            FindWithoutGateway();
            return;
        }

        Launch();
        // Both steps need the game's port unused on this machine, so they come before the host is
        // launched.
        CallNobody();
        FailToHost();

        var host = LaunchPeer("host");
        On(host, () => HostRun("Mage", map: 1));
        JoinFromTheList();

        var third = LaunchPeer("third");
        On(third, () =>
        {
            ChooseHero("Musketeer");
            Click("Play with friends");
            Fill("Ways/Address", "localhost");
            Click("Ways/Join");
            WaitForHero();
        });
        // Each of the three games must see all three heroes. This also makes sure that the last
        // seat is taken before the late guest tries; he would get in otherwise.
        WaitUntil(() =>
            HeroesInSight == Seats && host.Run(() => HeroesInSight) == Seats && third.Run(() => HeroesInSight) == Seats);
        Wait(1);
        Screenshot("together");

        var late = LaunchPeer("late");
        On(late, () =>
        {
            Click("Play with friends");
            Click("Ways/Join");
            ComeHomeTo("The game is full");
        });

        On(host, LeaveGame);
        On(third, () =>
        {
            ComeHomeTo("Server has been closed");

            // To try again is to find the address that the player typed, not the one the game began with.
            Click("Play with friends");
            ExpectEqual("localhost", Widget<InputField>("Ways/Address").Text);
            Click("Multiplayer/Back");
        });
        ComeHomeTo("Server has been closed");
        StartRun("Knight");

        // Null means that the part could not be played, which is printed but does not fail the
        // scenario.
        switch (NoGateway.Replay())
        {
            case null:
                Console.WriteLine("This machine cannot make a network namespace, so the network without a gateway is not played.");
                break;
            case var (passed, said):
                Expect(passed, $"the host to be found on a network without a gateway:\n{said}");
                // Prints only the last line of the output; without the Trim, a closing line break
                // would make that line empty.
                Console.WriteLine($"Without a gateway: {said.Trim().Split('\n')[^1]}");
                break;
        }
    }

    /// <summary>Two machines on a cable, with no route to anywhere: the search must go to the network's own broadcast.</summary>
    private void FindWithoutGateway()
    {
        // The search starts before the cable is plugged in, so that the list first has to report
        // no network and then find the host without being opened again.
        Launch();
        Click("Play with friends");
        Click("Find a game");
        WaitUntil(() => TextOf("Hosts/Status") == UILanConnection.NoNetwork.ToString(), 2, "the list to say there is no network");
        Screenshot("no network");
        Expect(!Widget<Button>("Hosts/Join").Interactable, "Join to be off while no game is listed");

        NoGateway.PlugIn();
        Expect(!NoGateway.Routes().Contains("default"), "no default route");
        var host = LaunchPeer("host");
        On(host, () => HostRun("Mage", map: 1));
        WaitUntil(() => Widgets("Hosts/Host").Count == 1, 10);
        // No entry has been clicked, so this also requires the list to have selected the only game
        // by itself.
        Expect(Scenes.Find<UILanConnection>()!.GetSelectedRemoteEndPoint()!.Address.ToString() == NoGateway.Address,
            "the host to answer from the cable's address");
        Screenshot("found");
        Expect(Widget<Button>("Hosts/Join").Interactable, "Join to be live once a game is chosen");
        Click("Hosts/Join");
        WaitForHero();
        // The host's map: 1 is Map002, so this shows that the guest has arrived on the host's map.
        ExpectEqual("Map002", BaseGameNetworkManager.CurrentMapInfo?.Id);
    }

    private void CallNobody()
    {
        Click("Play with friends");
        Screenshot("multiplayer");
        Click("Find a game");
        Wait(0.5f);
        Click("Hosts/Join");
        Expect(IsShown("Hosts") && !Manager.IsNetworkActive && Progress.LastCharacterClass == "",
            "joining no host to do nothing");
        Click("Multiplayer/Back");

        // The first call is cancelled on its way, and the second is left to fail by itself.
        Click("Ways/Join");
        Screenshot("calling");
        Click("Travel/Cancel");
        Expect(!Manager.IsNetworkActive && !IsShown("Travel"), "the call to be given up");

        Click("Ways/Join");
        ComeHomeTo("Cannot connect to the server");

        var earlier = Stranger.At("127.0.0.2", Manager.CacheDiscovery);
        earlier.PoseAsEarlierVersion(GameInstance.Singleton.NetworkSetting.networkPort);
        Fill("Ways/Address", "127.0.0.2");
        Click("Ways/Join");
        ComeHomeTo("The host plays another version of the game");
        earlier.SceneObject.Destroy();
        if (!IsShown("Ways/Address"))
            Click("Play with friends");
        ExpectEqual("127.0.0.2", Widget<InputField>("Ways/Address").Text);
        Screenshot("address kept");
        Fill("Ways/Address", "localhost");
    }

    private void FailToHost()
    {
        // Holds the port until the method returns; the disposal then frees it for the host that
        // Play launches next.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Any, GameInstance.Singleton.NetworkSetting.networkPort));
        ExpectError("cannot start server");
        Click("Host a game");
        ComeHomeTo("Cannot host a game: another program is using the game's port");
    }

    private void JoinFromTheList()
    {
        // A second game on the host's machine, at a game port of its own, makes a second entry from the same address and
        // discovery port, which must stay selected under the answers that keep coming; Join must then take the host's port.
        var stranger = Stranger.At("127.0.0.1", Manager.CacheDiscovery);
        var port = GameInstance.Singleton.NetworkSetting.networkPort + 1;
        stranger.Pose(new DiscoveryData { id = "stranger", characterName = "Stranger", level = 9, gamePort = port });

        Click("Find a game");
        WaitUntil(() => Widgets("Hosts/Host").Count == 2);
        // The Mage comes last, so that hers is the entry still selected when Join is clicked.
        foreach (var name in new[] { "Stranger", "Mage" })
        {
            var entry = EntryIn<UIDiscoveryEntry>("Hosts", found => found.Data.characterName == name);
            Click(entry);
            Wait(0.3f);
            Expect(entry.IsSelected, $"{name} to stay selected");
        }

        Screenshot("hosts");
        ExpectEqual($"127.0.0.1:{port}",
            EntryIn<UIDiscoveryEntry>("Hosts", found => found.Data.characterName == "Stranger").uiTextAddress?.text);
        stranger.SceneObject.Destroy();
        Click("Hosts/Join");
        WaitForHero();
        ExpectEqual("Map002", BaseGameNetworkManager.CurrentMapInfo?.Id);
    }

    /// <summary>
    /// Waits for the dialog, checks its complaint against the one given, and then tries the home
    /// screen. It works on the game it runs in, so peers call it within On.
    /// </summary>
    private void ComeHomeTo(string complaint)
    {
        WaitUntil(() => IsShown("Message dialog"), 15);
        WaitForHome();
        Step(2);
        Screenshot("dialog");
        Acknowledge(complaint);
        // Choosing two heroes in turn shows that the screen responds, and leaves the Knight chosen
        // for what follows.
        ChooseHero("Musketeer");
        ChooseHero("Knight");
        Expect(!Manager.IsNetworkActive && Widgets("Heroes/Hero").Count == 4, "a working home screen");
    }
}
