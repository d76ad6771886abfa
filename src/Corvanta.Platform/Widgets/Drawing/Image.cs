namespace Corvanta.Platform;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite; without one its skin, and without that a plain rectangle of its colour.</summary>
public class Image : Graphic
{
    // Skins are rasterised in steps, so that an animated scale cannot flood the atlas.
    private const float ScaleSteps = 48;

    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }

    public Skin? Skin { get; set; }

    /// <summary>Marks a picture rather than a backdrop: it keeps its proportions, and shows nothing while empty.</summary>
    public bool IsIcon { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Draw(in Painter painter)
    {
        if (FillAmount == 0 || Color.A <= 0 || (Sprite is null && Skin == Skin.Blank))
            return;

        if (Sprite is not null)
            DrawSprite(painter, Sprite);
        else if (Skin is not null)
            DrawSkin(painter, Skin);
        else if (!IsIcon)
            DrawFilled(painter, painter.Atlas.White, Rect.Area);
    }

    private void DrawSprite(in Painter painter, Sprite sprite) =>
        DrawFilled(painter, new Patch(sprite.Texture, new Area(sprite.UvAt(0, 0), sprite.UvAt(1, 1))), Fitted(sprite.Rect.Size));

    private void DrawSkin(in Painter painter, Skin skin)
    {
        var area = skin.Border > 0 ? FilledPart(Rect.Area) : Fitted(skin.Size);
        var stretch = skin.Border > 0 ? 1 : MathF.Min(area.Size.X / skin.Size.X, area.Size.Y / skin.Size.Y);
        var scale = MathF.Ceiling(painter.Scale * stretch * ScaleSteps - 0.01f) / ScaleSteps;
        if (area.IsEmpty || !(scale > 0))
            return;

        var (patch, bounds) = painter.Atlas.Skin(skin, scale);
        var bleed = -bounds.Min.X;
        area = area.Inset(-bleed / painter.Scale);
        if (skin.Border == 0)
        {
            DrawFilled(painter, patch, area);
            return;
        }

        var border = MathF.Floor(skin.Border * scale) + bleed;
        var uvBorder = new Vector2(border) / bounds.Size;
        painter.Sliced(patch, area, border / painter.Scale, new Edges(uvBorder, uvBorder), Color);
    }

    private Area Fitted(Vector2 picture)
    {
        var area = Rect.Area;
        if (!IsIcon)
            return area;

        var half = picture * MathF.Min(area.Size.X / picture.X, area.Size.Y / picture.Y) / 2;
        return new Area(area.Center - half, area.Center + half);
    }

    // A bar fills from the side that the screens start reading from.
    private FillDirection PlacedFillDirection => (FillDirection, Rect.IsPlacedMirrored) switch
    {
        (FillDirection.Right, true) => FillDirection.Left,
        (FillDirection.Left, true) => FillDirection.Right,
        _ => FillDirection,
    };

    private Area FilledPart(Area whole) => PlacedFillDirection switch
    {
        FillDirection.Right => whole with { Max = whole.At(new Vector2(FillAmount, 1)) },
        FillDirection.Left => whole with { Min = whole.At(new Vector2(1 - FillAmount, 0)) },
        FillDirection.Up => whole with { Max = whole.At(new Vector2(1, FillAmount)) },
        FillDirection.Down => whole with { Min = whole.At(new Vector2(0, 1 - FillAmount)) },
        _ => whole,
    };

    private void DrawFilled(in Painter painter, Patch patch, Area area)
    {
        if (FillAmount == 1 || FillDirection < FillDirection.Clockwise)
        {
            painter.Quad(patch with { Uv = FilledPart(patch.Uv) }, FilledPart(area), Color);
            return;
        }

        // Eighths of a turn end on the corners and the middles of the sides, so each is one triangle.
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            painter.Polygon(patch, area, [new(0.5f), EdgeAt(turn), EdgeAt(MathF.Min(turn + Eighth, FillAmount))], Color);
    }

    private Vector2 EdgeAt(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillDirection == FillDirection.Clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
