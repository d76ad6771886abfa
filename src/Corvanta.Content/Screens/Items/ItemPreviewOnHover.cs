namespace Corvanta.Content;

/// <summary>
/// Shows an entry's item on a card beside its window while the pointer rests on this widget. An empty slot shows none, nor
/// does the selected one, whose item dialog tells the same and more, nor any while an item is being dragged over it.
/// </summary>
internal sealed class ItemPreviewOnHover(UICharacterItem entry, UICharacterItem preview) : Component, IHoverHandler
{
    private bool isShowing;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (entry.Item is null || entry.IsSelected || pointer.Dragged is not null)
            return;

        isShowing = true;
        preview.SetupLike(entry);
        preview.Show();
    }

    public void OnPointerExit(PointerEvent pointer) => HidePreview();

    protected override void OnLateUpdate()
    {
        if (isShowing && (entry.Item is null || entry.IsSelected))
            HidePreview();
        if (!isShowing)
            return;

        var card = (RectTransform)preview.Transform;
        var window = Transform;
        while (window.Parent != card.Parent && window.Parent is not null)
            window = window.Parent;

        var (beside, size, margin) = (((RectTransform)window).ScreenRect, card.ScreenRect.Size, Theme.Gap * Canvas.ScaleFactor);
        var left = beside.Max.X + margin + size.X < Screen.Width ? beside.Max.X + margin : beside.Min.X - margin - size.X;
        card.Position = new Vector3(left, MathF.Max(((RectTransform)Transform).ScreenRect.Max.Y, size.Y + margin), 0);
    }

    protected override void OnDisable() => HidePreview();

    private void HidePreview()
    {
        if (isShowing)
            preview.OrNull()?.Hide();
        isShowing = false;
    }
}
