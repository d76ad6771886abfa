/*
 * Pictures the game's heroes, NPCs and creature models, and checks that they move. Play registers
 * the stage and then runs its scenes in turn; those shown here each call LineUp, which reloads the
 * stage, so no figures carry over from one to the next. Within a scene the order matters, because
 * a model keeps the movement state that an earlier step gave it.
 */
using Corvanta.Content;

namespace Corvanta.Playtest;

/// <summary>Puts the game's people on a stage, dresses them in everything and has them do all that they can.</summary>
internal sealed partial class CastScenario : GameScenario
{
    private const string Stage = nameof(Stage);
    /// <summary>
    /// Gap parts neighbours along X and also scales the camera's distance, so a change to it keeps
    /// the row framed. Heading is a yaw in degrees: 180 would face the default camera squarely, and
    /// 155 turns the figure 25 aside.
    /// </summary>
    private const float Gap = 1.7f, Heading = 155;

    private static readonly string[] Heroes = ["Knight", "Mage", "Ranger", "Musketeer"];
    private static readonly string[] Npcs = ["Warden", "Merchant", "Smith", "Banker", "Wayfinder"];

    public override string Description => "heroes, NPCs and every kind of model in motion, and all that can be worn";

    protected override void Play()
    {
        Launch();
        Scenes.Register(Stage, BuildStage);
        MeetThePeople();
        ShowEveryKindOfModel();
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
    /// Expects a row fresh from LineUp, whose camera pose serves the first picture; only the camera
    /// moves for the second.
    /// </summary>
    private void Portraits(string name, int count)
    {
        Wait(0.5f);
        Screenshot(name);
        Look(count, pitch: 45, yaw: 150, distance: 3.2f);
        Screenshot(name + "-from-the-play-camera");
    }

    private void ShowEveryKindOfModel()
    {
        // Keeps the first creature of each model kind, so creatures that share a kind appear once.
        var creatures = Bestiary.Greenhollow.Concat(Bestiary.AshenBarrow).DistinctBy(creature => creature.ModelKind);
        // The entries are functions, since heroes and creatures are made in different ways. LineUp
        // calls them only after it has reloaded the stage.
        var models = LineUp<Func<BaseCharacterModel>, BaseCharacterModel>(
        [
            .. Heroes.Select<string, Func<BaseCharacterModel>>(id => () => NewHero(id)),
            .. creatures.Select<Creature, Func<BaseCharacterModel>>(creature =>
                () => Template.Build(() => CreatureModel.AddTo(new SceneObject(creature.Id), creature))),
        ], make => make());

        // Nothing is begun here, so the idle animation itself has to move the bones.
        Show(models, "idle", 0.4f, _ => { });
        Show(models, "running", 0.42f, model => model.SetMovementState(MovementState.IsGrounded | MovementState.Forward));
        Show(models, "in-the-air", 0.5f, model => model.SetMovementState(MovementState.None));
        models.ForEach(model => model.SetMovementState(MovementState.IsGrounded));
        Wait(0.3f);
        Show(models, "attacking", 0.45f, model => PlayInOneSecond(model, AnimActionType.AttackRightHand, WeaponTypeOf(model)));
        // The attack lasts one second, and 0.45 + 1.5 seconds outlast it, so the cast does not
        // begin in the middle of a blow.
        Wait(1.5f);
        Show(models, "casting", 0.5f, model => model.PlaySkillCastClip(0, 0.6f));
        Wait(0.5f);
        Show(models, "hurt", 0.1f, model => model.PlayHitAnimation());
        // Death comes last because no step here revives the models.
        Show(models, "dead", 1.3f, model =>
        {
            model.SetIsDead(true);
            model.PlayMoveAnimation();
        });
    }

    private void LookThroughTheMusketeersEyes()
    {
        // The NPCs are there for the hero to look at. LineUp aims the camera at them, so the pose
        // and the wider view must be set after it; the next reload builds a new camera with the
        // stage's own angle.
        LineUp(Npcs, id => Catalogue.Current.Get<NpcEntity>(id + "Entity").Instantiate());
        var (model, camera) = (NewHero("Musketeer"), Camera.Main!);
        camera.FieldOfView = 60;
        camera.Transform.SetPose(new Vector3(3, 1.4f, -6), Quaternion.Identity);
        var arms = model.ModelManager!.InstantiateFpsModel(camera.Transform)!;
        model.ModelManager.SetFpsMode(true);
        Expect(arms.GetRightHandEquipmentEntity() is { IsActiveAndEnabled: true }, "a gun in the first-person hands");
        // Only the arms are passed on, so the check watches the first-person model and not the
        // hero's body.
        Show([arms], "first-person", 0.4f, _ => { });
        Show([arms], "first-person-reloading", 0.5f, _ => arms.PlayActionAnimation(AnimActionType.ReloadRightHand, WeaponTypeOf(arms), 0, 1));
    }
}
