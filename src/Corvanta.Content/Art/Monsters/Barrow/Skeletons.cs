/*
 * Models the two barrow skeletons over one plan of joints. Bones builds the body that both have in
 * common, and Soldier and Archer each add a head, clothing and weapons to it. Skull is public
 * because the lich in Shades uses it too. Both creatures share the death rattle and the crumbling
 * death, and the archer replaces only the attacks.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The barrow's garrison, still on duty: one with sword and shield, one hooded with a bow.</summary>
internal static class Skeletons
{
    private static readonly Color Rust = Color.Hex(0xA8643C), Wine = Color.Hex(0x9C3040), Shroud = Color.Hex(0x3CA098);

    private static readonly Biped Plan = new(new(11, 52, 0), new(24, 98, 0), new(35, 62, 14), new(0, 106, 0));
    private static readonly AudioClip Rattle = Sounds.Clatter(nameof(Rattle), 1400);
    /// <summary>
    /// The death is made from the same Plan as the rigs, so both must keep using it. Being static,
    /// this also has to stay below Plan and above the two creatures.
    /// </summary>
    private static readonly Motion Rattling = BipedMotions.Nimble with { Death = Plan.Crumble() };

    public static Creature BoneSoldier { get; } = new(nameof(BoneSoldier), Plan.NewRig(), Rattling, Soldier)
    {
        Height = 2.05f,
        Scale = 1.15f,
        DeathCry = Rattle,
        Radiance = Creature.AtDusk,
    };

    public static Creature BoneArcher { get; } =
        new(nameof(BoneArcher), Plan.NewRig(), Rattling with { Attacks = [BipedMotions.Shoot(0.9f)] }, Archer)
        {
            Height = 2.05f,
            Scale = 1.15f,
            DeathCry = Rattle,
            ModelKind = CreatureModelKind.ClassicAnimator,
            Radiance = Creature.AtDusk,
        };

    /// <summary>A skull about 46 wide, around the origin.</summary>
    public static void Skull(MeshBuilder m, Color light)
    {
        m.Box(Ivory, 46, 38, 42, bevel: 10).At(0, 4, 0);
        // Dark filling behind the teeth, from -23 to -11, which overlaps both the skull's
        // underside at -15 and the jaw's top at -21.5 so that no gap shows through.
        m.Box(Ink, 24, 12, 24).At(0, -17, 5);
        m.Box(Ivory, 30, 7, 28, bevel: 2.5f).At(0, -25, 6);
        // Four teeth 6.5 apart starting at -9.75 end at 9.75, so the row is centred. Another count
        // or spacing needs a new start: minus half of (count - 1) times the spacing.
        m.Box(Ivory, 5, 7, 4).Repeat(4, new Vector3(6.5f, 0, 0)).At(-9.75f, -16, 18);
        m.Embers(new(10.5f, 2, 20), 14, light);
        m.Extrude(Ink, 3, 0, (-3.5f, -11), (3.5f, -11), (0, -4)).At(0, 0, 20);
    }

    private static void Bones(MeshBuilder m, Color cloth)
    {
        m.Group(chest =>
        {
            chest.Limb(Ivory, new(0, 52, -4), new(0, 110, -2), 4.5f, sides: 4);
            chest.Cylinder(Ink, 10, 26, sides: 6, topRadius: 15).Scale(1, 1, 0.7f).At(0, 72, 0);
            // Each rib is scaled before it is lifted, so its height is not stretched. The radii
            // come to 15, 17.55 and 20.1 at heights 73, 83 and 93, widening towards the shoulders.
            chest.Cylinder(Ivory, 15, 5)
                .Repeat(3, (rib, n) => rib.Scale(1 + n * 0.17f, 1, 0.8f + n * 0.06f).At(0, 73 + n * 10, 0));
            chest.Cylinder(Hide, 17, 8).Scale(1, 1, 0.75f).At(0, 52, 0);
            chest.Fringe(cloth, 6, 13, 24, 6).Scale(1, 1, 0.8f).At(0, 54, 0);
        }).Bone("Chest");
        Plan.Arms(m, Ivory, Ivory, 4.5f, 4, 14);
        Plan.Legs(m, Ivory, Ivory, 4.5f, 24);
    }

    private static void Soldier(MeshBuilder m)
    {
        Bones(m, Wine);
        m.Group(head =>
        {
            Skull(head, Color.Hex(0xFF6840));
            head.Group(helmet =>
            {
                helmet.Lathe(Iron, 8, (31, 0), (26, 5), (22, 16), (9, 25), (0, 40)).Paint(Rust, (at, _) => at.Y < 5);
                helmet.Horn(Ivory, new(20, 10, 0), new(36, 16, 0), new(38, 36, 0), 6);
                // The left horn is a short stump, so the right one is deliberately not mirrored.
                // Both are modelled before the helmet is tilted.
                helmet.Limb(Ivory, new(-20, 10, 0), new(-33, 15, 0), 6, 5);
            }).Turn(-12, 0, 8).At(0, 14, -2);
        }).At(0, 132, 2).Bone("Head");
        m.Dome(Rust, 13, sides: 6).Turn(0, 0, -25).At(25, 96, 0).Bone("ArmR").Mirror();
        m.Group(sword =>
        {
            // The grip is at the origin so that the sword turns about the hand. The points at 38,
            // 43 and 47 cut a notch 5 deep into one edge; the outline must keep running in one
            // direction around the blade.
            sword.Extrude(Iron.Shaded(1.35f), 4, 2, (-6, 10), (6, 10), (7, 38), (2, 43), (7, 47), (8, 64), (0, 78), (-8, 64));
            sword.Box(Rust, 26, 6, 7).At(0, 9, 0);
        }).Turn(0, 50, 0).Turn(38, 0, -20).At(Plan.Hand).Bone("HandR");
        m.Group(shield =>
        {
            shield.Cylinder(Iron, 27, 4, sides: 10);
            // Paints the two opposite quarters in which x and z have the same sign: (10, 10) gives
            // 100 and turns ivory, while (-10, 10) gives -100 and stays wine. This happens while
            // the disc lies flat, before it is stood up on the arm.
            shield.Cylinder(Wine, 23, 5.5f, sides: 10).Paint(Ivory, (at, _) => at.X * at.Z > 0);
            shield.Dome(Rust, 8, sides: 6).At(0, 5, 0);
        }).Turn(82, -30, 0).At(Plan.LeftHand + new Vector3(-3, 6, 7)).Bone("HandL");
    }

    private static void Archer(MeshBuilder m)
    {
        Bones(m, Shroud);
        m.Group(head =>
        {
            Skull(head, Color.Hex(0x70F8B0));
            head.Hull(Shroud, (-54, 2, 2, 34), (-34, 24, 24, 20), (-18, 56, 56, 4), (12, 58, 58, 3)).Shade(0.2f);
            head.Spike(Shroud, new(0, 26, 2), new(0, 22, 34), 14);
        }).At(0, 132, 2).Bone("Head");
        m.Group(back =>
        {
            back.Fringe(Shroud.Shaded(0.8f), 8, 17, 18, 15).Scale(1.1f, 1, 0.8f).At(0, 107, 0);
            back.Limb(Hide, new(-8, 66, -18), new(16, 108, -24), 7);
            back.Shard(Wine, new(14, 106, -24), new(26, 132, -27), 4).Repeat(2, new Vector3(6, -5, 0));
        }).Bone("Chest");
        m.Group(bow =>
        {
            bow.Tube(Timber, 4, (new(0, -54, -16), 1.5f), (new(0, -32, 2), 4), (Vector3.Zero, 3), (new(0, 32, 2), 4),
                (new(0, 54, -16), 1.5f));
            // The string's ends must follow the bow's tips, which share its depth of -16 and lie
            // one further out, at 54.
            bow.Limb(Ivory, new(0, -53, -16), new(0, 53, -16), 1, sides: 3);
        }).Turn(0, -30, 0).At(Plan.LeftHand).Bone("HandL");
    }
}
