/*
 * Gives controller tests a hero steered by simulated keys and pointer. The constructor sets
 * distances, key bindings and a controller template with its camera; a test then starts play and
 * uses Hold, Click or UseFromHotkey, each of which settles the game before it returns. Points in
 * the world are turned into pointer positions through the main camera, so these helpers need a
 * running scene.
 */
namespace Corvanta.Tests;

/// <summary>A test that steers the hero by keys and pointer, seen by a camera that looks along +z.</summary>
public abstract class ControllerTest : PlayTest
{
    protected ControllerTest()
    {
        (Game.conversationDistance, Game.pickUpItemDistance) = (2.5f, 2.5f);
        new SceneObject("Keys").Add(new InputSettingManager { settings = InputSettingManager.StandardSettings });
        SteerWith<PlayerCharacterController>(pitch: 45,
            controller => controller.controllerMode = PlayerCharacterController.PlayerCharacterControllerMode.Both);
    }

    protected static BasePlayerCharacterController Controller => BasePlayerCharacterController.Singleton!;

    protected static Vector3 Position => Hero.Transform.Position;

    /// <summary>
    /// Sets the template from which the controller comes, so a later call replaces the choice made
    /// by the constructor. T needs a public constructor without parameters, and adjust changes the
    /// template, not a controller already in play.
    /// </summary>
    protected static void SteerWith<T>(float pitch, Action<T> adjust) where T : BasePlayerCharacterController, new()
    {
        var camera = Template.Create<FollowCameraControls>("Camera", root =>
        {
            // PointAt goes through Camera.Main, which is found by this tag.
            root.Tag = Camera.MainTag;
            root.Add<Camera>();
            root.Add(new FollowCameraControls
            {
                cameraLock = false,
                isSmallMap = 2,
                startXRotation = pitch,
                limitZoomDistance = true,
                maxZoomDistance = 20,
            });
        });
        Game.defaultControllerPrefab =
            Template.Create<T>("Controller", root => adjust(root.Add(new T { gameplayCameraPrefab = camera })));
    }

    protected static void PointAt(Vector3 point) => Input.Feed.MovePointer(Camera.Main!.WorldToScreenPoint(point).XY);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not near {expected}");

    /// <summary>Makes every attack and skill of the hero last half a second, with its hit in the middle.</summary>
    protected static void GiveSwing()
    {
        var swing = new ActionAnimation
        {
            durationType = AnimationDurationType.ByFixValue,
            fixDurationValue = 0.5f,
            triggerDurationRate = 0.5f,
        };
        // Needs a hero in play whose model is an AnimationCharacterModel; any other model fails at
        // the cast.
        var animations = ((AnimationCharacterModel)Hero.CharacterModel!).defaultAnimations;
        animations.rightHandAttackAnimations = animations.leftHandAttackAnimations = [swing];
        animations.skillActivateAnimation = swing;
    }

    /// <summary>
    /// The key is down for the given time, one frame by default, and is released before the game
    /// settles, so what depends on the release has happened on return.
    /// </summary>
    protected void Hold(Key key, float seconds = FrameSeconds)
    {
        Input.Feed.Press(key);
        StepSeconds(seconds);
        Input.Feed.Release(key);
        Settle();
    }

    protected void Click(Vector3 point, float seconds = 0.05f)
    {
        PointAt(point);
        Hold(Key.MouseLeft, seconds);
    }

    protected void AssertStandsStill()
    {
        // A tenth of a second passes before the first reading, so that a movement just ending is
        // not counted against the half second that follows.
        StepSeconds(0.1f);
        var before = Position;
        StepSeconds(0.5f);
        AssertNear(before, Position, 0.01f);
    }

    /// <summary>Puts an item of the bag on the first hotkey and uses that.</summary>
    protected void UseFromHotkey(Item item)
    {
        // The hotkey holds the id of one stack, not of the kind of item, and replaces all the
        // hero's hotkeys. The item must be in the bag, or there is no stack to take the id from.
        Hero.Hotkeys = [new() { hotkeyId = "1", type = HotkeyType.Item, relateId = Hero.NonEquipItems[BagIndex(item)].id }];
        Controller.UseHotkey(0, null);
        Settle();
    }
}
