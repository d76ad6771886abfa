/*
 * Checks which widget the pointer or a finger reaches and which events follow, in what order.
 * Probes are white squares whose Listener writes each click, drop and end of drag into the test's
 * one list, so a single comparison covers both the events and their order across widgets. The
 * input helpers step frames as they go, so the handlers have run by the time a test reads the
 * list.
 */
namespace Corvanta.Platform.Tests;

public class PointerTests : WidgetTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void ADropComesBeforeTheEndOfTheDragAndNoClickFollows()
    {
        Node source = Probe("source", 100), target = Probe("target", 300);
        Show(source, target);

        Drag(Centre(source), Centre(target));
        Drag(Centre(source), Centre(source) + new Vector2(20, 0));
        Drag(Centre(source), new Vector2(900, 600));
        // Three pixels are too few to start a drag, so this ends as a click, while the 20 above
        // did count as one and dropped the source on itself.
        Drag(Centre(source), Centre(source) + new Vector2(3, 0));

        Assert.Equal(
            [
                "target got source", "source ended over a widget",
                "source got source", "source ended over a widget",
                "source ended over the world",
                "source Left click",
            ],
            heard);
    }

    [Fact]
    public void AClickThatClosesItsWindowStillBelongsToTheWidgets()
    {
        var button = Ui.Button("Close");
        Show(button.OnClick(() => button.SceneObject.SetActive(false)));

        Click(button);
        Assert.False(button.SceneObject.ActiveSelf);
        // The handler ran in the release frame, and the answer has to hold for that whole frame,
        // or the same click could also be taken as one on the world.
        Assert.True(Pointer.IsOverWidget);

        Step();
        Assert.False(Pointer.IsOverWidget);
    }

    [Fact]
    public void AButtonLeavesTheRightClickToItsParentAndIgnoresAPressThatWandersOff()
    {
        var button = Ui.Button("Use", () => heard.Add("used"));
        Show(Probe("slot", 100).Add(button));

        Click(button, Key.MouseRight);
        Click(button);
        button.Disabled();
        Click(button);
        // Enabled again, so that the silence of the button after the drag is due to the pointer
        // leaving it. The drag itself goes to the slot, as the right click did.
        button.With<Button>(control => control.Interactable = true);
        Drag(Centre(button), new Vector2(900, 600));

        Assert.Equal(["slot Right click", "used", "slot ended over the world"], heard);
    }

    [Fact]
    public void ThePointerFindsWhatIsOnTopVisibleAndTouchable()
    {
        // All three probes cover the same square. Lifted wins although later comes after it in the
        // tree, and losing its canvas or raycaster takes a probe out of the search.
        Node lifted = Probe("lifted", 100).OnTop(5), later = Probe("later", 100).With<GraphicRaycaster>();
        Show(Probe("back", 100), Ui.Box(lifted).Fill(), later);
        string? Top() => Pointer.HitTest(new Vector2(110, 110))?.Name;

        Assert.Equal("lifted", Top());
        lifted.With<Canvas>(canvas => canvas.Enabled = false);
        Assert.Equal("later", Top());
        later.With<GraphicRaycaster>(raycaster => raycaster.Enabled = false);
        Assert.Equal("back", Top());
    }

    [Fact]
    public void ClippingAndRotationShapeTheHitArea()
    {
        var turned = Ui.Box().Background(Color.White).Size(200, 20).Rotated(90);
        Show(turned, Ui.Box(Probe("cut", 100)).Size(120).At(Anchor.LowerLeft).Clipped());

        // Turned upright, the bar spans 630 to 650 across and 260 to 460 up, so this point hits
        // and the next, which only the unturned bar would cover, misses.
        Assert.NotNull(Pointer.HitTest(new Vector2(640, 440)));
        Assert.Null(Pointer.HitTest(new Vector2(720, 360)));
        Assert.NotNull(Pointer.HitTest(new Vector2(110, 110)));
        // The probe reaches from 100 to 200, but its clipping parent ends at 120.
        Assert.Null(Pointer.HitTest(new Vector2(130, 130)));
    }

    [Fact]
    public void TwoFingersWorkTwoWidgetsAtOnce()
    {
        Node left = Probe("left", 100), right = Probe("right", 300);
        Show(left, right);

        Input.Feed.PlaceTouch(0, Centre(left));
        Input.Feed.PlaceTouch(1, Centre(right));
        Step();
        // The second finger lifts first, so its click must come first, while the other finger is
        // still down.
        Input.Feed.LiftTouch(1);
        Step();
        Input.Feed.LiftTouch(0);
        Step(2);

        Assert.Equal(["right Left click", "left Left click"], heard);
    }

    private Node Probe(string name, float x) =>
        Ui.Box().Named(name).Background(Color.White).Size(100).At(Anchor.LowerLeft, x, 100).With(new Listener { Heard = heard });

    private sealed class Listener : Component, IClickHandler, IDragHandler, IDropHandler
    {
        public List<string> Heard { get; init; } = [];

        public void OnPointerClick(PointerEvent pointer) => Heard.Add($"{SceneObject} {pointer.Button} click");

        /// <summary>
        /// Adds nothing to the list, and checks instead that the event names this object as the one
        /// dragged.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Assert.Same(SceneObject, pointer.Dragged);

        public void OnDrop(PointerEvent pointer) => Heard.Add($"{SceneObject} got {pointer.Dragged}");

        public void OnEndDrag(PointerEvent pointer) =>
            Heard.Add($"{SceneObject} ended over {(Pointer.IsOverWidget ? "a widget" : "the world")}");
    }
}
