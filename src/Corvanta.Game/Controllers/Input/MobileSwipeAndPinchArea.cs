namespace Corvanta;

/// <summary>One area that swipes with one finger and pinches with two, by switching the two areas on its object.</summary>
public class MobileSwipeAndPinchArea : MobileInputComponent
{
    private int pointerCount;

    public MobileSwipeArea CacheSwipeArea => field ??= GetOrAdd<MobileSwipeArea>();

    public MobilePinchArea CachePinchArea => field ??= GetOrAdd<MobilePinchArea>();

    public override void OnPointerDown(PointerEvent pointer)
    {
        pointerCount++;
        if (pointerCount <= 2)
            CachePinchArea.OnPointerDown(pointer);
        if (pointerCount == 1)
            CacheSwipeArea.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        pointerCount = Math.Max(0, pointerCount - 1);
        CachePinchArea.OnPointerUp(pointer);
        if (pointerCount == 0)
            CacheSwipeArea.OnPointerUp(pointer);
    }

    protected override void OnUpdate()
    {
        CachePinchArea.Enabled = pointerCount >= 2;
        CacheSwipeArea.Enabled = pointerCount == 1;
    }

    // A hidden area never hears of the fingers that lift meanwhile.
    protected override void OnDisable() => pointerCount = 0;
}
