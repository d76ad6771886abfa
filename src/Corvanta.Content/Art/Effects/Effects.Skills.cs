/*
 * Registers the effects of skills that play once, timed so that their main layers start around the
 * moment of the blow. Blade skills go through Slash, which hangs the shared Crescent mesh under a
 * tilted object and lets Sweep turn, show and fade it. Novas share one local recipe and differ in
 * colour, pieces and sound. The rest combine Fx layers directly, and Explosion takes a delay so
 * that a caller can fit it into a longer effect.
 */
namespace Corvanta.Content;

public sealed partial class Effects
{
    /// <summary>A skill's effect appears as its wind-up begins; this is about when the blow falls.</summary>
    private const float Strike = 0.3f;

    /// <summary>
    /// An arc of 130 degrees that ends straight ahead, with an outer radius of 1 so that its scale
    /// is the reach. From tail to leading edge its width grows from 0 to 0.4 and its alpha from
    /// 1/12 to 1, which makes it look like the trace of a moving blade.
    /// </summary>
    private static readonly Mesh Crescent = MeshBuilder.Model(m =>
    {
        const int Slices = 12;
        for (var slice = 0; slice < Slices; slice++)
        {
            float from = (float)slice / Slices, to = (slice + 1f) / Slices;
            m.Face(
                Color.White.WithAlpha(to), Point(from, 1 - 0.4f * from), Point(from, 1), Point(to, 1), Point(to, 1 - 0.4f * to));
        }

        static Vector3 Point(float share, float radius) => Quaternion.Euler(0, (share - 1) * 130, 0) * Vector3.Forward * radius;
    });

    private void AddSkills()
    {
        Once("CleaveEffect", Floor, 1, [Sounds.HeavySwing], root => Slash(root, Glow.Steel, 2.6f, from: -60, to: 100, 0.22f));
        Once("TwinSlashEffect", Floor, 1, [Sounds.HeavySwing], root =>
        {
            Slash(root, Glow.Wind, 2, from: -60, to: 90, 0.16f, tilt: 20, delay: 0.15f);
            // A tilt of 160 turns the plane nearly upside down, so this cut crosses the first from
            // the other side. It starts at 0.4, after the first has ended at 0.31.
            Slash(root, Glow.Wind, 2, from: -60, to: 90, 0.16f, tilt: 160, delay: 0.4f);
        });
        Once("WhirlwindEffect", Floor, 1.6f, [Sounds.Whirl], root =>
        {
            // Both blades make three full turns in the same time, half a turn apart.
            Slash(root, Glow.Steel, 2.8f, from: 0, to: 1080, 0.85f, delay: 0.15f);
            Slash(root, Glow.Wind, 2.2f, from: 180, to: 1260, 0.85f, delay: 0.15f);
            root.Blast(Glow.Dust, ParticleSprites.Puff, 16, 3).After(Strike).With(dust => dust.Swirl = 300);
        });
        Once("WarCryEffect", Floor, 1.4f, [Sounds.WarCry], root =>
        {
            root.Shockwave(Glow.Rage, 4).After(Strike);
            root.Shockwave(Glow.Rage, 3).After(Strike + 0.15f);
            root.Rays(Glow.Rage, 60, 0.8f).Lasting(0.6f);
        });
        Nova("Frost", Glow.Frost, ParticleSprites.Diamond, Sounds.FrostNova);
        Nova("Shadow", Glow.Shadow, ParticleSprites.Puff, Sounds.Whirl);
        Nova("Stone", Glow.Dust, ParticleSprites.Puff, Sounds.Slam);
        Once("HealEffect", Floor, 1.8f, [Sounds.Heal], root =>
        {
            root.Circle(Glow.Life, 0.9f);
            root.Flash(Glow.Life, 3, 0.7f).Raised(1);
            root.Motes(Glow.Life, 36, 0.8f, speed: 2.6f).Lasting(0.7f);
        });
        Once("SummonEffect", Floor, 1.8f, [Sounds.Summon], root =>
        {
            root.Circle(Glow.Arcane, 1.6f);
            root.Rays(Glow.Arcane, 60, 1.4f).Lasting(0.8f);
        });
        // The fireball in Missiles looks this template up by name when it ends, so the two names
        // must match.
        Once("ExplosionEffect", "", 1.2f, [Sounds.FireHit], root => Explosion(root, Glow.Fire, 1.6f));

        void Nova(string element, Glow glow, Sprite pieces, AudioClip sound) =>
            Once($"{element}NovaEffect", Floor, 1.4f, [sound], root =>
            {
                root.Shockwave(glow, 4).After(Strike);
                root.Blast(glow, pieces, 44, 4).After(Strike);
                root.Flash(glow, 4).Raised(0.8f).After(Strike);
            });
    }

    internal static void Explosion(SceneObject root, Glow glow, float radius, float delay = 0)
    {
        root.Flash(glow, radius * 3, 0.3f).Raised(0.4f).After(delay);
        root.Puffs(Glow.Smoke, 8, radius * 0.8f).Raised(0.6f).After(delay + 0.08f);
        // The higher sorting order draws the flames over the smoke, which starts 0.08 seconds
        // later.
        root.Puffs(glow, 18, radius * 0.8f).Raised(0.3f).After(delay).SortingOrder = 1;
        root.Sparks(glow, 18, radius * 5).Raised(0.3f).After(delay);
    }

    private static void Slash(
        SceneObject root, Glow glow, float reach, float from, float to, float seconds, float tilt = 6,
        float delay = Strike - 0.08f)
    {
        // The tilt needs an object of its own, because Sweep overwrites the blade's rotation at
        // each update.
        var plane = root.AddChild(nameof(Slash), Vector3.Up * 0.85f);
        plane.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
        var blade = plane.AddChild("Blade");
        blade.Transform.LocalScale = new Vector3(reach);
        blade.Add<MeshRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.CastsShadows, renderer.Enabled) = (Crescent, false, false);
            // Each blade has its own material, since Sweep changes the alpha in it while the blade
            // moves.
            renderer.Material = new Material { Color = glow.Hot, Blend = BlendMode.Fade, Unlit = true, DoubleSided = true };
        });
        blade.Add(new Sweep { from = from, to = to, seconds = seconds, delay = delay });
    }

    /// <summary>Swings its object about the upright axis, and shows it only meanwhile.</summary>
    private sealed class Sweep : Component
    {
        public float from, to, seconds, delay;

        private float age;

        // The effect's copy is taken from a pool, so each use starts the sweep again.
        protected override void OnEnable() => age = 0;

        protected override void OnUpdate()
        {
            age += Time.Delta;
            // Negative until the delay has passed and above 1 once the swing is over; the blade is
            // hidden in both cases.
            var progress = (age - delay) / seconds;
            var renderer = Get<MeshRenderer>()!;
            renderer.Enabled = progress is > 0 and < 1;
            // The alpha stays at 0.9 until progress reaches 0.775 and then falls to 0; at 0.9 it
            // is 0.4.
            renderer.Material.Color = renderer.Material.Color.WithAlpha(Math.Clamp((1 - progress) * 4, 0, 0.9f));
            Transform.LocalEulerAngles = new Vector3(0, float.Lerp(from, to, progress), 0);
        }
    }
}
