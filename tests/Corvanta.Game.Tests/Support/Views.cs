namespace Corvanta.Testing;

/// <summary>The least that a window's logic needs around it.</summary>
public static class Views
{
    public static TextWrapper Text()
    {
        Ui.Label(out TextWrapper text);
        return text;
    }

    /// <summary>Puts a window on an object of its own, which creates it.</summary>
    public static T Live<T>(T window) where T : Component
    {
        Ui.Box().With(window);
        return window;
    }
}
