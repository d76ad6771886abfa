/*
 * Plays one long session as a Mage, from the camp to the meadow, and checks the controls on the
 * way. Adjust prepares the content, Play launches the game, fills the hotkeys and clears the map,
 * and then the steps run in a fixed order on the same hero. The order matters: Hunt kills one of
 * the two monsters that Play leaves, and AimMeteor needs the other. RunOverAHill comes last and
 * leaves the frame time changed.
 */
namespace Corvanta.Playtest;

internal sealed partial class WalkScenario : GameScenario
{
    /// <summary>
    /// Play puts the bridle on 7 and the foundation kit on 8, so these keys must change together
    /// with those calls.
    /// </summary>
    private const Key MeteorKey = Key.Digit2, PonyKey = Key.Digit7, FoundationKey = Key.Digit8;

    public override string Description =>
        "keys and clicks: walking, jumping, the camera, a fight, a drop, an NPC, riding, building, aiming";

    private static PlayerCharacterController Controller => (PlayerCharacterController)BasePlayerCharacterController.Singleton!;

    private static Vector3 Place => Hero.MovementTransform.Position;

    /// <summary>
    /// Meteor is the skill that AimMeteor casts, and a certain drop lets Hunt wait for the jelly
    /// without depending on luck.
    /// </summary>
    protected override void Adjust(GameContent content)
    {
        StartWithSkill("Mage", "Meteor");
        AlwaysDrop("MossSlime", "SlimeJelly");
    }

    protected override void Play()
    {
        Launch();
        StartRun("Mage");
        PutOnHotkey("PonyBridle", "7");
        PutOnHotkey("FoundationKit", "8");
        // The rest would stand in the way of the measured runs; and the herbs and trees grow where the seed puts them, so one
        // could stand between the hero and the slime and take the bolts.
        foreach (var monster in Monsters.Skip(2).ToList())
            monster.NetworkDestroy();
        Scenes.FindAll<HarvestableEntity>().ForEach(plant => plant.NetworkDestroy());
        Wait(0.5f);
        Screenshot("camp");

        JumpSprintAndOrbit();
        ClickRoundTheFire();
        VisitTheMerchant();
        Build();
        SlideAlongThePalisade();
        Hunt();
        AimMeteor();
        Ride();
        RunOverAHill();
    }

    private void VisitTheMerchant()
    {
        var merchant = Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Merchant"));
        var dialog = Controller.CacheUISceneGameplay!.uiNpcDialog!;
        ClickWorld(merchant.Transform.Position + Vector3.Up);
        ExpectEqual(merchant, Controller.SelectedEntity);
        // Selecting and talking take separate clicks: after the first one the merchant is selected
        // but is not yet a target.
        Expect(Controller.TargetEntity is null, "the first click only to select");
        ClickWorld(merchant.Transform.Position + Vector3.Up);
        WaitUntil(dialog.IsVisible);

        Hold(0.1f, Key.S);
        Expect(!dialog.IsVisible(), "walking off to close the dialog");
        Press(Key.E);
        WaitUntil(dialog.IsVisible, 1);
        // Walking off closes the dialog again, as checked above, so it does not cover the building
        // step.
        Hold(0.1f, Key.S);
    }

    private void Build()
    {
        var plot = Landmark.Find(LandmarkKind.Plot);
        WalkTo(plot + Vector3.Right * 4);
        Press(FoundationKey);
        // The hero's place is noted before the click, to prove below that the click moved the
        // ghost alone.
        var (site, stand) = (plot + new Vector3(-1, 0, 2), Place);
        ClickWorld(site);
        Wait(0.1f);
        Screenshot("ghost");
        Click("Placing/Build");
        // The ghost is a building entity too; isBuildMode tells it from a foundation that stands.
        WaitUntil(() => Nearest<BuildingEntity>().Any(building => !building.isBuildMode), 1, "the foundation to stand");
        var built = Nearest<BuildingEntity>().First();
        Expect(Vector3.Distance(site, built.Position) < 0.2f && DistanceTo(stand) < 0.1f,
            "the click to move the ghost and not the hero");

        // A long press on the foundation opens its menu. Demolishing it clears the plot for the
        // steps that follow.
        MovePointer(ScreenPointOf(site)!.Value);
        Hold(1.2f, Key.MouseLeft);
        WaitUntil(() => IsShown("Selected building"), 3);
        Click("Selected building/Demolish");
        WaitUntil(() => !built.Exists(), 1);
    }

    private void Hunt()
    {
        var slime = Monsters.First();
        WalkTo(slime, within: 9);
        Press(Key.Tab);
        ExpectEqual(Monsters.First(), Controller.SelectedEntity);
        // Read again, so that the fight is followed on the monster that Tab has just been shown to
        // select.
        slime = Monsters.First();
        Press(Key.V);
        WaitUntil(() => slime.CurrentHp < slime.MaxHp);
        Screenshot("fight");
        WaitUntil(slime.IsDead, 20);
        WaitUntil(() => !slime.Exists());

        // The drop is looked for after the body has gone. Clicking the middle of its collider hits
        // the item itself, and its disappearance shows that it was picked up.
        var drop = Nearest<ItemDropEntity>().First();
        ClickWorld(drop.Get<Collider>()!.Bounds.Center);
        WaitUntil(() => !drop.Exists(), 5);
        ExpectEqual(1, Carried("SlimeJelly"));
    }

    private void AimMeteor()
    {
        var slime = Monsters.First();
        WalkTo(slime, within: 5);
        Press(MeteorKey);
        var (aim, stand) = (slime.Transform.Position, Place);
        // A point out of view has no screen position, and the scenario then stops with a clear
        // reason.
        MovePointer(ScreenPointOf(aim) ?? throw new ScenarioFailure("the slime is out of view"));
        Expect(UICharacterHotkeys.HotkeyAimPosition is { } marked && Vector3.Distance(marked, aim) < 1,
            "the marker under the pointer");
        Screenshot("aim");

        // The click is passed as an action, so that the strike is watched for around the very
        // click that casts.
        ExpectToStrike(slime, () => Press(Key.MouseLeft));
        Expect(DistanceTo(stand) < 0.1f, "the casting click not to walk the hero");
        // The meteor may leave the slime alive; it is then fought to the end before the ride.
        if (!slime.IsDead())
            Fight(slime);
    }

    private void Ride()
    {
        WalkTo(new Vector3(0, 0, 17));
        WaitUntil(Hero.CanDoActions);
        Press(PonyKey);
        WaitUntil(() => Hero.PassengingVehicleEntity is not null, 3);
        Wait(0.3f);
        // The pace is compared with the mount's own speed, since the rider's walking speed does
        // not apply here.
        ExpectSteadyRun(Key.W, seconds: 0.8f, ((BaseGameEntity)Hero.PassengingVehicleEntity!).GetMoveSpeed());
        Screenshot("ride");
        ClickTo(new(5, 0, 28));

        Press(Key.X);
        WaitUntil(() => Hero.PassengingVehicleEntity is null, 1);
        Wait(0.3f);
        // A second walk by click, now on foot, shows that dismounting gives the controls back to
        // the hero.
        ClickTo(new(1, 0, 26));
    }
}
