/*
 * Pairs each listed skill with a move for casting it and one for releasing it, in BySkill. Casts
 * are mostly an idle on a fitting posture, or Channel or Tinker; releases are built with
 * Move.Blow, from beats of their own, or by sampling moves of Attacks. Moves that are given a
 * function instead of beats have no hits unless Hits is set. Fields are filled from top to bottom,
 * so BySkill has to stay below the moves it lists, and the moves below the postures they read at
 * once.
 */
using static Corvanta.Content.Attacks;
using static Corvanta.Content.Stances;

namespace Corvanta.Content;

/// <summary>What humanoids do while they cast a skill, and as they release it.</summary>
public static class SkillMoves
{
    /// <summary>Suits any weapon: a blade or a staff stands upright, and a gun is level.</summary>
    private static readonly Posture Holding = Ready.Hands(0.46f, 0.78f, 0.18f, 5);

    private static readonly Posture Gathering = Staff.Feet(-0.08f, 0.08f, 0.07f).Hips(0, -0.05f, 0).Chest(-4, 14)
        .Right(0.44f, 1.04f, 0.3f, 8, 0, -4).Left(-0.22f, 0.94f, 0.42f);

    private static readonly Posture Crouched =
        Ready.Hips(0, -0.16f, 0).Chest(22).Head(16).Feet(0, 0, 0.09f).Hands(0.44f, 0.8f, 0.34f, 20, 0, -10);

    private static readonly Posture Exulting = Ready.Hips(0, 0, 0).Chest(-14).Head(-20).Feet(0, 0, 0.09f)
        .Hands(0.62f, 1.34f, 0.1f, -10, 20, -24) with
    { Billow = 35 };

    private static readonly Posture Tinkering = Ready.Hips(0, -0.1f, 0).Chest(16).Head(24).Hands(0.2f, 0.8f, 0.42f, 0, -30, -50);

    private static readonly Posture Whirling = Ready.Hips(0, -0.08f, 0).Chest(6).Feet(0, 0, 0.08f)
        .Hands(0.72f, 0.94f, 0.14f, 0, -10, -86) with
    { Billow = 65 };

    /// <summary>
    /// Keeps the Draw of Drawn, so the string stays pulled while the left hand aims 0.38 higher.
    /// </summary>
    private static readonly Posture Skyward = Drawn.Chest(-24, 70).Head(-32, 10)
        .Left(0.06f, 1.42f, 0.48f, -48, 0, -14).Right(0.2f, 1.02f, 0.12f, -48);

    /// <summary>
    /// Shift is replaced, not added to, so the -0.05 repeats the hips of Gathering. The left hand's
    /// two waves are a quarter turn apart, which carries it round a circle of radius 0.08.
    /// </summary>
    public static readonly Move Channel = new("Channel", 0.9f, at => Gathering with
    {
        Shift = new(0, 0.012f * Gaits.Wave(at) - 0.05f, 0),
        RightHand = Gathering.RightHand.Nudged(0, 0.03f * Gaits.Wave(at), 0),
        LeftHand = Gathering.LeftHand.Nudged(0.08f * Gaits.Wave(at), 0.08f * Gaits.Wave(at + 0.25f), 0),
        Billow = 24 + 7 * Gaits.Wave(at * 2),
    });

    /// <summary>Gathers itself and flings both arms up: a cry, a blessing, a summons.</summary>
    public static readonly Move Invoke = new("Invoke", 0.75f, Move.Blow(Holding, Crouched, Exulting, Exulting.Raised(0.1f)));

    /// <summary>Leaps, and drives the weapon into the ground.</summary>
    public static readonly Move Slam = new("Slam", 0.75f, Move.Blow(Holding, Exulting.Raised(0.35f),
        Crouched.Right(0.24f, 0.86f, 0.48f), Crouched.Hips(0, -0.22f, 0).Right(0.24f, 0.86f, 0.48f) with { Billow = 50 }));

