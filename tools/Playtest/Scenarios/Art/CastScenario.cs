/*
 * Films heroes, NPCs, creatures and flat sprites on a bare stage, and fails if a model does not
 * move when told to. Play launches the game and registers the stage first, because each LineUp
 * loads that scene afresh and so removes the figures before it. The rows then go through
 * portraits, actions, riding, clothes, weapons and skills, mostly by way of Show, which does the
 * checking. The last part leaves the stage, relaunches the game and plays a real run to test the
 * first-person view.
 */
namespace Corvanta.Playtest;

/// <summary>Puts the game's people on a stage, dresses them in everything and has them do all that they can.</summary>
internal sealed partial class CastScenario : GameScenario
{
    private const string Stage = nameof(Stage);
    /// <summary>
    /// Gap is the distance between neighbours in a row, which Look also uses to fit the row into
    /// the picture; Heading is the turn in degrees that LineUp gives each figure.
    /// </summary>
    private const float Gap = 1.7f, Heading = 155;

    private static readonly string[] Heroes = ["Knight", "Mage", "Ranger", "Musketeer"];
    private static readonly string[] Npcs = ["Warden", "Merchant", "Smith", "Banker", "Wayfinder"];

    public override string Description => "heroes, NPCs and every kind of model in motion, and all that can be worn";

    protected override void Play()
    {
        Launch();
        Scenes.Register(Stage, () => BareStage.Build(BareStage.Grass, fieldOfView: 24));
        MeetThePeople();
        ShowEveryKindOfModel();
        LeapAndRide();
        TryOnEverything();
        ShowEveryWeapon();
        ShowEverySkill();
        LookThroughTheMusketeersEyes();
    }

    private void MeetThePeople()
    {
        LineUp(Heroes, NewHero);
        Portraits("heroes", Heroes.Length);
        LineUp(Npcs, id => Catalogue.Current.Get<NpcEntity>(id + "Entity").Instantiate());
        Portraits("npcs", Npcs.Length);
    }

    /// <summary>
    /// Expects a row that LineUp has just made, as the first picture uses the camera where LineUp
    /// left it. The second looks down from behind the row's other side.
    /// </summary>
    private void Portraits(string name, int count)
    {
        Wait(0.5f);
        Screenshot(name);
        Look(count, pitch: 45, yaw: 150, distance: 2.5f);
        Screenshot(name + "-from-the-play-camera");
    }

    private void ShowEveryKindOfModel()
    {
        // One creature for each kind of model, the first of its kind, since those of a kind would
        // only repeat the test.
        var creatures = Bestiary.Greenhollow.DistinctBy(creature => creature.ModelKind);
        Perform("heroes", LineUp(Heroes, NewHero));
        Perform("creatures", LineUp(creatures, creature => Figure(root => CreatureModel.AddTo(root, creature))));

        var flat = LineUp(new Func<SceneObject, BaseCharacterModel>[] { Squire.AddTo, Toadstool.AddTo }, Figure);
        // Undoes the heading from LineUp, so that the flat figures are not seen at a slant; the
        // camera is levelled for the same reason.
        flat.ForEach(model => model.Transform.SetPose(model.Transform.Position + Vector3.Up * 0.6f, Quaternion.Identity));
        Look(flat.Count, pitch: 0, distance: 2);
        Perform("sprites", flat);

        static BaseCharacterModel Figure(Func<SceneObject, BaseCharacterModel> addTo) =>
            Template.Build(() => addTo(new SceneObject("Figure")));
    }

