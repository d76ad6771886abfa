namespace Corvanta.Content;

/// <summary>The layers from which every effect is put together. Each adds one emitter to the object and returns it.</summary>
public static class Fx
{
    // Level shapes float a little, so that uneven ground does not swallow them.
    private const float Hover = 0.18f;

    /// <summary>One soft blink of light.</summary>
    public static ParticleSystem Flash(this SceneObject root, Glow glow, float size, float seconds = 0.22f) =>
        root.Layer(nameof(Flash), glow, p => (p.Burst, p.Speed, p.Size, p.Lifetime, p.Growth) = (1, 0, size, seconds, 1.4f));

    /// <summary>The jagged star of a blow.</summary>
    public static ParticleSystem Impact(this SceneObject root, Glow glow, float size) => root.Layer(nameof(Impact), glow, p =>
    {
        (p.Sprite, p.Burst, p.Speed, p.Spin, p.Additive) = (ParticleSprites.Star, 1, 0, (-200, 200), false);
        (p.Size, p.Lifetime, p.Growth) = (size * 0.5f, 0.16f, 2);
    });

    /// <summary>Streaks that fly every way and fall.</summary>
    public static ParticleSystem Sparks(this SceneObject root, Glow glow, int count, float speed = 6) =>
        root.Layer(nameof(Sparks), glow, p =>
        {
            (p.Emitter, p.Facing, p.Sprite, p.Additive) =
                (EmitterShape.Sphere, ParticleFacing.Motion, ParticleSprites.Diamond, false);
            (p.Burst, p.Speed, p.Size, p.Lifetime) = (count, (speed * 0.6f, speed), (0.09f, 0.16f), (0.25f, 0.45f));
            (p.Drag, p.Force, p.Growth) = (3, Vector3.Down * 7, 0.4f);
        });

    /// <summary>A cloud of flame, smoke or dust that billows out to about the radius.</summary>
    public static ParticleSystem Puffs(this SceneObject root, Glow glow, int count, float radius) =>
        root.Layer(nameof(Puffs), glow, p =>
        {
            (p.Emitter, p.Sprite, p.Additive, p.Spin) = (EmitterShape.Sphere, ParticleSprites.Puff, false, (-140, 140));
            (p.Burst, p.Speed, p.Drag, p.Force) = (count, (radius * 2, radius * 5), 5, Vector3.Up * 2.5f);
            (p.Size, p.Lifetime, p.Growth) = ((radius * 0.35f, radius * 0.65f), (0.35f, 0.65f), 0.25f);
        });

    /// <summary>A ring that races over the ground to the radius.</summary>
    public static ParticleSystem Shockwave(this SceneObject root, Glow glow, float radius, float seconds = 0.45f) =>
        root.Layer(nameof(Shockwave), glow, p =>
        {
            (p.Sprite, p.Facing, p.Burst, p.Speed, p.Additive) = (ParticleSprites.Ring, ParticleFacing.Up, 1, 0, false);
            (p.Size, p.Growth, p.Lifetime) = (radius * 0.4f, 5, seconds);
        }).Raised(Hover);

    /// <summary>Pieces thrown outwards along the ground, as far as the radius.</summary>
    public static ParticleSystem Blast(this SceneObject root, Glow glow, Sprite sprite, int count, float radius) =>
        root.Layer(nameof(Blast), glow, p =>
        {
            (p.Emitter, p.Sprite, p.Additive, p.Spin) = (EmitterShape.Ring, sprite, false, (-240, 240));
            (p.Burst, p.Radius, p.Speed, p.Drag) = (count, 0.4f, (radius * 3.5f, radius * 5), 5);
            (p.Size, p.Lifetime, p.Growth, p.Force) = ((0.35f, 0.7f), (0.45f, 0.7f), 0.4f, Vector3.Up * 1.5f);
        }).Raised(0.3f);

