/*
 * Describes a stone boss built mostly from bevelled and roughened blocks, with a Plan that
 * supplies the rig, the limb joints and the crumbling death. Sculpt hangs Trunk on the chest and
 * adds head, arms, fists and legs as groups on their own bones. Head and fists are modelled around
 * their own origins; the arm and leg groups use creature coordinates, so they must be adjusted by
 * hand if Plan changes.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The ruins got up and walked: mossy masonry around a burning rune, with a broken column on its back.</summary>
internal static class RuinGolem
{
    private static readonly Color Stone = Color.Hex(0x9A9688), Dark = Color.Hex(0x5C5C62), Marble = Color.Hex(0xDCD4BC);
    private static readonly Color Moss = Color.Hex(0x62A038), Rune = Color.Hex(0x50F4E0);

    private static readonly Biped Plan = new(new(20, 46, 0), new(52, 112, 0), new(70, 48, 14), new(0, 120, 16));

    /// <summary>
    /// Only the death is replaced, in a copy of the heavy motions. Plan must be declared above, as
    /// it is read here for both rig and death.
    /// </summary>
    public static Creature Look { get; } =
        new(nameof(RuinGolem), Plan.NewRig(), BipedMotions.Heavy(1.3f) with { Death = Plan.Crumble() }, Sculpt)
        {
            Height = 4.4f,
            Scale = 2.6f,
            Rank = CreatureRank.Boss,
            Motes = Glow.Wind,
            DeathCry = Sounds.Clatter("Rubble", 220),
        };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(Trunk).Bone("Chest");
        m.Group(head =>
        {
            head.Box(Stone, 40, 34, 36, bevel: 6).Roughen(1).Topped(Moss);
            head.Box(Dark, 24, 9, 12, bevel: 2).Turn(0, 0, 14).At(11, 9, 16).Mirror();
            head.Box(Rune, 10, 7, 3).Turn(0, 0, 12).At(9.5f, 1, 18).Glow().Mirror();
            head.Box(Dark, 44, 14, 34, bevel: 4).At(0, -16, 6);
            // Four blocks 9 apart need a start of -13.5 to lie evenly about the middle.
            head.Box(Marble, 6, 8, 5).Repeat(4, new Vector3(9, 0, 0)).At(-13.5f, -8, 20);
            head.Box(Marble, 9, 16, 9, taper: 0.6f).Repeat(3, new Vector3(13, 0, 0)).At(-13, 23, 8);
        }).At(0, 134, 22).Bone("Head");
        m.Group(arm =>
        {
            arm.Blob(Stone, 27, fine: true).Roughen(3).Topped(Moss).At(58, 116, 0);
            arm.Limb(Dark, Plan.Shoulder, Plan.Elbow, 13);
            arm.Box(Stone, 34, 40, 34, bevel: 6, taper: 0.8f).Roughen(1.5f).Turn(-14, 0, 6).At(68, 68, 6);
            // The glowing band repeats the forearm's turn so that it stays parallel to the block;
            // change both together.
            arm.Box(Rune, 36, 4, 36, bevel: 1).Turn(-14, 0, 6).At(69, 60, 8).Glow();
            arm.Shard(Rune, new(66, 132, -4), new(80, 162, -8), 6);
        }).Bone("ArmR").Mirror();
        m.Group(fist =>
        {
            fist.Box(Dark, 40, 34, 40, bevel: 8).Roughen(1.5f).At(0, -12, 2);
            fist.Box(Marble, 11, 18, 12, bevel: 3).Repeat(3, new Vector3(12, 0, 0)).At(-12, -20, 20);
        }).At(Plan.Hand).Bone("HandR").Mirror();
        m.Group(leg =>
        {
            leg.Lump(Dark, 28, 36, 28).At(21, 38, 0);
            leg.Box(Stone, 34, 28, 42, bevel: 6, taper: 0.8f).Roughen(1.5f).At(25, 14, 4);
        }).Bone("LegR").Mirror();
    }

    private static void Trunk(MeshBuilder m)
    {
        m.Box(Dark, 54, 26, 40, bevel: 7).Roughen(1.5f).At(0, 54, 0);
        // Around y 94 the front of this loft lies near z 33, which is where the ring and rune
        // below are set.
        m.Loft(Stone, 0.4f, (62, 52, 42, 0), (88, 84, 62, 2), (116, 92, 64, 0), (130, 66, 46, -4)).Roughen(2).Shade()
            .Topped(Moss);
        m.Torus(Dark, 16, 9, sides: 8).Turn(90, 0, 0).At(0, 94, 33);
        m.Blob(Rune, 13).Glow().At(0, 94, 31);
        m.Box(Rune, 14, 3, 3).Turn(0, 0, 30).At(25, 106, 33).Glow().Mirror();
        m.Spike(Moss, new(0, 50, 19), new(0, 22, 23), 8).Repeat(2, new Vector3(13, 6, 0)).At(-6, 0, 0);
        m.Group(column =>
        {
            column.Box(Marble, 32, 9, 32, bevel: 2);
            // The warp scales height by x, which leaves the base at y 0 flat and slants the top:
            // with radius 12 it runs from about 36 to 60, like a broken column.
            column.Cylinder(Marble, 12, 48).Warp(p => p with { Y = p.Y * (1 + p.X / 50) }).Jitter(0.12f);
        }).Turn(-16, 0, 14).At(-20, 128, -20);
        m.Limb(Timber, new(20, 124, -18), new(26, 152, -24), 4, 3);
        m.Lump(Moss.Shaded(1.25f), 34, 26, 32).At(27, 160, -25);
        // Odd rows shift sideways: the bricks stand at x -12, 12 and -12, and y 82, 96 and 110.
        // The step of 14 is less than their height of 15, so the rows overlap.
        m.Box(Marble, 26, 15, 10, bevel: 2).Repeat(3, (brick, n) => brick.At(n % 2 * 24 - 12, 82 + n * 14, -29));
    }
}