    private static readonly Move Tinker = new("Tinker", 0.5f, at => Tinkering with
    {
        LeftHand = Tinkering.LeftHand.Nudged(0, 0.06f + 0.06f * Gaits.Wave(at), 0),
    });

    private static readonly Move Present = new("Present", 0.6f,
        (0, Tinkering), Beat.Hit(0.4f, Holding.Head(-12, -14).Left(-0.54f, 1.36f, 0.24f), Ease.Overshoot), (1, Holding));

    /// <summary>Each hit of a crafting skill makes one item.</summary>
    private static readonly Move Craft = new("Craft", 1.2f,
        at => at < 0.6f ? Tinker.PostureAt(at * 5) : Present.PostureAt((at - 0.6f) / 0.4f))
    {
        // Ten hits, 0.072 seconds apart, the last at 0.6 where the tinkering ends. They have to be
        // listed here, since the hit of Present isn't carried over. Tinker can be asked for
        // moments up to 3 because its wave repeats, which gives three cycles.
        Hits = [.. Enumerable.Range(1, 10).Select(item => item * 0.06f)],
    };

    private static readonly Move Mend = new("Mend", 0.8f, Move.Blow(Holding, Tinkering with { Squint = 1 },
        Exulting.Hands(0.64f, 0.9f, 0.2f, 10, 30, -20) with { Squint = 1 }, Exulting.Hands(0.68f, 1, 0.12f, 0, 40, -25)));

    private static readonly Move Cleave = new("Cleave", 0.75f, Move.Blow(Sword,
        Coiled(Sword).Hips(0, -0.14f, -0.08f).Right(0.56f, 0.96f, -0.14f, 0, 60, -72).Turned(0, 40),
        Lunging(Sword).Right(0.24f, 0.92f, 0.6f, 0, -70, -86).Left(-0.56f, 0.86f, -0.1f, 0, -90).Raised(0.08f, 0.1f),
        Spent(Sword).Right(-0.16f, 0.88f, 0.48f, 0, -160, -92).Left(-0.5f, 0.86f, -0.2f, 0, -110).Turned(0, -45)
            .Raised(0, 0.15f)));

    /// <summary>
    /// The left hand strikes, so the chest turns from -40 to 36, against the sense of Coiled and
    /// Lunging, and the right hand swings back as the left goes forwards.
    /// </summary>
    private static readonly Move Bash = new("Bash", 0.7f, Move.Blow(Sword,
        Sword.Chest(0, -40).Hips(0, -0.1f, -0.12f).Left(-0.36f, 0.88f, 0.06f, 0, -30),
        Lunging(Sword).Chest(14, 36).Left(-0.06f, 0.96f, 0.62f).Right(0.5f, 0.78f, -0.2f, 50, 40).Raised(0, 0.22f),
        Spent(Sword).Chest(18, 44).Left(-0.02f, 0.98f, 0.64f, -10).Right(0.5f, 0.8f, -0.26f, 50, 50).Raised(0, 0.28f)));

    /// <summary>
    /// Yaw is blended as a plain number, so values past 360 make whole turns: -90 and -450 face the
    /// same way, one full turn and one hit apart. The end at -720 matches the stance after two
    /// turns, where 0 would spin the figure back again.
    /// </summary>
    private static readonly Move Whirl = new("Whirl", 1,
        (0, Sword), (0.16f, Whirling.Turned(0, 50), Ease.Out), Beat.Hit(0.3f, Whirling.Turned(0, -90)),
        Beat.Hit(0.6f, Whirling.Turned(0, -450).Raised(0.1f), Ease.Linear), (0.76f, Whirling.Turned(0, -630), Ease.Linear),
        (1, Sword.Turned(0, -720), Ease.Out));

