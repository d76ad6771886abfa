namespace Corvanta.Platform;

/// <summary>Lets a test or a scenario read the screen as a player sees it.</summary>
public static class WidgetAudit
{
    /// <summary>The labels that show some text right now, from back to front.</summary>
    public static List<Label> ShownLabels() =>
    [
        .. WidgetTree.Current.Place(forPointer: false).ToArray()
            .Select(placed => placed.Graphic).OfType<Label>().Where(label => label.Text.Length > 0),
    ];

    /// <summary>Describes each shown label that lacks a glyph, does not fit, or is pushed out of its window or panel.</summary>
    public static List<string> TextProblems() =>
    [
        .. from label in ShownLabels()
           let problem = ProblemOf(label)
           where problem is not null
           select $"{label.SceneObject.Path} {problem}: \"{label.PlainText}\"",
    ];

    /// <summary>
    /// Describes each label over the world (a name, a sign) that crosses another, a window, a passing message or the screen's
    /// edge, and each passing message that crosses another.
    /// </summary>
    public static List<string> LabelProblems()
    {
        var screen = new Area(Vector2.Zero, Screen.Size);
        var (labels, windows, notices) = Collect(screen);

        return
        [
            .. from label in labels
               where label.Area.Intersect(screen) != label.Area
               select $"{label.Root.SceneObject.Path} runs off the screen",
            .. from label in labels
               where windows.Exists(window => !window.Intersect(label.Area).IsEmpty)
               select $"{label.Root.SceneObject.Path} crosses a window",
            .. from pair in labels.SelectMany((label, i) => labels.Skip(i + 1), (a, b) => (a, b))
               where !pair.a.Area.Intersect(pair.b.Area).IsEmpty
               select $"{pair.a.Root.SceneObject.Path} crosses {pair.b.Root.SceneObject.Path}",
            .. from label in labels
               from notice in notices
               where !notice.Area.Intersect(label.Area).IsEmpty
               select $"{label.Root.SceneObject.Path} crosses the message {notice.Graphic.SceneObject.Path}",
            .. from label in labels
               where label.Root.GivesWay && Camera.Main is not null
               from clear in KeepsLabelsClear.Shown
               where clear.ScreenArea(Camera.Main!) is { } area && !area.Intersect(label.Area).IsEmpty
               select $"{label.Root.SceneObject.Path} crosses {clear.SceneObject.Path}",
            .. from pair in notices.SelectMany((notice, i) => notices.Skip(i + 1), (a, b) => (a, b))
               where !pair.a.Area.Intersect(pair.b.Area).IsEmpty
               select $"the message {pair.a.Graphic.SceneObject.Path} crosses {pair.b.Graphic.SceneObject.Path}",
        ];
    }

    /// <summary>
    /// Describes each label over the world that lies over a figure which keeps labels clear (the player's own, say), other than
    /// the label that the figure wears itself.
    /// </summary>
    public static List<string> FiguresCovered()
    {
        if (Camera.Main is not { } camera)
            return [];
        var (labels, _, _) = Collect(new Area(Vector2.Zero, Screen.Size));
        return
        [
            .. from label in labels
               from clear in KeepsLabelsClear.Shown
               where !label.Root.Transform.IsWithin(clear.Transform)
               let area = clear.ScreenArea(camera)
               where area is { } body && !body.Intersect(label.Area).IsEmpty
               select $"{label.Root.SceneObject.Path} {label.Area} lies over {clear.SceneObject.Path} {area}",
        ];
    }

    private static (List<(Canvas Root, Area Area)> Labels, List<Area> Windows, List<(Graphic Graphic, Area Area)> Notices) Collect(
        Area screen)
    {
        var (labels, windows) = (new List<(Canvas Root, Area Area)>(), new List<Area>());
        var notices = new List<(Graphic Graphic, Area Area)>();
        foreach (var shown in WidgetTree.Current.Place(forPointer: false))
        {
            if (RootOf(shown.Graphic.Transform) is not { } root || (root.Mode != CanvasMode.World && !root.StandsOverWorld))
            {
                if (WidgetTree.IsNotice(shown, out var notice))
                    notices.Add((shown.Graphic, notice));
                else if (WidgetTree.IsWindowSurface(shown, screen, out var surface))
                    windows.Add(surface);
                continue;
            }

            var area = shown.Graphic.Rect.Area.Transformed(shown.Matrix);
            var index = labels.FindIndex(label => label.Root == root);
            if (index < 0)
                labels.Add((root, area));
            else
                labels[index] = (root, new Area(Vector2.Min(area.Min, labels[index].Area.Min), Vector2.Max(area.Max, labels[index].Area.Max)));
        }

        return (labels, windows, notices);
    }

    private static Canvas? RootOf(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            // What a screen stands over the world counts as a label of its own.
            if (transform.SceneObject.Get<Canvas>() is { } root && (root.Mode != CanvasMode.Nested || root.StandsOverWorld))
                return root;
        }

        return null;
    }

    private static string? ProblemOf(Label label) =>
        label.HasMissingGlyph ? "lacks a glyph"
        : label.IsClipped ? "is clipped"
        : IsPushedOut(label.Rect) ? $"is pushed out of {label.Rect.LayoutRoot.SceneObject}"
        : null;

    // The label's middle is what counts, since a line box may overhang a tight frame without any ink doing so.
    private static bool IsPushedOut(RectTransform rect)
    {
        var frame = rect.LayoutRoot;
        var middle = frame.InverseTransformPoint(rect.TransformPoint(rect.Area.Center.WithZ())).XY;
        return frame != rect && !frame.Area.Inset(-1).Contains(middle);
    }
}
