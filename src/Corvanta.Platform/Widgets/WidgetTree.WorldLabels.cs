using System.Runtime.InteropServices;

namespace Corvanta.Platform;

// Name plates, loot names and signs: the canvases that stand in the world and are drawn behind every screen.
internal sealed partial class WidgetTree
{
    /// <summary>Room kept between two labels, and between a label and the edge of the screen, in canvas units.</summary>
    private const float LabelGap = 2;

    /// <summary>
    /// How far a label may rise above its place to clear nearer ones, in its own heights: enough for the names of a small pile of
    /// loot to stand in one column, and not so far that a name strays from its owner.
    /// </summary>
    private const float MostRise = 6;

    /// <summary>The least step by which a label rises, in canvas units: far less than a pixel, as places are rounded to pixels.</summary>
    private const float LeastRise = 1 / 64f;

    // A surface as large as this share of the screen is a veil (a dimmer, a flash), not a window.
    private const float VeilShare = 0.5f;

    /// <summary>
    /// A label goes ahead of one that was nearer in the last frame only once it is nearer by this much, in depth, so that labels
    /// at nearly one depth keep their places from frame to frame however the camera sways.
    /// </summary>
    private const float DepthStep = 1.5f;

    private readonly List<(Canvas Canvas, Vector3 Point, int Rank, int Order)> labels = [];

    /// <summary>The parts of screens that stand over the world, met while the screens were placed, with their places.</summary>
    private readonly List<(RectTransform Rect, Context Context)> overWorld = [];
    private readonly Dictionary<Canvas, int> lastRanks = [];
    private readonly List<Area> windows = [], notices = [], taken = [], figures = [], avoided = [];
    private readonly List<KeepsLabelsClear> figureOwners = [];
    private readonly List<(int First, int Count)> chunks = [];
    private readonly List<PlacedGraphic> sorted = [];

    /// <summary>
    /// Lays the world's labels out under the screens' graphics that <see cref="placed"/> already holds. A passing message of a
    /// screen keeps its place, and so does the nearest label; one that would cover either rises above it, a little way only;
    /// every label is kept wholly on the screen; and one that would cross a window, or cannot find room, is left out. A name also
    /// rises off a figure that keeps labels clear, other than its own; where it cannot, it stays where it is, over the figure,
    /// rather than go. Far labels are drawn first.
    /// </summary>
    private void PlaceWorldLabels()
    {
        if (Camera.Main is not { } camera)
        {
            foreach (var (rect, context) in overWorld)
                Visit(rect, context, forPointer: false);
            return;
        }

        var screen = new Area(Vector2.Zero, Screen.Size);
        labels.Clear();
        foreach (var root in roots)
        {
            if (root.Mode != CanvasMode.World)
                continue;
            var point = camera.WorldToScreenPoint(root.Transform.Position);
            if (point.Z > 0 && point.Z <= root.VisibleDistance && screen.Contains(point.XY))
                labels.Add((root, point, lastRanks.GetValueOrDefault(root, int.MaxValue), labels.Count));
        }

        OrderNearestFirst();
        if (labels.Count == 0 && overWorld.Count == 0)
            return;

        CollectWindows(screen);
        CollectFigures(camera);
        taken.Clear();
        taken.AddRange(notices);
        chunks.Clear();
        var screenCount = placed.Count;
        var scale = Canvas.ScaleFactor;
        foreach (var (canvas, point, _, _) in labels)
        {
            if (canvas.GivesWay)
                continue;
            AvoidFiguresBut(canvas.Transform);
            PlaceLabel(canvas, point, screen, scale);
        }

        avoided.Clear();

        // After every label, so that the names keep their places and what leaps over them moves instead.
        foreach (var (rect, context) in overWorld)
            PlaceLabel(rect, context, screen, scale);

        taken.AddRange(figures);

        foreach (var (canvas, point, _, _) in labels)
        {
            if (canvas.GivesWay)
                PlaceLabel(canvas, point, screen, scale);
        }

        DrawWorldFirst(screenCount);
    }

    private void PlaceLabel(Canvas canvas, Vector3 point, Area screen, float scale)
    {
        var matrix = Matrix3x2.CreateScale(scale);
        matrix.Translation = Area.Round(point.XY);
        PlaceLabel(canvas.Rect, new Context(matrix, screen, 1), screen, scale);
    }

    private void PlaceLabel(RectTransform rect, Context context, Area screen, float scale)
    {
        var first = placed.Count;
        Visit(rect, context, forPointer: false);
        if (placed.Count == first)
            return;

        var bounds = BoundsOf(first);
        var (room, gap) = (screen.Inset(new Edges(LabelGap * scale, LabelGap * scale)), LabelGap * scale);
        if ((FindRoom(bounds, room, gap, taken, windows, avoided) ?? FindRoom(bounds, room, gap, taken, windows)) is not { } shift)
        {
            placed.RemoveRange(first, placed.Count - first);
            return;
        }

        shift = Area.Round(shift);
        for (var i = first; i < placed.Count; i++)
        {
            var moved = placed[i].Matrix;
            moved.Translation += shift;
            placed[i] = placed[i] with { Matrix = moved };
        }

        taken.Add(new Area(bounds.Min + shift, bounds.Max + shift));
        chunks.Add((first, placed.Count - first));
    }

    /// <summary>
    /// Whether a shown graphic of a screen is part of a window's surface: a background or a control, which stop the pointer,
    /// but not a veil over the whole screen such as a dimmer or a flash, nor a bare mark such as the crosshair or an icon.
    /// <paramref name="area"/> is what it covers, in screen pixels.
    /// </summary>
    internal static bool IsWindowSurface(in PlacedGraphic shown, Area screen, out Area area)
    {
        area = shown.Graphic.Rect.Area.Transformed(shown.Matrix).Intersect(shown.Clip);
        return shown.Graphic is { RaycastTarget: true } and not Label && shown.Opacity > 0 && shown.Graphic.Color.A > 0
            && !area.IsEmpty
            && area.Size.X * area.Size.Y < screen.Size.X * screen.Size.Y * VeilShare;
    }

