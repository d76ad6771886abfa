/*
 * Models the things that fly and registers a template for each. The local Add gives a missile its
 * trigger sphere and MissileDamageEntity, then calls a dress action for the looks: Show for a bare
 * mesh, or Enchant for a tinted one with a halo and a trail. BulletTrace is registered separately
 * as a ProjectileEffect without a collider, and shares the bullet's mesh.
 */
namespace Corvanta.Content;

/// <summary>Everything that is shot or thrown. A missile flies along its z axis.</summary>
public sealed class Missiles : IRecipeBook
{
    internal static readonly Mesh Arrow = MeshBuilder.Model(m =>
    {
        m.Limb(Color.Hex(0xD8B070), new(0, 0, -0.55f), new(0, 0, 0.3f), 0.03f, sides: 4);
        // The quarter turn about x points the cone along +z, the direction of flight, and its base
        // meets the shaft's end at 0.3.
        m.Cone(Color.Hex(0xE6EEF4), 0.09f, 0.24f, sides: 4).Turn(90, 0, 0).At(0, 0, 0.3f);
        m.Face(Color.Hex(0xE8483C), new(0, 0, -0.25f), new(0.13f, 0, -0.6f), new(0, 0, -0.52f))
            .TwoSided()
            .Repeat(3, (feather, number) => feather.Turn(0, 0, 120 * number));
    });

    internal static readonly Mesh Stone = MeshBuilder.Model(m => m.Blob(Color.Hex(0x8E8A84), 0.17f).Roughen(0.04f).Jitter());

    /// <summary>
    /// A radius of 0 at both ends tapers the tube to points. The tail is ten times as long as the
    /// nose, so it looks like a streak.
    /// </summary>
    private static readonly Mesh Tracer = MeshBuilder.Model(m =>
        m.Tube(Glow.Holy.Hot, 4, (new(0, 0, -1.2f), 0), (new(0, 0, 0), 0.045f), (new(0, 0, 0.12f), 0)).Glow());

    /// <summary>
    /// White, like Orb, so that the colour Enchant puts on the material decides how it looks.
    /// </summary>
    private static readonly Mesh Shard = MeshBuilder.Model(m =>
        m.Tube(Color.White, 5, (new(0, 0, -0.45f), 0), (new(0, 0, 0), 0.15f), (new(0, 0, 0.35f), 0)).Jitter(0.1f).Glow(0.8f));

    private static readonly Mesh Orb = MeshBuilder.Model(m => m.Blob(Color.White, 0.2f).Jitter(0.08f).Glow());

    public void AddRecipes(Catalogue catalogue)
    {
        Add("ArrowMissile", 0.25f, root => Show(root, Arrow));
        Add("StoneMissile", 0.25f, root => Show(root, Stone));
        Add("BulletMissile", 0.2f, root => Show(root, Tracer));
        Add("PowerArrowMissile", 0.35f, root => Enchant(root, Arrow, Glow.Wind, 0.3f));
        Add("ArcaneMissile", 0.3f, root => Enchant(root, Orb, Glow.Arcane, 0.3f));
        Add("FrostMissile", 0.3f, root => Enchant(root, Shard, Glow.Frost, 0.3f));
        Add("SporeMissile", 0.3f, root => Enchant(root, Orb, Glow.Poison, 0.4f));
        Add("ShadowMissile", 0.3f, root => Enchant(root, Orb, Glow.Shadow, 0.45f));
        Add("EmberMissile", 0.3f, root => Enchant(root, Orb, Glow.Fire, 0.3f));
        Add("FireballMissile", 0.35f, root =>
        {
            Enchant(root, Orb, Glow.Fire, 0.7f);
            // Add has put the entity on the object before it calls this action, so Get finds it.
            var missile = root.Get<MissileDamageEntity>()!;
            missile.explodeDistance = 1.8f;
            // Only the host's copy explodes, but every player's copy ends, and in the same place.
            missile.onDestroy = () =>
            {
                // The effect is looked up when a missile ends, not while recipes are being added,
                // so it does not matter which recipe book is read first.
                if (missile.IsClient)
                    catalogue.Get<GameEffect>("ExplosionEffect").Instantiate(root.Transform.Position, Quaternion.Identity);
            };
        });
        catalogue.AddTemplate<ProjectileEffect>("BulletTrace", root =>
        {
            root.Add<ProjectileEffect>();
            Show(root, Tracer);
        });

        void Add(string name, float radius, Action<SceneObject> dress) => catalogue.AddTemplate<MissileDamageEntity>(name, root =>
        {
            root.Add<SphereCollider>(sphere => (sphere.radius, sphere.isTrigger) = (radius, true));
            root.Add<MissileDamageEntity>();
            dress(root);
        });
    }

    internal static MeshRenderer Show(SceneObject root, Mesh mesh) => root.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);

    /// <summary>
    /// The size sets the glow around the mesh, not the mesh itself. At 0.3 the halo is up to 1.05
    /// wide and the trail's puffs up to 0.3; the fireball's 0.7 gives 2.45 and 0.7 around the same
    /// Orb.
    /// </summary>
    private static void Enchant(SceneObject root, Mesh core, Glow glow, float size)
    {
        Show(root, core).Material.Color = glow.Hot;
        root.Halo(glow, size * 3.5f);
        root.Trail(glow, 70, size);
    }
}
