namespace Corvanta.Platform;

/// <summary>Which input field has the keyboard.</summary>
public static class Focus
{
    public static InputField? Current => PointerSystem.Current.Focused;

    /// <summary>
    /// Whether this frame's keys belong to an input field. It still holds in the frame in which Enter or Escape left the field.
    /// </summary>
    public static bool IsTyping => Current is not null || PointerSystem.Current.LastTypingFrame == Time.Frame;

    public static void Clear() => Current?.Deactivate();
}
