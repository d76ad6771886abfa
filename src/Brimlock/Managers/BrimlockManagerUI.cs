/*
 * Draws a panel of start controls or status lines, and rebuilds it whole when something it shows
 * has changed. Each update packs the manager's state into a View and compares it with the one last
 * built, so an unchanged frame builds nothing. Edits in the start form go straight into the
 * manager's address and port, which the start buttons then use.
 */
namespace Brimlock;

/// <summary>A developer's overlay beside the manager: starts its roles by hand and shows which ones run.</summary>
public sealed class BrimlockManagerUI : Component
{
    private const int AboveTheGame = 1000;
    private const float PanelWidth = 300;
    private const float Margin = 10;

    public bool showGUI = true;

    /// <summary>From the screen's left edge.</summary>
    public int offsetX;

    /// <summary>From the screen's top edge.</summary>
    public int offsetY;

    private BrimlockManager manager = null!;
    private SceneObject? overlay;
    /// <summary>
    /// What the present overlay was built from, or the default while there is none.
    /// </summary>
    private View shown;

    protected override void OnCreate() => manager = GetOrAdd<BrimlockManager>();

    protected override void OnUpdate()
    {
        var isIdle = !manager.IsNetworkActive;
        // While idle, the address and port are left out of the comparison. Typing changes them,
        // and a rebuild at each keystroke would replace the field being typed in.
        var view = new View(showGUI, offsetX, offsetY, manager.IsServer, manager.IsClient, manager.IsClientConnected,
            isIdle ? null : manager.networkAddress, isIdle ? 0 : manager.networkPort);
        if (view == shown)
            return;

        // Must come before the assignment below, because it resets the remembered view. The other
        // way round, the next update would see a difference and rebuild again, every frame.
        Hide();
        shown = view;
        if (showGUI)
            overlay = Template.Build<SceneObject>(() => Ui.Canvas("Network overlay", AboveTheGame, Panel()).Under(Transform));
    }

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        // With the view back at its default, the next update with showGUI set finds a difference
        // and builds the overlay anew.
        overlay?.Destroy();
        (overlay, shown) = (null, default);
    }

    private Node Panel()
    {
        var (address, port) = (manager.networkAddress, manager.networkPort);
        // A client still connecting gets the cancel button and the client line. A host gets the
        // server and client lines but no cancel button, even before its own client is connected.
        return Ui.Panel(
                manager.IsNetworkActive ? null : StartForm(),
                manager is { IsServer: false, IsClient: true, IsClientConnected: false }
                    ? Ui.Column(
                        Ui.Label($"Connecting to {address}:{port}..").Literal(),
                        Ui.Button("Cancel Connection Attempt", manager.StopClient))
                    : null,
                manager.IsServer ? Ui.Label($"Server: port={port}") : null,
                manager.IsClient ? Ui.Label($"Client: address={address} port={port}").Literal() : null)
            .Width(PanelWidth)
            .At(Anchor.UpperLeft, Margin + offsetX, Margin + offsetY);
    }

    private Node StartForm()
    {
        var form = Ui.Column(
            Ui.Label("Network Address"),
            Ui.Input(out InputField address),
            Ui.Label("Network Port"),
            Ui.Input(out InputField port),
            Ui.Button("Start Host", () => manager.StartHost(isOffline: false)),
            Ui.Button("Start Client", () => manager.StartClient()),
            Ui.Button("Start Server", () => manager.StartServer()));
        (address.Text, port.Text) = (manager.networkAddress, $"{manager.networkPort}");
        // Attached after the fields are filled, so that the handlers serve later edits.
        address.ValueChanged += text => manager.networkAddress = text;
        // Text that is no whole number keeps the last good port: after "80", typing "80a" or
        // clearing the field leaves 80.
        port.ValueChanged += text => manager.networkPort = int.TryParse(text, out var number) ? number : manager.networkPort;
        return form;
    }

    /// <summary>All that the overlay shows, apart from what is being typed into it.</summary>
    private readonly record struct View(
        bool IsShown, int X, int Y, bool IsServer, bool IsClient, bool IsConnected, string? Address, int Port);
}
