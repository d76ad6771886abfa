namespace Corvanta.Platform.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void A_tap_between_two_frames_is_seen_for_one_frame_and_a_repeat_is_no_press()
    {
        Input.Feed.Press(Key.Space);
        Input.Feed.Release(Key.Space);
        Input.Feed.Press(Key.Backspace);
        Assert.Equal((true, false, true), (Input.WasPressed("Jump"), Input.IsHeld("Jump"), Input.WasReleased("Jump")));

        Step();
        Input.Feed.Press(Key.Backspace);
        Assert.False(Input.WasPressed("Jump") || Input.WasReleased("Jump") || Input.WasPressed("Unbound"));
        Assert.Equal((false, true), (Input.WasPressed(Key.Backspace), Input.WasPressedOrRepeated(Key.Backspace)));
    }

    [Theory]
    [InlineData(1, Key.D, Key.Right)]
    [InlineData(-1, Key.Left, Key.W)]
    [InlineData(0, Key.A, Key.D)]
    public void Keys_of_an_axis_neither_add_up_nor_outvote_each_other(float expected, Key first, Key second)
    {
        Input.Feed.Press(first);
        Input.Feed.Press(second);
        Step();
        Assert.Equal(expected, Input.Axis("Horizontal"));
    }

    [Fact]
    public void A_locked_cursor_points_at_the_middle_and_reports_each_frames_motion()
    {
        Input.IsCursorLocked = true;
        Input.Feed.NudgePointer(new Vector2(10, 0));
        Input.Feed.NudgePointer(new Vector2(20, -10));
        Assert.Equal((Screen.Size / 2, 3, -1), (Input.PointerPosition, Input.Axis("Mouse X"), Input.Axis("Mouse Y")));

        Step();
        Assert.Equal(0, Input.Axis("Mouse X"));
    }

    [Fact]
    public void Fingers_and_the_left_button_pass_through_their_phases_in_the_order_they_landed()
    {
        var (spot, slide) = (new Vector2(100, 50), new Vector2(5, 0));
        Input.Feed.PlaceTouch(3, spot);
        Input.Feed.Press(Key.MouseLeft);
        Assert.Equal([(3, TouchPhase.Began), (Touch.MouseId, TouchPhase.Began)], Phases());

        Step();
        Input.Feed.PlaceTouch(3, spot + slide);
        Input.Feed.PlaceTouch(3, spot + 2 * slide);
        Assert.Equal([(3, TouchPhase.Moved), (Touch.MouseId, TouchPhase.Stationary)], Phases());
        Assert.Equal(2 * slide, Input.Touches[0].Delta);

        Step();
        Input.Feed.LiftTouch(3);
        Input.Feed.PlaceTouch(3, spot);
        Input.Feed.Release(Key.MouseLeft);
        Assert.Equal([(3, TouchPhase.Ended), (Touch.MouseId, TouchPhase.Ended), (3, TouchPhase.Began)], Phases());

        Step();
        Assert.Equal([(3, TouchPhase.Stationary)], Phases());

        static List<(int, TouchPhase)> Phases() => [.. Input.Touches.Select(touch => (touch.Id, touch.Phase))];
    }
}
