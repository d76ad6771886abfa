namespace Corvanta.Content;

/// <summary>Shows an entry's item on a card beside this widget while the pointer rests on it.</summary>
internal sealed class ItemPreviewOnHover(UICharacterItem entry, UICharacterItem preview) : Widget, IHoverHandler
{
    private bool isShowing;

    public void OnPointerEnter(PointerEvent pointer)
    {
        isShowing = true;
        preview.SetupLike(entry);
        preview.Show();
    }

    public void OnPointerExit(PointerEvent pointer) => OnDisable();

    protected override void OnLateUpdate()
    {
        if (!isShowing)
            return;

        var card = (RectTransform)preview.Transform;
        var (beside, size, margin) = (Rect.ScreenRect, card.ScreenRect.Size, Theme.Wide * Canvas.ScaleFactor);
        var left = beside.Max.X + margin + size.X < Screen.Width ? beside.Max.X + margin : beside.Min.X - margin - size.X;
        card.Position = new Vector3(left, MathF.Max(beside.Max.Y, size.Y + margin), 0);
    }

    protected override void OnDisable()
    {
        if (isShowing)
            preview.OrNull()?.Hide();
        isShowing = false;
    }
}