    /// <summary>Whether a shown graphic of a screen is a passing message that the labels keep clear of.</summary>
    internal static bool IsNotice(in PlacedGraphic shown, out Area area)
    {
        area = shown.Graphic.Rect.Area.Transformed(shown.Matrix).Intersect(shown.Clip);
        return shown.Graphic.KeepsLabelsAway && shown.Opacity > 0 && !area.IsEmpty;
    }

    private void CollectWindows(Area screen)
    {
        windows.Clear();
        notices.Clear();
        foreach (ref readonly var shown in CollectionsMarshal.AsSpan(placed))
        {
            if (IsNotice(shown, out var area))
                notices.Add(area);
            else if (IsWindowSurface(shown, screen, out area))
                windows.Add(area);
        }
    }

    /// <summary>
    /// Sorts the labels nearest first, starting from last frame's order, in which those that are new come last: a label moves
    /// ahead only of one that is farther by a clear step. So of a pile of loot the label that was there first keeps its place.
    /// </summary>
    private void OrderNearestFirst()
    {
        labels.Sort(ByLastRank.Instance);
        for (var i = 1; i < labels.Count; i++)
        {
            for (var j = i; j > 0 && labels[j].Point.Z < labels[j - 1].Point.Z - DepthStep; j--)
                (labels[j], labels[j - 1]) = (labels[j - 1], labels[j]);
        }

        lastRanks.Clear();
        for (var i = 0; i < labels.Count; i++)
            lastRanks[labels[i].Canvas] = i;
    }

    private Area BoundsOf(int first)
    {
        var bounds = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = first; i < placed.Count; i++)
        {
            var area = placed[i].Graphic.Rect.Area.Transformed(placed[i].Matrix);
            bounds = new Area(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max));
        }

        return bounds;
    }

    /// <summary>Where the figures that keep labels clear stand on the screen this frame.</summary>
    private void CollectFigures(Camera camera)
    {
        figures.Clear();
        figureOwners.Clear();
        foreach (var clear in KeepsLabelsClear.Shown)
        {
            if (clear.ScreenArea(camera) is not { } area)
                continue;
            figures.Add(area);
            figureOwners.Add(clear);
        }
    }

    /// <summary>Makes the figures that a label keeps clear of those of every figure but the one that it stands over.</summary>
    private void AvoidFiguresBut(Transform label)
    {
        avoided.Clear();
        for (var i = 0; i < figures.Count; i++)
        {
            if (!label.IsWithin(figureOwners[i].Transform))
                avoided.Add(figures[i]);
        }
    }

    /// <summary>
    /// How far to move a label so that it is on the screen, off the windows and clear of the labels already placed and of the
    /// areas that it must avoid; none when it cannot be.
    /// </summary>
    internal static Vector2? FindRoom(Area bounds, Area room, float gap, List<Area> taken, List<Area> windows, List<Area>? avoided = null)
    {
        if (bounds.Size.X > room.Size.X || bounds.Size.Y > room.Size.Y)
            return null;

        var shift = Vector2.Clamp(Vector2.Zero, room.Min - bounds.Min, room.Max - bounds.Max);
        var highest = shift.Y + MostRise * bounds.Size.Y;
        while (true)
        {
            var here = new Area(bounds.Min + shift, bounds.Max + shift);
            if (here.Max.Y > room.Max.Y || shift.Y > highest || Crosses(windows, here, 0))
                return null;
            if ((FirstCrossed(taken, here, gap) ?? (avoided is null ? null : FirstCrossed(avoided, here, gap))) is not { } nearer)
                return shift;

            // Rounding may leave the label a hair inside the one that it rises above, which would be found again and again.
            var above = nearer.Max.Y + gap - bounds.Min.Y;
            shift.Y = above > shift.Y ? above : shift.Y + LeastRise;
        }
    }

    private static bool Crosses(List<Area> areas, Area area, float gap) => FirstCrossed(areas, area, gap) is not null;

    private static Area? FirstCrossed(List<Area> areas, Area area, float gap)
    {
        var grown = area.Inset(new Edges(-gap / 2, -gap / 2));
        foreach (var other in areas)
        {
            if (!other.Inset(new Edges(-gap / 2, -gap / 2)).Intersect(grown).IsEmpty)
                return other;
        }

        return null;
    }

    /// <summary>Puts the labels' graphics before the screens', the farthest label first.</summary>
    private void DrawWorldFirst(int screenCount)
    {
        sorted.Clear();
        for (var i = chunks.Count - 1; i >= 0; i--)
            sorted.AddRange(CollectionsMarshal.AsSpan(placed).Slice(chunks[i].First, chunks[i].Count));
        sorted.AddRange(CollectionsMarshal.AsSpan(placed)[..screenCount]);
        placed.Clear();
        placed.AddRange(sorted);
    }

    private sealed class ByLastRank : IComparer<(Canvas Canvas, Vector3 Point, int Rank, int Order)>
    {
        public static readonly ByLastRank Instance = new();

        public int Compare((Canvas Canvas, Vector3 Point, int Rank, int Order) a, (Canvas Canvas, Vector3 Point, int Rank, int Order) b)
        {
            var byRank = a.Rank.CompareTo(b.Rank);
            if (byRank != 0)
                return byRank;
            var byDepth = a.Point.Z.CompareTo(b.Point.Z);
            return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
        }
    }
}
