namespace Corvanta;

/// <summary>A rectangle that takes what a <see cref="UIDragHandler"/> drags, unless another target took it first.</summary>
public abstract class UIDropHandler : Component, IDropHandler
{
    /// <summary>By default this object's own.</summary>
    public RectTransform? dropRect;

    public virtual void OnDrop(PointerEvent eventData)
    {
        dropRect ??= SceneObject.UseTransform<RectTransform>();
        if (dropRect.ContainsScreenPoint(eventData.Position)
            && eventData.Dragged?.Get<UIDragHandler>() is { IsLifted: true, isDropped: false } dragged)
            OnDropped(dragged);
    }

    /// <summary>Sets <see cref="UIDragHandler.isDropped"/> to take the piece; otherwise the end of the drag decides.</summary>
    protected abstract void OnDropped(UIDragHandler dragged);
}
