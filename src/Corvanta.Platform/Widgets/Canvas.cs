namespace Corvanta.Platform;

/// <summary>Where a canvas puts its widgets.</summary>
public enum CanvasMode
{
    /// <summary>Inside the canvas above it; with none above, it shows nothing.</summary>
    Nested,

    /// <summary>Over the whole screen, scaled so that <see cref="Canvas.ReferenceSize"/> always fits.</summary>
    Screen,

    /// <summary>
    /// Facing the viewer at its object's place in the world, behind every screen canvas, and out of the pointer's reach.
    /// </summary>
    World,
}

/// <summary>The root of a tree of widgets, or a part of one. Disabling it hides everything below.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The size that screens are laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>
    /// Lays every screen out as a language that reads from the right wants it: rows run from the right and what is pinned to
    /// one side goes to the other. Texts and pictures keep their own direction.
    /// </summary>
    public static bool ReadsFromRight
    {
        get => WidgetTree.Current.IsMirrored;
        set => WidgetTree.Current.IsMirrored = value;
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float ScaleFactor =>
        MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                WidgetTree.Current.Track(this, shown: true);
        }
    }

    /// <summary>Higher orders draw later. On a nested canvas it lifts the subtree out of its place and its clipping.</summary>
    public int? SortOrder { get; set; }

    /// <summary>
    /// On a nested canvas: its subtree stands over a point of the world, as a number that leaps from someone who is hurt does,
    /// though a screen places it. It is laid out with the world's labels: it keeps clear of them and of the passing messages,
    /// rising a little if it must, is left out where it would cross a window, and is drawn behind every screen.
    /// </summary>
    public bool StandsOverWorld { get; set; }

    /// <summary>
    /// In the world: it is laid out after every other label, so that it rises above them rather than they above it, and keeps
    /// clear of the boxes that <see cref="KeepsLabelsClear"/> marks. A sign's words give way; a name over a head does not.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>In the world: the distance from the camera beyond which it is hidden.</summary>
    public float VisibleDistance { get; set; } = 45;

    /// <summary>The outermost canvas that this one lies in, which may be itself.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var above = Transform.Parent; above is not null && root.Mode == CanvasMode.Nested; above = above.Parent)
                root = above.SceneObject.Get<Canvas>() ?? root;
            return root;
        }
    }

    /// <summary>Does all pending layout now. It otherwise waits until something is drawn or pointed at.</summary>
    public static void ForceLayout() => WidgetTree.Current.LayOut();

    /// <summary>Makes world positions below this canvas equal to screen pixels.</summary>
    internal void CoverScreen()
    {
        var scale = ScaleFactor;
        Rect.LocalScale = new Vector3(scale);
        Rect.SizeDelta = Screen.Size / scale;
        Rect.AnchoredPosition = Screen.Size * Rect.Pivot;
    }

    protected override void OnCreate() => Rect.Canvas = this;

    protected override void OnEnable() => WidgetTree.Current.Track(this, shown: true);

    protected override void OnDisable() => WidgetTree.Current.Track(this, shown: false);
}
