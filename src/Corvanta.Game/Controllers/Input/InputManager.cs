namespace Corvanta;

/// <summary>Named buttons and axes: from keys and mouse on a desktop, from the on-screen controls in mobile mode.</summary>
public static class InputManager
{
    private static readonly Dictionary<string, SimulateButton> simulateInputs = [];
    private static readonly Dictionary<string, SimulateAxis> simulateAxis = [];

    /// <summary>Forces mobile mode on any platform.</summary>
    public static bool useMobileInputOnNonMobile;

    public static bool IsMobileMode => useMobileInputOnNonMobile || App.IsMobile;

    public static bool HasInputSetting(string keyName) => KeysOf(keyName) is { Count: > 0 };

    public static bool GetButton(string name) => IsMobileMode
        ? simulateInputs.GetValueOrDefault(name) is { IsHeld: true }
        : AnyKey(name, Input.IsHeld) || Input.IsHeld(name);

    public static bool GetButtonDown(string name) => IsMobileMode
        ? simulateInputs.GetValueOrDefault(name) is { WasPressed: true }
        : AnyKey(name, Input.WasPressed) || Input.WasPressed(name);

    public static bool GetButtonUp(string name) => IsMobileMode
        ? simulateInputs.GetValueOrDefault(name) is { WasReleased: true }
        : AnyKey(name, Input.WasReleased) || Input.WasReleased(name);

    /// <summary>Raw, a simulated axis gives only its sign. The desktop's axes are never smoothed.</summary>
    public static float GetAxis(string name, bool raw)
    {
        if (!IsMobileMode)
            return Input.Axis(name);

        var value = simulateAxis.GetValueOrDefault(name)?.Value ?? 0;
        return !raw ? value : value > 0 ? 1 : value < 0 ? -1 : 0;
    }

    /// <summary>The two walking axes: all or nothing from keys, by its tilt from a joystick.</summary>
    public static Vector2 GetMoveAxes() =>
        new(GetAxis("Horizontal", raw: !IsMobileMode), GetAxis("Vertical", raw: !IsMobileMode));

    public static void SetButtonDown(string name) => Simulated(simulateInputs, name).Press();

    public static void SetButtonUp(string name) => Simulated(simulateInputs, name).Release();

    public static void SetAxis(string name, float value) => Simulated(simulateAxis, name).Value = value;

    public static void SetAxisPositive(string name) => SetAxis(name, 1);

    public static void SetAxisNegative(string name) => SetAxis(name, -1);

    public static void SetAxisZero(string name) => SetAxis(name, 0);

    public static Vector2 MousePosition() => Input.PointerPosition;

    private static HashSet<Key>? KeysOf(string name) => InputSettingManager.Singleton.OrNull()?.Settings.GetValueOrDefault(name);

    private static bool AnyKey(string name, Func<Key, bool> test)
    {
        if (KeysOf(name) is not { } keys)
            return false;
        foreach (var key in keys)
        {
            if (test(key))
                return true;
        }

        return false;
    }

    private static T Simulated<T>(Dictionary<string, T> controls, string name) where T : new() =>
        controls.TryGetValue(name, out var control) ? control : controls[name] = new T();

    /// <summary>Reports its edges in the frame after the screen event, so that every reader sees them once.</summary>
    private sealed class SimulateButton
    {
        private const long Never = -5;

        private long lastPressedFrame = Never;
        private long releasedFrame = Never;

        public bool IsHeld { get; private set; }

        public bool WasPressed => lastPressedFrame == Time.Frame - 1;

        public bool WasReleased => releasedFrame == Time.Frame - 1;

        public void Press()
        {
            if (!IsHeld)
                (IsHeld, lastPressedFrame) = (true, Time.Frame);
        }

        public void Release() => (IsHeld, releasedFrame) = (false, Time.Frame);
    }

    private sealed class SimulateAxis
    {
        public float Value { get; set; }
    }
}
