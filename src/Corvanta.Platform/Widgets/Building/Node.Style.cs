namespace Corvanta.Platform;

// The text modifiers apply to the node's first label, so they work on a button or a heading as well.
public sealed partial class Node
{
    /// <summary>Puts a skin behind its children. A background stops the pointer.</summary>
    public Node Background(Skin skin) => With<Image>(image => image.Skin = skin);

    public Node Background(Color color) => With<Image>(image => (image.Skin, image.Color) = (null, color));

    /// <summary>Colours its own graphic or, if it has none, the first one inside it.</summary>
    public Node Tint(Color color) => First<Graphic>(graphic => graphic.Color = color);

    public Node Opacity(float alpha) => With<OpacityGroup>(group => group.Alpha = alpha);

    /// <summary>Lets the pointer through it and everything inside it.</summary>
    public Node PassThrough() => With<OpacityGroup>(group => group.BlocksRaycasts = false);

    public Node Clipped() => With<ClipRect>();

    /// <summary>Keeps it laid out from the left even where the screens read from the right: a map, a picture of places.</summary>
    public Node KeepsDirection() => Do(_ => Rect.KeepsDirection = true);

    /// <summary>Draws it above everything of a lower order, wherever it is in the tree.</summary>
    /// <summary>Keeps the labels over the world off the node's own graphic, such as its background.</summary>
    public Node KeepsLabelsAway() => Do(self => (self.Get<Graphic>() ?? throw new InvalidOperationException(
        $"{self} holds no graphic.")).KeepsLabelsAway = true);

    public Node OnTop(int sortOrder) => With<Canvas>(canvas => canvas.SortOrder = sortOrder);

    public Node Disabled() => First<Control>(control => control.Interactable = false);

    /// <summary>Adds a click handler. What is not a button yet becomes one, and lights up under the pointer.</summary>
    public Node OnClick(Action? action)
    {
        if (SceneObject.Get<Button>() is null)
        {
            (SceneObject.Get<Graphic>() ?? SceneObject.Add<Image>(image => image.Skin = Skin.Blank)).RaycastTarget = true;
            Overlay(Ui.Image(Skin.Blank).As(out Image glow).Named("Highlight").Fill());
            With<Button>(button => (button.Background, button.Look) = (glow, Theme.Highlight));
        }

        return With<Button>(button => button.Clicked += action);
    }

    public Node FontSize(float size) => First<Label>(label => label.FontSize = size);

    public Node Face(FontFace face) => First<Label>(label => label.Face = face);

    public Node Bold() => Face(FontFace.Bold);

    public Node Small() => FontSize(Theme.SmallSize);

    public Node TextColor(Color color) => First<Label>(label => label.Color = color);

    public Node Muted() => TextColor(Theme.MutedText);

    public Node TextAlign(Anchor alignment) => First<Label>(label => label.Alignment = alignment);

    public Node Centered() => TextAlign(Anchor.MiddleCenter);

    public Node NoWrap() => First<Label>(label => label.Wrap = false);

    /// <summary>Shows the text without reading markup in it; for anything that a player typed.</summary>
    public Node Literal() => First<Label>(label => label.Literal = true);

    /// <summary>Keeps the text readable over the world or an icon.</summary>
    public Node Outlined() => First<Label>(label => label.Outline = Theme.Ink);

    public Node Shadowed() => First<Label>(label => label.Shadow = Color.Black.WithAlpha(0.6f));

    private Node First<T>(Action<T> change) where T : class
    {
        change(SceneObject.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject} holds no {typeof(T).Name}."));
        return this;
    }
}
