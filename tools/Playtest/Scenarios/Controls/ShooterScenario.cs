/*
 * Plays the Musketeer with the shooter controls, from the first automatic reload to a shot through
 * the scope. Adjust supplies the skill and the certain drop that later steps need, and Play puts
 * two items on hotkeys before the steps begin. The steps share one running game, so each must
 * leave the view, the cursor and the weapon as the next expects them. Aiming turns the mouse until
 * the crosshair covers a point, while wandering targets are met with repeated aiming and a limited
 * number of tries.
 */
namespace Corvanta.Playtest;

internal sealed class ShooterScenario : GameScenario
{
    public override string Description => "the Musketeer: third and first person, crosshair spread, automatic reload, the scope";

    public override int SeedsInFull => 3;

    private static ShooterPlayerCharacterController Shooter =>
        (ShooterPlayerCharacterController)BasePlayerCharacterController.Singleton!;

    /// <summary>
    /// Gives 0 unless exactly one crosshair is found, so a test for more than 0 also tests that it
    /// is shown.
    /// </summary>
    private static float Spread => Widgets("Sights/Crosshair") is [var crosshair] ? crosshair.ScreenRect.Width : 0;

    private static short Loaded => Hero.EquipWeapons.rightHand.ammo;

    /// <summary>
    /// ThrowGrenade needs the skill, and Hunt needs a slime that is sure to leave something to pick
    /// up.
    /// </summary>
    protected override void Adjust(GameContent content)
    {
        StartWithSkill("Musketeer", "Grenade");
        AlwaysDrop("MossSlime", "SlimeJelly");
    }

    protected override void Play()
    {
        Launch();
        StartRun("Musketeer");
        PutOnHotkey("CrowScarer", "7");
        PutOnHotkey("StorageKit", "8");
        // The gun starts empty and no key is pressed, so only the automatic reload can end this
        // wait.
        WaitUntil(() => Loaded > 0 && Hero.CanDoActions(), 5, "the empty gun to be loaded by itself");
        Expect(Input.IsCursorLocked && Vector3.Distance(Eye.Position, Hero.Transform.Position) > 4, "a locked view from behind");
        Screenshot("third-person");

        FirstPerson();
        MoveAndSpread();
        Talk();
        Build();
        Hunt();
        EmptyTheMagazine();
        ThrowGrenade();
        Snipe();
    }

    /// <summary>
    /// Reads the centre of the collider anew at each turn of the mouse, so a moving target is
    /// followed. The added frame lets the controller select what the last turn brought under the
    /// crosshair.
    /// </summary>
    private void AimAt(BaseGameEntity entity)
    {
        AimAt(() => entity.Get<Collider>()!.Bounds.Center);
        Step();
    }

    private void MoveAndSpread()
    {
        // The width at rest is the measure for both checks: it must more than double on the move,
        // and return to exactly this value within 0.3 seconds of stopping.
        var (settled, from) = (Spread, Hero.Transform.Position);
        using (Holding(Key.D))
        {
            Wait(0.5f);
            Expect(Spread > settled * 2, "the crosshair to spread on the move");
            Expect(Hero.MovementState.HasFlag(MovementState.Right) && Hero.Transform.Forward.Z > 0.99f, "the hero to strafe");
            Screenshot("spread");
        }

        // The strafe and the sprint each last about half a second, so their distances compare as
        // speeds: if he strafed 2 units, he must sprint more than 2.3.
        var strafed = DistanceTo(from);
        Wait(0.3f);
        ExpectEqual(settled, Spread);
        // A leads back over the strafe, and S makes room ahead for the sprint.
        Hold(0.5f, Key.A);
        Hold(0.5f, Key.S);
        from = Hero.Transform.Position;
        Hold(0.5f, Key.W, Key.LeftShift);
        Expect(DistanceTo(from) > strafed * 1.15f, "sprinting to be faster");
    }

