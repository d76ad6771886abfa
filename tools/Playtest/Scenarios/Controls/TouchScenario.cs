/*
 * Plays the game as on a touch device, by placing, moving and lifting numbered fingers in the
 * input feed. Configure and Adjust switch on the mobile mode and its screen before the game
 * starts. A first game as the default hero covers the stick, the camera gestures, the aim stick
 * and the buttons; a second, as the Musketeer, covers the scope. A finger stays down until Lift
 * names it, so each step has to lift what it placed.
 */
namespace Corvanta.Playtest;

internal sealed class TouchScenario : GameScenario
{
    /// <summary>
    /// Separate numbers let the thumb rest on the stick while a finger taps elsewhere.
    /// </summary>
    private const int Thumb = 1, Finger = 2, SecondFinger = 3, SlideFrames = 10;

    public override string Description => "a touch device: joystick, buttons, aim stick, swipe and pinch";

    private static FollowCameraControls Rig => BasePlayerCharacterController.Singleton!.CacheGameplayCameraControls!;

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { IsMobile = true };

    protected override void Adjust(GameContent content)
    {
        content.GameInstance.uiSceneGameplayMobilePrefab = TouchControls.Screen(content.GameInstance.uiSceneGameplayPrefab!);
        StartWithSkill("Knight", "HallowedGround");
    }

    protected override void Play()
    {
        Launch();
        StartRun();
        PutOnHotkey("PonyBridle", "7");
        Rig.updateZoom = true;
        Wait(0.5f);
        Expect(!IsShown("Touch/Take") && !IsShown("Touch/Get off") && !IsShown("Touch/Scope"), "idle buttons to be hidden");

        RunAndJump();
        Swipe();
        Pinch();
        CastWithTheAimStick();
        UseButtons();

        LeaveGame();
        StartRun("Musketeer");
        PutOnHotkey("CrowScarer", "7");
        WaitUntil(IsLoaded);
        Click("Hotkeys/Slot 7");
        WaitUntil(() => IsShown("Touch/Scope") && IsLoaded());
        Swipe();
        Tap("Scope");
        WaitUntil(() => IsShown("Sights/Scope"), 1);
    }

    private static bool IsLoaded() => Hero.EquipWeapons.rightHand.ammo > 0 && Hero.CanDoActions();

    /// <summary>
    /// Places a finger, or moves it if it is already down, and gives the game two frames to
    /// respond.
    /// </summary>
    private void Touch(int finger, Vector2 position)
    {
        Input.Feed.PlaceTouch(finger, position);
        Step(2);
    }

    private void Lift(int finger)
    {
        Input.Feed.LiftTouch(finger);
        Step(2);
    }

    /// <summary>
    /// Counts from 0 to 10 inclusive, so the first touch lands on the start and the last on the
    /// full distance: a slide of 90 moves 9 at a time. The finger is left down for the caller to
    /// lift.
    /// </summary>
    private void Slide(int finger, Vector2 from, Vector2 by)
    {
        for (var frame = 0; frame <= SlideFrames; frame++)
            Touch(finger, from + by * frame / SlideFrames);
    }

    private void Tap(string button)
    {
        Touch(Finger, Reach(Widget($"Touch/{button}")));
        Lift(Finger);
    }

    private void RunAndJump()
    {
        var (stick, from) = (MiddleOf(Widget("Touch/Joystick")), Hero.Transform.Position);
        // The thumb stays down through the jump, so the button must work without ending the run.
        Slide(Thumb, stick, new(90, 0));
        Tap("Jump");
        WaitUntil(() => Hero.Transform.Position.Y > 0.8f, 1, "a jump with the thumb still on the stick");
        Screenshot("joystick");
        Lift(Thumb);
        Expect(Hero.Transform.Position - from is { X: > 1.5f, Z: > -0.1f and < 0.1f }, "the stick to lead to the right");

        WaitUntil(() => Hero.IsGrounded);
        from = Hero.Transform.Position;
        Wait(0.3f);
        Expect(DistanceTo(from) < 0.01f, "the hero to stop when the thumb lifts");
    }

