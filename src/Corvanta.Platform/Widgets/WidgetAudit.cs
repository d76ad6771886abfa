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
