/*
 * Adds clothing parts to a MeshBuilder at fixed places on the hero's rig and binds each to the
 * bones that should carry it. Callers open a model with Skinned and then call the pieces they
 * want, which keep no state of their own. Paired parts are modelled on the right and mirrored.
 * Parts that cross a joint either blend between two bones, as OnTrunk and OnSkirt do, or overlap
 * their neighbour. Measurements are absolute, so a piece that is moved or widened has to be
 * checked against those it lies over.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>The pieces from which clothes and armour are put together, cut to fit <see cref="Physique.Hero"/>.</summary>
internal static class Garments
{
    /// <summary>The x of the right arm and of the right leg.</summary>
    public const float ArmX = 0.3f, LegX = 0.13f;

    public static Mesh Skinned(Action<MeshBuilder> model) => MeshBuilder.Model(Physique.Hero.Rig, model);

    /// <summary>
    /// The fist is modelled around the origin and then moved to the hand, so the thumb's offset is
    /// relative to the palm.
    /// </summary>
    public static void Fists(this MeshBuilder m, Color color) => m.Group(fist =>
    {
        fist.Box(color, 0.175f, 0.17f, 0.19f, bevel: 0.045f);
        fist.Box(color, 0.07f, 0.07f, 0.12f, bevel: 0.02f).Turn(0, 20, 0).At(-0.07f, 0.07f, 0.02f);
    }).At(Physique.Hero.At("HandR")).Glow(0.1f).Bone("HandR").Mirror();

    /// <summary>A shirt with sleeves, over trousers.</summary>
    public static void Suit(this MeshBuilder m, Color shirt, Color sleeves, Color trousers)
    {
        m.Loft(shirt, 0.5f, (0.58f, 0.48f, 0.38f, 0), (0.7f, 0.48f, 0.38f, 0.005f), (0.92f, 0.54f, 0.42f, 0.01f),
            (1.07f, 0.52f, 0.36f, 0), (1.15f, 0.26f, 0.24f, 0)).Shade(0.15f).OnTrunk();
        m.Sleeves(sleeves);
        m.Box(trousers, 0.44f, 0.16f, 0.32f, bevel: 0.06f).At(0, 0.54f, 0).Bone("Hips");
        // The thigh runs down to 0.3 while the shin below starts at 0.4, so the two overlap at the
        // knee and a bent leg shows no gap.
        m.Limb(trousers, new(LegX, 0.56f, 0), new(LegX, 0.3f, 0), 0.115f, 0.1f).Bone("LegR").Mirror();
        m.Tube(trousers, 6, (new(LegX, 0.4f, 0), 0.05f), (new(LegX, 0.34f, 0), 0.1f), (new(LegX, 0.12f, 0), 0.08f)).Bone("ShinR")
            .Mirror();
    }

    public static void Sleeves(this MeshBuilder m, Color color)
    {
        // The upper sleeve starts at 0.75 and the forearm ends at 0.86, which leaves an overlap of
        // 0.11 to cover the elbow.
        m.Lathe(color, 6, (0.08f, 0.75f), (0.105f, 1.02f), (0.07f, 1.1f)).At(ArmX, 0, 0).Bone("ArmR").Mirror();
        m.Lathe(color, 6, (0.07f, 0.56f), (0.088f, 0.79f), (0.05f, 0.86f)).At(ArmX, 0, 0).Bone("ForearmR").Mirror();
    }

    /// <summary>Bends with the waist.</summary>
    public static MeshPart OnTrunk(this MeshPart part) => part.Bones("Hips", "Chest", point => (point.Y - 0.62f) / 0.22f);

    /// <summary>
    /// The weight passes from the left bone to the right across the width: 0 at x = -0.25, an even
    /// 0.5 in the middle and 1 at x = 0.25.
    /// </summary>
    public static MeshPart OnSkirt(this MeshPart part) => part.Bones("SkirtL", "SkirtR", point => 0.5f + 2 * point.X);

    /// <summary>Hangs from the belt down to <paramref name="hem"/>, and swings with the legs.</summary>
    public static void Skirt(this MeshBuilder m, Color color, Color border, float hem)
    {
        // A longer skirt spreads wider: a hem at 0.46 gives a flare of about 0.136, one at 0.3
        // about 0.203.
        var flare = 0.06f + 0.42f * (0.64f - hem);
        m.Group(skirt =>
        {
            skirt.Loft(color, 0.55f, (hem + 0.05f, 0.48f + flare, 0.38f + flare, 0), (0.65f, 0.47f, 0.37f, 0)).Shade(0.12f);
            // The border is a little wider than the cloth and reaches 0.01 above its lower edge,
            // so no slit shows between them.
            skirt.Loft(border, 0.55f, (hem, 0.52f + flare, 0.42f + flare, 0), (hem + 0.06f, 0.49f + flare, 0.39f + flare, 0));
        }).OnSkirt();
    }

    public static void Belt(this MeshBuilder m, Color strap, Color buckle) => m.Group(belt =>
    {
        // At 0.53 by 0.43 the strap lies outside both the shirt and the top of the skirt, whose
        // upper edge it hides.
        belt.Loft(strap, 0.5f, (0.6f, 0.53f, 0.43f, 0), (0.7f, 0.52f, 0.42f, 0));
        belt.Box(buckle, 0.14f, 0.13f, 0.04f, bevel: 0.015f).At(0, 0.65f, 0.22f);
        belt.Box(strap, 0.06f, 0.05f, 0.01f).At(0, 0.65f, 0.24f);
    }).Bone("Hips");

    /// <summary>
    /// The turn follows the sign and size of x, so a pouch at 0.2 faces 36 degrees outwards and one
    /// at -0.2 as far the other way.
    /// </summary>
    public static void Pouch(this MeshBuilder m, Color color, float x) => m.Group(pouch =>
    {
        pouch.Box(color, 0.15f, 0.15f, 0.1f, bevel: 0.03f);
        pouch.Box(color.Shaded(0.75f), 0.16f, 0.06f, 0.115f).At(0, 0.05f, 0);
    }).Turn(0, x * 180, 0).At(x, 0.58f, 0.2f).Bone("Hips");

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static void Baldric(this MeshBuilder m, Color color) =>
        m.Loft(color, 0.5f, (-0.04f, 0.68f, 0.46f, 0.005f), (0.04f, 0.68f, 0.46f, 0.005f)).Turn(0, 0, 42).At(0, 0.89f, 0)
            .OnTrunk();

    public static void Cuffs(this MeshBuilder m, Color color, float radius = 0.11f) =>
        m.Cylinder(color, radius, 0.12f, sides: 6, topRadius: 0.1f).At(ArmX, 0.62f, 0).Bone("ForearmR").Mirror();

    public static void Collar(this MeshBuilder m, Color color, float thickness = 0.15f) =>
        m.Torus(color, 0.21f, thickness, sides: 8, tubeSides: 5).Turn(8, 0, 0).At(0, 1.1f, 0).Jitter().Bone("Chest");

    /// <summary>Something modelled around the right shoulder, worn on both.</summary>
    public static void OnShoulders(this MeshBuilder m, Action<MeshBuilder> model) =>
        m.Group(model).Turn(0, 0, -24).At(ArmX + 0.02f, 0.99f, 0).Bones("Chest", "ArmR", _ => 0.35f).Mirror();

    public static void Cape(this MeshBuilder m, Color color, Color border, float hem) => m.Group(cape =>
    {
        // The middle section at 0.9 is where the weight of the Cape bone reaches 1; above it the
        // cloth blends into the chest, which holds it at 1.1.
        cape.Skin(color, [Fold(hem + 0.06f), Fold(0.9f), Fold(1.1f)]).Jitter(0.08f);
        cape.Skin(border, [Fold(hem), Fold(hem + 0.06f)]);
    }).Bones("Chest", "Cape", point => (1.1f - point.Y) / 0.2f);

    public static void Shoes(this MeshBuilder m, Color color, float height = 0.24f)
    {
        // The foot and the shaft of the shoe are bound to different bones, so that the ankle can
        // bend.
        m.Group(foot =>
        {
            foot.Loft(color, 0.5f, (0.035f, 0.22f, 0.34f, 0.05f), (0.11f, 0.21f, 0.32f, 0.05f), (0.17f, 0.18f, 0.19f, 0));
            foot.Loft(DarkLeather.Shaded(0.7f), 0.5f, (0, 0.23f, 0.35f, 0.05f), (0.035f, 0.23f, 0.35f, 0.05f));
        }).At(LegX, 0, 0).Bone("FootR").Mirror();
        // The shaft starts at 0.1, so height is where its top ends and must be more than 0.1: a
        // height of 0.18 leaves a shaft of 0.08.
        m.Cylinder(color, 0.098f, height - 0.1f, sides: 6, topRadius: 0.115f).At(LegX, 0.1f, 0).Bone("ShinR").Mirror();
    }

    /// <summary>A cape's cross-section: pleated, and wider the lower it hangs.</summary>
    private static Vector3[] Fold(float y)
    {
        // Here y must not exceed 1.1, or the square root yields NaN. At 0.3 the drop is 0.8, which
        // makes the half width about 0.44 and the pleats 0.048 deep; at 1.1 there are no pleats.
        float drop = 1.1f - y, half = 0.23f + 0.24f * MathF.Sqrt(drop), z = -0.19f - 0.17f * MathF.Sqrt(drop), pleat =
            0.06f * drop;
        // Seven points cross the back from right to left and the eighth closes the inner side.
        // Each section lists them in the same order, so that Skin can join one to the next.
        return
        [
            new(half, y, z + 0.07f), new(half * 0.62f, y, z - 0.03f - pleat), new(half * 0.3f, y, z - 0.03f),
            new(0, y, z - 0.04f - pleat),
            new(-half * 0.3f, y, z - 0.03f), new(-half * 0.62f, y, z - 0.03f - pleat), new(-half, y, z + 0.07f),
            new(0, y, z + 0.02f),
        ];
    }
}
