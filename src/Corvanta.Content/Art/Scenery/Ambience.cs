/*
 * Fills scene objects with drifting, burning or glowing particles. Emit makes the particle system:
 * it hands a looping one to a callback that sets it up, then adds it to the object. InTheAir
 * stands between Emit and the effects that float in a wide box of air. The effects without
 * parameters of their own act on the object at once, while Fire, Halo and Glitter return an action
 * that does so later, so both kinds can be passed as an action on a SceneObject.
 */
namespace Corvanta.Content;

/// <summary>The particles of scenery and weather, each added to the object it rises from.</summary>
internal static class Ambience
{
    /// <summary>Metres from the eye within which what drifts in the air fades out.</summary>
    private const float NearFade = 4.5f;

    /// <summary>The most of the view's height that a snowflake covers: 8 pixels in 720, fading out by 12.</summary>
    public const float FlakeShare = 8 / 720f;

    public static void Pollen(SceneObject root) => InTheAir(root, 9, motes =>
        (motes.Size, motes.StartColor, motes.Force) = ((0.1f, 0.2f), Color.Hex(0xFFF6C0, 0.8f), new Vector3(0.12f, 0, 0.04f)));

    public static void Fireflies(SceneObject root) => InTheAir(root, 12, flies =>
        (flies.Size, flies.StartColor, flies.EndColor) = ((0.14f, 0.3f), Color.Hex(0xFFC070), Color.Hex(0x9CFFB0)));

    /// <summary>Flakes no wider than a few pixels: one that drifts close by fades before it grows to a disc.</summary>
    public static void Snowfall(SceneObject root) => InTheAir(root, 70, flakes =>
        (flakes.Sprite, flakes.Additive, flakes.Size, flakes.Force, flakes.MostOfView) =
            (ParticleSprites.Disc, false, (0.05f, 0.11f), new(0.25f, -0.55f, 0), FlakeShare));

    public static void Mist(SceneObject root) => Emit(root, 0.7f, mist =>
    {
        (mist.Radius, mist.Spread, mist.Speed, mist.Lifetime, mist.Size) = (7, 90, 0.12f, (6, 9), (6, 9));
        (mist.Facing, mist.Additive, mist.StartColor) = (ParticleFacing.Up, false, Color.Hex(0xC0C8F0, 0.13f));
    });

    public static Action<SceneObject> Fire(float size, Color? tint = null) => root =>
    {
        Emit(root, 18, flames =>
        {
            (flames.Sprite, flames.Additive, flames.Radius, flames.Spread) = (ParticleSprites.Puff, false, 0.2f * size, 8);
            (flames.Lifetime, flames.Speed, flames.Size) =
                ((0.5f, 0.9f), (0.8f * size, 1.4f * size), (0.45f * size, 0.7f * size));
            (flames.Growth, flames.Spin) = (0.15f, (-90, 90));
            // Without a tint the flames go from yellow to red. With one they start halfway between
            // it and white and end in a darker shade of it.
            flames.StartColor = tint is { } pale ? Color.Lerp(pale, Color.White, 0.5f) : Color.Hex(0xFFDC50);
            flames.EndColor = tint?.Shaded(0.7f) ?? Color.Hex(0xF03C14);
        });
        // Halo only returns an action, so it is called here on the same root, which ends up with
        // two particle systems.
        Halo(tint ?? Stuff.Ember, 3 * size)(root);
    };

    /// <summary>
    /// Two motionless sprites a second, living 1.6 seconds each, overlap about three deep, so the
    /// glow does not go out between them.
    /// </summary>
    public static Action<SceneObject> Halo(Color color, float size) => root => Emit(root, 2, halo =>
        (halo.Speed, halo.Lifetime, halo.Size, halo.StartColor, halo.SortingOrder) = (0, 1.6f, size, color.WithAlpha(0.16f), 1));

    public static void Smoke(SceneObject root) => Emit(root, 2.5f, smoke =>
    {
        (smoke.Sprite, smoke.Additive, smoke.Spin, smoke.Force) =
            (ParticleSprites.Puff, false, (-30, 30), new Vector3(0.15f, 0, 0));
        (smoke.Lifetime, smoke.Speed, smoke.Size, smoke.Growth, smoke.StartColor) =
            (3, 0.7f, 0.35f, 3, Color.Hex(0xE4E0DC, 0.35f));
    });

    /// <summary>
    /// The swirl slows as the radius grows: 60 up to a radius of 1, then 30 at 2. The floor of 1
    /// also keeps a radius of 0 from dividing by zero.
    /// </summary>
    public static Action<SceneObject> Glitter(Color color, float radius, float rate = 5) => root => Emit(root, rate, glitter =>
    {
        (glitter.Sprite, glitter.Radius, glitter.Lifetime, glitter.Speed) = (ParticleSprites.Star, radius, 2, (0.4f, 0.9f));
        (glitter.Size, glitter.Swirl, glitter.StartColor) = ((0.15f, 0.3f), 60 / MathF.Max(1, radius), color);
    });

    private static void InTheAir(SceneObject root, float rate, Action<ParticleSystem> configure) => Emit(root, rate, air =>
    {
        (air.Emitter, air.BoxSize, air.Spread) = (EmitterShape.Box, new Vector3(34, 12, 30), 180);
        (air.Lifetime, air.Speed, air.MaxParticles, air.NearFade) = ((4, 6), (0.1f, 0.5f), 400, NearFade);
        // Runs after the shared values, so an effect can replace them. The cap of 400 leaves room
        // for snow, where 70 a second living 5 seconds on average makes about 350.
        configure(air);
    });

    private static void Emit(SceneObject root, float rate, Action<ParticleSystem> configure)
    {
        // The layer belongs to the whole object, so whatever else sits on root changes layer too.
        root.Layer = LayerMask.TransparentEffectsLayer;
        var particles = new ParticleSystem { Loop = true, Rate = rate };
        configure(particles);
        root.Add(particles);
    }
}
