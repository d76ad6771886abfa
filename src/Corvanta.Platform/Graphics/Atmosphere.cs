namespace Corvanta.Platform;

/// <summary>
/// The light, fog and sky of a place. The defaults are a clear afternoon; vary them with a <c>with</c> expression.
/// The renderer compiles shaders for each one, so it is not a thing to animate.
/// </summary>
public sealed record Atmosphere
{
    /// <summary>The way the key light travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.55f, -0.72f, 0.42f);

    public Color SunColor { get; init; } = new(1, 0.92f, 0.76f);
    public float SunIntensity { get; init; } = 0.95f;

    /// <summary>The light that falls on upward faces from the whole sky, and so the colour of shadows.</summary>
    public Color SkyLight { get; init; } = new(0.58f, 0.66f, 0.82f);

    /// <summary>The light thrown back onto downward faces.</summary>
    public Color GroundLight { get; init; } = new(0.52f, 0.47f, 0.44f);

    /// <summary>From 0, no shadows, to 1, where a shadow keeps off all of the key light.</summary>
    public float ShadowStrength { get; init; } = 0.9f;

    /// <summary>The sky straight overhead. Towards the horizon it turns into <see cref="FogColor"/>.</summary>
    public Color SkyColor { get; init; } = new(0.3f, 0.55f, 0.9f);

    public Color FogColor { get; init; } = new(0.76f, 0.86f, 0.93f);

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; init; } = 22;

    /// <summary>The distance at which the fog hides everything; nothing farther is drawn.</summary>
    public float FogEnd { get; init; } = 85;
}
