namespace Corvanta;

// One slot at a time, among all bars, is being aimed. Meanwhile the controllers leave the mouse alone.
public partial class UICharacterHotkeys
{
    public const string HOTKEY_AXIS_X = "HotkeyAxisX";
    public const string HOTKEY_AXIS_Y = "HotkeyAxisY";

    public MobileMovementJoystick? hotkeyAimJoyStick;
    public RectTransform? hotkeyCancelArea;

    public static UICharacterHotkey? UsingHotkey { get => field.OrNull(); private set; }

    public static Vector3? HotkeyAimPosition { get; private set; }

    /// <summary>Starts aiming a slot; null only ends the aiming.</summary>
    public void SetUsingHotkey(UICharacterHotkey? slot)
    {
        StopAiming();
        if (InputManager.IsMobileMode && hotkeyAimJoyStick is { } stick)
        {
            (stick.axisXName, stick.axisYName) = (HOTKEY_AXIS_X, HOTKEY_AXIS_Y);
            if (slot is not null)
                stick.Transform.Position = slot.Transform.Position;
        }
        UsingHotkey = slot;
    }

    /// <summary>Aims at the pointer, and uses the slot on a left click.</summary>
    public void UpdateHotkeyPCInputs()
    {
        if (UsingHotkey is not { } slot)
            return;

        var aimPosition = HotkeyAimPosition = slot.UpdateAimControls(Vector2.Zero);
        if (!Input.WasPressed(Key.MouseLeft))
            return;

        StopAiming();
        slot.Use(aimPosition);
    }

    public void UpdateHotkeyMobileInputs2()
    {
        if (hotkeyAimJoyStick is not null)
            UsingHotkey?.OnClickUse();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hotkeyAimJoyStick?.GetOrAdd<OpacityGroup>();
        hotkeyCancelArea?.SceneObject.GetOrAdd<OpacityGroup>();
    }

    // After the controller's update, so that it still sees the slot being aimed and leaves the casting click alone.
    protected override void OnLateUpdate()
    {
        if (!InputManager.IsMobileMode)
            UpdateHotkeyPCInputs();
    }

    protected override void OnDestroy()
    {
        if (UsingHotkey?.uiCharacterHotkeys == this)
            StopAiming();
    }

    private static void StopAiming()
    {
        UsingHotkey?.FinishAimControls();
        (UsingHotkey, HotkeyAimPosition) = (null, null);
    }
}
