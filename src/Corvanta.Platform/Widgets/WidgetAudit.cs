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

    /// <summary>Describes each shown label that does not fit its rectangle or lacks a glyph.</summary>
    public static List<string> TextProblems() =>
    [
        .. ShownLabels().Where(label => label.IsClipped || label.HasMissingGlyph).Select(label =>
            $"{label.SceneObject.Path} {(label.HasMissingGlyph ? "lacks a glyph" : "is clipped")}: \"{label.PlainText}\""),
    ];
}
