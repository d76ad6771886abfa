namespace Corvanta.Platform;

/// <summary>
/// Shows text in any script, with <see cref="Markup"/>. Give it text in reading order: it is shaped and ordered only
/// when it is measured or drawn.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float SmallestSize = 9;
    private const float ShrinkStep = 0.5f;

    private readonly TextLayout layout = new();
    private string text = "";
    private Caption caption;
    private ShapedText? shaped;
    private float naturalWidth;
    private (float Width, float Height)? heightForWidth;
    private Vector2? fittedTo;
    private float shrink = 1;

    public Label() => Color = Theme.Text;

    /// <summary>The text as given. Setting it replaces the <see cref="Caption"/>.</summary>
    public string Text
    {
        get => caption.Key is not null ? caption.ToString() : text;
        set => Caption = value ?? "";
    }

    /// <summary>What is shown; a caption with a key follows the language.</summary>
    public Caption Caption
    {
        get => caption;
        set
        {
            if (caption == value)
                return;
            var hadKey = caption.Key is not null;
            caption = value;
            if (hadKey || value.Key is not null)
                FollowLanguage(IsActiveAndEnabled);
            Translate();
        }
    }

    public FontFace Face { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = Theme.BodySize;

    /// <summary>Shows angle brackets as they are; for anything that a player typed.</summary>
    public bool Literal { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Lets the text get smaller, down to a readable limit, when its rectangle is too small.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); } = true;

    public Anchor Alignment { get; set; } = Anchor.MiddleLeft;

    /// <summary>The colour of a thin line around the letters, which keeps them readable over the world.</summary>
    public Color? Outline { get; set; }

    public Color? Shadow { get; set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Literal ? Text : Markup.Strip(Text);

    /// <summary>Whether the text, after wrapping and shrinking, still spills out of its rectangle.</summary>
    public bool IsClipped
    {
        get
        {
            Canvas.ForceLayout();
            Fit();
            return text.Length > 0 && !IsEditable && Spills(Rect.Size / shrink);
        }
    }

    /// <summary>The size at which the text is drawn: its own, or less where it had to shrink to fit its rectangle.</summary>
    public float DrawnFontSize
    {
        get
        {
            Canvas.ForceLayout();
            Fit();
            return FontSize * shrink;
        }
    }

    /// <summary>Whether the text holds a character that no installed font can draw.</summary>
    public bool HasMissingGlyph => Shaped.MissingCharacter is not null;

    private ShapedText Shaped
    {
        get
        {
            if (shaped is not null)
                return shaped;

            shaped = ShapedText.Of(text, Face, FontSize, Literal);
            layout.Break(shaped, float.MaxValue);
            naturalWidth = MathF.Ceiling(layout.Size.X);
            if (shaped.MissingCharacter is { } missing)
                WidgetTree.Current.WarnOnce(FontLibrary.MissingFontMessage(missing));
            return shaped;
        }
    }

    internal void Translate() => Change(ref text, caption.ToString());

    internal override float Measure(int axis)
    {
        var glyphs = Shaped;
        if (axis == 0)
            return naturalWidth;

        var width = Wrap ? Rect.Size.X : float.MaxValue;
        if (heightForWidth?.Width != width)
        {
            layout.Break(glyphs, width);
            (heightForWidth, fittedTo) = ((width, MathF.Ceiling(layout.Size.Y)), null);
        }

        return heightForWidth.Value.Height;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowLanguage(true);
        Translate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FollowLanguage(false);
    }

    private void FollowLanguage(bool shown)
    {
        if (shown && caption.Key is not null)
            Captions.Shown.Add(this);
        else
            Captions.Shown.Remove(this);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        (shaped, heightForWidth, fittedTo) = (null, null, null);
        InvalidateLayout();
    }

    /// <summary>Breaks the lines for the current rectangle, at the largest size that fits.</summary>
    private void Fit()
    {
        var (glyphs, room) = (Shaped, Rect.Size);
        if (fittedTo == room)
            return;

        fittedTo = room;
        for (var size = FontSize; ; size -= ShrinkStep)
        {
            shrink = size / FontSize;
            layout.Break(glyphs, Wrap ? room.X / shrink : float.MaxValue);
            if (!ShrinkToFit || size - ShrinkStep < SmallestSize || !(layout.SplitsWord || Spills(room / shrink)))
                return;
        }
    }

    private bool Spills(Vector2 room)
    {
        // The spacing above the first line and below the last holds no ink.
        var spacing = FontSize * (TextLine.HeightPerSize - 1);
        return layout.Size.X > room.X + TextLayout.Tolerance || layout.Size.Y - spacing > room.Y + TextLayout.Tolerance;
    }
}