    private void Talk()
    {
        var merchant = Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Merchant"));
        WalkTo(merchant, within: 2.4f);
        AimAt(merchant);
        ExpectEqual(merchant, Shooter.SelectedEntity);
        Press(Key.E);
        WaitUntil(() => !Input.IsCursorLocked, 1, "the dialog to free the cursor");

        // Taken once the dialog is open, so that any change comes from the mouse and the key tried
        // next.
        var (view, place) = (Eye.Rotation, Hero.Transform.Position);
        Look(new(200, 0));
        Hold(0.2f, Key.S);
        Expect(Eye.Rotation == view && DistanceTo(place) < 0.01f, "an open window to hold the hero and the view");
        Press(Key.Escape);
        WaitUntil(() => Input.IsCursorLocked, 1);

        // Right beside him, the view past the hero's shoulder still covers him when it turns a little, though he then stands
        // well off to the side of the hero's feet.
        var warden = Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Warden"));
        WalkTo(warden, within: 1.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            // Measures the yaw from the hero and not from the camera, and settles 30 degrees short
            // of it at a pitch of 20. With the Warden at yaw 90 and the view at 50, the turn is 90
            // - 50 - 30 = 10 degrees, or 50 pixels; at yaw 60 it is 0.
            var (wanted, current) = (Quaternion.LookRotation(warden.Transform.Position - Hero.Transform.Position).EulerAngles,
                Eye.EulerAngles);
            Look(new Vector2(Maths.DeltaAngle(current.Y, wanted.Y) - 30, Maths.DeltaAngle(20, current.X)) * 5);
        }

        Expect(UnderCrosshair()?.SceneObject == warden.SceneObject, "the Warden under the crosshair");
        Expect(IsShown("Prompts/Activate") && Shooter.SelectedEntity == warden, "the prompt to talk to the Warden close by");
        Press(Key.E);
        WaitUntil(() => !Input.IsCursorLocked, 1, "the Warden's dialog");
        Press(Key.Escape);
        WaitUntil(() => Input.IsCursorLocked, 1);
    }

    private void Build()
    {
        var site = Landmark.Find(LandmarkKind.Plot);
        WalkTo(site + Vector3.Right * 5);
        Press(Key.Digit8);
        AimAt(() => site);
        Wait(0.1f);
        Screenshot("ghost");
        // The click that places the chest is also the trigger, so the ammunition is noted first
        // and compared half a second later, when a stray shot would have shown.
        var loaded = Loaded;
        Press(Key.MouseLeft);
        // A chest still in build mode does not count, so the preview cannot satisfy the wait.
        WaitUntil(() => Nearest<StorageEntity>().Any(chest =>
            !chest.isBuildMode && Vector3.Distance(chest.Position, site) < 0.5f), 1, "a chest");
        Wait(0.5f);
        ExpectEqual(loaded, Loaded);
    }

    /// <summary>
    /// Returns a monster that is already under aim. It is chosen only after the walk to the hunting
    /// ground, and may wander on afterwards, so callers aim again.
    /// </summary>
    private BaseMonsterCharacterEntity Stalk(float distance)
    {
        WalkTo(new Vector3(0, 0, 21));
        var quarry = Monsters.First();
        WalkTo(quarry, distance);
        AimAt(quarry);
        return quarry;
    }

    private void Hunt()
    {
        var slime = Stalk(7);
        ExpectEqual(slime, Shooter.SelectedEntity);
        // The slime wanders where the seed sends it, and scenery between the gun and it may take the shots that the crosshair
        // puts on it: a hunter whose shots do not kill it steps closer.
        for (var tries = 0; !slime.IsDead(); tries++)
        {
            Expect(tries < 3, "the shots to kill the slime");
            if (tries > 0)
                WalkTo(slime, within: 7 - 2.5f * tries);
            using (Holding(Key.MouseLeft))
            {
                for (var glances = 0; glances < 25 && !slime.IsDead(); glances++)
                {
                    AimAt(slime);
                    if (glances == 3 && tries == 0)
                        Screenshot("fire");
                }
            }
        }

        WaitUntil(() => !slime.Exists());
        var drop = Nearest<ItemDropEntity>().First();
        // The drop lands anywhere about the slime. Seen from behind, a hero who stands on it or beyond it hides it from his
        // own crosshair, so he stands short of it, between it and the camera, from nearer each time.
        for (var within = 1.8f; drop.Exists() && within > 0.8f; within -= 0.5f)
        {
            // The view slopes downwards, so its vertical part is dropped and the rest brought back
            // to length 1. Otherwise the hero would stand nearer than the distance asked for.
            var way = Vector3.Normalize(Camera.Main!.Transform.Forward.Flat);
            WalkTo(drop.Transform.Position - way * within, within: 0.4f);
            AimAt(drop);
            Press(Key.F);
            // A miss is allowed here, since the loop may try again; the check after it decides.
            TryWaitUntil(() => !drop.Exists(), 1);
        }
        Expect(!drop.Exists(), "the drop under the crosshair to be picked up");
    }

