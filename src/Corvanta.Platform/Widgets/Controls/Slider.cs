/*
 * Keeps a number between two bounds and shows it as a fraction of the way between them. A press or
 * drag turns the pointer's place on the track into a value, and the setter bounds it, redraws and
 * tells listeners only if it changed.
 */
namespace Corvanta.Platform;

/// <summary>Picks a number by sliding a handle from left to right, or from right to left where the screens read so.</summary>
public class Slider : Control, IDragHandler
{
    private float current;

    public Action<float>? ValueChanged { get; set; }

    public float Min { get; set => Restyle(ref field, value); }

    public float Max { get; set => Restyle(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set => Restyle(ref field, value); }

    /// <summary>Slides across its parent.</summary>
    public RectTransform? Handle { get; set => Restyle(ref field, value); }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueSilently(value);
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    /// <summary>
    /// NaN becomes Min, since NaN differs even from itself and would look like a change at each
    /// set.
    /// </summary>
    public void SetValueSilently(float value) =>
        Restyle(ref current, float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Measured along the handle's parent, or this rectangle without one. On a mirrored track
        // 0.25 across counts as 0.75.
        var track = Handle?.Parent as RectTransform ?? Rect;
        var across = track.Area.FractionOf(track.ScreenToLocal(pointer.Position)).X;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, track.IsPlacedMirrored ? 1 - across : across);
    }

    private protected override void Restyle()
    {
        base.Restyle();
        var fraction = Maths.InverseLerp(Min, Max, current);
        Fill?.FillAmount = fraction;
        // Both anchors share one point, so the handle moves without stretching sideways.
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