    private void Swipe()
    {
        var yaw = Rig.yRotation;
        Slide(Finger, MiddleOf(Widget("Touch/Look")), new(150, 0));
        Lift(Finger);
        // Read after the finger lifts, and again 0.3 seconds later: the camera must not drift on.
        var turned = Rig.yRotation;
        Expect(turned - yaw > 10, $"the swipe to turn the camera, not by {turned - yaw} degrees");
        Wait(0.3f);
        ExpectEqual(turned, Rig.yRotation);
    }

    // The camera's distance is forced anew in every frame, so a pinch shows only while the fingers move.
    private void Pinch()
    {
        var (middle, distance, yaw) = (MiddleOf(Widget("Touch/Look")), Rig.zoomDistance, Rig.yRotation);
        Touch(Finger, middle - new Vector2(30, 0));
        Touch(SecondFinger, middle + new Vector2(30, 0));
        var nearest = distance;
        for (var frame = 1; frame <= SlideFrames; frame++)
        {
            // Both fingers move before the single Step, so one frame sees the whole spread; Touch
            // would let frames pass between them. They begin 60 apart and end 30 + 10 * 10 = 130
            // from the middle each, 260 in all.
            Input.Feed.PlaceTouch(Finger, middle - new Vector2(30 + 10 * frame, 0));
            Input.Feed.PlaceTouch(SecondFinger, middle + new Vector2(30 + 10 * frame, 0));
            Step();
            nearest = MathF.Min(nearest, Rig.zoomDistance);
        }

        Lift(Finger);
        Lift(SecondFinger);
        Expect(nearest < distance - 0.5f, "spreading two fingers to zoom in");
        // The distance has to return once the fingers lift, and an unchanged yaw shows that the
        // pinch was not taken for a swipe.
        ExpectEqual((distance, yaw), (Rig.zoomDistance, Rig.yRotation));
    }

    private void CastWithTheAimStick()
    {
        var tab = Reach(Widget("Slot 6/Aim"));
        // The first tap opens the aim stick and the second touch holds it; lifting that one casts
        // the skill.
        Touch(Finger, tab);
        Lift(Finger);
        Touch(Finger, Reach(Widget("Aim stick")));
        Screenshot("aiming");
        Lift(Finger);
        WaitUntil(() => Hero.SkillUsages.Count == 1 && Hero.CanDoActions(), 5);
        Expect(!IsShown("Aim stick"), "the cast to end the aiming");
    }

    private void UseButtons()
    {
        Touch(Finger, Reach(Widget("Touch/Attack")));
        // The button is held until the attack is seen to start, then released so that the hero can
        // finish.
        WaitUntil(Hero.IsPlayingActionAnimation, 1);
        Lift(Finger);
        WaitUntil(Hero.CanDoActions);

        var drop = ItemDropEntity.DropItem(Hero, CharacterItem.Create(ItemNamed("SlimeJelly")), null)!;
        WaitUntil(() => IsShown("Touch/Take"), 1);
        Screenshot("buttons");
        // The finger stays down while the button vanishes beneath it, and is lifted only after the
        // check that the game no longer counts the button as pressed.
        Touch(Finger, Reach(Widget("Touch/Take")));
        WaitUntil(() => !drop.Exists() && !IsShown("Touch/Take"), 1);
        Expect(!InputManager.GetButton("PickUpItem"), "the button that went from under the finger to be released");
        Lift(Finger);

        // The item on this slot seats the hero on a mount, which is what brings up the button to
        // get off.
        Click("Hotkeys/Slot 7");
        WaitUntil(() => IsShown("Touch/Get off"), 3);
        Tap("Get off");
        WaitUntil(() => Hero.PassengingVehicleEntity is null && !IsShown("Touch/Get off"), 1);
    }
}
