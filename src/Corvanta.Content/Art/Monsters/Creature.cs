namespace Corvanta.Content;

/// <summary>The kinds of character model that can play a creature's clips.</summary>
public enum CreatureModelKind
{
    /// <summary>Flinches without breaking off an attack, which suits whatever takes many hits to kill.</summary>
    Animator,
    ClipPlayer,
    ClassicAnimator,
    ClassicClipPlayer,
}

public enum CreatureRank
{
    Common,
    Elite,
    Boss,
}

/// <summary>The look of a monster, companion or mount. Its rig, mesh and clips are all measured in centimetres.</summary>
public sealed record Creature(string Id, Rig Rig, Motion Motion, Action<MeshBuilder> Sculpt)
{
    public const float Centimetre = 0.01f;

    /// <summary>The <see cref="Radiance"/> that keeps a creature readable on a dark map.</summary>
    public const float AtDusk = 0.22f;

    public string TemplateName => Id + "Entity";

    public Mesh Mesh => field ??= MeshBuilder.Model(Rig, m => m.Group(Sculpt).Jitter(0.035f).GlowAtLeast(Radiance));

    /// <summary>From the ground to just above the head, in metres.</summary>
    public required float Height { get; init; }

    public AudioClip DeathCry { get => field ??= Sounds.Cry(Id, VoicePitch, 0.3f + Height / 4, rasp: 1 + Height); init; }

    /// <summary>Its motion, with its own voice on every blow.</summary>
    public Motion VoicedMotion =>
        field ??= Motion with { Attacks = [.. Motion.Attacks.Select(Voiced)], Skill = Voiced(Motion.Skill) };

    /// <summary>How much larger it is shown than it is modelled.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How much all of it shines in its own colours.</summary>
    public float Radiance { get; init; }

    public CreatureRank Rank { get; init; }

    public CreatureModelKind ModelKind { get; init; }

    /// <summary>The sparks that drift from it, if any do.</summary>
    public Glow? Motes { get; init; }

    /// <summary>The room it takes up, in metres. Even a boss must let a sword get near its middle.</summary>
    public float Radius => Rank switch
    {
        CreatureRank.Boss => 1.1f,
        CreatureRank.Elite => 0.9f,
        _ => 0.55f,
    };

    /// <summary>In hertz: the larger, the deeper.</summary>
    private float VoicePitch => 620 / MathF.Pow(Height, 1.5f);

    private ActionAnimation Voiced(ActionAnimation blow)
    {
        var strike = blow.clip!.Length * blow.triggerDurationRate;
        return blow with { audioClips = [Sounds.Onslaught(Id + blow.clip.Name, VoicePitch, rasp: 1 + Height, strike)] };
    }
}
