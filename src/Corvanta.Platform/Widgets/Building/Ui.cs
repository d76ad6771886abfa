namespace Corvanta.Platform;

/// <summary>
/// Builds screens as nested calls in the screen's own shape; docs/widgets.md shows how. A generic <c>out</c> parameter
/// captures the widget itself, or any component of the caller's, which is then added beside it.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen. Pin its children with <see cref="Node.At"/>; they are centred otherwise.</summary>
    public static Node Canvas(string name, int sortOrder, params ReadOnlySpan<Node?> children) =>
        new Node(new SceneObject(name))
            .With<Canvas>(canvas => (canvas.SortOrder, canvas.Mode) = (sortOrder, CanvasMode.Screen))
            .With<GraphicRaycaster>()
            .Add(children);

    /// <summary>A column that stands on its object's place in the world and faces the viewer: a name plate, a sign.</summary>
    public static Node InWorld(string name, params ReadOnlySpan<Node?> children) =>
        Column(children).Named(name).Gap(2).AlignItems(Align.Center).At(Anchor.LowerCenter)
            .With<Canvas>(canvas => canvas.Mode = CanvasMode.World);

    /// <summary>A bare rectangle that does not arrange its children.</summary>
    public static Node Box(params ReadOnlySpan<Node?> children) => new Node("Box").Add(children);

    /// <summary>Children from left to right, centred vertically.</summary>
    public static Node Row(params ReadOnlySpan<Node?> children) =>
        new Node("Row").With<RowLayout>().Gap(Theme.Gap).AlignItems(Align.Center).Add(children);

    /// <summary>Children from top to bottom, each as wide as the column.</summary>
    public static Node Column(params ReadOnlySpan<Node?> children) =>
        new Node("Column").With<ColumnLayout>().Gap(Theme.Gap).Add(children);

    /// <summary>Children over one another, each as large as the stack.</summary>
    public static Node Stack(params ReadOnlySpan<Node?> children) => new Node("Stack").With<StackLayout>().Add(children);

    /// <summary>Columns of equal width.</summary>
    public static Node Grid(int columns, params ReadOnlySpan<Node?> children) => Grid(columns, Vector2.Zero, children);

    /// <summary>Cells of a fixed size; zero columns takes as many as fit.</summary>
    public static Node Grid(int columns, Vector2 cellSize, params ReadOnlySpan<Node?> children) =>
        new Node("Grid").With<GridLayout>(grid => (grid.Columns, grid.CellSize) = (columns, cellSize))
            .Gap(Theme.Tight).Add(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Space(float size) => new Node("Space").Size(size);

    /// <summary>A column on a trimmed plate.</summary>
    public static Node Panel(params ReadOnlySpan<Node?> children) =>
        Column(children).Named("Panel").Background(Theme.Panel).Padding(Theme.Margin);

    /// <summary>A column in a sunken area of a window.</summary>
    public static Node Well(params ReadOnlySpan<Node?> children) =>
        Column(children).Named("Well").Background(Theme.Well).Padding(Theme.Gap);

    /// <summary>A row on a raised tile: an entry of a list.</summary>
    public static Node Card(params ReadOnlySpan<Node?> children) =>
        Row(children).Named("Card").Background(Theme.Card).Padding(Theme.Gap, 6);

    /// <summary>A square socket for an icon; its children are stacked.</summary>
    public static Node Slot(params ReadOnlySpan<Node?> children) =>
        Stack(children).Named("Slot").Background(Theme.Slot).Padding(3).Size(Theme.SlotSize);

    /// <summary>A window without a close button. Its children form a column under the title bar.</summary>
    public static Node Window(string name, Caption title, params ReadOnlySpan<Node?> children) =>
        Window(name, Title(title), onClose: null, children);

    public static Node Window(string name, Caption title, Action? onClose, params ReadOnlySpan<Node?> children) =>
        Window(name, Title(title), onClose, children);

    /// <summary>A window whose title is a node of the caller's, usually a captured <see cref="Title(Caption)"/>.</summary>
    public static Node Window(string name, Node title, Action? onClose, params ReadOnlySpan<Node?> children)
    {
        const float CloseSize = 24;
        var close = onClose is null
            ? null
            : Box(Icon(Symbols.Close, 18).Tint(Theme.Gold)).Named("Close").Size(CloseSize).OnClick(onClose);
        var bar = Row(close is null ? null : Space(CloseSize), title.Grow(), close)
            .Named("Title bar").Background(Theme.TitleBar).Height(36).Padding(Theme.Gap, 0).As(out WindowDragger dragger);
        var body = Column(children).Named("Body").Padding(Theme.Margin);

        var window = Column(bar, Divider(), body.Grow())
            .Named(name).Background(Theme.Window).Padding(2).Gap(0).MinWidth(200);
        dragger.Window = window.Rect;
        return window.WithBody(body);
    }

    /// <summary>Dims the screen and keeps the pointer from it, with the children centred on top.</summary>
    public static Node Modal(string name, params ReadOnlySpan<Node?> children) =>
        Box(children).Named(name).Background(Theme.Veil).Fill();

    /// <summary>A row of tabs over their pages, the first one chosen.</summary>
    public static Node Tabs(params ReadOnlySpan<(Caption Title, Node Page)> tabs)
    {
        var (strip, pages) = (Row().Gap(Theme.Tight).As(out ToggleGroup group), Stack().Named("Pages"));
        foreach (var (title, page) in tabs)
        {
            strip.Add(Tab(out var toggle, title, group, page.SceneObject.SetActive).Grow());
            pages.Add(page.Hidden());
            toggle.IsOn = group.Chosen is null;
        }

        return Column(strip, pages.Grow()).Named("Tabs");
    }
}
