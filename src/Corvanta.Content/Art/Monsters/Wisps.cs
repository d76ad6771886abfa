/*
 * Builds two floating flames on one shared skeleton and Spirit's drifting clips. Body makes the
 * parts they have in common; each creature then adds its own crown and circling pieces. Hover
 * feeds the rig, the clips and the meshes, which must agree on it. Shoulder, Hand and Bones stay
 * above the creatures because static initializers run from top to bottom.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>Living flames: the cold wisp of the pass, and the ember that a mage calls up.</summary>
internal static class Wisps
{
    private const float Hover = 90;

    private static readonly Vector3 Shoulder = new(20, Hover, 0), Hand = new(38, Hover - 12, 12);
    private static readonly Rig Bones = Spirit.NewRig(Hover, Hover + 10, Shoulder, Hand);
    private static readonly Color Flame = Color.Hex(0xF85820), Spark = Color.Hex(0xFFD850), Deep = Color.Hex(0x4858DC);

    public static Creature FrostWisp { get; } = new(nameof(FrostWisp), Bones, Spirit.Drifting(Hover), m =>
    {
        Body(m, Color.Hex(0x84DCFC), Deep, frown: 20);
        // For n from 0 to 4 the shards lean from -64 to 64 degrees and shrink from 1 in the middle
        // to 0.72 at the ends.
        m.Shard(Deep, new(0, 18, 0), new(0, 66, 0), 8)
            .Repeat(5, (shard, n) => shard.Scale(1 - 0.14f * Math.Abs(n - 2)).Turn(-12, 0, 32 * (n - 2))).At(0, Hover, -2)
            .Bone("Head");
        m.Shard(Ice, new(0, Hover - 42, 52), new(0, Hover - 10, 58), 6).Around(5).Bone("Halo");
    })
    {
        Height = 1.95f,
        Scale = 1.15f,
        DeathCry = Sounds.FrostHit,
        Motes = Glow.Frost,
        ModelKind = CreatureModelKind.ClipPlayer,
    };

    public static Creature EmberSprite { get; } = new(nameof(EmberSprite), Bones, Spirit.Drifting(Hover), m =>
    {
        Body(m, Spark, Flame, frown: 0);
        m.Tube(Color.Hex(0xFFA030), 6, (new(0, 10, -2), 24), (new(0, 32, -6), 19), (new(6, 50, -10), 9), (new(-4, 72, -8), 0))
            .Gradient(Flame).Glow(0.85f).At(0, Hover, 0).Bone("Head");
        m.Horn(Flame, new(16, 12, -4), new(30, 28, -6), new(26, 48, -8), 10).Glow(0.85f).At(0, Hover, 0).Bone("Head").Mirror();
        // Bound to Halo, so the three sparks circle as that bone turns.
        m.Blob(Spark, 4.5f).Glow().At(0, Hover - 22, 46).Around(3).Bone("Halo");
    })
    {
        Height = 1.6f,
        Scale = 1,
        DeathCry = Sounds.FireHit,
        Motes = Glow.Fire,
    };

    private static void Body(MeshBuilder m, Color heart, Color edge, float frown)
    {
        m.Group(body =>
        {
            body.Ball(heart, 58, 54, 54, sides: 10).Glow(0.65f);
            body.Eyes(new(12.5f, 5, 23), 15, Color.White, frown, splay: 24);
            body.Extrude(Ink, 3, 0, (-6, 0), (6, 0), (3, -6), (-3, -6)).At(0, -7, 25.5f);
        }).At(0, Hover, 0).Bone("Body");
        // Bound to two bones, so the tail can bend where it joins the body. Its tip hangs 62 below
        // Hover, 28 above the ground.
        m.Tube(edge, 6, (new(0, -62, -26), 0), (new(0, -50, -8), 8), (new(0, -32, 0), 15), (new(0, -14, 0), 23))
            .Gradient(heart).Glow(0.65f).At(0, Hover, 0).Bones("Tail", "Body");
        // No arms are drawn, so arm poses show through these hands alone.
        m.Blob(edge, 9).Glow(0.65f).At(Hand).Bone("HandR").Mirror();
    }
}
