namespace Corvanta.Platform;

/// <summary>Small white line drawings, on a 24 by 24 grid, for icon buttons and marks.</summary>
public static class Symbols
{
    public static readonly Skin Close = Line("M7 7L17 17M17 7L7 17");
    public static readonly Skin Check = Line("M5.5 12.5L10 17L18.5 7.5", width: 3);
    public static readonly Skin Plus = Line("M12 6V18M6 12H18");
    public static readonly Skin Left = Pointing(Line("M14.5 6L8.5 12L14.5 18"));
    public static readonly Skin Right = Pointing(Line("M9.5 6L15.5 12L9.5 18"));
    public static readonly Skin Down = Line("M6 9.5L12 15.5L18 9.5");
    public static readonly Skin Menu = Line("M5 7H19M5 12H19M5 17H19");
    public static readonly Skin Search = Line("M5 10.5a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0 -11 0M15 15L19.5 19.5");
    public static readonly Skin Pause = Line("M9 6.5V17.5M15 6.5V17.5", width: 3);
    public static readonly Skin Play = Solid("M8 5L19 12L8 19Z");
    public static readonly Skin Diamond = Solid("M12 3L21 12L12 21L3 12Z");
    public static readonly Skin Star =
        Solid("M12 2.5L14.9 8.9L21.8 9.6L16.6 14.3L18.1 21.1L12 17.6L5.9 21.1L7.4 14.3L2.2 9.6L9.1 8.9Z");

    /// <summary>Makes a symbol by tracing SVG path data.</summary>
    public static Skin Line(string path, float width = 2.2f) =>
        new(new Vector2(24), brush => brush.Path(path, Color.White, width));

    /// <summary>Marks a symbol that shows a way, so that it turns over with screens that read from the right.</summary>
    public static Skin Pointing(Skin symbol) =>
        new(symbol.Size, symbol.Paint) { Border = symbol.Border, Bleed = symbol.Bleed, IsDirectional = true };

    /// <summary>Makes a symbol by filling SVG path data.</summary>
    public static Skin Solid(string path) => Line(path, width: 0);
}
