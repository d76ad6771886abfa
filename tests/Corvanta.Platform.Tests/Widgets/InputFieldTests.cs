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
        Type("hello world😀");
        Tap(Key.Backspace);
        Tap(Key.LeftControl, Key.LeftShift, Key.Left);
        Tap(Key.LeftControl, Key.X);
        Tap(Key.Home);
        Tap(Key.LeftControl, Key.V);
        Tap(Key.Delete);
        Assert.Equal("worldello ", field.Text);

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
        field.ValueChanged = text => field.Text = int.Parse(text) > 50 ? "50" : text;
        Type("999");
        Tap(Key.Backspace);
        Assert.Equal("5", field.Text);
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
        node.SceneObject.SetActive(false);
        Step();
        Assert.False(Focus.IsTyping);
    }

    [Fact]
    public void LongTextScrollsToKeepTheCaretInView()
    {
        Type(new string('w', 60));
        var label = field.Label!;
        Assert.True(label.Rect.Area.Contains(label.CaretArea(60).Center));

        Tap(Key.Home);
        Assert.True(label.Rect.Area.Contains(label.CaretArea(0).Center));
    }
}