    /// <summary>
    /// Bolt is sampled at its wind-up, strike and follow-through, then retimed to hit at 0.33. Blow
    /// would return to Gathering, in which the cast was held, so its last beat is cut off and
    /// replaced with the plain staff stance.
    /// </summary>
    private static readonly Move Hurl = new("Hurl", 0.65f,
        [.. Move.Blow(Gathering, Bolt.PostureAt(0.3f), Bolt.PostureAt(0.42f), Bolt.PostureAt(0.55f), hitAt: 0.33f)[..^1],
            (1, Staff)]);

    /// <summary>
    /// The second cut is the first one mirrored, so the left hand leads. The hits fall at 0.29 and
    /// 0.58, about 0.23 seconds apart.
    /// </summary>
    private static readonly Move Cross = new("Cross", 0.8f,
        (0, Daggers), (0.17f, Slice.PostureAt(0.3f), Ease.Out), Beat.Hit(0.29f, Slice.PostureAt(0.42f)),
        (0.46f, Slice.PostureAt(0.3f).Mirrored(), Ease.Out), Beat.Hit(0.58f, Slice.PostureAt(0.42f).Mirrored()),
        (0.71f, Slice.PostureAt(0.55f).Mirrored(), Ease.Out), (1, Daggers));

    /// <summary>
    /// Mirroring makes the left hand throw. Right has to come after it, to hold the weapon hand
    /// still; before it, the set hand would end up as the left one.
    /// </summary>
    private static readonly Move Lob = new("Lob", 0.8f, at => Throw.PostureAt(at).Mirrored().Right(0.44f, 0.72f, 0.1f, -25))
    {
        Hits = Throw.Hits,
    };

    private static readonly Move Steady = new("Steady", 0.6f,
        (0, Gun), Beat.Hit(0.4f, Gun.Hips(0, -0.14f, 0).Head(6, 0, -12) with { Squint = 0.6f }, Ease.Out), (1, Gun));

    /// <summary>By the skill's id. Any other skill is channelled and invoked.</summary>
    internal static IReadOnlyDictionary<string, (Move Cast, Move Release)> BySkill { get; } = new Dictionary<string, (Move, Move)>
    {
        ["Recovery"] = (Gaits.Idle(Tinkering with { Squint = 1 }), Mend),
        ["Cleave"] = (Gaits.Idle(Sword), Cleave),
        ["ShieldBash"] = (Gaits.Idle(Sword), Bash),
        ["WarCry"] = (Gaits.Idle(Crouched), Invoke),
        ["Whirlwind"] = (Gaits.Idle(Sword), Whirl),
        ["HallowedGround"] = (Channel, Slam),
        ["Fireball"] = (Channel, Hurl),
        ["FrostNova"] = (Channel, Slam),
        ["PowerShot"] = (Gaits.Idle(Drawn), Loose(Drawn)),
        ["ArrowRain"] = (Gaits.Idle(Skyward), Loose(Skyward)),
        ["TwinSlash"] = (Gaits.Idle(Daggers), Cross),
        ["FletchArrows"] = (Tinker, Craft),
        ["PiercingShot"] = (Gaits.Idle(Gun), new("Pierce", 0.8f, Recoil(2.5f))),
        ["Grenade"] = (Tinker, Lob),
        ["SteadyAim"] = (Gaits.Idle(Gun), Steady),
        ["CastBullets"] = (Tinker, Craft),
        ["CallPony"] = (Gaits.Idle(Holding.Head(-10).Left(-0.12f, 1.16f, 0.38f)), Present),
    };

    /// <summary>
    /// The draw is held until the hit at 0.29, so the release starts from the posture that the cast
    /// idles in. Only the right hand is taken from Loosed; the left arm and head stay as in the
    /// given posture, which lets one method serve both level and skyward shots.
    /// </summary>
    private static Move Loose(Posture drawn)
    {
        var loosed = drawn.Hips(0, -0.07f, -0.12f) with { RightHand = Loosed.RightHand, Draw = 0, Billow = 40 };
        return new("Loose", 0.75f, (0, drawn), Beat.Hit(0.29f, drawn), (0.34f, loosed, Ease.Out), (0.6f, loosed), (1, Bow));
    }
}
