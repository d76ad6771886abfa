/*
 * Turns a Creature into a figure in the scene that can be animated. AddTo builds the nested
 * objects, lets AddModel choose and fill the model component, and then attaches the mesh, the
 * objects to hide and the effect sockets. Two of the kinds take a set of default animations, while
 * the two classic ones go through AddClassic and differ in how they receive their movement clips.
 * The controller is shared between figures, and so are a creature's cached mesh and voiced motion.
 */
using static Corvanta.BaseRemakeCharacterModel;

namespace Corvanta.Content;

/// <summary>Builds the animated figure of a creature, as whichever kind of model it asks for.</summary>
public static class CreatureModel
{
    // A clip player goes back to standing or running as soon as the flinch has faded in, so the fade is the flinch.
    private const float FlinchFade = 0.2f;

    /// <summary>
    /// One controller serves both animator kinds. They refer to the action layer through
    /// StandardAnimator.ActionLayer, so the order of these layers should not be changed on its own.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        StandardAnimator.Locomotion(),
        StandardAnimator.Actions(),
        StandardAnimator.Overlay(CLIP_HURT, animator => animator.GetBool(ModelParameters.ANIM_HURT), isHeld: false));

    /// <summary>A figure with its model, sockets and clips, on a new child of <paramref name="root"/>.</summary>
    public static BaseCharacterModel3D AddTo(SceneObject root, Creature creature)
    {
        // Three levels with separate duties: the holder carries the model and its sockets, Shown
        // is what gets hidden, and Figure alone is scaled. The motes hang on Shown, so they vanish
        // with the body yet keep their measures in metres.
        var holder = root.AddChild("Model");
        var shown = holder.AddChild("Shown");
        var figure = shown.AddChild("Figure");
        // Converts the modelled centimetres to metres and enlarges them in one step: a Scale of
        // 2.2 gives 0.022, so a point 100 up appears at 2.2 metres.
        figure.Transform.LocalScale = new Vector3(creature.Scale * Creature.Centimetre);
        if (creature.Motes is { } glow)
            shown.Motes(glow, rate: 12 * creature.Radius, creature.Radius, speed: 0.7f).Endless().Raised(creature.Height / 2);

        var model = AddModel(holder, figure, creature.ModelKind, creature.VoicedMotion);
        (model.skinnedMeshRenderer, model.hiddingObjects) = (creature.Rig.Attach(figure, creature.Mesh), [shown]);
        // Sockets go on the unscaled holder because Height is already in metres and includes
        // Scale.
        model.effectContainers = CharacterRecipe.EffectSockets(holder, creature.Height);
        return model;
    }

    /// <summary>
    /// The last arm serves ClassicClipPlayer and would also catch any kind added later, so a new
    /// one needs its own arm above it.
    /// </summary>
    private static BaseCharacterModel3D AddModel(
        SceneObject holder, SceneObject figure, CreatureModelKind kind, Motion motion) => kind switch
        {
            CreatureModelKind.Animator => holder.Add<AnimatorCharacterModel>(model =>
            {
                (model.animator, model.animatorController) = (figure.Add<Animator>(), Controller);
                model.actionStateLayer = model.castSkillStateLayer = StandardAnimator.ActionLayer;
                model.defaultAnimations = Animations(motion);
            }),
            CreatureModelKind.ClipPlayer => holder.Add<AnimationCharacterModel>(model =>
            {
                (model.legacyAnimation, model.hurtClipFadeLength) = (figure.Add<ClipPlayer>(), FlinchFade);
                model.defaultAnimations = Animations(motion);
            }),
            CreatureModelKind.ClassicAnimator => AddClassic(holder, motion, model =>
            {
                // This kind fills no movement slots until it is handed weapons, so its controller brings the clips along.
                model.animatorController = new AnimatorOverrides(Controller)
                {
                    [CLIP_IDLE] = motion.Idle,
                    [CLIP_MOVE] = motion.Move,
                    [CLIP_FALL] = motion.Idle,
                    [CLIP_HURT] = motion.Hurt,
                    [CLIP_DEAD] = motion.Death,
                };
                model.animator = figure.Add<Animator>();
                model.actionStateLayer = model.castSkillStateLayer = StandardAnimator.ActionLayer;
                (model.defaultActionClipName, model.defaultCastSkillClipName) = (CLIP_ACTION, CLIP_CAST_SKILL);
            }),
            _ => AddClassic(holder, motion, model =>
            {
                (model.animatorType, model.legacyAnimation) =
                    (CharacterModel.AnimatorType.LegacyAnimtion, figure.Add<ClipPlayer>());
                // The fade is set on the animation data here, whereas the ClipPlayer kind sets it
                // on the model itself.
                model.legacyAnimationData = Movement<LegacyAnimationData>(motion) with { hurtClipFadeLength = FlinchFade };
            }),
        };

    private static CharacterModel AddClassic(SceneObject holder, Motion motion, Action<CharacterModel> chooseMode) =>
        holder.Add<CharacterModel>(model =>
        {
            // Attacks and skills are filled in for both classic kinds before chooseMode adds what
            // differs. The attack list is the creature's own cached one, so changing it through
            // one figure would affect the others.
            model.defaultAttackAnimations = motion.Attacks;
            (model.defaultSkillCastClip, model.defaultSkillActivateAnimation) = (motion.Cast, motion.Skill);
            chooseMode(model);
        });

    /// <summary>
    /// Adds the fighting clips to the common movement set. Only the right hand is given attacks;
    /// slots not named here keep their defaults.
    /// </summary>
    private static DefaultAnimations Animations(Motion motion) => Movement<DefaultAnimations>(motion) with
    {
        rightHandAttackAnimations = motion.Attacks,
        skillCastClip = motion.Cast,
        skillActivateAnimation = motion.Skill,
    };

    // Creatures always face the way they go, so one run serves.
    private static T Movement<T>(Motion motion) where T : MovementClips, new() => new()
    {
        // The standing clip also serves for falling, as it does in the overrides of the
        // ClassicAnimator kind; a separate fall clip would have to be set in both places.
        idleClip = motion.Idle,
        moveClip = motion.Move,
        fallClip = motion.Idle,
        hurtClip = motion.Hurt,
        deadClip = motion.Death,
    };
}
