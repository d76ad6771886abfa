/*
 * Drives the interactive widgets with a simulated pointer and checks both their state and the
 * callbacks they raise. Each test builds a node, shows it, then clicks, drags or scrolls at screen
 * positions taken from the node's own rectangle. Movements that go on over several frames are
 * given time with Step or StepSeconds before the result is read. The screen is 1280 by 720 with y
 * pointing up, which the expected positions rely on.
 */
namespace Corvanta.Platform.Tests;

public class ControlTests : WidgetTest
{
    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsChangesFromCodeToo()
    {
        var heard = new List<string>();
        var row = Ui.Row().As(out ToggleGroup group);
        var easy = Ui.Radio(out var easyToggle, "Easy", group, on => heard.Add($"easy {on}"));
        var hard = Ui.Radio(out var hardToggle, "Hard", group, on => heard.Add($"hard {on}"));
        Show(row.Add(easy, hard));

        easyToggle.IsOn = true;
        Click(hard);
        // The second click on the chosen radio neither turns it off nor reports anything, so three
        // events are heard in all, with the old choice going off before the new one comes on.
        Click(hard);

        Assert.Same(hardToggle, group.Chosen);
        Assert.Equal(["easy True", "easy False", "hard True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var node = Ui.Slider(out var slider).Width(216);
        Show(node);
        (slider.Max, slider.WholeNumbers) = (20, true);

        // The middle stands for 10 of 20. A further 51 is about a quarter of the width, some 5
        // steps, and whole numbers round the result to 15.
        Click(Centre(node) + new Vector2(51, 0));
        Assert.Equal(15, slider.Value);
        Drag(Centre(node), Vector2.Zero);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void ADropdownPicksAnOptionAndAClickElsewhereOnlyClosesIt()
    {
        var (picked, clicks) = (new List<int>(), 0);
        var other = Ui.Button("Other", () => clicks++).At(Anchor.UpperLeft);
        var node = Ui.Dropdown(out var dropdown, "One", "Two", "Three").At(Anchor.LowerCenter);
        dropdown.ValueChanged = picked.Add;
        Show(node, other);

        Click(node);
        Click(WidgetAudit.ShownLabels().Single(label => label.Text == "Three").Rect.ScreenRect.Center);
        Click(node);
        // The list is open again here, so this click is used up by closing it: the button under
        // the pointer does not count it.
        Click(other);

        Assert.Equal([2], picked);
        Assert.Equal(("Three", false, 0), (dropdown.Label!.Text, dropdown.IsOpen, clicks));
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndNeverPastItsContent()
    {
        var clicks = 0;
        Node[] rows = [.. Enumerable.Range(0, 10).Select(_ => Ui.Box().Height(50).OnClick(() => clicks++))];
        var list = Ui.ScrollList(rows).Gap(0).Size(200, 100).As(out ScrollView view);
        Show(list);

        MoveTo(Centre(list));
        // Ten rows of 50 make 500, of which 100 are in view, so the offset ends at 400 however far
        // the wheel turns.
        Input.Feed.Scroll(new Vector2(0, -100));
        Step();
        Assert.Equal(400, view.Offset);

        // The content follows the pointer 30 down, from 400 to 370. The press began on a row, but
        // as it became a drag the row hears no click.
        Drag(Centre(list), Centre(list) - new Vector2(0, 30));
        Assert.Equal((370, 0), (view.Offset, clicks));

        Drag(view.Scrollbar!.Handle!.ScreenRect.Center, new Vector2(0, 720));
        Assert.Equal(0, view.Offset);

        view.Position = 0;
        list.Add(Ui.Box().Height(50));
        // Position 0 is the bottom. Setting it again after adding a row must measure the new
        // content, 550 less 100, although the number itself is the same.
        view.Position = 0;
        Assert.Equal(450, view.Offset);

        // Only the row added later remains, 50 high in a view of 100, so there is nothing left to
        // scroll and the bar hides.
        Array.ForEach(rows, row => row.SceneObject.SetActive(false));
        Step(10);
        Assert.Equal((0, false), (view.Offset, view.Scrollbar.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Pages are 200 wide and the swipe starts on page 2. A move of 10 falls back, 60 turns one
    /// page either way, and 600 stops at the last page.
    /// </summary>
    [Theory]
    [InlineData(-10, 2)]
    [InlineData(-60, 3)]
    [InlineData(60, 1)]
    [InlineData(-600, 3)]
    public void ASwipeSnapsOntoAPage(float distance, int page)
    {
        Node[] pages = [Ui.Box(), Ui.Box(), Ui.Box()];
        var node = Ui.Pages(out var view, pages).Size(200, 100);
        Show(node);
        view.CurrentPage = 2;
        StepSeconds(1);

        Drag(Centre(node), Centre(node) + new Vector2(distance, 0));
        StepSeconds(1);

        // CurrentPage counts from 1 and NearestPage from 0.
        Assert.Equal((page, page - 1), (view.CurrentPage, view.NearestPage));
        Assert.Equal(node.Rect.ScreenRect, pages[page - 1].Rect.ScreenRect);
    }

    [Fact]
    public void AWindowMovesByItsTitleBarButCannotBeLost()
    {
        var window = Ui.Window("Bag", "Bag").Size(300, 200);
        Show(window);
        var bar = window.SceneObject.GetInChildren<WindowDragger>()!.Rect;

        Drag(bar.ScreenRect.Center, bar.ScreenRect.Center + new Vector2(100, -50));
        Assert.Equal(new Vector2(740, 310), Centre(window));
        // The pointer goes far outside the screen, but the window stops with its corner on the
        // screen's corner.
        Drag(bar.ScreenRect.Center, new Vector2(5000, 5000));
        Assert.Equal(Screen.Size, window.Rect.ScreenRect.Max);
        Drag(bar.ScreenRect.Center, new Vector2(-5000, -5000));
        Assert.Equal(Vector2.Zero, window.Rect.ScreenRect.Min);
    }
}