    /// <summary>Twinkles that spiral up from a circle.</summary>
    public static ParticleSystem Motes(this SceneObject root, Glow glow, float rate, float radius, float speed = 1.8f) =>
        root.Layer(nameof(Motes), glow, p =>
        {
            (p.Sprite, p.Additive, p.Rate, p.Radius, p.Spread) = (ParticleSprites.Star, false, rate, radius, 0);
            (p.Speed, p.Swirl, p.Size, p.Lifetime) = ((speed * 0.6f, speed), 160, (0.18f, 0.34f), (0.6f, 1));
            (p.Growth, p.FollowsObject) = (0.4f, true);
        });

    /// <summary>Streaks of light that shoot up from a circle.</summary>
    public static ParticleSystem Rays(this SceneObject root, Glow glow, float rate, float radius, float speed = 5) =>
        root.Layer(nameof(Rays), glow, p =>
        {
            (p.Sprite, p.Facing, p.Additive, p.FollowsObject) = (ParticleSprites.Diamond, ParticleFacing.Motion, false, true);
            (p.Rate, p.Radius, p.Spread, p.Speed) = (rate, radius, 0, (speed * 0.7f, speed));
            (p.Size, p.Lifetime) = ((0.08f, 0.16f), (0.35f, 0.55f));
        });

    /// <summary>Flames or fumes left behind where the object has been.</summary>
    public static ParticleSystem Trail(this SceneObject root, Glow glow, float rate, float size, float seconds = 0.35f) =>
        root.Layer(nameof(Trail), glow, p =>
        {
            (p.Emitter, p.Sprite, p.Additive, p.Spin) = (EmitterShape.Sphere, ParticleSprites.Puff, false, (-160, 160));
            (p.Rate, p.Radius, p.Speed, p.Force) = (rate, size * 0.4f, 0.4f, Vector3.Up * 3);
            (p.Size, p.Lifetime, p.Growth) = ((size * 0.7f, size), (seconds * 0.7f, seconds), 0.15f);
        }).Endless();

    /// <summary>A steady, throbbing light around the object.</summary>
    public static ParticleSystem Halo(this SceneObject root, Glow glow, float size) => root.Layer(nameof(Halo), glow, p =>
    {
        (p.Burst, p.Duration, p.Lifetime, p.Speed, p.FollowsObject) = (1, 0.15f, 0.3f, 0, true);
        (p.Size, p.StartColor) = ((size * 0.9f, size), glow.Cool);
    }).Endless();

    /// <summary>A ring on the ground that pulses at the radius.</summary>
    public static ParticleSystem Circle(this SceneObject root, Glow glow, float radius) => root.Layer(nameof(Circle), glow, p =>
    {
        (p.Sprite, p.Facing, p.Additive, p.FollowsObject) = (ParticleSprites.Ring, ParticleFacing.Up, false, true);
        (p.Burst, p.Duration, p.Lifetime, p.Speed, p.Size, p.Growth) = (1, 0.5f, 0.9f, 0, radius * 2, 1.1f);
        (p.StartColor, p.EndColor) = (glow.Cool.WithAlpha(0.7f), glow.Hot.WithAlpha(0.5f));
    }).Raised(Hover);

    public static ParticleSystem Endless(this ParticleSystem layer) => layer.With(p => p.Loop = true);

    public static ParticleSystem Lasting(this ParticleSystem layer, float seconds) => layer.With(p => p.Duration = seconds);

    public static ParticleSystem After(this ParticleSystem layer, float seconds) => layer.With(p => p.Delay = seconds);

    public static ParticleSystem Raised(this ParticleSystem layer, float height) =>
        layer.With(p => p.Transform.LocalPosition += Vector3.Up * height);

    public static ParticleSystem With(this ParticleSystem layer, Action<ParticleSystem> change)
    {
        change(layer);
        return layer;
    }

    private static ParticleSystem Layer(this SceneObject root, string name, Glow glow, Action<ParticleSystem> shape) =>
        root.AddChild(name).Add<ParticleSystem>(p => (p.StartColor, p.EndColor) = (glow.Hot, glow.Cool)).With(shape);
}
