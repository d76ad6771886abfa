namespace Corvanta.Platform;

public static partial class Ui
{
    private const float ScrollbarWidth = 6;

    /// <summary>A column that scrolls. Like every scroller it asks for no height: give it one, or let it grow.</summary>
    public static Node ScrollList(params ReadOnlySpan<Node?> children) => Scroll(Column(children).Gap(Theme.Tight));

    /// <summary>Cells of a fixed size, as many across as fit, that scroll.</summary>
    public static Node ScrollGrid(Vector2 cellSize, params ReadOnlySpan<Node?> children) => Scroll(Grid(0, cellSize, children));

    /// <summary>Scrolls any content, which becomes the node's <see cref="Node.Body"/>.</summary>
    public static Node Scroll(Node content)
    {
        var rect = content.Named("Content").At(Anchor.UpperLeft).Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.UnitY, Vector2.One);

        var handle = Image(Theme.ScrollHandle.Normal).Named("Handle").Fill().As(out Image grip);
        var track = Box(handle).Named("Scrollbar").Background(Theme.Well).Hidden().As(out Scrollbar bar);
        (bar.Handle, bar.Background, bar.Look) = (handle.Rect, grip, Theme.ScrollHandle);

        // The bar takes its room from the viewport only while it is shown.
        var viewport = Box(content).Named("Viewport").Clipped().Grow();
        return Row(viewport, track.Width(ScrollbarWidth)).Named("Scroll").Gap(Theme.Tight).AlignItems(Align.Stretch)
            .Background(Color.Clear).WithBody(content)
            .With<ScrollView>(view => (view.Content, view.Scrollbar) = (rect, bar));
    }

    /// <summary>Pages that are swiped through and snap into place. Give it a size.</summary>
    public static Node Pages(out PagedView view, params ReadOnlySpan<Node> pages)
    {
        var content = Row().Named("Content").Gap(0).AlignItems(Align.Stretch).At(Anchor.LowerLeft).Fill();
        foreach (var page in pages)
            content.Add(Stack(page).Named("Page").Grow());
        return Box(content).Named("Pages").Background(Color.Clear).Clipped()
            .With<PagedView>(paged => paged.Content = content.Rect).As(out view);
    }

    /// <summary><see cref="Pages"/> over a row of arrows and dots.</summary>
    public static Node Carousel(out PagedView view, params ReadOnlySpan<Node> pages)
    {
        var swiper = Pages(out var paged, pages);
        var (back, forward) = (IconButton(Symbols.Left, paged.Previous), IconButton(Symbols.Right, paged.Next));
        var dots = Row([.. Enumerable.Range(0, pages.Length).Select(_ => Icon(Symbols.Diamond, 12))]).Gap(Theme.Tight);
        back.Named("Previous").As(out Button previous);
        forward.Named("Next").As(out Button next);
        paged.PageChanged += ShowPage;
        ShowPage();
        view = paged;
        return Column(swiper.Grow(), Row(back, dots, forward).Justify(Align.Center).Gap(Theme.Margin)).Named("Carousel");

        void ShowPage()
        {
            (previous.Interactable, next.Interactable) = (paged.CurrentPage > 1, paged.CurrentPage < paged.PageCount);
            foreach (var (index, dot) in dots.SceneObject.GetAllInChildren<Image>().Index())
                dot.Color = index + 1 == paged.CurrentPage ? Theme.Accent : Theme.MutedText.WithAlpha(0.35f);
        }
    }
}
