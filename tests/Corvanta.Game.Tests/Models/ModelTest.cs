/*
 * Builds the characters that the model tests share, in four kinds: the newer and the classic model
 * classes, each driven by an animator or by a clip player. AddModel makes a figure with a single
 * bone, fills in clips, sockets and hiding, and adds the model to a given root; NewModel wraps
 * that in a finished character. Clips put the bone at known heights and Playing reads the height
 * back, so a test learns which clip runs without looking into the animation system. Drive and On
 * step the game, since states and equipment take effect over frames.
 */
using static Corvanta.BaseRemakeCharacterModel;
using static Corvanta.ModelParameters;

namespace Corvanta.Tests;

public enum ModelKind
{
    Animator,
    ClipPlayer,
    ClassicAnimator,
    ClassicClipPlayer,
}

/// <summary>
/// Figures of one bone, which each clip holds at a height of its own, so that the height tells what is playing.
/// </summary>
public abstract class ModelTest : GameTest
{
    /// <summary>
    /// Bone heights in the clips. They must stay distinct, because Playing can tell clips apart
    /// only by these numbers.
    /// </summary>
    protected const float Idle = 1, Run = 2, Dead = 3, Attack = 4, Cast = 5, Other = 6;

    /// <summary>
    /// One key at time 0 holds the bone still for the whole clip, so the height does not depend on
    /// when it is read.
    /// </summary>
    protected static AnimationClip Clip(float height, float length = 1) =>
        new($"At{height}", length, (0, Pose.Rest.Move("Bone", 0, height, 0)));

    /// <summary>
    /// Rounding to two decimals lets tests compare with exact numbers: 3.0004 reads as 3. A height
    /// between two constants means that clips are being blended.
    /// </summary>
    protected static float Playing(BaseCharacterModel model) =>
        MathF.Round(model.Transform.Root.FindDescendant("Bone")!.LocalPosition.Y, 2);

    protected static BaseCharacterModel3D NewModel(
        ModelKind kind = ModelKind.Animator, Action<BaseCharacterModel3D>? adjust = null) =>
        Template.Build(() =>
        {
            // The adjustment runs inside the build callback, so the character is already changed
            // when Build returns it.
            var model = AddModel(new SceneObject("Character"), kind);
            adjust?.Invoke(model);
            return model;
        });

    /// <summary>Its attack lasts a second, hits after 0.4 and is followed by 0.5 of recovery.</summary>
    protected static BaseCharacterModel3D AddModel(SceneObject root, ModelKind kind = ModelKind.Animator)
    {
        var figure = root.AddChild("Figure");
        figure.Add<SkinnedMeshRenderer>().Bones = [figure.AddChild("Bone").Transform];
        // The rate is a share of the clip's length: 0.4 of one second puts the hit at 0.4 seconds.
        ActionAnimation[] attacks = [new() { clip = Clip(Attack), triggerDurationRate = 0.4f, extraDuration = 0.5f }];
        var defaults = Movement<DefaultAnimations>() with { rightHandAttackAnimations = attacks, skillCastClip = Clip(Cast) };
        BaseCharacterModel3D model = kind switch
        {
            ModelKind.Animator => new AnimatorCharacterModel
            {
                animator = figure.Add<Animator>(),
                animatorController = Controller(),
                defaultAnimations = defaults,
            },
            ModelKind.ClipPlayer =>
                new AnimationCharacterModel { legacyAnimation = figure.Add<ClipPlayer>(), defaultAnimations = defaults },
            ModelKind.ClassicAnimator => new CharacterModel
            {
                animator = figure.Add<Animator>(),
                animatorController = Controller(),
                defaultIdleClipName = CLIP_IDLE,
                defaultActionClipName = CLIP_ACTION,
                defaultCastSkillClipName = CLIP_CAST_SKILL,
            },
            _ => new CharacterModel
            {
                animatorType = CharacterModel.AnimatorType.LegacyAnimtion,
                legacyAnimation = figure.Add<ClipPlayer>(),
                legacyAnimationData = Movement<LegacyAnimationData>(),
            },
        };
        // The classic model keeps its attacks and cast clip in fields of its own rather than in
        // defaultAnimations, so they are set here for both of its kinds.
        if (model is CharacterModel classic)
            (classic.defaultAttackAnimations, classic.defaultSkillCastClip) = (attacks, defaults.skillCastClip);

        (model.skinnedMeshRenderer, model.hiddingObjects) = (figure.Get<SkinnedMeshRenderer>(), [figure]);
        // Hiding acts on the figure and not on the root, so the components on the root stay active
        // while the character is unseen.
        model.effectContainers = [new("Body", figure.Transform)];
        // Only the head socket has a default model, the hair; the hands pass null and are bare
        // when nothing is held.
        model.equipmentContainers =
        [
            new("Right", null, figure.AddChild("Right").Transform), new("Left", null, figure.AddChild("Left").Transform),
            new("Head", figure.AddChild("Hair"), figure.AddChild("Head").Transform),
        ];
        // The model is added last, with its fields already filled, so nothing that runs on adding
        // meets a half-configured model.
        return root.Add(model);
    }

