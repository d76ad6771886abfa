/*
 * Builds the strips that frame the home screen's sliding pages, each returned as a node for the
 * scene to anchor to an edge. Out arguments fill the fields of the money manager and the tutorial
 * helper while the nodes are being made, so those fields are set only once the strip is built. The
 * tabs and the pager drive each other: a tab turned on sets the page, and a page changed by other
 * means turns on its tab. Pages count from 1, tabs from 0.
 */
namespace Corvanta.Content;

/// <summary>What lies around the home screen's pages: the purse, the page tabs and the way to the tutorial.</summary>
internal static class HomeBars
{
    public static Node Purse(GlobalManager money, out Transform coin)
    {
        var gold = Ui.Icon(ItemSymbols.Coin, 22);
        coin = gold.Rect;
        return Ui.Row(Counter("Gold", gold, out money.coinText),
            Counter("Diamonds", Ui.Icon(StudioArt.Diamond, 22), out money.starText));

        static Node Counter(string name, Node icon, out Label? amount) =>
            Ui.Row(icon, Ui.Label(out amount).FontSize(Theme.HeadingSize).Bold().NoWrap().TextAlign(Anchor.MiddleRight).Grow())
                .Named(name).Background(Theme.Panel).Padding(Theme.Gap, 0).Height(36).MinWidth(104);
    }

    /// <summary>A tab for each of the pages: the shop, the heroes, the options.</summary>
    public static Node Tabs(PagedView pages)
    {
        var row = Ui.Row().Named("Page tabs").Background(Theme.Panel).Padding(Theme.Tight).Gap(Theme.Tight)
            .As(out ToggleGroup group);
        Caption[] names = [HomeTexts.Shop, HomeTexts.Adventure, HomeTexts.Options];
        var toggles = new Toggle[names.Length];
        foreach (var (index, name) in names.Index())
        {
            // The handler also runs when a tab goes off, and then it must leave the page alone, so
            // it assigns the page its own value. Turning on the tab at index 2 gives page 3.
            var tab = Ui.Tab(out toggles[index], name, group, isOn => pages.CurrentPage = isOn ? index + 1 : pages.CurrentPage);
            row.Add(tab.Size(124, 36).FontSize(Theme.HeadingSize).Overlay(index == 0 ? FreeChestBadge(pages) : null));
        }

        // The pager must already stand on a page that has a tab, from 1 to 3. The scene sets page
        // 2 before it calls this, which turns on toggles[1], the adventure.
        toggles[pages.CurrentPage - 1].IsOn = true;
        pages.PageChanged += () => toggles[pages.CurrentPage - 1].IsOn = true;
        return row;
    }

    /// <summary>
    /// The helper has to exist first, since the button takes its click handler from it and the
    /// overlay writes the tip and the arrow into its fields.
    /// </summary>
    public static Node Tutorial()
    {
        var help = new ButtonHelpVideo();
        var tip = Ui.Row(Ui.Label(HomeTexts.TutorialTip).Bold().NoWrap(), Ui.Icon(StudioArt.Diamond, 18))
            .Named("Tip").Background(Theme.Popup).Padding(Theme.Margin, 6).Gap(Theme.Tight);
        return Ui.Button(Theme.Button, help.videoPlay, Ui.Icon(StudioArt.Film, 20), Ui.ControlLabel(HomeTexts.Tutorial))
            .Named("Tutorial").Height(36).With(help)
            .Overlay(
                tip.At(Anchor.LowerRight, -84, 58).As(out help.imgFirstTipText),
                Flourishes.Bobbing(Ui.Icon(Symbols.Solid("M3 6H21L12 20Z")).Tint(Theme.Gold))
                    .Size(20).At(Anchor.LowerCenter, 0, 33).As(out help.imgFirstImageAni));
    }

    private static Node FreeChestBadge(PagedView pages) =>
        Ui.Stack(
                Ui.Image(Theme.Disc).Tint(Theme.Health),
                Ui.Image(Theme.Disc).With(new MoonFlash { flashSpeed = 0.6f, maxAlpha = 0.45f }).Opacity(0),
                Ui.Label("!").Bold().Centered())
            .Named("Free chest").Size(20).At(Anchor.UpperRight, -2, -9).With(new HaveFreeChest { HomeScrollSnap = pages });
}
