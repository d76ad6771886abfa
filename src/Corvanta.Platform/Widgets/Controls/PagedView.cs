namespace Corvanta.Platform;

/// <summary>Shows one of its content's children at a time; a swipe slides to the neighbour and snaps onto it.</summary>
public sealed class PagedView : Widget, IDragHandler
{
    private const float SwipeShare = 0.15f;
    private const float SnapSpeed = 14;
    private const float Overshoot = 0.08f;

    private int index;
    private float shown;
    private bool isDragging;

    /// <summary>Holds the pages side by side in equal widths; stretched over this rectangle, pivoted at its left.</summary>
    public RectTransform? Content { get; set; }

    public Action? PageChanged { get; set; }

    public int PageCount => Content?.ChildCount ?? 0;

    /// <summary>The page that it rests on or is sliding to, numbered from 1.</summary>
    public int CurrentPage
    {
        get => index + 1;
        set
        {
            var before = index;
            index = Maths.Clamp(value - 1, 0, Math.Max(0, PageCount - 1));
            if (index != before)
                PageChanged?.Invoke();
        }
    }

    /// <summary>The index, from 0, of the page that fills most of the view right now.</summary>
    public int NearestPage => Maths.RoundToInt(shown);

    public void Next() => CurrentPage++;

    public void Previous() => CurrentPage--;

    public void OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        var pages = (pointer.PressPosition.X - pointer.Position.X) / MathF.Max(1, Rect.ScreenRect.Width);
        if (Rect.IsPlacedMirrored)
            pages = -pages;
        shown = Maths.Clamp(index + pages, -Overshoot, PageCount - 1 + Overshoot);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        var pages = shown - index;
        CurrentPage += MathF.Sign(pages) * Maths.CeilToInt(MathF.Abs(pages) - SwipeShare);
    }

    protected override void OnEnable()
    {
        shown = index;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (!isDragging)
            shown = MathF.Abs(shown - index) < 0.001f ? index : Maths.Lerp(shown, index, SnapSpeed * Time.UnscaledDelta);
        Content?.AnchorMax = new Vector2(PageCount, 1);
        Content?.AnchoredPosition = new Vector2(-shown * Rect.Size.X, 0);
    }
}
