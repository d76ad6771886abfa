using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>A shown graphic; <c>Matrix</c> takes its own units to screen pixels.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, Matrix3x2 Matrix, Area Clip, float Opacity);

/// <summary>A world's canvases: lays them out on demand and lists their graphics from back to front.</summary>
internal sealed partial class WidgetTree
{
    // Far more than any screen needs; it only stops two layouts that keep resizing each other.
    private const int MostLayoutsAtOnce = 50_000;

    // Room for a shadow or for text that spills, when deciding that a graphic is clipped away.
    private const float Overhang = 24;

    private readonly List<Canvas> roots = [];
    private readonly Queue<RectTransform> stale = [];
    private readonly PriorityQueue<(RectTransform Rect, Context Context), (float Order, float Arrival)> layers = new();
    private readonly List<PlacedGraphic> placed = [];
    private readonly HashSet<string> warnings = [];
    private int arrivals;

    public static WidgetTree Current => World.Current.Service<WidgetTree>();

    /// <summary>Whether the screens are laid out to read from the right; see <see cref="RectTransform.IsMirrored"/>.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var root in roots)
                FollowDirection(root.Transform);
        }
    }

    public void Track(Canvas canvas, bool shown)
    {
        roots.Remove(canvas);
        if (!shown || canvas.Mode == CanvasMode.Nested)
            return;

        roots.Add(canvas);
        if (canvas.Mode == CanvasMode.Screen)
        {
            canvas.CoverScreen();
            World.Current.Service<PointerSystem>();
        }
    }

    public void QueueLayout(RectTransform rect) => stale.Enqueue(rect);

    public void WarnOnce(string message)
    {
        if (warnings.Add(message))
            Log.Warning(message);
    }

    public void LayOut()
    {
        foreach (var root in roots)
        {
            if (root.Mode == CanvasMode.Screen)
                root.CoverScreen();
        }

        for (var done = 0; done < MostLayoutsAtOnce && stale.TryDequeue(out var rect); done++)
            rect.LayOut();
    }

    /// <summary>The topmost graphic that stops the pointer at a screen position.</summary>
    public Graphic? HitTest(Vector2 position, ICollection<SceneObject>? ignored = null)
    {
        var targets = Place(forPointer: true);
        for (var i = targets.Length - 1; i >= 0; i--)
        {
            ref readonly var target = ref targets[i];
            if (target.Clip.Contains(position) && Matrix3x2.Invert(target.Matrix, out var toLocal)
                && target.Graphic.Rect.Area.Contains(Vector2.Transform(position, toLocal))
                && ignored?.Contains(target.Graphic.SceneObject) != true)
                return target.Graphic;
        }

        return null;
    }

    /// <summary>The graphics to draw, or those that the pointer can hit. Valid until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Place(bool forPointer)
    {
        LayOut();
        placed.Clear();
        layers.Clear();
        overWorld.Clear();
        arrivals = 0;
        foreach (var root in roots)
        {
            if (root.Mode == CanvasMode.Screen)
                AddLayer(root, new Context(root.Rect.ToParent, Area.Everything, 1));
        }

        while (layers.TryDequeue(out var layer, out _))
            Visit(layer.Rect, layer.Context, forPointer);
        if (!forPointer)
            PlaceWorldLabels();
        return CollectionsMarshal.AsSpan(placed);
    }

    private void AddLayer(Canvas canvas, Context context) =>
        layers.Enqueue((canvas.Rect, context), (canvas.SortOrder ?? 0, arrivals++));

    /// <summary>An arrow in a layout that reads from the right points the other way, about its own middle.</summary>
    private static Matrix3x2 TurnedOver(Graphic graphic, RectTransform rect, Matrix3x2 matrix) =>
        graphic is Image { Skin.IsDirectional: true } && rect.IsPlacedMirrored
            ? Matrix3x2.CreateScale(-1, 1, rect.Area.Center) * matrix
            : matrix;

    private static void FollowDirection(Transform transform)
    {
        (transform as RectTransform)?.FollowDirection();
        for (var i = 0; i < transform.ChildCount; i++)
            FollowDirection(transform.GetChild(i));
    }

    private void Visit(RectTransform rect, Context context, bool forPointer)
    {
        if (rect.Opacity is { Enabled: true } group)
        {
            context.Opacity *= group.Alpha;
            if (forPointer ? !group.BlocksRaycasts : context.Opacity <= 0)
                return;
        }

        if (forPointer && rect.Raycaster is { Enabled: false })
            return;

        if (rect.Graphic is { Enabled: true } graphic && (!forPointer || graphic.RaycastTarget)
            && !rect.Area.Inset(-Overhang).Transformed(context.Matrix).Intersect(context.Clip).IsEmpty)
            placed.Add(new PlacedGraphic(graphic, TurnedOver(graphic, rect, context.Matrix), context.Clip, context.Opacity));

        if (rect.Control is { Interactable: false })
            context.Opacity *= Theme.DisabledOpacity;
        if (rect.Clip is { Enabled: true })
            context.Clip = context.Clip.Intersect(rect.Area.Transformed(context.Matrix).Round());
        VisitChildren(rect, context, forPointer);
    }

    private void VisitChildren(Transform parent, Context context, bool forPointer)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.SceneObject.ActiveSelf)
                continue;

            if (child is not RectTransform rect)
                VisitChildren(child, context, forPointer);
            else if (rect.Canvas is { Enabled: true, Mode: CanvasMode.Nested, StandsOverWorld: true })
            {
                // Never in the pointer's way; drawn with the world's labels.
                if (!forPointer)
                    overWorld.Add((rect, context with { Matrix = rect.ToParent * context.Matrix }));
            }
            else if (rect.Canvas is null or { Enabled: true, Mode: CanvasMode.Nested, SortOrder: null })
                Visit(rect, context with { Matrix = rect.ToParent * context.Matrix }, forPointer);
            else if (rect.Canvas is { Enabled: true, Mode: CanvasMode.Nested })
                AddLayer(rect.Canvas, new Context(rect.ToParent * context.Matrix, Area.Everything, context.Opacity));
        }
    }

    private record struct Context(Matrix3x2 Matrix, Area Clip, float Opacity);
}
