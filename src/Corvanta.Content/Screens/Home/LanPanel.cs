/*
 * Builds the multiplayer panel, with two views stacked in the same space: the ways to host or
 * join, and the list of hosts found on the network. Build creates the connection and list
 * components and stores them in home before it makes the views, because these write their labels,
 * input and container straight into the connection's fields. Hosts found are shown through copies
 * of the template that Entry describes.
 */
namespace Corvanta.Content;

/// <summary>Hosting and joining, which takes the journey panel's place while it is open.</summary>
internal static class LanPanel
{
    private const float ButtonHeight = 40;
    private const float EntryHeight = 48;

    public static Node Build(UISceneHome home)
    {
        // This assignment has to come before Ways and Hosts are called, as both reach the
        // component through home.uiLanConnection and would meet null. Template.From gets the
        // method itself, not a finished entry.
        var lan = home.uiLanConnection = new UILanConnection { hideOnAwake = true, discoveryEntryPrefab = Template.From(Entry) };
        // Hidden on waking, so that the panel opens on the ways to play and not on the list.
        var hosts = new UIDiscoveryList { hideOnAwake = true, uiCharacterList = home.uiCharacterList };
        home.uiFindHostWindows = hosts;

        return Ui.Panel(
                Ui.Title(HomeTexts.Multiplayer),
                Ui.Divider(),
                Ui.Stack(Ways(home).As(out home.uiLanWindows), Hosts(home).With(hosts)).Height(292),
                Ui.Label(HomeTexts.NewRunNote).Small().Muted().Centered().Grow(),
                Ui.Button(GlobalTexts.Back, Leave).Height(ButtonHeight - 6))
            .Named("Multiplayer").With(lan);

        // Back goes one step at a time: from the list of hosts to the ways to play, and only from
        // there out of the panel.
        void Leave()
        {
            if (hosts.IsVisible())
            {
                hosts.Hide();
                // The list and the ways share one stack, so the ways must be switched on again
                // when the list goes, or the panel would be left with an empty middle.
                home.uiLanWindows.SetActive(true);
                return;
            }

            home.OnClocedWindows();
            home.Back();
        }
    }

    private static Node Ways(UISceneHome home) =>
        Ui.Column(
                Ui.PrimaryButton(HomeTexts.Host, home.OnClickHost).Height(48).FontSize(Theme.TitleSize),
                Ui.Label(HomeTexts.HostNote).Muted().Centered().Height(56),
                Ui.Divider(),
                Ui.Spacer(),
                Ui.PrimaryButton(HomeTexts.FindHost, home.OnFindHost).Height(48).FontSize(Theme.TitleSize),
                Ui.Label(HomeTexts.ByAddress).Muted().Centered().Height(32),
                Ui.Row(
                    Ui.Input(out home.uiLanConnection.inputNetworkAddress).Named("Address").Grow(),
                    Ui.Button(HomeTexts.Join, home.OnClickJoin)),
                Ui.Spacer())
            .Named("Ways");

    /// <summary>The hosts that answered; Join is live only while one of them is chosen, for an empty list has none to join.</summary>
    private static Node Hosts(UISceneHome home) =>
        Ui.Column(
                Ui.Label(out home.uiLanConnection.uiTextStatus, HomeTexts.Searching).Named("Status").Muted().Centered(),
                Ui.Well(Ui.ScrollList().Content(out home.uiLanConnection.discoveryEntryContainer).Grow()).Grow(),
                Ui.PrimaryButton(HomeTexts.Join, home.OnClickJoinDiscovery).Height(ButtonHeight).As(out Button join)
                    .EachFrame(() => join.Interactable = home.uiLanConnection.GetSelectedRemoteEndPoint() is not null))
            .Named("Hosts");

    /// <summary>
    /// The out arguments fill the entry's fields while the card is being built, and With then
    /// attaches the entry to that card. The card's node is not kept here; the entry is what the
    /// caller gets.
    /// </summary>
    private static UIDiscoveryEntry Entry()
    {
        var entry = new UIDiscoveryEntry();

        // The address under the name, since anyone can answer with any name.
        Ui.Card(
                Ui.Column(
                        Ui.Heading(out entry.uiTextName).Literal(),
                        Ui.Label(out entry.uiTextAddress).Named("Address").Small().Muted().Literal().NoWrap())
                    .Gap(0).Grow(),
                Ui.Label(out entry.uiTextFull, UIDiscoveryEntry.Full).Named("Full").Bold().TextColor(Theme.Bad).NoWrap(),
                Ui.Label(out entry.uiTextLevel).Muted().NoWrap())
            .Named("Host").Height(EntryHeight).OnClick(entry.OnClickSelect)
            .Overlay(Ui.Selection(out entry.objectSelected))
            .With(entry);
        return entry;
    }
}
