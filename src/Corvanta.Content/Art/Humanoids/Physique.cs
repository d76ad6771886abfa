using System.Collections.Concurrent;

namespace Corvanta.Content;

/// <summary>
/// A humanoid's proportions, and the rig and clips that follow from them. Keep one in a static field for each build of figure.
/// At rest the arms and legs hang straight down, so that meshes are easily modelled around <see cref="At"/>.
/// </summary>
public sealed partial class Physique
{
    private readonly ConcurrentDictionary<Move, AnimationClip> clips = [];

    /// <summary>The build of every hero, which worn equipment is made to fit.</summary>
    public static Physique Hero { get; } = new();

    public float HipHeight { get; init; } = 0.56f;

    /// <summary>From the middle to either leg.</summary>
    public float HipReach { get; init; } = 0.13f;

    public float ShoulderHeight { get; init; } = 1.02f;

    /// <summary>From the middle to either arm.</summary>
    public float ShoulderReach { get; init; } = 0.3f;

    /// <summary>From the shoulder to the middle of the fist.</summary>
    public float ArmLength { get; init; } = 0.48f;

    /// <summary>From the neck to the crown.</summary>
    public float HeadHeight { get; init; } = 0.56f;

    /// <summary>Degrees by which the back is always bent.</summary>
    public float Stoop { get; init; }

    public float Height => Neck + HeadHeight;

    /// <summary>
    /// "Eyes" shuts by flattening; "Cape" and the "Skirt" pair swing; "Nock" and "Arrow" work a bow in the left hand.
    /// </summary>
    public Rig Rig => field ??= new Rig()
        .Bone("Root", null, Vector3.Zero)
        .Bone("Hips", "Root", new(0, HipHeight, 0))
        .Bone("Spine", "Hips", new(0, Waist, 0))
        .Bone("Chest", "Spine", new(0, Waist, 0))
        .Bone("Head", "Chest", new(0, Neck, 0))
        .Bone("Eyes", "Head", new(0, Neck + HeadHeight * 0.43f, 0))
        .Bone("Cape", "Chest", new(0, ShoulderHeight + 0.04f, -ShoulderReach * 0.65f))
        .Pair("Arm", "Chest", new(ShoulderReach, ShoulderHeight, 0))
        .Pair("Forearm", "Arm", new(ShoulderReach, ShoulderHeight - ArmLength / 2, 0))
        .Pair("Hand", "Forearm", new(ShoulderReach, ShoulderHeight - ArmLength, 0))
        .Pair("Leg", "Hips", new(HipReach, HipHeight, 0))
        .Pair("Shin", "Leg", new(HipReach, HipHeight - LegLength / 2, 0))
        .Pair("Foot", "Shin", new(HipReach, HipHeight - LegLength, 0))
        .Pair("Skirt", "Hips", new(0, HipHeight * 1.1f, 0))
        .Bone("Nock", "HandL", new(-ShoulderReach, ShoulderHeight - ArmLength, 0))
        .Bone("Arrow", "Nock", new(-ShoulderReach, ShoulderHeight - ArmLength, 0));

    private float LegLength => HipHeight * 0.8f;
    private float Waist => float.Lerp(HipHeight, ShoulderHeight, 0.2f);
    private float Neck => float.Lerp(HipHeight, ShoulderHeight, 1.22f);

    /// <summary>Where a bone is at rest.</summary>
    public Vector3 At(string bone) => Rig.PositionOf(bone);

    public AnimationClip Clip(Move move) =>
        clips.GetOrAdd(move, _ => new AnimationClip(move.Name, move.Seconds, at => Solve(move.PostureAt(at))));

    public ActionAnimation Action(Move move) => new()
    {
        clip = Clip(move),
        // Hits are waited one after another.
        multiHitTriggerDurationRates = [.. move.Hits.Select((at, i) => at - (i > 0 ? move.Hits[i - 1] : 0))],
    };

    /// <summary>Every movement clip of a style and, where <typeparamref name="T"/> has them, its actions.</summary>
    public T Animations<T>(FightingStyle style, bool isRiding = false) where T : MovementClips, new()
    {
        var set = new T();
        foreach (var slot in Enum.GetValues<MovementSlot>())
            set[slot] = Clip(style.Gait(slot, isRiding));
        if (set is HandAnimations hands)
        {
            hands.rightHandAttackAnimations = Array.ConvertAll(style.RightHandAttacks, Action);
            hands.leftHandAttackAnimations = Array.ConvertAll(style.LeftHandAttacks, Action);
            hands.rightHandReloadAnimation = Action(Attacks.Reload) with { audioClips = [Sounds.Reload] };
            hands.leftHandReloadAnimation = hands.rightHandReloadAnimation;
        }

        if (set is DefaultAnimations defaults)
            (defaults.skillCastClip, defaults.skillActivateAnimation) = (Clip(SkillMoves.Channel), Action(SkillMoves.Invoke));
        return set;
    }
}
