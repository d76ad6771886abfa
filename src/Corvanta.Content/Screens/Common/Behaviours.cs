namespace Corvanta.Content;

/// <summary>Small behaviours that a screen's recipe can give any node.</summary>
internal static class Behaviours
{
    private const int TooltipOrder = 900;

    /// <summary>Runs an action when a key goes down outside any input field.</summary>
    public static Node OnKey(this Node node, Key key, Action action) => node.EachFrame(() =>
    {
        if (Input.WasPressed(key) && !Focus.IsTyping)
            action();
    });

    /// <summary>Closes dialogs when the node, say the page of a tab, goes out of view.</summary>
    public static Node Owning(this Node node, params UIBase[] dialogs) => node.With(new DialogOwner(dialogs));

    /// <summary>Handlers for a pair of events that switch the node on and off.</summary>
    public static (Action On, Action Off) Switches(this Node node) =>
        (() => node.SceneObject.SetActive(true), () => node.Hidden());

    /// <summary>Handlers for a pair of events that enable and disable a control.</summary>
    public static (Action On, Action Off) Enablers(this Control control) =>
        (() => control.Interactable = true, () => control.Interactable = false);

    /// <summary>Shows a small plate above the node, or below it, while the pointer rests on it.</summary>
    public static Node Tooltip(this Node node, Node content, Anchor side = Anchor.UpperCenter)
    {
        var tip = Ui.Column(content).Named("Tooltip").Background(Theme.Popup).Padding(Theme.Gap, Theme.Tight).Outside(side);
        return node.Overlay(tip.OnTop(TooltipOrder).PassThrough().Hidden()).With(new HoverSwitch(tip));
    }

    /// <summary>Pins the node just above or below its parent, level with the given point of that edge.</summary>
    public static Node Outside(this Node node, Anchor side, float gap = 6)
    {
        var point = side.Point;
        node.At(side, 0, -gap).Rect.Pivot = point with { Y = 1 - point.Y };
        return node;
    }

    private sealed class DialogOwner(UIBase[] dialogs) : Component
    {
        protected override void OnDisable() => Array.ForEach(dialogs, dialog => dialog.OrNull()?.Hide());
    }

    private sealed class HoverSwitch(SceneObject shown) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => shown.SetActive(true);

        public void OnPointerExit(PointerEvent pointer) => shown.SetActive(false);

        protected override void OnDisable() => shown.SetActive(false);
    }
}