    /// <summary>Gives the item a model, named like it, on each socket.</summary>
    protected static EquipmentModel[] ShowAt(Item item, params string[] sockets) => item.equipmentModels =
        [.. sockets.Select(socket => new EquipmentModel { equipSocket = socket, model = Template.Create(item.name, _ => { }) })];

    /// <summary>The names of what is on a socket, once that which was taken off has been destroyed.</summary>
    protected string[] On(BaseCharacterModel model, string socket)
    {
        Step();
        // Only direct children of the socket are named, so the inner parts of an equipment model
        // do not appear in the result.
        return Array.ConvertAll(model.CacheEquipmentModelContainers[socket].transform!.Children.ToArray(), child =>
            child.SceneObject.Name);
    }

    /// <summary>Tells the model its state in every frame, as an entity does.</summary>
    protected void Drive(BaseCharacterModel model, float seconds, MovementState state = MovementState.IsGrounded)
    {
        // Seconds become a rounded number of frames, and zero seconds gives no step at all. The
        // state is set again before each step, not just once.
        for (var frame = Maths.RoundToInt(seconds / FrameSeconds); frame > 0; frame--)
        {
            model.SetMovementState(state);
            Step();
        }
    }

    /// <summary>
    /// Fills the three movement clips for either kind of clip set; attacks and casting are added by
    /// the caller where they are needed.
    /// </summary>
    private static T Movement<T>() where T : MovementClips, new() =>
        new() { idleClip = Clip(Idle), moveClip = Clip(Run), deadClip = Clip(Dead) };

    /// <summary>
    /// Builds the animator's states from a list in falling priority. The order of the list is the
    /// rule: moving an entry changes which state wins when several conditions hold.
    /// </summary>
    private static AnimatorController Controller()
    {
        (AnimatorState State, Func<Animator, bool> When)[] byPriority =
        [
            (new("Dead", CLIP_DEAD), animator => animator.GetBool(ANIM_IS_DEAD)),
            (new("Action", CLIP_ACTION), animator => animator.GetBool(ANIM_DO_ACTION)),
            (new("Cast", CLIP_CAST_SKILL), animator => animator.GetBool(ANIM_IS_CASTING_SKILL)),
            (new("Run", CLIP_MOVE), animator => animator.GetFloat(ANIM_MOVE_SPEED) > 0),
            (new("Idle", CLIP_IDLE), _ => true),
        ];
        // A transition opens only for the first entry whose condition holds. A dead character that
        // is also casting matches Dead and Cast, but only Dead opens. Idle's condition is always
        // true, so First always finds an entry.
        var transitions = byPriority.Select(entry =>
            new AnimatorTransition(entry.State, animator =>
                byPriority.First(other => other.When(animator)).State == entry.State));
        // The last entry, Idle, is the starting state. Only the idle, move and dead names get
        // clips here; attack and cast clips reach the model through its own fields.
        return new(new AnimatorLayer(byPriority[^1].State, [.. transitions]))
        {
            [CLIP_IDLE] = Clip(Idle),
            [CLIP_MOVE] = Clip(Run),
            [CLIP_DEAD] = Clip(Dead),
        };
    }
}
