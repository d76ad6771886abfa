/*
 * Checks that creatures visibly move in each thing they do, and takes pictures of it. Play calls
 * Parade once per group, and each Parade builds a stage, lines the creatures up on it, and
 * destroys it before the next begins. The full form first takes a portrait of each creature alone;
 * both forms then run the whole row through Perform. There the actions share the same models, so
 * each starts from the state that the one before has left.
 */
namespace Corvanta.Playtest;

/// <summary>Lines up the creatures of each map and has them do all that they can.</summary>
internal sealed class BestiaryScenario : Scenario
{
    private const float Gap = 0.5f;

    public override string Description => "every creature idle, running, attacking, casting, hurt and dead";

    protected override void Play()
    {
        Parade("greenhollow", Bestiary.Greenhollow, BareStage.Grass, new Atmosphere());
        Parade("barrow", Bestiary.AshenBarrow, Color.Hex(0x6C6C68), GalleryScene.Dusk);
        Parade("frostspire", Bestiary.Frostspire, Color.Hex(0xD8E4F0), new Atmosphere());
        Parade("companions", [.. Bestiary.Companions, Bestiary.Mount], BareStage.Grass, new Atmosphere());
    }

    private void Parade(string name, IReadOnlyList<Creature> creatures, Color ground, Atmosphere atmosphere)
    {
        var stage = BareStage.Build(ground, fieldOfView: 26, atmosphere);
        var (models, width) = LineUp(stage, creatures);
        Wait(1);
        // The short form skips the portraits. Zip pairs by position, so LineUp must return the
        // models in the order of the creatures.
        foreach (var (creature, model) in IsShort ? [] : creatures.Zip(models))
        {
            models.ForEach(other => other.SetHide(other != model));
            Wait(0.3f);
            // Scales with the creature: one of height 2 is looked at 0.96 above its position, from
            // 2 + 5.4 = 7.4 away.
            Look(model.Transform.Position + Vector3.Up * creature.Height * 0.48f, 2 + creature.Height * 2.7f);
            Screenshot(creature.Id);
        }

        // The portraits leave only the last creature visible, so all must be shown again before
        // the row is filmed.
        models.ForEach(model => model.SetHide(false));
        Look(new Vector3(width / 2, 1.4f, 0), width * 1.35f);
        Perform(name, models);
        stage.Destroy();
        Step();
    }

    private void Perform(string name, List<BaseCharacterModel3D> models)
    {
        Show("idle", 0.3f, _ => { });
        Show("running", 0.35f, model => model.SetMovementState(MovementState.IsGrounded | MovementState.Forward));
        // Stops the run before the attack, and the wait lets the models settle, so that the
        // wind-up is not compared with a running pose.
        models.ForEach(model => model.SetMovementState(MovementState.IsGrounded));
        Wait(0.5f);
        Show("winding-up", 0.35f, model =>
        {
            // Sped up or slowed down to one second, so that all strike together.
            var seconds = model.GetActionAnimation(AnimActionType.AttackRightHand, 0, 0).GetClipLength();
            model.PlayActionAnimation(AnimActionType.AttackRightHand, 0, 0, seconds);
        });
        // Begins nothing new: the attack from the wind-up is still playing, and this looks at it
        // about 0.55 seconds into its one second. The wait after it outlasts the rest of the
        // swing.
        Show("striking", 0.2f, _ => { });
        Wait(1.5f);
        Show("casting", 0.6f, model => model.PlaySkillCastClip(0, 0.7f));
        Wait(0.6f);
        Show("hurt", 0.12f, model => model.PlayHitAnimation());
        Wait(0.6f);
        // Comes last because death is not undone, and the models go with the stage.
        Show("dead", 1.2f, model =>
        {
            model.SetIsDead(true);
            model.PlayMoveAnimation();
        });

        // Takes the poses before the deed begins and compares them once the time is up, so each
        // model must differ from where the previous deed left it, not from a fixed rest pose.
        void Show(string deed, float seconds, Action<BaseCharacterModel3D> begin)
        {
            var before = models.ConvertAll(PoseOf);
            models.ForEach(begin);
            Wait(seconds);
            foreach (var (model, pose) in models.Zip(before))
                Expect(!PoseOf(model).SequenceEqual(pose), $"{model.Transform.Parent} to move while {deed}");
            Screenshot($"{name}-{deed}");
        }
    }

    private static (List<BaseCharacterModel3D> Models, float Width) LineUp(SceneObject stage, IReadOnlyList<Creature> creatures)
    {
        var (models, width) = (new List<BaseCharacterModel3D>(), 0f);
        foreach (var creature in creatures)
        {
            // The room grows with height but has a floor: a creature 2 high gets 2.5, one 0.5 high
            // gets 0.5 + 1.2 = 1.7. Each stands in the middle of its room, so these two would be
            // at 1.25 and 3.35, in a row 4.2 wide.
            var room = Gap + MathF.Max(1.2f, creature.Height);
            var place = Template.Build(creature.Id, root => models.Add(CreatureModel.AddTo(root, creature))).Transform;
            place.SetParent(stage.Transform);
            place.SetPose(new Vector3(width + room / 2, 0, 0), Quaternion.Euler(0, 152, 0));
            width += room;
        }
        return (models, width);
    }

    /// <summary>
    /// World matrices of all bones. Show compares them exactly, so the slightest change in a single
    /// bone counts as movement. The model must have a skinned mesh.
    /// </summary>
    private static Matrix4x4[] PoseOf(BaseCharacterModel3D model) =>
        Array.ConvertAll(model.skinnedMeshRenderer!.Bones, bone => bone.LocalToWorld);

    private static void Look(Vector3 target, float distance)
    {
        var eye = Camera.Main!.Transform;
        eye.Position = target + Quaternion.Euler(26, 0, 0) * Vector3.Back * distance;
        eye.LookAt(target);
    }
}
