/*
 * Checks the on-screen button, joystick and swipe area in a game restarted as a mobile one.
 * Control lays a component over the whole canvas so that every touch falls on it, Touch and Lift
 * feed one finger and run a step to have it processed, and the result is read back through
 * InputManager.
 */
namespace Corvanta.Tests;

public class TouchControlTests : WorldTest
{
    public TouchControlTests() => Restart(options => options with { IsMobile = true });

    private static (float Swipe, float Pinch) Axes =>
        (InputManager.GetAxis("Horizontal", raw: false), InputManager.GetAxis("Mouse ScrollWheel", raw: false));

    [Fact]
    public void AButtonHiddenWhilePressedIsReleasedAndWorksAgain()
    {
        var button = Control(new MobileInputButton { keyName = "PickUpItem" });
        Touch(0, 600);
        Assert.True(InputManager.GetButton("PickUpItem"));

        // The finger is still down when the button disappears, so no lift reaches it and hiding
        // has to release the key.
        button.SetActive(false);
        Assert.False(InputManager.GetButton("PickUpItem"));

        Lift(0);
        button.SetActive(true);
        Touch(0, 600);
        Assert.True(InputManager.GetButton("PickUpItem"));
    }

    [Fact]
    public void SwipeAndPinchTakeTurnsAndLeaveNoAxisStuck()
    {
        Control(new MobileSwipeAndPinchArea());
        // Runs twice, with fingers 5 and 6 and then 7 and 8, so that anything left over from the
        // first round would spoil the second.
        for (var finger = 5; finger < 9; finger += 2)
        {
            Touch(finger, 400);
            Step();
            Touch(finger, 430);
            Assert.Equal((30, 0), Axes);

            Touch(finger + 1, 800);
            Step();
            Touch(finger + 1, 820);
            // The first finger rests at 430, so the gap grows from 370 to 390 and the pinch reads
            // -20. The swipe is silent while two fingers are down.
            Assert.Equal((0, -20), Axes);

            Lift(finger);
            // One finger remains, but the pinch must end without the swipe jumping.
            Assert.Equal((0, 0), Axes);
            Lift(finger + 1);
            Assert.Equal((0, 0), Axes);
        }
    }

    [Fact]
    public void TheJoystickKeepsToItsOwnFinger()
    {
        var stick = new MobileMovementJoystick();
        Control(stick, Ui.Box().Do(knob => stick.movementController = (RectTransform)knob.Transform));
        Touch(3, 400);
        Touch(3, 475);
        // A move of 75 gives 0.5, so full tilt is at 150; the later move of 500 is capped at 1.
        Assert.Equal(0.5f, Axes.Swipe);

        // A second finger comes and goes on the same area and must neither steer the stick nor let
        // go of it.
        Touch(4, 100);
        Lift(4);
        Touch(3, 900);
        Assert.Equal(1, Axes.Swipe);

        Lift(3);
        Assert.Equal(0, Axes.Swipe);
    }

    [Fact]
    public void EachEdgeOfAButtonIsReportedOnce()
    {
        Control(new MobileInputButton { keyName = "Jump" }).Add<TestInputScript>();

        Touch(0, 600);
        Step();
        Lift(0);
        Step(3);

        // The first step reports both the hold and the press, the second only the hold, and the
        // lift only the release. The three idle steps at the end add nothing.
        Assert.Equal(["Hold Jump", "Press Jump", "Hold Jump", "Release Jump"], Logged.Select(entry => entry.Message));
    }

    public override void Dispose()
    {
        // The flag is static and would otherwise carry over into tests that run later.
        InputManager.useMobileInputOnNonMobile = false;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The child, such as the joystick's knob, is placed inside the area. The control's scene
    /// object is returned so that a test can hide it or add to it.
    /// </summary>
    private static SceneObject Control(Component control, Node? child = null)
    {
        Template.Build(() => Ui.Canvas("Controls", 0, Ui.Box(child).Background(Color.White).Fill().With(control)));
        return control.SceneObject;
    }

    private void Touch(int finger, float x)
    {
        Input.Feed.PlaceTouch(finger, new(x, 300));
        Step();
    }

    private void Lift(int finger)
    {
        Input.Feed.LiftTouch(finger);
        Step();
    }
}
