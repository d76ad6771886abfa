/*
 * Maps names to arrays of keys and to functions that yield a number, and looks both up when Input
 * asks. No input state is kept here: each query reads the current world's feed, so keys claimed by
 * a text field count as up for buttons and key axes alike.
 */
namespace Corvanta.Platform;

/// <summary>Names for keys and axes. Walking, the mouse and the usual buttons are bound from the start.</summary>
public sealed class InputBindings
{
    private const float MouseUnitsPerPixel = 0.1f;
    private const float WheelUnitsPerNotch = 0.1f;

    /// <summary>
    /// Names match by exact case, and binding one again replaces its former entry.
    /// </summary>
    private readonly Dictionary<string, Key[]> buttons = [];
    private readonly Dictionary<string, Func<float>> axes = [];

    public InputBindings()
    {
        BindAxis("Horizontal", negative: [Key.A, Key.Left], positive: [Key.D, Key.Right]);
        BindAxis("Vertical", negative: [Key.S, Key.Down], positive: [Key.W, Key.Up]);
        // Read on each query and not clamped: a move of 30 pixels in a frame gives 3.
        BindAxis("Mouse X", () => Input.PointerDelta.X * MouseUnitsPerPixel);
        BindAxis("Mouse Y", () => Input.PointerDelta.Y * MouseUnitsPerPixel);
        BindAxis("Mouse ScrollWheel", () => Input.Wheel.Y * WheelUnitsPerNotch);
        BindButton("Fire1", Key.MouseLeft);
        BindButton("Fire2", Key.MouseRight);
        BindButton("Jump", Key.Space);
    }

    public void BindButton(string name, params Key[] keys) => buttons[name] = keys;

    public void BindAxis(string name, Func<float> read) => axes[name] = read;

    /// <summary>
    /// Opposite keys cancel: D alone gives 1, A alone -1, A and D together 0; two keys of one side
    /// still count once.
    /// </summary>
    public void BindAxis(string name, Key[] negative, Key[] positive) =>
        BindAxis(name, () => (Any(positive, KeyState.Held) ? 1 : 0) - (Any(negative, KeyState.Held) ? 1 : 0));

    internal bool Has(string button, KeyState state) => buttons.TryGetValue(button, out var keys) && Any(keys, state);

    internal float Read(string axis) => axes.TryGetValue(axis, out var read) ? read() : 0;

    /// <summary>
    /// One matching key is enough; an empty array gives false.
    /// </summary>
    private static bool Any(Key[] keys, KeyState state)
    {
        foreach (var key in keys)
        {
            if (Input.Feed.Has(key, state))
                return true;
        }

        return false;
    }
}
