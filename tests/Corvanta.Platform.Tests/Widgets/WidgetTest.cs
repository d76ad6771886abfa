namespace Corvanta.Platform.Tests;

/// <summary>Shows widgets on a 1280 by 720 screen and works them through real input.</summary>
public abstract class WidgetTest : WorldTest
{
    protected Node Show(params Node[] nodes)
    {
        var canvas = Ui.Canvas("Screen", 0, nodes);
        Step();
        return canvas;
    }

    protected static Vector2 Centre(Node node) => node.Rect.ScreenRect.Center;

    protected void MoveTo(Vector2 position)
    {
        Input.Feed.MovePointer(position);
        Step();
    }

    protected void Click(Node node, Key button = Key.MouseLeft) => Click(Centre(node), button);

    protected void Click(Vector2 position, Key button = Key.MouseLeft)
    {
        MoveTo(position);
        Tap(button);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Input.Feed.Press(Key.MouseLeft);
        Step();
        MoveTo((from + to) / 2);
        MoveTo(to);
        Input.Feed.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Presses the keys together for a frame and releases them in the next.</summary>
    protected void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Input.Feed.Press);
        Step();
        Array.ForEach(keys, Input.Feed.Release);
        Step();
    }

    protected void Type(string text)
    {
        Input.Feed.Type(text);
        Step();
    }
}