    private void EmptyTheMagazine()
    {
        var capacity = Hero.EquipWeapons.rightHand.GetItem()!.ammoCapacity;
        // The point moves with the eye, so the direction stays fixed: 2 up for 10 along, about 11
        // degrees above level.
        AimAt(() => Eye.Position + new Vector3(0, 2, -10));
        using (Holding(Key.MouseLeft))
        {
            // One held trigger must bring the magazine to empty, then to full, then below full,
            // which shows that firing goes on after the reload.
            WaitUntil(() => Loaded == 0);
            WaitUntil(() => Loaded == capacity, 5, "the gun to be reloaded with the trigger still held");
            WaitUntil(() => Loaded < capacity);
        }

        // The last wait left at least one round missing, so R has something to load; it is pressed
        // only once the hero is free to act.
        WaitUntil(Hero.CanDoActions);
        Press(Key.R);
        WaitUntil(() => Loaded == capacity && Hero.CanDoActions(), 5);
    }

    private void ThrowGrenade()
    {
        var slime = Stalk(7);
        Press(Key.Digit2);
        // Aims at the slime's own position and not at the centre of its collider, as the shots do.
        AimAt(() => slime.Transform.Position);
        Screenshot("grenade");
        ExpectToStrike(slime, () => Press(Key.MouseLeft));
    }

    private void Snipe()
    {
        Press(Key.Digit7);
        // The weapon changes first, and the right button works the scope only once the new
        // weapon's ability is in place.
        WaitUntil(() => Shooter.WeaponAbility is not null && Loaded > 0 && Hero.CanDoActions(), 5);
        // West of the road, where no fence stands in the line of fire.
        var slime = Monsters.First(monster => DistanceTo(monster) > 6 && monster.Transform.Position.X < 0);
        Press(Key.MouseRight);
        Wait(1);
        AimAt(slime);
        Expect(IsShown("Sights/Scope") && Spread > 0 && Camera.Main!.FieldOfView < 30, "the scope, with the crosshair over it");
        Screenshot("scope");
        // The slime may hop out of the line as the shot goes off: a second shot, aimed again, is allowed.
        var isStruck = false;
        // Listens before the first shot, so no hit is missed, and notes damage rather than death,
        // since one shot need not kill.
        slime.onReceivedDamage += (_, _, _) => isStruck = true;
        for (var shots = 0; shots < 2 && !isStruck; shots++)
        {
            WaitUntil(() => Hero.CanDoActions() && Loaded > 0, 5);
            AimAt(slime);
            Press(Key.MouseLeft);
            TryWaitUntil(() => isStruck, 1);
        }
        Expect(isStruck, "a scoped shot to reach the slime");

        // The shot must be over before the second press of the right button puts the scope away.
        WaitUntil(Hero.CanDoActions);
        Press(Key.MouseRight);
        Wait(1);
        Expect(!IsShown("Sights/Scope") && Spread > 0 && !Hero.ModelManager.IsHide && !Hero.ModelManager.IsFpsMode,
            "the scope to be put away");
    }

    /// <summary>Down the open sights of the musket that he starts with.</summary>
    private void FirstPerson()
    {
        Press(Key.MouseRight);
        Wait(1);
        Look(new(300, 0));
        Step(2);
        Expect(DistanceTo(Eye.Position) < 0.1f && Hero.ModelManager.IsFpsMode, "the view from the hero's eyes");
        Expect(Vector3.Angle(Hero.Transform.Forward, Eye.Forward.Flat) < 1, "the hero to turn with the view");
        Screenshot("first-person");
        // Turns back by as much as before. MoveAndSpread relies on this, for it expects the hero
        // to face along Z.
        Look(new(-300, 0));
        Press(Key.MouseRight);
        Wait(1);
    }
}
