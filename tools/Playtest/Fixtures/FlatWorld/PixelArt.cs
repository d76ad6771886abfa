using SkiaSharp;

namespace Corvanta.Playtest;

/// <summary>Sprites drawn from rows of letters, one letter a pixel.</summary>
internal static class PixelArt
{
    public const int TileSide = 16;

    private static readonly Dictionary<char, uint> Palette = new()
    {
        ['#'] = 0x2A2238,
        ['w'] = 0xFFF8EC,
        ['s'] = 0xC4CEDC,
        ['S'] = 0x8490AC,
        ['f'] = 0xF8C9A0,
        ['F'] = 0xF09A88,
        ['r'] = 0xE5484D,
        ['R'] = 0xA82E48,
        ['b'] = 0x4A84E0,
        ['B'] = 0x3158A8,
        ['y'] = 0xF7CE5C,
        ['n'] = 0x9A6238,
        ['N'] = 0x643E2C,
        ['c'] = 0xF2DFB8,
        ['C'] = 0xD2B088,
        ['g'] = 0x7CC456,
        ['G'] = 0x4E9C48,
        ['d'] = 0x2F7048,
        ['v'] = 0xB98CFF,
        ['V'] = 0x7250D0,
    };

    public static SKColor ColorOf(char letter) => new(0xFF000000 | Palette[letter]);

    /// <summary>A sprite whose canvas has its origin at the point that stands on the ground.</summary>
    public static Sprite Paint(int width, int height, int belowFeet, Action<SKCanvas> paint)
    {
        var texture = Texture.Paint(width, height, canvas =>
        {
            canvas.Translate(width / 2, height - belowFeet);
            paint(canvas);
        });
        texture.Filter = TextureFilter.Sharp;
        return new Sprite(texture) { PixelsPerUnit = TileSide, Pivot = new(0.5f, (float)belowFeet / height) };
    }

    /// <summary>Draws a picture with the middle of its lower edge at a point. Dots are clear.</summary>
    public static void Stamp(this SKCanvas canvas, string picture, int x = 0, int y = 0)
    {
        var rows = picture.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                if (rows[row][column] is not '.' and var letter)
                    canvas.Fill(ColorOf(letter), x + column - rows[row].Length / 2, y + row - rows.Length);
            }
        }
    }

    public static void Fill(this SKCanvas canvas, SKColor color, int x, int y, int width = 1)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(x, y, width, 1, paint);
    }

    public static void Oval(this SKCanvas canvas, SKColor color, float x, float y, float radiusX, float radiusY)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Shadow(this SKCanvas canvas, float radius) =>
        canvas.Oval(ColorOf('#').WithAlpha(60), 0, 0, radius, radius / 2.6f);

    /// <summary>Shows a sprite that is drawn in front of whatever stands higher up the screen.</summary>
    public static SpriteRenderer Stand(this SceneObject holder, Sprite? sprite = null)
    {
        var renderer = holder.Add(new SpriteRenderer { Sprite = sprite });
        holder.Add<SortSpriteOrderY>();
        return renderer;
    }
}
