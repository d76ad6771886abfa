/*
 * Registers the drop and portal templates and builds the portal's two meshes. Add puts the
 * identity and the entity on a fresh root, then passes the entity to a fill method, which reaches
 * the root through it and adds colliders, visuals and sound. The meshes are static, so every
 * portal shares them. Parts that move by themselves sit on child objects, which leaves the root
 * and its trigger in place.
 */
namespace Corvanta.Content;

/// <summary>The templates of loot and portals, and what all the networked things that stand still have in common.</summary>
internal sealed class WorldTemplates : IRecipeBook
{
    private const float LootNameDistance = 24, HumRange = 12;

    private static readonly Color Whirl = Color.Hex(0x9C6CFF);

    /// <summary>
    /// Each stone is set 1.5 above the origin, turned about it, and only then is the ring raised to
    /// its centre at 1.45. Eleven stones at steps of 29 degrees run from -145 to 145, leaving a gap
    /// of 70 at the foot. The gems step by 58, twice as far, so each sits on every second stone's
    /// angle.
    /// </summary>
    private static readonly Mesh Arch = MeshBuilder.Model(m =>
    {
        m.Cylinder(Stuff.Masonry.Shaded(0.85f), 2.1f, 0.3f, 10, 1.95f).Scale(1, 1, 0.7f).At(0, -0.2f, 0).Jitter();
        m.Box(Stuff.Masonry, 0.74f, 0.5f, 0.62f, 0.08f).Roughen(0.03f).At(0, 1.5f, 0)
            .Repeat(11, (stone, number) => stone.Turn(0, 0, 29 * (number - 5))).At(0, 1.45f, 0).Shade().Jitter(0.08f);
        m.Box(Whirl.Shaded(1.3f), 0.17f, 0.17f, 0.7f).Turn(0, 0, 45).At(0, 1.5f, 0)
            .Repeat(5, (gem, number) => gem.Turn(0, 0, 58 * (number - 2))).At(0, 1.45f, 0).Glow();
    });

    private static readonly Mesh Vortex = MeshBuilder.Model(m =>
    {
        m.Lathe(Color.Hex(0x5030C0), 12, (0, -0.02f), (1.35f, 0), (0, 0.02f)).Turn(90, 0, 0)
            .Recolor((point, old) => Color.Lerp(Color.Hex(0xE8DCFF), old, point.Length())).Glow();
        m.Extrude(Whirl.Shaded(1.25f), 0.06f, 0, (0.1f, 0.1f), (0.55f, 0.25f), (0.85f, 0.65f), (0.7f, 1.1f), (0.65f, 0.7f),
            (0.45f, 0.38f))
            .Repeat(5, (arm, number) => arm.Turn(0, 0, 72 * number)).Glow();
    });

    public void AddRecipes(Catalogue catalogue)
    {
        Add<ItemDropEntity>(catalogue, nameof(ItemDropEntity), FillDrop);
        Add<WarpPortalEntity>(catalogue, nameof(WarpPortalEntity), FillPortal);
    }

    /// <summary>Registers an entity whose name is also its asset id.</summary>
    public static void Add<T>(Catalogue catalogue, string name, Action<T> fill) where T : BaseGameEntity, new() =>
        catalogue.AddTemplate<T>(name, root =>
        {
            root.Add<BrimlockIdentity>(identity => identity.assetId = name);
            fill(root.Add<T>());
        });

    private static void FillDrop(ItemDropEntity drop)
    {
        var root = drop.SceneObject;
        root.Add<SphereCollider>(sphere => (sphere.radius, sphere.center, sphere.isTrigger) = (0.85f, Vector3.Up * 0.6f, true));
        // LootBeacon moves this child to the ground, so the model and the name go with it while
        // the trigger stays on the root.
        var look = root.AddChild("Look");
        var holder = look.AddChild("Model", Vector3.Up * 0.2f);
        holder.Add(new AutoRotate { eulerAngles = Vector3.Up * 70 });
        holder.Transform.LocalScale = new Vector3(1.3f);
        drop.modelContainer = holder.Transform;
        Ui.InWorld("Name", Ui.Label(out TextWrapper name).Small().Bold().Outlined().NoWrap())
            .Do(plate => plate.Get<Canvas>()!.VisibleDistance = LootNameDistance)
            .Under(look.AddChild("Top", Vector3.Up * 1.4f).Transform);
        // One label serves every script, as it shapes Arabic itself.
        drop.textName = drop.textRTL = name;
        look.Add<LootBeacon>(beacon => (beacon.drop, beacon.label) = (drop, name.Get<Label>()!));
    }

    private static void FillPortal(WarpPortalEntity portal)
    {
        var root = portal.SceneObject;
        portal.warpImmediatelyWhenEnter = true;
        root.Add<SphereCollider>(sphere => (sphere.radius, sphere.center, sphere.isTrigger) = (0.8f, Vector3.Up, true));
        root.Add<MeshRenderer>(arch => arch.Mesh = Arch);
        root.Add(new AudioSource { Clip = Sounds.Portal, Loop = true, Range = HumRange });
        root.Add<AudioSourceSetter>(setter => setter.type = AudioComponentSettingType.Sfx);
        // 1.45 is the centre of the arch's ring of stones; change the two together, and the halo
        // below as well.
        var vortex = root.AddChild("Vortex", Vector3.Up * 1.45f);
        vortex.Add<MeshRenderer>(whirl => whirl.Mesh = Vortex);
        vortex.Add(new AutoRotate { eulerAngles = Vector3.Forward * 110 });
        Ambience.Halo(Whirl, 5)(root.AddChild("Halo", Vector3.Up * 1.45f));
        Ambience.Glitter(Whirl.Shaded(1.4f), 1.4f, rate: 9)(root.AddChild("Glitter"));
    }
}
