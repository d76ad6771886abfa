/*
 * Checks the single-line input field through simulated keys, typed text and pointer. The
 * constructor shows one field and clicks it, so each test starts with an empty field that has the
 * keyboard. Type and Tap send input as a user would, while some tests fill Input.Feed themselves
 * to control what falls into one frame. Focus.IsTyping tells the rest of the program whether keys
 * belong to a field, and several tests check when it is given back.
 */
namespace Corvanta.Platform.Tests;

public class InputFieldTests : WidgetTest
{
    private readonly Node node;
    private readonly InputField field;

    public InputFieldTests()
    {
        Show(node = Ui.Input(out field).Width(200));
        Click(node);
    }

    /// <summary>
    /// With a limit of 8 the emoji, two UTF-16 units, would make 9 and is dropped whole instead of
    /// being cut in half. A minus counts only at the start, a decimal point only once, a tab is
    /// dropped and a line break becomes one space.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, "a\tb\r\nc", "ab c")]
    [InlineData(ContentType.Standard, "1234567😀", "1234567")]
    [InlineData(ContentType.IntegerNumber, "-1a2.-3", "-123")]
    [InlineData(ContentType.DecimalNumber, "1.5.2e3", "1.523")]
    public void ItTakesOnlyWhatItsModeAndLimitAllow(ContentType type, string typed, string expected)
    {
        (field.ContentType, field.CharacterLimit) = (type, 8);
        Type(typed);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void EditingKeysSelectionAndClipboardWorkTogether()
    {
        // Backspace removes the emoji as one character, the word "world" is selected and cut, then
        // pasted at the start to give "worldhello ", and Delete takes the h.
        Type("hello world😀");
        Tap(Key.Backspace);
        Tap(Key.LeftControl, Key.LeftShift, Key.Left);
        Tap(Key.LeftControl, Key.X);
        Tap(Key.Home);
        Tap(Key.LeftControl, Key.V);
        Tap(Key.Delete);
        Assert.Equal("worldello ", field.Text);

        // The drag starts beyond the end of the short text and ends left of the field, so all of
        // it is selected and replaced. The typed tag must show as plain text.
        Drag(Centre(node), Centre(node) - new Vector2(150, 0));
        Type("<b>");
        Assert.Equal("<b>", field.Label!.PlainText);
    }

    [Fact]
    public void PastingAnEmptyClipboardKeepsTheSelectedText()
    {
        Type("keep");
        Tap(Key.LeftControl, Key.A);
        Tap(Key.LeftControl, Key.V);
        Assert.Equal("keep", field.Text);
    }

    [Fact]
    public void AListenerMayRewriteTheTextWhileItIsTyped()
    {
        // 999 is cut to "50" whether it arrives digit by digit or at once, and Backspace then
        // leaves "5", so the caret has to stand behind the rewritten text. The listener's
        // int.Parse would throw on an empty field, which this sequence never reaches.
        field.ValueChanged = text => field.Text = int.Parse(text) > 50 ? "50" : text;
        Type("999");
        Tap(Key.Backspace);
        Assert.Equal("5", field.Text);
    }

    /// <summary>
    /// One frame's keyboard, as the window reports it: each character with the key that typed it, "⌫" a Backspace, "⌂" Home,
    /// "⏎" Enter and "^" Control with the next letter. The field holds the start text with the caret at its end, and keeps a
    /// number within 500 as the amount prompts do.
    /// </summary>
    [Theory]
    [InlineData(ContentType.IntegerNumber, "0", "⌫30", "30", null)]
    [InlineData(ContentType.IntegerNumber, "20", "⌫⌫15", "15", null)]
    [InlineData(ContentType.IntegerNumber, "4", "⌫600", "500", null)]
    [InlineData(ContentType.IntegerNumber, "7", "^a^v6", "456", null)]
    [InlineData(ContentType.IntegerNumber, "12", "⌂3", "312", null)]
    [InlineData(ContentType.Standard, "", "hi⏎yo", "hi", "hi")]
    public void AFramesKeysAndTextTakeEffectInTheOrderTheyCame(
        ContentType type, string start, string strokes, string expected, string? submitted)
    {
        (field.ContentType, field.Text, Input.Clipboard) = (type, start, "45");
        // TryParse lets the empty text after a Backspace pass, as in the cases that clear the
        // field before typing.
        field.ValueChanged = text => field.Text = int.TryParse(text, out var typed) && typed > 500 ? "500" : text;
        string? sent = null;
        field.Submitted = text => sent = text;

        for (var i = 0; i < strokes.Length; i++)
        {
            if (strokes[i] == '^')
            {
                Input.Feed.Press(Key.LeftControl);
                // The increment skips the letter after "^", so it is pressed as a key but not
                // typed. Here and below the sums rely on letters and digits standing in sequence
                // in Key.
                Input.Feed.Press(Key.A + (strokes[++i] - 'a'));
                continue;
            }

            if (strokes[i] is '⌫' or '⌂' or '⏎')
            {
                Input.Feed.Press(strokes[i] switch { '⌫' => Key.Backspace, '⌂' => Key.Home, _ => Key.Enter });
                continue;
            }

            Input.Feed.Type(strokes[i].ToString());
            Input.Feed.Press(char.IsAsciiDigit(strokes[i]) ? Key.Digit0 + (strokes[i] - '0') : Key.A + (strokes[i] - 'a'));
        }

        // All strokes are handled in this one step, so the field must keep keys and text in order:
        // "⌫30" on "0" gives "30", while typing first would give "03". What follows Enter is no
        // longer taken.
        Step();
        Assert.Equal((expected, submitted), (field.Text, sent));
    }

    [Theory]
    [InlineData(Key.Enter, "hi")]
    [InlineData(Key.Escape, null)]
    public void TheKeyThatLeavesTheFieldIsNotAGameKey(Key key, string? expected)
    {
        string? submitted = null;
        field.Submitted = text => submitted = text;
        Type("hi");

        Input.Feed.Press(key);
        Step();
        // The field has lost its focus, but IsTyping holds for the rest of this frame, so the game
        // does not act on the same Enter or Escape. It ends with the next step. Only Enter
        // submits.
        Assert.Equal((false, true, expected), (field.IsFocused, Focus.IsTyping, submitted));
        Step();
        Assert.False(Focus.IsTyping);
    }

    [Fact]
    public void HidingItOrClickingElsewhereGivesTheKeyboardBack()
    {
        Click(Vector2.Zero);
        Assert.False(Focus.IsTyping);

        Click(node);
        // A hidden field is never clicked away from, so it has to let go of the keyboard by
        // itself, at the latest in the next step.
        node.SceneObject.SetActive(false);
        Step();
        Assert.False(Focus.IsTyping);
    }

    [Fact]
    public void LongTextScrollsToKeepTheCaretInView()
    {
        Type(new string('w', 60));
        var label = field.Label!;
        // Index 60 is behind the last letter. Sixty wide letters far exceed the 200 of the field,
        // so the caret is in view only if the text has scrolled, and Home must scroll it back.
        Assert.True(label.Rect.Area.Contains(label.CaretArea(60).Center));

        Tap(Key.Home);
        Assert.True(label.Rect.Area.Contains(label.CaretArea(0).Center));
    }
}
