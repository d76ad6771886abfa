namespace Corvanta.Platform;

/// <summary>
/// Emits sparks, smoke, leaves and the like around its object's up axis. A particle is only a record of its birth: where it is
/// now is worked out when it is drawn, so effects cost next to nothing without a window.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public bool Loop { get; set; }

    /// <summary>The seconds between <see cref="Play"/> and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles emitted at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 300;

    public EmitterShape Emitter { get; set; }
    public float Radius { get; set; }

    /// <summary>The size of a <see cref="EmitterShape.Box"/>.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>How many degrees the direction may stray from straight up, for a cone or a box.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Whether particles move along with the object, like an aura, rather than trail behind it.</summary>
    public bool FollowsObject { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;

    /// <summary>The width at birth, in world units.</summary>
    public Between Size { get; set; } = 0.3f;

    /// <summary>The width at death, as a multiple of the width at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees each second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Acceleration: downwards for debris, upwards for flames, sideways for wind.</summary>
    public Vector3 Force { get; set; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees each second by which particles circle the emitter's upright axis.</summary>
    public float Swirl { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at death, if it differs. Particles fade in and out on their own.</summary>
    public Color? EndColor { get; set; }

    public Sprite Sprite { get; set; } = ParticleSprites.Glow;
    public ParticleFacing Facing { get; set; }

    /// <summary>
    /// Metres from the eye within which particles fade out, gone at a third of it; 0 keeps them all. Weather drifts past the
    /// camera, where a flake or a mote would fill a good part of the screen as a soft disc.
    /// </summary>
    public float NearFade { get; set; }

    /// <summary>
    /// The largest share of the view's height that one particle may cover, past which it fades, gone at half as much again;
    /// 0 lets it grow as it nears. A flake that passes close to the camera would otherwise draw as a large soft disc,
    /// whatever the distance at which the rest fade.
    /// </summary>
    public float MostOfView { get; set; }

    /// <summary>How much of a particle shows, from 0 to 1, at a distance from the eye.</summary>
    /// <param name="viewHeight">The height of the view at one metre from the eye.</param>
    public float Visibility(float size, float distance, float viewHeight)
    {
        var far = NearFade > 0 ? Math.Clamp(1.5f * distance / NearFade - 0.5f, 0, 1) : 1;
        if (MostOfView <= 0 || far == 0)
            return far;
        var share = size / (MathF.Max(distance, 1e-3f) * viewHeight);
        return far * Math.Clamp(3 - 2 * share / MostOfView, 0, 1);
    }

    /// <summary>Adds light, as fire and magic do; off for smoke, dust and leaves.</summary>
    public bool Additive { get; set; } = true;
}

public enum EmitterShape
{
    /// <summary>From a disc, upwards.</summary>
    Cone,

    /// <summary>From a ball, outwards.</summary>
    Sphere,

    /// <summary>From the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>From anywhere in a box, upwards.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, as a streak.</summary>
    Motion,

    /// <summary>Lying level, as a ripple on the ground.</summary>
    Up,
}
