/*
 * Checks the over-the-shoulder shooting controller: its camera, scope, firing, crosshair selection
 * and fading of the hero. The constructor prepares the bow's zoom, the controller and its
 * crosshairs before each test calls Play. View gathers what the scope changes so that it can be
 * compared at once, and PlayAndCountShots plays, arms the hero and counts his attacks in shots.
 */
namespace Corvanta.Tests;

public class ShooterTests : ControllerTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the count begins at zero without a
    /// reset.
    /// </summary>
    private int shots;

    public ShooterTests()
    {
        Defs.Bow.weaponAbility = new ZoomWeaponAbility();
        SteerWith<ShooterPlayerCharacterController>(pitch: 0, shooter =>
        {
            shooter.tpsFov = 50;
            Ui.Canvas("Sights", 0, Ui.Box().Do(box => shooter.crosshairRect = (RectTransform)box.Transform),
                Ui.Icon(out shooter.zoomCrosshairImage).Hidden()).Under(shooter.Transform);
        });
    }

    private static ShooterPlayerCharacterController Shooter => (ShooterPlayerCharacterController)Controller;

    /// <summary>
    /// Read anew at each access, so the same expression serves before and after the weapon change.
    /// </summary>
    private static (bool Crosshair, bool Scope, bool IsHidden, bool IsFirstPerson, float Fov) View => (
        Shooter.crosshairRect!.SceneObject.ActiveSelf, Shooter.zoomCrosshairImage!.SceneObject.ActiveSelf,
        Hero.ModelManager.IsHide, Hero.ModelManager.IsFpsMode, Camera.Main!.FieldOfView);

    [Fact]
    public void TheCameraIsOverTheShoulderFromTheStart()
    {
        Play();

        // The camera is 0.75 to the right of the hero and 3 behind him, which is why the dummies
        // of later tests stand at X = 0.75, in its line of sight.
        AssertNear(new(0.75f, 1.25f, -3), Camera.Main!.Transform.Position, 0.05f);
        Assert.True(Input.IsCursorLocked);
    }

    /// <summary>The crosshair gives way while the scope comes up, and shows over it once it is up.</summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1, true)]
    public void ChangingWeaponsPutsTheScopeAway(float zoomedFor, bool crosshair)
    {
        Play();
        Equip(Defs.Bow);
        Hold(Key.MouseRight, zoomedFor);
        // The field of view may still be closing in, so it is rounded to tens: anything near 20
        // counts as zoomed. The crosshair is the only value that differs between the two times.
        Assert.Equal((crosshair, true, true, true, 20), View with { Fov = MathF.Round(View.Fov / 10) * 10 });

        Hold(Key.Q);
        Settle();

        Assert.Equal((true, false, false, false, 50), View);
        Assert.Equal(WeaponAbilityState.Deactivated, Shooter.WeaponAbilityState);
    }

    /// <summary>
    /// Holding gives one shot with single fire and three in 1.4 seconds with automatic fire. The
    /// third case lets go after 0.3 seconds with 120 degrees to turn, and the shot must still come.
    /// </summary>
    [Theory]
    [InlineData(FireType.SingleFire, 0, 1, 1)]
    [InlineData(FireType.SingleFire, 120, 1, 1)]
    [InlineData(FireType.Automatic, 120, 0.3f, 1)]
    [InlineData(FireType.Automatic, 0, 1.4f, 3)]
    public void APressFiresAsOftenAsTheWeaponAllowsAfterTurningToTheAim(FireType fireType, float yaw, float seconds, int expected)
    {
        Defs.Bow.fireType = fireType;
        PlayAndCountShots(Defs.Bow);
        Shooter.CacheGameplayCameraControls!.yRotation = yaw;
        Step();

        Hold(Key.MouseLeft, seconds);
        // This extra time would expose a shot fired after the release as well as one lost during
        // the turn.
        StepSeconds(2);

        Assert.Equal(expected, shots);
        Assert.Equal(yaw, Hero.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void TheLeftHandStopsWhenItsWeaponIsTakenAway()
    {
        (Defs.Sword.fireType, Defs.Sword.WeaponType.equipType) = (FireType.Automatic, WeaponItemEquipType.OneHandCanDual);
        PlayAndCountShots(Defs.Sword);
        Hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword), leftHand = Stack(Defs.Sword) };
        Input.Feed.Press(Key.MouseRight);
        StepUntil(() => shots == 1);

        // The mouse button stays down and the sword is automatic, so only the loss of the left
        // weapon can end the shots.
        Hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword) };
        StepSeconds(2);

        Assert.Equal(1, shots);
    }

    [Fact]
    public void TheCrosshairSelectsWhatIsAheadButNotWhatIsBehindTheHero()
    {
        Play();
        // This dummy stands between the camera and the hero, so it is the first thing in line, yet
        // it must not be selected.
        SpawnDummy(new(0.75f, 0, -1.5f));
        Assert.Null(Shooter.SelectedEntity);

        var ahead = SpawnDummy(new(0.75f, 0, 1.4f));

        Assert.Same(ahead, Shooter.SelectedEntity);
    }

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(9, false)]
    public void TheHeroTurnsSeeThroughWhileTheCrosshairCoversSomethingCloseBelowHisHat(float distance, bool seeThrough)
    {
        Play();
        // The hat is added while the game is running, so the fading has to reach renderers that
        // were not there at the start.
        var hat = Hero.ModelManager.MainModel!.SceneObject.AddChild("Hat").Add<MeshRenderer>();
        var wolf = SpawnDummy(new(0.75f, 0, distance));
        StepSeconds(0.5f);

        Assert.Equal((seeThrough, seeThrough), (Shooter.IsHeroInTheWay, hat.Material.Color.A < 0.5f));
        Assert.Equal(seeThrough ? BlendMode.Fade : BlendMode.Opaque, hat.Material.Blend);

        // Once nothing close is covered, both the colour and the blend mode have to return, or the
        // hat would stay see-through.
        wolf.SceneObject.Destroy();
        StepSeconds(0.5f);
        Assert.Equal((false, 1f, BlendMode.Opaque), (Shooter.IsHeroInTheWay, hat.Material.Color.A, hat.Material.Blend));
    }

    [Theory]
    [InlineData(ShooterPlayerCharacterController.ControllerMode.Combat, 150)]
    [InlineData(ShooterPlayerCharacterController.ControllerMode.Adventure, 0)]
    public void StandingInCombatTheHeroKeepsFacingTheAimAsTheViewTurnsAroundHim(
        ShooterPlayerCharacterController.ControllerMode mode, float facing)
    {
        Play();
        Shooter.mode = mode;
        // Only the view is turned and no key is pressed, so any turn of the hero comes from the
        // mode: 150 degrees in combat, none in adventure.
        Shooter.CacheGameplayCameraControls!.yRotation = 150;
        StepSeconds(1);

        Assert.Equal(facing, Hero.Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void ATargetIsFoundOnlyWithinTheDistanceAndOnTheAskedLayers()
    {
        Play();
        var wolf = SpawnDummy(Ahead(3)).SceneObject;

        // The wolf is 3 away: a reach of 3 finds it and 2 does not, and the wrong layer rules it
        // out even within reach.
        Assert.True(Shooter.FindTarget(wolf, 3, Game.characterLayer.Mask));
        Assert.False(Shooter.FindTarget(wolf, 2, Game.characterLayer.Mask));
        Assert.False(Shooter.FindTarget(wolf, 3, Game.itemDropLayer.Mask));
    }

    private void PlayAndCountShots(Item weapon)
    {
        Play();
        Equip(weapon);
        GiveSwing();
        // One is added per attack begun, whether or not it hits anything.
        Hero.onAttackRoutine += (_, _, _, _, _) => shots++;
    }
}
