/*
 * Registers templates for the aiming marker and for the areas that skills leave on the ground.
 * AddRecipes hands each area to its local Add, which gives it a trigger, an entity, a looping
 * effect with its sound, and then its looks. Areas struck from above are dressed by Bombard, which
 * times a fall and its impact, and those under steady showers by Rain. Trigger, circles and marker
 * share Radius, so what is drawn matches what the trigger covers.
 */
namespace Corvanta.Content;

/// <summary>What area skills lay on the ground, and the marker with which they are aimed.</summary>
public sealed class SkillAreas : IRecipeBook
{
    private const float Radius = 3;

    /// <summary>
    /// When a falling thing lands. Its skill's <c>applyDuration</c> says the same, so that blast and damage coincide.
    /// </summary>
    private const float FallSeconds = 0.8f;

    private static readonly Mesh Marker = MeshBuilder.Model(m =>
    {
        // Bright within dark, so that it shows on snow as well as at dusk.
        var ink = Color.Hex(0xFFD23C);
        m.Torus(ink, Radius, 0.12f, sides: 36).At(0, 0.06f, 0);
        m.Torus(Theme.Ink, Radius, 0.26f, sides: 36).Scale(1, 0.2f, 1);
        m.Torus(ink, 0.3f, 0.1f);
        // Flattened along z while still upright, so that the arrowhead lies thin on the ground
        // once turned. The turn of -90 takes its tip from +y to -z, so from the ring at z = 3 it
        // points to the centre.
        m.Cone(ink, 0.22f, 0.55f, sides: 4).Scale(1, 1, 0.3f).Turn(-90, 0, 0).At(0, 0, Radius).Around(4);
    });

    private static readonly Mesh Bomb = MeshBuilder.Model(m =>
    {
        m.Sphere(Color.Hex(0x34363E), 0.3f);
        m.Cylinder(Color.Hex(0xC89A48), 0.09f, 0.14f).At(0, 0.26f, 0);
    });

    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTemplate("AreaMarker", root =>
        {
            var ring = root.AddChild("Ring", Vector3.Up * 0.2f);
            ring.Add<MeshRenderer>(shown => (shown.Mesh, shown.CastsShadows, shown.Material.Unlit) = (Marker, false, true));
        });

        Add<AreaDamageEntity>("MeteorArea", Sounds.Meteor, root => Bombard(root, Glow.Fire, new Vector3(-3, 11, -3), rock =>
        {
            Missiles.Show(rock, Missiles.Stone).Material.Emission = Glow.Fire.Cool.Shaded(0.6f);
            rock.Transform.LocalScale = new Vector3(4);
            rock.Trail(Glow.Fire, 70, 1.3f).Radius = 0.1f;
        }));
        Add<AreaDamageEntity>("GrenadeArea", Sounds.Grenade, root => Bombard(root, Glow.Fire, new Vector3(0, 4, -4), bomb =>
        {
            Missiles.Show(bomb, Bomb);
            bomb.Trail(Glow.Smoke, 40, 0.3f).Raised(0.35f);
        }));
        Add<AreaDamageEntity>("ArrowRainArea", Sounds.Volley, root => Rain(root, Glow.Wind));
        Add<AreaDamageEntity>("BlizzardArea", Sounds.Volley, root => Rain(root, Glow.Frost));
        Add<AreaDamageEntity>("MiasmaArea", Sounds.Whirl, root =>
        {
            root.Circle(Glow.Shadow, Radius).Endless();
            root.Trail(Glow.Shadow, 40, 0.8f, 0.9f).With(fumes => (fumes.Emitter, fumes.Radius) = (EmitterShape.Cone, Radius));
        });
        Add<AreaBuffEntity>("HallowedGroundArea", Sounds.Heal, root =>
        {
            root.Circle(Glow.Holy, Radius).Endless();
            root.Motes(Glow.Holy, 22, Radius).Endless().Swirl = 30;
            root.Rays(Glow.Holy, 24, Radius, speed: 3).Endless();
        });

        void Add<T>(string name, AudioClip sound, Action<SceneObject> dress) where T : LocalEntity, new() =>
            catalogue.AddTemplate<T>(name, root =>
            {
                root.Add<SphereCollider>(sphere => (sphere.radius, sphere.isTrigger) = (Radius, true));
                root.Add<T>();
                root.Add<GameEffect>(effect => (effect.isLoop, effect.randomSoundEffects) = (true, [sound]));
                dress(root);
            });
    }

    private static void Bombard(SceneObject root, Glow glow, Vector3 from, Action<SceneObject> dress)
    {
        var falling = root.AddChild("Falling", from);
        // Forward now points from the start back to the root, so that flying ahead by the starting
        // distance ends at the centre.
        falling.Transform.LocalRotation = Quaternion.LookRotation(-from);
        // Speed is distance over time, so a fall takes 0.8 seconds however far off it starts: the
        // grenade covers 5.66 units at about 7.07 a second, the meteor 11.79 at about 14.7.
        falling.Add<ProjectileEffect>().Setup(from.Length(), from.Length() / FallSeconds);
        dress(falling);

        root.Circle(glow, Radius);
        root.Shockwave(glow, Radius + 0.5f).After(FallSeconds);
        root.Blast(Glow.Dust, ParticleSprites.Puff, 20, Radius).After(FallSeconds);
        Effects.Explosion(root, glow, Radius * 0.8f, FallSeconds);
    }

    private static void Rain(SceneObject root, Glow glow)
    {
        root.Circle(glow, Radius).Endless();
        // The rays start 7 up and are turned over to fall. At 17 a second for 0.5 seconds they
        // cover 8.5, enough to reach the ground.
        var streaks = root.Rays(glow, 70, Radius).Raised(7).Endless();
        (streaks.Speed, streaks.Lifetime, streaks.Size) = (17, 0.5f, 0.14f);
        streaks.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        // The first streaks need 7 / 17, about 0.41 seconds, to land, so the dust waits 0.4.
        root.Trail(Glow.Dust, 30, 0.35f)
            .With(dust => (dust.Emitter, dust.Radius, dust.Delay) = (EmitterShape.Cone, Radius, 0.4f));
    }
}
