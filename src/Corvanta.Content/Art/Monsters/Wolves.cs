/*
 * Builds three canines from one Plan and the Beast.Biting clips. Body makes torso, tail, lower jaw
 * and legs in model coordinates, Ruff adds a mane in the same space, and Head is built around its
 * own origin for the caller to place. Parameters set colours and sizes, and extras such as ice
 * shards or a scarf are added per creature. Plan must stay above the creatures, whose initializers
 * call NewRig.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The wolves of the wood and of the pass, and their small cousin who follows a ranger.</summary>
internal static class Wolves
{
    /// <summary>
    /// The joints must match the meshes below: the tail starts at Plan.Tail, and the heads, placed
    /// at z 48, turn about the neck at z 30.
    /// </summary>
    private static readonly Beast Plan = new(new(14, 46, 20), new(13, 46, -32), new(0, 68, 30), new(0, 68, 56), new(0, 64, -46));

    private static readonly Color Slate = Color.Hex(0x7C8090), Cream = Color.Hex(0xEEE6D6), Snow = Color.Hex(0xE4EEFA);
    private static readonly Color Glacier = Color.Hex(0x5C86C4), Russet = Color.Hex(0xEE7C2C), Soot = Color.Hex(0x44465A);

    public static Creature TimberWolf { get; } = new(nameof(TimberWolf), Plan.NewRig(), Beast.Biting, m =>
    {
        Body(m, Slate, Soot, Cream, paws: Cream, tail: 11);
        Ruff(m, Soot, Cream);
        m.Group(head => Head(head, Slate, Cream, Color.Hex(0xFFD040), ears: 26, frown: 24)).At(0, 80, 48).Bone("Head");
    })
    {
        Height = 1.7f,
        Scale = 1.45f,
    };

    public static Creature FrostWolf { get; } = new(nameof(FrostWolf), Plan.NewRig(), Beast.Biting, m =>
    {
        Body(m, Glacier, Color.Hex(0x34508C), Snow, paws: Snow, tail: 13);
        Ruff(m, Snow, Snow);
        // Five shards run down the back from z 12 to -32, shrinking from 1 to 0.52. The term n % 2
        // * 36 - 18 leans them by -18 and 18 in turn.
        m.Shard(Ice, Vector3.Zero, new(0, 40, -16), 8)
            .Repeat(5, (shard, n) => shard.Scale(1 - n * 0.12f).Turn(0, 0, n % 2 * 36 - 18).At(0, 78 - n * 2.5f, 12 - n * 11))
            .Bone("Body");
        m.Group(head =>
        {
            Head(head, Glacier, Snow, Ice, ears: 24, frown: 28);
            head.Horn(Ivory, new(8, -10, 26), new(9, -20, 28), new(8, -31, 25), 3.5f).Mirror();
            head.Shard(Ice, new(0, 14, 6), new(0, 36, 12), 5);
        }).At(0, 80, 48).Bone("Head");
    })
    {
        Height = 1.85f,
        Scale = 1.6f,
        ModelKind = CreatureModelKind.ClassicAnimator,
    };

    public static Creature FoxPet { get; } = new(nameof(FoxPet), Plan.NewRig(), Beast.Biting, m =>
    {
        Body(m, Russet, Russet.Shaded(0.88f), Cream, paws: Hide, tail: 20);
        m.Group(scarf =>
        {
            scarf.Torus(Color.Hex(0x3C9A58), 20, 12, sides: 8).Turn(55, 0, 0).At(0, 64, 30);
            scarf.Spike(Color.Hex(0x3C9A58), new(0, 54, 40), new(0, 30, 46), 15);
        }).Bone("Body");
        // Scaling the finished group gives a big head on the shared body. The lower jaw comes from
        // Body and isn't scaled with it.
        m.Group(head => Head(head, Russet, Cream, Color.White, ears: 34, frown: 0)).Scale(1.3f, 1.3f, 1.1f).At(0, 85, 48)
            .Bone("Head");
    })
    {
        Height = 1.1f,
        Scale = 0.8f,
    };

    private static void Body(MeshBuilder m, Color coat, Color back, Color pale, Color paws, float tail)
    {
        m.Hull(coat, (-50, 18, 18, 58), (-38, 36, 34, 56), (-14, 32, 30, 58), (14, 44, 46, 57), (36, 36, 38, 62))
            .Topped(back).Belly(pale).Bone("Body");
        // The points are in model space, so 86 is a height above the ground, and the pale tip
        // begins a little below the point at 90.
        m.Tube(coat, 6, (Plan.Tail, 5), (new(0, 70, -62), tail), (new(0, 80, -76), tail * 1.1f), (new(0, 90, -84), tail * 0.7f),
            (new(0, 106, -88), 0))
            .Paint(pale, (at, _) => at.Y > 86).Bone("Tail");
        // Has its own bone and is placed in model coordinates, so moving a creature's head group
        // leaves the jaw behind.
        m.Group(jaw =>
        {
            jaw.Hull(pale, (52, 22, 10, 63), (80, 12, 6, 64)).Topped(Gullet);
            jaw.Teeth(2, 7, 6).At(0, 66, 76);
        }).Bone("Jaw");
        Plan.Legs(m, coat, paws, 8.5f);
    }

    /// <summary>
    /// The ring is centred at height 70, and the test works on heights above the ground: what hangs
    /// below 58, on the chest, takes the bib colour.
    /// </summary>
    private static void Ruff(MeshBuilder m, Color mane, Color bib) =>
        m.Fringe(mane, 9, 22, 30, 13).Turn(68, 0, 0).At(0, 70, 38).Paint(bib, (at, _) => at.Y < 58).Bone("Body");

    /// <summary>
    /// Shapes are placed around the head's own origin, with the nose at z 35 where the muzzle ends.
    /// The ears' width follows their height at 0.66, so 26 gives about 17.
    /// </summary>
    private static void Head(MeshBuilder m, Color coat, Color pale, Color eyes, float ears, float frown)
    {
        m.Hull(coat, (-18, 28, 26, 0), (-8, 42, 38, 0), (8, 40, 35, 0), (16, 28, 24, -2)).Belly(pale);
        m.Hull(pale, (12, 22, 17, -5), (35, 14, 11, -6)).Topped(coat);
        m.Blob(Ink, 5.5f).At(0, -2, 35);
        m.Spike(pale, new(14, -6, 2), new(32, -11, -6), 9).Mirror();
        m.Eyes(new(10.5f, 7, 13), 11, eyes, frown, splay: 24);
        m.Ear(coat.Shaded(0.7f), pale, ears * 0.66f, ears).Turn(0, 12, -16).At(11, 13, -5).Mirror();
    }
}
