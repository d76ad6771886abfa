/*
 * Wraps the gameplay screen in a template that instantiates it and lays touch widgets over and
 * under its own. The look area and the buttons feed named axes and keys, while the aim stick is
 * handed to the hotkey bar. A watcher on that bar shows the stick only while a hotkey is in use.
 */
namespace Corvanta.Playtest;

/// <summary>
/// The gameplay screen of a touch device: the shipped one, with a joystick, buttons and an area that turns the camera.
/// </summary>
internal static class TouchControls
{
    private const int Travel = 60;

    private static readonly Skin Pad =
        new(new(100), brush => brush.Fill(50, Theme.Ink.WithAlpha(0.45f)).Trim(50, Theme.Brass, width: 2));
    private static readonly Skin Knob =
        new(new(60), brush => brush.Fill(30, Theme.Text, Theme.Brass).Trim(30, Theme.Ink, width: 2));

    public static UISceneGameplay Screen(UISceneGameplay shipped) => Template.From(() =>
    {
        var screen = shipped.Instantiate();
        var controls = Ui.Box(LookArea(), Joystick().Size(260).At(Anchor.LowerLeft, 20, 160), Buttons());
        // As first sibling the controls lie beneath the screen's own widgets, so the wide look
        // area does not cover those.
        controls.Named("Touch").Fill().Under(screen.Transform).Rect.SiblingIndex = 0;
        // Needs a screen with a hotkey bar, since AimStick stores the stick in a field of it.
        Ui.Box(AimStick(screen.uiHotkeys!)).Fill().Under(screen.Transform);
        return screen;
    });

    /// <summary>
    /// The right third of the screen. The camera turns only while its button is down, so the area is that button too.
    /// </summary>
    private static Node LookArea() => Ui.Box().Named("Look").Background(Color.Clear).Size(440, 330).At(Anchor.MiddleRight, 0, 60)
        .With(new MobileInputButton { keyName = "CameraRotate" })
        .With(new MobileSwipeArea { axisXName = "Mouse X", axisYName = "Mouse Y", xSensitivity = 0.1f, ySensitivity = 0.1f })
        .With(new MobilePinchArea { sensitivity = 0.01f })
        .With<MobileSwipeAndPinchArea>();

    private static Node Joystick()
    {
        // The ring is 2 * 60 + 30 = 150 across, so at full travel the knob's centre stays 15
        // inside its edge. The size is the same whether the outer box is 260 or 60.
        Node ring = Ui.Image(Pad).Named("Ring").Size(2 * Travel + 30), knob = Ui.Image(Knob).Named("Knob").Size(60);
        return Ui.Box(ring, knob).Named("Joystick").Background(Color.Clear)
            .With(new MobileMovementJoystick
            {
                movementRange = Travel,
                movementBackground = ring.Rect,
                movementController = knob.Rect,
            });
    }

    /// <summary>Appears over the slot that is being aimed. A tap on it casts.</summary>
    private static Node AimStick(UICharacterHotkeys bar) => Joystick().Named("Aim stick").Size(60).As(out bar.hotkeyAimJoyStick)
        .OnClick(bar.UpdateHotkeyMobileInputs2).OnClick(() => bar.SetUsingHotkey(null))
        .Hidden().Do(stick => bar.SceneObject.Add(new AimWatcher(stick)));

    /// <summary>
    /// Offsets count from the lower right corner: Attack is 104 wide, so Jump at 116 leaves a gap
    /// of 12. The buttons captured here go to activators, which switch them.
    /// </summary>
    private static Node Buttons() => Ui.Box(
            Button("Attack", "Attack", 104).At(Anchor.LowerRight),
            Button("Jump", "Jump").At(Anchor.LowerRight, 116),
            Button("Talk", "Activate").At(Anchor.LowerRight, 0, 116),
            Button("Take", "PickUpItem").At(Anchor.LowerRight, 96, 86).As(out var take),
            Button("Get off", "ExitVehicle").At(Anchor.LowerRight, 196).As(out var getOff),
            Button("Scope", "Fire2").At(Anchor.LowerRight, 176, 86).As(out var scope))
        .Size(280, 190).At(Anchor.LowerRight, 30, 80)
        .With(new PickUpButtonActivator { activateObjects = [take] })
        .With(new ExitVehicleActivator { activateObjects = [getOff] })
        .With(new ZoomButtonActivator { activateObjects = [scope] });

    private static Node Button(string caption, string keyName, float size = 70) =>
        Ui.Box(Ui.ControlLabel(caption).Fill()).Named(caption).Size(size).Background(Pad)
            .With(new MobileInputButton { keyName = keyName });

    /// <summary>
    /// Sits on the hotkey bar, not on the stick, because a component of an inactive object gets no
    /// updates and could not show it again.
    /// </summary>
    private sealed class AimWatcher(SceneObject stick) : Component
    {
        protected override void OnUpdate() => stick.SetActive(UICharacterHotkeys.UsingHotkey is not null);
    }
}
