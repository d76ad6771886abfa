namespace Corvanta.Content;

/// <summary>Builds the animated figure of anything that walks on two legs.</summary>
public static class Humanoid
{
    private static readonly Pose Recoiling = Pose.Rest.Turn("Chest", -14).Turn("Head", -12, 0, 7).Scale("Eyes", 1, 0.15f, 1);
    private static readonly Pose Leaning = Pose.Rest.Turn("Root", 11).Turn("Head", -9).Turn("Cape", 4);

    /// <summary>
    /// Adds to the standard layers: legs that keep running or riding under an action, a flinch, and a sprinter's lean.
    /// </summary>
    private static readonly AnimatorController OnFoot = Controller(StandardAnimator.IsMoving), InSaddle = Controller(_ => true);

    /// <summary>A figure with its model, sockets and the clips of one style, on a new child of <paramref name="root"/>.</summary>
    public static AnimatorCharacterModel AddTo(SceneObject root, Physique physique, Mesh body, FightingStyle style)
    {
        var holder = root.AddChild("Model");
        var model = AddTo(holder, holder.AddChild("Figure"), physique, body, style);
        model.effectContainers = CharacterRecipe.EffectSockets(holder, physique.Height,
            Socket(model, "Chest", Vector3.Up * (physique.ShoulderHeight - physique.HipHeight) / 2),
            Socket(model, "Head", Vector3.Up * physique.HeadHeight / 2), Socket(model, "HandR"), Socket(model, "HandL"));
        return model;
    }

    /// <summary>A model without sockets on <paramref name="holder"/>, with its bones below <paramref name="figure"/>.</summary>
    public static AnimatorCharacterModel AddTo(SceneObject holder, SceneObject figure, Physique physique, Mesh body,
        FightingStyle style)
    {
        var skin = physique.Rig.Attach(figure, body);
        var model = AddModel(holder, figure.Add<Animator>(), physique, style, isRiding: false);
        (model.skinnedMeshRenderer, model.hiddingObjects) = (skin, [figure]);
        return model;
    }

    /// <summary>A model that poses another's figure for the saddle.</summary>
    public static AnimatorCharacterModel AddRider(SceneObject holder, AnimatorCharacterModel onFoot, Physique physique)
    {
        var model = AddModel(holder, onFoot.animator!, physique, FightingStyle.Unarmed, isRiding: true);
        model.skinnedMeshRenderer = onFoot.skinnedMeshRenderer;
        return model;
    }

    /// <summary>A new place that follows one of the figure's bones.</summary>
    public static Transform Socket(BaseCharacterModel3D model, string bone, Vector3 offset = default) =>
        model.Transform.FindDescendant(bone)!.SceneObject.AddChild(bone + "Socket", offset).Transform;

    private static AnimatorCharacterModel AddModel(
        SceneObject holder, Animator animator, Physique physique, FightingStyle style, bool isRiding) =>
        holder.Add<AnimatorCharacterModel>(model =>
        {
            (model.animator, model.animatorController) = (animator, isRiding ? InSaddle : OnFoot);
            model.controllerType = AnimatorCharacterModel.AnimatorControllerType.Custom;
            model.actionStateLayer = model.castSkillStateLayer = StandardAnimator.ActionLayer;
            model.defaultAnimations = physique.Animations<DefaultAnimations>(style, isRiding);
        });

    private static AnimatorController Controller(Func<Animator, bool> areLegsBusy) => new(
        StandardAnimator.Locomotion(),
        StandardAnimator.Actions(),
        StandardAnimator.Locomotion(areLegsBusy,
            mask: ["Hips", "LegR", "LegL", "ShinR", "ShinL", "FootR", "FootL", "SkirtR", "SkirtL"]),
        StandardAnimator.Overlay("Flinch", animator => animator.GetBool(ModelParameters.ANIM_HURT), isHeld: false),
        StandardAnimator.Overlay("Sprint", IsSprinting, isHeld: true))
    {
        ["Flinch"] = new AnimationClip("Flinch", 0.3f, (0, Pose.Rest), (0.25f, Recoiling, Ease.Out), (1, Pose.Rest)),
        ["Sprint"] = new AnimationClip("Sprint", 1, (0, Leaning)),
    };

    private static bool IsSprinting(Animator animator) =>
        animator.GetFloat(ModelParameters.ANIM_MOVE_SPEED) > 0
            && animator.GetFloat(ModelParameters.ANIM_MOVE_CLIP_MULTIPLIER) > 1.25f;
}
