namespace Corvanta;

/// <summary>Holds a simulated button down while it is pressed.</summary>
public class MobileInputButton : MobileInputComponent
{
    public string keyName = "";

    private bool isPressed;

    public override void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        InputManager.SetButtonDown(keyName);
    }

    public override void OnPointerUp(PointerEvent pointer) => Release();

    // A hidden button never hears that the finger has lifted.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (isPressed)
            InputManager.SetButtonUp(keyName);
        isPressed = false;
    }
}