    /// <summary>
    /// Runs the deeds in an order that lets one set of models do them all: the run is stopped
    /// before the attack, waits let attack and cast finish, and death comes last because nothing
    /// revives them.
    /// </summary>
    private void Perform(string name, List<BaseCharacterModel> models)
    {
        Wait(0.4f);
        Screenshot(name + "-idle");
        Show(models, name + "-running", 0.42f, model => model.SetMovementState(MovementState.IsGrounded | MovementState.Forward));
        models.ForEach(model => model.SetMovementState(MovementState.IsGrounded));
        Wait(0.3f);
        Show(models, name + "-attacking", 0.5f, model =>
        {
            // Picks the speed that brings the first hit to 0.46 seconds, just before the picture
            // at 0.5: a hit at 0.69 in the clip plays at 1.5 times the speed. The floor of 0.2
            // keeps a very early hit from slowing the clip to a near standstill. There must be at
            // least one hit.
            model.GetRightHandAttackAnimation(WeaponTypeOf(model), 0, out var hits, out _);
            model.PlayActionAnimation(AnimActionType.AttackRightHand, WeaponTypeOf(model), 0, MathF.Max(hits[0] / 0.46f, 0.2f));
        });
        Wait(2.5f);
        Show(models, name + "-casting", 0.5f, model => model.PlaySkillCastClip(0, 0.6f));
        Wait(0.5f);
        Show(models, name + "-dead", 1.3f, model =>
        {
            model.SetIsDead(true);
            model.PlayMoveAnimation();
        });
    }

    private void LeapAndRide()
    {
        var models = LineUp(Heroes, NewHero);
        models.ForEach(model => model.Transform.Root.Rotation = Quaternion.Euler(0, 115, 0));
        Show(models, "sprinting", 0.5f, model =>
        {
            model.SetMoveAnimationSpeedMultiplier(1.45f);
            model.SetMovementState(MovementState.IsGrounded | MovementState.Forward);
        });
        Show(models, "jumping", 0.2f, model => model.PlayJumpAnimation());
        // Without IsGrounded the model takes itself to be in the air, so this follows on from the
        // jump.
        Show(models, "falling", 0.6f, model => model.SetMovementState(MovementState.None));

        // Clears the stage of the earlier heroes. The riders must be made after this call, or it
        // would remove them too.
        var ponies = LineUp(Heroes, _ => Catalogue.Current.Get<MountEntity>("TrailPonyEntity").Instantiate());
        foreach (var (hero, pony) in Heroes.Zip(ponies))
        {
            var (model, saddle) = (NewHero(hero), pony.seats[0].passengingTransform!);
            // The pony turns before the saddle's position and rotation are read, or the rider
            // would be placed where the saddle had been.
            pony.Transform.Rotation = Quaternion.Euler(0, 140, 0);
            model.Transform.Root.SetPose(saddle.Position, saddle.Rotation);
            model.ModelManager!.UpdatePassengingVehicle(pony.vehicleType, 0);
            Wait(0.3f);
            // How far the hips are above the saddle: 0.1 passes, below 0 the rider has sunk into
            // the pony, and from 0.2 he floats above it. The wait before lets the seated pose take
            // hold.
            var seat = model.Transform.FindDescendant("Hips")!.Position.Y - saddle.Position.Y;
            Expect(seat is > 0 and < 0.2f, $"the {hero} to sit in the saddle");
        }

        Look(ponies.Count, distance: 1.8f);
        Screenshot("riding");
    }

    private void LookThroughTheMusketeersEyes()
    {
        Relaunch();
        StartRun("Musketeer");
        // The first thing he does is load his gun.
        WaitUntil(() => Hero.EquipWeapons.rightHand.ammo > 0 && Hero.CanDoActions());
        Press(Key.MouseRight);
        Wait(1);
        Expect(Hero.CharacterModel!.IsHide && IsShown("Sights/Crosshair"), "to aim in the first person");
        Expect(Hero.FpsModel?.GetRightHandEquipmentEntity() is { IsActiveAndEnabled: true }, "a gun in the first-person hands");
        Screenshot("first-person");
        Hold(0.2f, Key.MouseLeft);
        Wait(1);
        // The model passed in is ignored: the key press makes the game itself start the reload,
        // and Show only checks that the first-person model moves.
        Show([Hero.FpsModel], "first-person-reloading", 0.5f, _ => Press(Key.R));
    }
}
