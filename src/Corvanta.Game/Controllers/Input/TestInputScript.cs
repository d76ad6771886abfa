/*
 * Turns on mobile input for other platforms at start, then polls the Jump button and both movement
 * axes every frame and logs what it finds.
 */
namespace Corvanta;

/// <summary>Logs what the on-screen controls report, for trying out a layout of them.</summary>
public class TestInputScript : Component
{
    protected override void OnStart() => InputManager.useMobileInputOnNonMobile = true;

    protected override void OnUpdate()
    {
        if (InputManager.GetButtonDown("Jump"))
            Log.Info("Press Jump");
        if (InputManager.GetButtonUp("Jump"))
            Log.Info("Release Jump");
        if (InputManager.GetButton("Jump"))
            Log.Info("Hold Jump");
        LogAxis("hAxis ", "Horizontal");
        LogAxis("vAxis ", "Vertical");
    }

    private static void LogAxis(string label, string axis)
    {
        // An axis at rest logs nothing, and the invariant format keeps a decimal point in every
        // locale.
        if (InputManager.GetAxis(axis, raw: false) is not 0 and var value)
            Log.Info(FormattableString.Invariant($"{label}{value}"));
    }
}
