/*
 * Drives windows, lists, dialogs and dragging through direct calls and simulated pointer input,
 * then reads back what is visible, selected or moved. The list tests share two helpers: NewList
 * joins a RowManager, a Row template, a container and a hidden dialog into one DetailList, and
 * Fill refreshes that list from a space-separated string. Row serves as list entry and as dialog
 * alike, so the selected datum can be compared on both sides. The class keeps no fields, so a test
 * builds its own objects before it acts.
 */
namespace Corvanta.Tests;

public class WindowTests : WorldTest
{
    [Fact]
    public void A_show_or_a_selection_from_before_the_first_activation_stands()
    {
        // The parent starts hidden so that Show and Select reach the components before their first
        // activation. Only then can hideOnAwake, applied on activation, undo an earlier call.
        var parent = Ui.Box().Hidden();
        var highlight = Ui.Box();
        var (early, late) = (new UIBase { hideOnAwake = true }, new UIBase { hideOnAwake = true });
        var entry = new Row { objectSelected = highlight };
        parent.Add(Ui.Box().With(early), Ui.Box().With(late), Ui.Box(highlight).With(entry));

        early.Show();
        entry.Select();
        parent.SceneObject.SetActive(true);

        // Nobody showed `late`, so its false proves that hideOnAwake did run, and that `early` is
        // visible because of its earlier Show.
        Assert.Equal((true, false, true), (early.IsVisible(), late.IsVisible(), highlight.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void History_shows_one_page_at_a_time()
    {
        UIBase[] pages = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Page").Add(new UIBase { hideOnAwake = true }))];
        // Each step pairs an action with the index of the page that must be visible after it. Back
        // on the first page stays there (0 to 0), and Next may jump from page 0 straight to page
        // 2.
        var history = new SceneObject("Home").Add(new UIHistory { firstUI = pages[0] });
        (Action Act, int Shown)[] steps =
        [
            (() => history.Next(pages[1]), 1),
            (() => history.Next(pages[2]), 2),
            (history.Back, 1),
            (history.Back, 0),
            (history.Back, 0),
            (() => history.Next(pages[2]), 2),
            (history.ClearHistory, 0),
        ];

        foreach (var (act, shown) in steps)
        {
            act();
            // Assert.Single fails on two visible pages as well as on none, so a page left open
            // behind the current one is caught.
            Assert.Same(pages[shown], Assert.Single(pages, page => page.IsVisible()));
        }
    }

    [Fact]
    public void An_entry_refreshes_on_its_timer_only_while_shown()
    {
        var entry = new SceneObject("Entry").Add<Row>();
        // Zeroed after the entry is added, so refreshes made while adding it do not count.
        entry.Refreshes = 0;

        StepSeconds(1.2f);
        entry.Hide();
        StepSeconds(2);

        // Both refreshes belong to the first 1.2 seconds; the 2 seconds spent hidden must add
        // none.
        Assert.Equal(2, entry.Refreshes);
    }

    [Theory]
    [InlineData(UISelectionMode.SelectSingle, "+b -b +a")]
    [InlineData(UISelectionMode.Toggle, "+a +b +a")]
    public void The_mode_decides_what_adding_and_clicking_again_do(UISelectionMode mode, string expected)
    {
        // With SelectSingle, filling selects nothing, the second click on b deselects it, and the
        // click on a selects a. With Toggle, filling already selects a, the second click on b
        // raises no event, and moving from one entry to another raises no deselect event.
        var list = NewList(out _);
        List<string> events = [];
        list.Manager.selectionMode = mode;
        list.Manager.eventOnDataSelect += data => events.Add($"+{data}");
        list.Manager.eventOnDataDeselect += data => events.Add($"-{data}");

        Fill(list, "a b");
        foreach (var index in new[] { 1, 1, 0 })
            list.Manager.Get(index)!.OnClickSelect();

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal((true, false), (list.Manager.Get(0)!.IsSelected, list.Manager.Get(1)!.IsSelected));
    }

    [Fact]
    public void The_dialog_and_the_selection_open_and_close_together()
    {
        var list = NewList(out var dialog);
        Fill(list, "a b empty");

        list.Manager.Select(1);
        Assert.Equal((true, "b", 1), (dialog.IsVisible(), dialog.Data, dialog.IndexOfData));
        dialog.Hide();
        Assert.Equal((null, false), (list.Manager.SelectedUI, list.Manager.Get(1)!.IsSelected));

        // Entry 0 is selected first so that there is something to lose: CanSelect refuses "empty"
        // at index 2, and the refused selection must also clear the former one and close the
        // dialog.
        list.Manager.Select(0);
        list.Manager.Select(2);
        Assert.Equal((null, false), (list.Manager.SelectedUI, dialog.IsVisible()));
    }

    [Theory]
    [InlineData("new a b c", true, "b")]
    [InlineData("new a b c", false, "a")]
    [InlineData("filtered a b", false, "b")]
    [InlineData("a c", true, null)]
    [InlineData("a", false, null)]
    public void A_refresh_reuses_the_entries_and_keeps_the_selection(string items, bool byKey, string? selected)
    {
        // Entry b at index 1 is selected before the refresh. With keys the selection follows b, so
        // "new a b c" keeps b at index 2; without keys it stays at index 1, which is now a. In
        // "filtered a b" the first item is dropped before positions are given, so index 1 is b
        // again. If the key or the position is gone, nothing stays selected.
        var list = NewList(out var dialog);
        Fill(list, "a b c");
        list.Manager.Select(1);

        Fill(list, items, byKey);

        Assert.Equal((selected, selected), (list.Manager.SelectedUI?.Data, dialog.IsVisible() ? dialog.Data : null));
        var container = list.List.uiContainer!;
        Assert.Equal(items.Replace("filtered ", ""), string.Join(' ', container.GetAllInChildren<Row>().Select(row => row.Data)));
        // Rows are reused and not removed: three items made three children, so a refresh to "a"
        // still leaves three, while "new a b c" grows the container to four.
        Assert.Equal(Math.Max(3, items.Split(' ').Length), container.ChildCount);
    }

    [Fact]
    public void A_dragged_piece_rides_above_the_screen_lets_the_drop_through_and_snaps_back()
    {
        var piece = Ui.Box().Background(Color.White).Fill(4).As(out UIDragHandler handler);
        // The second box gives the piece a sibling, so that the sibling index checked at the end
        // tells whether the piece came back to its old place in the order.
        var slot = Ui.Box(piece, Ui.Box()).Size(60).At(Anchor.UpperLeft).With<UIBase>();
        var target = Ui.Box().Background(Color.Black).Size(60).At(Anchor.LowerRight).With<DropTarget>();
        var screen = Ui.Canvas("Screen", 0, slot, target);
        Step();
        var (home, destination) = (piece.Rect.ScreenRect, target.Rect.ScreenRect.Center);

        Input.Feed.MovePointer(home.Center);
        Input.Feed.Press(Key.MouseLeft);
        Step();
        Input.Feed.MovePointer(destination);
        Step(2);
        // During the drag the piece hangs directly under the canvas, out of its slot, yet keeps
        // its size and centres on the pointer.
        Assert.Same(screen.Rect, piece.Rect.Parent);
        Assert.Equal((destination, home.Size), (piece.Rect.ScreenRect.Center, piece.Rect.ScreenRect.Size));

        Input.Feed.Release(Key.MouseLeft);
        Step();
        // Only DropTarget sets this flag, so it proves that the pointer found the target beneath
        // the piece that was covering it.
        Assert.True(handler.isDropped);
        Assert.Equal((home, 0), (piece.Rect.ScreenRect, piece.Rect.SiblingIndex));
        // The piece has to let the pointer through only while it is dragged; once back home it
        // must be hit again.
        Assert.Same(piece.SceneObject, Pointer.HitTest(home.Center));
    }

    private static DetailList<string, Row> NewList(out Row dialog)
    {
        var window = new SceneObject("Window");
        dialog = window.AddChild("Dialog").Add(new Row { hideOnAwake = true });
        var template = Template.Create<Row>("Row", root => root.Add<Row>());
        return new(window.Add<RowManager>(), template, window.AddChild("Rows").Transform, dialog)
        {
            CanSelect = row => row.Data != "empty",
        };
    }

    /// <summary>
    /// Without a key function the refresh matches entries by position. The item "filtered" never
    /// reaches a row, because the filter rejects it.
    /// </summary>
    private static void Fill(DetailList<string, Row> list, string items, bool byKey = false) =>
        list.Refresh(items.Split(' '), (row, item, index) => row.Setup(item, null, index),
            keyOf: byKey ? row => row.Data : null, filter: item => item != "filtered");

    private sealed class Row : UIDataForCharacter<string>
    {
        public int Refreshes { get; set; }

        protected override void UpdateUI() => Refreshes++;
    }

    private sealed class RowManager : UISelectionManager<string, Row>;

    private sealed class DropTarget : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer) => pointer.Dragged!.Get<UIDragHandler>()!.isDropped = true;
    }
}
