/*
 * Feeds raw key, pointer, touch and text events into Input.Feed and checks what the game sees of
 * them frame by frame. An event shows in the current frame if it can, and Step moves on to the
 * next. Changes of one key that arrive together are spread over successive frames, so that none is
 * lost. Touches, axes and typed text are read from the same feed, with the left mouse button
 * counting as a touch.
 */
namespace Corvanta.Platform.Tests;

public class InputTests : WorldTest
{
    /// <summary>Each frame's view of one key: pressed, held, released.</summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.MouseLeft)]
    public void A_press_and_its_release_between_two_frames_are_down_in_one_frame_and_up_in_the_next(Key key)
    {
        // Two taps before a slow frame: none of the four changes may hide another.
        Input.Feed.Press(key);
        Input.Feed.Release(key);
        Input.Feed.Press(key);
        Input.Feed.Release(key);

        List<(bool, bool, bool)> frames = [];
        for (var frame = 0; frame < 5; frame++)
        {
            // The state is read before Step because the first press already shows in the current
            // frame.
            frames.Add((Input.WasPressed(key), Input.IsHeld(key), Input.WasReleased(key)));
            Step();
        }

        (bool, bool, bool) down = (true, true, false), up = (false, false, true), idle = (false, false, false);
        // The four changes take one frame each: press in the first, release in the second, and the
        // same again for the second tap. The fifth frame shows that nothing is left over.
        Assert.Equal([down, up, down, up, idle], frames);
    }

    [Fact]
    public void A_click_between_two_frames_touches_down_before_it_lifts_and_a_repeat_is_no_press()
    {
        Input.Feed.Press(Key.Backspace);
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        Assert.Equal([TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));
        Assert.True(Input.WasPressed(Key.Backspace));

        Step();
        Assert.Equal([TouchPhase.Ended], Input.Touches.Select(touch => touch.Phase));

        Step();
        // Backspace was never released, so this second press counts as a repeat. A text field may
        // act on it, but it is not a new press.
        Input.Feed.Press(Key.Backspace);
        Assert.Equal((false, true), (Input.WasPressed(Key.Backspace), Input.WasPressedOrRepeated(Key.Backspace)));
        // A name that no key is bound to gives false and does not throw.
        Assert.False(Input.WasPressed("Unbound"));
    }

    /// <summary>
    /// A button clicked, and Enter, which opens a field when it is let go, followed by letters, all between two frames, as a
    /// player meets them when frames come slowly. The letters go into the field, and the game sees none of their keys.
    /// </summary>
    [Fact]
    public void A_click_and_typing_between_two_frames_reach_the_widgets_and_no_letter_reaches_the_game()
    {
        var (clicks, gameKeys) = (0, new List<Key>());
        Key[] letters = [Key.W, Key.E];
        var button = Ui.Button("Count", () => clicks++).Width(120).Height(40).At(Anchor.UpperLeft, 20, 20);
        var canvas = Ui.Canvas("Screen", 0,
            button,
            Ui.Input(out InputField field).Width(200).At(Anchor.UpperLeft, 20, 100));
        canvas.SceneObject.Add<EachFrame>().Act = () =>
        {
            // This runs inside each frame's update, as game code would, and notes each frame in
            // which a letter is seen as pressed or held.
            gameKeys.AddRange(letters.Where(key => Input.WasPressed(key) || Input.IsHeld(key)));
            // The field opens on the release of Enter, which comes a frame after its press. The
            // letters were fed before that, so they must wait until the field has the focus.
            if (Input.WasReleased(Key.Enter) && !field.IsFocused)
                field.Activate();
        };
        Step();

        Input.Feed.MovePointer(button.Rect.ScreenRect.Center);
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        Input.Feed.Press(Key.Enter);
        Input.Feed.Release(Key.Enter);
        foreach (var (text, key) in new[] { ("w", Key.W), ("e", Key.E) })
        {
            // Text and key are separate events, as they are on a real keyboard: the field takes
            // the text, and the key is what the game must not see.
            Input.Feed.Type(text);
            Input.Feed.Press(key);
            Input.Feed.Release(key);
        }

        // Eight frames are enough for the queued click, Enter and letters to be worked off one
        // after another.
        for (var frame = 0; frame < 8; frame++)
            Step();

        Assert.Equal((1, "we"), (clicks, field.Text));
        Assert.Empty(gameKeys);
        Assert.Equal(0, Input.Axis("Vertical"));
    }

    private sealed class EachFrame : Component
    {
        /// <summary>
        /// The empty default lets the component update before an action has been given to it.
        /// </summary>
        public Action Act { get; set; } = () => { };

        protected override void OnUpdate() => Act();
    }

    /// <summary>
    /// D and Right point the same way and give 1, not 2. W belongs to the other axis and leaves
    /// Left at -1, while A and D cancel out.
    /// </summary>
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
        // Both nudges of the frame add up to (30, -10) and are reported at a tenth, 3 and -1. The
        // pointer itself stays in the middle of the screen.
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
        // The finger landed first and so comes first, although the mouse button has an id of its
        // own.
        Assert.Equal([(3, TouchPhase.Began), (Touch.MouseId, TouchPhase.Began)], Phases());

        Step();
        Input.Feed.PlaceTouch(3, spot + slide);
        Input.Feed.PlaceTouch(3, spot + 2 * slide);
        Assert.Equal([(3, TouchPhase.Moved), (Touch.MouseId, TouchPhase.Stationary)], Phases());
        // Two moves within one frame are reported as one, with a delta of both steps together:
        // (10, 0).
        Assert.Equal(2 * slide, Input.Touches[0].Delta);

        Step();
        Input.Feed.LiftTouch(3);
        Input.Feed.PlaceTouch(3, spot);
        Input.Feed.Release(Key.MouseLeft);
        // The finger lifts and lands again within a frame, so id 3 is listed twice: once for the
        // old touch that ends and once, last, for the new one.
        Assert.Equal([(3, TouchPhase.Ended), (Touch.MouseId, TouchPhase.Ended), (3, TouchPhase.Began)], Phases());

        Step();
        Assert.Equal([(3, TouchPhase.Stationary)], Phases());

        static List<(int, TouchPhase)> Phases() => [.. Input.Touches.Select(touch => (touch.Id, touch.Phase))];
    }
}
