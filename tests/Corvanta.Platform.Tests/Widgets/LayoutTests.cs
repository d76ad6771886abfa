/*
 * Checks where laid-out widgets land, by reading ScreenRect, whose origin is the lower left corner
 * of the screen. A test builds a tree with Ui, passes it to Show, which steps one frame, and
 * compares rectangles, in several cases again after changing the screen, the active state or the
 * parent. On the 1280 by 720 screen one layout unit is one pixel, so expected numbers follow
 * directly from sizes, gaps and padding.
 */
namespace Corvanta.Platform.Tests;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and it applies to offsets as well
    /// as sizes. At 960 by 1080 it is 0.75, so x = 960 - 7.5 - 75 = 877.5 and y = 1080 - 15 - 37.5
    /// = 1027.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 650, 100)]
    [InlineData(1920, 1080, 1755, 975, 150)]
    [InlineData(2560, 720, 2450, 650, 100)]
    [InlineData(960, 1080, 877.5f, 1027.5f, 75)]
    public void APinnedBoxFollowsTheScreen(int width, int height, float x, float y, float side)
    {
        var box = Ui.Box().Size(100, 50).At(Anchor.UpperRight, 10, 20);
        Show(box);

        // Frames on a screen without any area must leave nothing behind that spoils the layout
        // once a real size returns.
        Screen.Size = Vector2.Zero;
        Step(10);
        Screen.Size = new Vector2(width, height);

        Assert.Equal(new Rect(x, y, side, side / 2), box.Rect.ScreenRect);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndSkipsInactiveChildren()
    {
        Node icon = Ui.Box().Size(20), once = Ui.Box().Height(10).Grow(), twice = Ui.Box().Grow(2).AlignSelf(Align.Stretch);
        // Padding, two gaps and the icon leave 200 - 20 - 10 - 20 = 150, shared 1 to 2 as 50 and
        // 100. The stretched child fills the inner height of 40, while the others are centred in
        // it.
        Show(Ui.Row(icon, once, twice).Gap(5).Padding(10).Size(200, 60).At(Anchor.LowerLeft));

        Assert.Equal(new Rect(10, 20, 20, 20), icon.Rect.ScreenRect);
        Assert.Equal(new Rect(35, 25, 50, 10), once.Rect.ScreenRect);
        Assert.Equal(new Rect(90, 10, 100, 40), twice.Rect.ScreenRect);

        // An inactive child gives up its gap as well as its width, so the last one gets 180 - 5 -
        // 20 = 155. No step comes between, so the new layout must show on the next read.
        once.SceneObject.SetActive(false);
        Assert.Equal(new Rect(35, 10, 155, 40), twice.Rect.ScreenRect);
    }

    [Fact]
    public void ScreensThatReadFromTheRightMirrorEveryPlaceButAMapsAndComeBackWhole()
    {
        Node icon = Ui.Box().Size(20), once = Ui.Box().Height(10).Grow(), twice = Ui.Box().Grow(2).AlignSelf(Align.Stretch);
        var mark = Ui.Box().Size(10).At(Anchor.LowerLeft, 5, 5);
        var map = Ui.Box(Ui.Box(mark).Fill().KeepsDirection()).Size(50).At(Anchor.UpperRight);
        var hidden = Ui.Box().Size(30).At(Anchor.UpperLeft, 40, 0).Hidden();
        Node row = Ui.Row(icon, once, twice).Gap(5).Padding(10).Size(200, 60).At(Anchor.LowerLeft), slider = Ui.Slider(out var bar)
            .Width(216).At(Anchor.MiddleCenter);
        var arrow = Ui.Icon(Symbols.Right, 20).At(Anchor.UpperLeft, 100, 0);
        Show(row, map, hidden, slider, arrow);
        float ArrowWay() => WidgetTree.Current.Place(forPointer: false).ToArray()
            .Single(shown => shown.Graphic.SceneObject == arrow.SceneObject).Matrix.M11;
        Node[] all = [icon, once, twice, map, mark];
        // ToList reads the rectangles now; a lazy query would run after the changes and compare
        // the final layout with itself.
        var leftToRight = all.Select(node => node.Rect.ScreenRect).ToList();

        Canvas.ReadsFromRight = true;
        // Activated only after the switch, so this box must take its mirrored place although it
        // was inactive when the direction changed.
        hidden.SceneObject.SetActive(true);
        // A quarter of the 216 width right of the centre is three quarters from the left, hence
        // one quarter when counted from the right.
        Click(Centre(slider) + new Vector2(54, 0));

        Assert.Equal(new Rect(1250, 20, 20, 20), icon.Rect.ScreenRect);
        Assert.Equal(new Rect(1195, 25, 50, 10), once.Rect.ScreenRect);
        Assert.Equal(new Rect(1090, 10, 100, 40), twice.Rect.ScreenRect);
        // The map itself moves to the opposite corner, but its content keeps its direction, so the
        // mark stays 5 from the map's left edge.
        Assert.Equal((new Rect(0, 670, 50, 50), new Rect(5, 675, 10, 10)), (map.Rect.ScreenRect, mark.Rect.ScreenRect));
        Assert.Equal(new Rect(1280 - 40 - 30, 690, 30, 30), hidden.Rect.ScreenRect);
        Assert.Equal(0.25f, bar.Value, 0.02f);
        // A negative M11 flips the drawn x axis, which turns the symbol round.
        Assert.True(ArrowWay() < 0, "an arrow points the other way");

        Canvas.ReadsFromRight = false;
        Assert.Equal(leftToRight, all.Select(node => node.Rect.ScreenRect));
        Assert.True(ArrowWay() > 0);
    }

    [Fact]
    public void AGridFitsAsManyColumnsAsItCanAndGrowsDownwards()
    {
        Node[] cells = [.. Enumerable.Range(0, 7).Select(_ => Ui.Box())];
        // Three columns need 3 * 30 + 2 * 5 = 100 of the 110, and a fourth would need 135. Seven
        // cells then take three rows, again 100 high, with cell 4 in the middle.
        var grid = Ui.Grid(0, new Vector2(30), cells).Gap(5).Width(110).At(Anchor.LowerLeft);
        Show(grid);

        Assert.Equal(100, grid.Rect.ScreenRect.Height);
        Assert.Equal(new Rect(35, 35, 30, 30), cells[4].Rect.ScreenRect);
    }

    [Fact]
    public void AWindowGrowsWithTextThatChangedWhileItWasHidden()
    {
        var window = Ui.Window("Notice", "Notice", Ui.Row(Ui.Icon(Symbols.Star, 24), Ui.Label(out Label text, "Short")))
            .Width(240);
        Show(window);
        var before = window.Rect.ScreenRect;

        window.SceneObject.SetActive(false);
        text.Text = string.Join(' ', Enumerable.Repeat("a long story", 12));
        window.SceneObject.SetActive(true);

        // The longer text must wrap: the window gets taller while the right edge of the text stays
        // within the old window.
        Assert.True(window.Rect.ScreenRect.Height > before.Height + 40);
        Assert.True(text.Rect.ScreenRect.XMax <= before.XMax);
        Assert.Empty(WidgetAudit.TextProblems());
    }

    [Fact]
    public void ACopyMadeWithoutAParentTakesItsAuthoredPlace()
    {
        var template = Template.From(() => Ui.Box().Fill(5).With<Canvas>());
        var slot = Ui.Box().Size(50).At(Anchor.LowerLeft, 100, 100);
        Screen.Size = new Vector2(2560, 1440);
        Show(slot);

        var copy = (RectTransform)template.Instantiate().Transform;
        copy.SetParent(slot.Rect);

        // At scale 2 the slot covers 200 to 300 on both axes, and the authored inset of 5 becomes
        // 10 on each side, leaving 80.
        Assert.Equal(new Rect(210, 210, 80, 80), copy.ScreenRect);
    }

    [Fact]
    public void APieceLiftedOutOfItsGroupKeepsItsSizeAndGoesBack()
    {
        var piece = Ui.Row(Ui.Box().Size(20));
        var column = Ui.Column(piece, Ui.Box().Size(20)).Width(200);
        var canvas = Show(column);
        var home = piece.Rect.ScreenRect;

        piece.Rect.SetParent(canvas.Rect);
        // Position sets the centre here: 300 - 200 / 2 = 200 and 400 - 20 / 2 = 390. The width of
        // 200 that the column gave the piece outlasts the move.
        piece.Rect.Position = new Vector3(300, 400, 0);
        Assert.Equal(new Rect(200, 390, 200, 20), piece.Rect.ScreenRect);

        piece.Rect.SetParent(column.Rect);
        // The column places children by their order, so the piece has to be first again to regain
        // its old rectangle.
        piece.Rect.SiblingIndex = 0;
        Assert.Equal(home, piece.Rect.ScreenRect);
    }
}
