namespace Corvanta.Platform;

/// <summary>Where something sits in room that is larger than it: <c>Start</c> is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>What a rectangle asks of layout. A size that is left open comes from its text or its children.</summary>
public readonly record struct LayoutHints
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    public float MinWidth { get; init; }

    public float MinHeight { get; init; }

    /// <summary>Text wraps rather than make it wider than this.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>Its share of the spare room along its row or column.</summary>
    public float Grow { get; init; }

    /// <summary>Overrides its row's or column's alignment across the line.</summary>
    public Align? Align { get; init; }

    /// <summary>Placed by its anchors even when its parent has a layout group.</summary>
    public bool Floating { get; init; }

    /// <summary>Outside a layout group, it takes the size it asks for along each axis that its anchors do not stretch.</summary>
    public bool FitsContent { get; init; }

    internal float? Fixed(int axis) => axis == 0 ? Width : Height;

    internal float Least(int axis) => axis == 0 ? MinWidth : MinHeight;
}
