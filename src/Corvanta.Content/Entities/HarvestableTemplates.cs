/*
 * Registers an oak, an iron vein and a herb patch for three biomes, nine templates in all. The
 * table of kinds holds health, radius and a ready mesh, and one fill method turns an entry into an
 * entity with its collider, its model and its glitter. The biome changes only the mesh and the
 * template's name: the harvestable's definition is found by the plain id, so all looks of a kind
 * share it.
 */
namespace Corvanta.Content;

/// <summary>
/// Trees, veins and herbs that can be harvested, in a look for each map. All of them glitter, unlike mere scenery.
/// </summary>
internal sealed class HarvestableTemplates : IRecipeBook
{
    /// <summary>
    /// The meshes are built once, when the class is first used, and instances of a kind share them.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        .. new[] { Biome.Green, Biome.Ashen, Biome.Frost }.SelectMany(biome => new Kind[]
        {
            new("OakTree", biome, Hp: 50, Radius: 0.45f, MeshBuilder.Model(m => Oak(m, biome))),
            new("IronVein", biome, Hp: 50, Radius: 0.8f, MeshBuilder.Model(m => Vein(m, biome))),
            new("HerbPatch", biome, Hp: 20, Radius: 0.45f, MeshBuilder.Model(m => Herbs(m, biome))),
        }),
    ];

    /// <summary>
    /// Green is the unmarked case: its oak is "OakTreeEntity", while the other biomes put their
    /// name before "Entity". Whoever places a harvestable should ask here rather than spell the
    /// name.
    /// </summary>
    public static string NameOf(string harvestable, Biome biome) =>
        $"{harvestable}{(biome == Biome.Green ? "" : biome.Name)}Entity";

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var kind in Kinds)
            WorldTemplates.Add<HarvestableEntity>(catalogue, NameOf(kind.Id, kind.Biome),
                entity => Fill(entity, kind, catalogue));
    }

    private static void Fill(HarvestableEntity entity, Kind kind, Catalogue catalogue)
    {
        var root = entity.SceneObject;
        entity.harvestable = catalogue.Definition<Harvestable>(kind.Id);
        (entity.maxHp, entity.colliderDetectionRadius, entity.destroyHideDelay, entity.destroyRespawnDelay) =
            (kind.Hp, 0.3f, 0.8f, 45);
        entity.combatTextTransform = root.AddChild("Middle", Vector3.Up).Transform;
        // The capsule spans from 0.6 below the root to 1.8 above it, which keeps its rounded lower
        // end out of the walking level.
        root.Add<CapsuleCollider>(capsule =>
            (capsule.radius, capsule.height, capsule.center) = (kind.Radius, 2.4f, Vector3.Up * 0.6f));
        root.Add<NavObstacle>();
        root.Add<BrimlockVisibleChecker>(checker => checker.range = CreatureTemplates.SightRange);

        // The model is a child of its own because the shudder turns and shrinks its whole object;
        // the collider and the glitter must not follow. The fall takes 0.7 seconds and the entity
        // hides after 0.8, so the fall is seen to its end.
        var look = root.AddChild("Look");
        look.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material.RevealsFocus) = (kind.Mesh, true));
        look.Add<HarvestShudder>(shudder => shudder.entity = entity);
        Ambience.Glitter(Stuff.Lamplight, kind.Radius + 0.4f, rate: 2.5f)(root.AddChild("Glitter", Vector3.Up * 0.4f));
    }

    private static void Oak(MeshBuilder m, Biome biome)
    {
        biome.Snowed(m.Add(Trees.Broadleaf(Stuff.Beam, Color.Hex(0xC0782C), Color.Hex(0xFAD454), seed: 5).Mesh)
            .Scale(1.05f, 0.9f, 1.05f), 0.75f);
        m.Cylinder(biome.Cloth, 0.35f, 0.2f, 5, 0.34f).At(0, 0.9f, 0);
    }

    private static void Vein(MeshBuilder m, Biome biome)
    {
        biome.Snowed(m.Blob(biome.Stone.Shaded(0.62f), 0.95f).Roughen(0.15f).At(0, 0.3f, 0).Shade().Jitter(), 0.85f);
        // Eight shards of ore lean by 20, 45 or 70 degrees in turn. Steps of 137 degrees around
        // the rock never line up within eight, so the shards look scattered.
        m.Box(Color.Hex(0xF09C58), 0.26f, 0.5f, 0.26f, 0.06f).At(0, 0.85f, 0)
            .Repeat(8, (ore, number) => ore.Turn(20 + 25 * (number % 3), 137 * number, 0)).At(0, 0.3f, 0).Jitter(0.15f)
            .Glow(0.45f);
    }

    private static void Herbs(MeshBuilder m, Biome biome)
    {
        m.Add(Plants.Fern(Biome.Green).Mesh).Scale(1, 1.3f, 1);
        m.Group(stalk =>
        {
            stalk.Cylinder(Biome.Green.Grass, 0.025f, 0.8f, 3);
            // Only the ashen biome colours its blossoms with its magic; the others share one pink.
            // Leaves and stalks are green everywhere.
            stalk.Lathe(biome == Biome.Ashen ? biome.Magic : Color.Hex(0xF068B8), 5, (0, 0.7f), (0.15f, 0.85f), (0, 1.2f))
                .Glow(0.6f);
        }).Turn(18, 0, 0).Around(5).Roughen(0.03f).Sway(0.4f);
    }

    private sealed record Kind(string Id, Biome Biome, int Hp, float Radius, Mesh Mesh);
}
