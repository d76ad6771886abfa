namespace Corvanta.Platform.Tests;

public class LabelRoomTests
{
    private static readonly Area Screen = new(Vector2.Zero, new Vector2(1280, 720));

    [Fact]
    public void ALabelRisesClearOfOneThatRoundingWouldLeaveItTouching()
    {
        // Moved up by the other's top plus the gap, less its own bottom, the label's bottom comes out a hair short in floats.
        var label = new Area(new Vector2(100, 106.86f), new Vector2(140, 156.86f));
        var other = new Area(new Vector2(90, 100), new Vector2(150, 371.58f));

        var shift = WidgetTree.FindRoom(label, Screen, gap: 2, [other], windows: []);

        Assert.NotNull(shift);
        Assert.InRange(label.Min.Y + shift.Value.Y, other.Max.Y + 2, other.Max.Y + 2.1f);
    }

    [Fact]
    public void ALabelThatWouldRiseTooFarHasNoRoom()
    {
        var label = new Area(new Vector2(100, 100), new Vector2(140, 110));
        var other = new Area(new Vector2(90, 90), new Vector2(150, 400));

        Assert.Null(WidgetTree.FindRoom(label, Screen, gap: 2, [other], windows: []));
    }
}
