/*
 * Fills the catalogue with named effect templates. AddRecipes stores the catalogue first, because
 * the Add methods all end in Once, which reads that field. Once puts a GameEffect with socket,
 * lifetime and sounds on the template's root and then lets the given paint action add particle
 * layers. MuzzleFlash works apart from this: it builds its effect directly under a muzzle and
 * registers nothing.
 */
namespace Corvanta.Content;

/// <summary>The effects that definitions name: hits, casts, skills and auras.</summary>
public sealed partial class Effects : IRecipeBook
{
    private const string Floor = "Floor", Body = "Body", Overhead = "Overhead", Hand = "RightHand";

    private Catalogue catalogue = null!;

    public void AddRecipes(Catalogue catalogue)
    {
        this.catalogue = catalogue;
        AddHits();
        AddCasts();
        AddSkills();
        AddAuras();
        // The motes are emitted for 1.3 seconds and live for up to 1 more, so the lifetime of 2.4
        // lets the last of them finish.
        Once("LevelUpEffect", Floor, 2.4f, [Sounds.LevelUp], root =>
        {
            root.Shockwave(Glow.Holy, 3, 0.7f);
            root.Shockwave(Glow.Holy, 2, 0.7f).After(0.25f);
            root.Flash(Glow.Holy, 5, 0.8f).Raised(1);
            root.Rays(Glow.Holy, 70, 0.9f, speed: 9).Lasting(1.1f);
            root.Motes(Glow.Holy, 40, 1.3f, speed: 3).Lasting(1.3f);
        });
    }

    /// <summary>
    /// A weapon's flash, along the z axis of its muzzle. It puts itself away so that each shot can play it again.
    /// </summary>
    public static GameEffect MuzzleFlash(SceneObject muzzle)
    {
        var root = muzzle.AddChild(nameof(MuzzleFlash));
        root.Flash(Glow.Fire, 1.1f, 0.1f);
        root.Impact(Glow.Fire, 0.6f);
        root.Puffs(Glow.Smoke, 4, 0.35f);
        // The smoke lives longest of the three layers, up to 0.65 seconds, and fits within this
        // lifetime.
        return root.Add<GameEffect>(
            effect => (effect.lifeTime, effect.destroyMode) = (0.7f, GameEffect.DestroyMode.DeactivateObject));
    }

    private void AddHits()
    {
        // A plain hit passes a whole set of sounds to choose from at random, where the elemental
        // hits pass a single clip.
        Once("HitEffect", Body, 0.6f, Sounds.Hits, root =>
        {
            root.Impact(Glow.Steel, 1.3f).With(InFront);
            root.Sparks(Glow.Steel, 8);
        });
        Hit("Fire", Glow.Fire, Sounds.FireHit);
        Hit("Frost", Glow.Frost, Sounds.FrostHit);
        Hit("Poison", Glow.Poison, Sounds.Splat);
        Hit("Shadow", Glow.Shadow, Sounds.MagicHit);
        Hit("Arcane", Glow.Arcane, Sounds.MagicHit);

        // The element becomes part of the template's name: "Fire" registers "FireHitEffect".
        // Definitions refer to effects by name, so renaming an element here breaks them.
        void Hit(string element, Glow glow, AudioClip sound) => Once($"{element}HitEffect", Body, 0.8f, [sound], root =>
        {
            root.Flash(glow, 2.2f);
            root.Puffs(glow, 7, 0.8f);
            root.Sparks(glow, 7);
        });

        // The socket is inside the body, which would hide most of a small star.
        static void InFront(ParticleSystem star) => star.Transform.LocalPosition = new Vector3(0, 0.25f, 0.4f);
    }

    private void AddCasts()
    {
        (string, Glow)[] schools =
        [
            ("Fire", Glow.Fire), ("Frost", Glow.Frost), ("Poison", Glow.Poison), ("Shadow", Glow.Shadow),
            ("Holy", Glow.Holy), ("Wind", Glow.Wind),
        ];
        // Each pass has its own school and glow, so the recipe keeps the right colour whenever it
        // runs.
        foreach (var (school, glow) in schools)
        {
            Once($"{school}CastEffect", Floor, 1.6f, [Sounds.Cast], root =>
            {
                root.Circle(glow, 1);
                root.Motes(glow, 28, 0.9f, speed: 2.4f).Lasting(0.55f);
            });
        }

        Once("GleamEffect", Hand, 0.6f, [Sounds.Gleam], root =>
        {
            root.Flash(Glow.Holy, 1.4f, 0.35f);
            root.Impact(Glow.Steel, 1);
        });
    }

    private void Once(string name, string socket, float seconds, AudioClip[] sounds, Action<SceneObject> paint) =>
        catalogue.AddTemplate<GameEffect>(name, root =>
        {
            // The GameEffect goes on before the layers so that a paint action can find and change
            // it, as Aura does.
            root.Add<GameEffect>(
                effect => (effect.effectSocket, effect.lifeTime, effect.randomSoundEffects) = (socket, seconds, sounds));
            paint(root);
        });
}
