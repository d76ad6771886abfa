/*
 * Models a knight as one mesh over a rig of eight bones and makes him march by setting the angles
 * of those bones in each update. The rig and the mesh are static and shared; Create attaches them
 * to a new object and hands the resulting bones to the component. OnUpdate then derives the whole
 * pose from a single sine, so no state carries over from one frame to the next.
 */
namespace Corvanta.Testing;

/// <summary>A small skinned knight who marches on the spot.</summary>
internal sealed class GalleryKnight : Component
{
    private const float StridesPerSecond = 1.1f;

    private static readonly Color Steel = Color.Hex(0xC4CCD8), Tabard = Color.Hex(0x3462B4), Gold = Color.Hex(0xF0BC48);
    private static readonly Color Leather = Color.Hex(0x6A452C), Skin = Color.Hex(0xF4C49C), Plume = Color.Hex(0xD8443C);

    private static readonly Rig Skeleton = new Rig()
        .Bone("Hips", null, new Vector3(0, 0.55f, 0))
        .Bone("Chest", "Hips", new Vector3(0, 0.7f, 0))
        .Bone("Head", "Chest", new Vector3(0, 1.1f, 0))
        .Bone("Cape", "Chest", new Vector3(0, 1.05f, -0.2f))
        .Pair("Arm", "Chest", new Vector3(0.33f, 1, 0))
        .Pair("Leg", "Hips", new Vector3(0.13f, 0.52f, 0));

    /// <summary>
    /// Static fields are initialised in textual order, so the colours and Skeleton have to stay
    /// above this field, which uses them.
    /// </summary>
    private static readonly Mesh Body = MeshBuilder.Model(Skeleton, m =>
    {
        m.Loft(Tabard, 0.5f, (0.42f, 0.56f, 0.42f, 0), (0.66f, 0.46f, 0.34f, 0), (0.98f, 0.58f, 0.42f, 0.01f),
            (1.12f, 0.36f, 0.28f, 0))
            .Shade()
            .Bones("Hips", "Chest");
        m.Box(Leather, 0.51f, 0.09f, 0.39f, bevel: 0.03f).At(0, 0.65f, 0);
        m.Box(Gold, 0.13f, 0.12f, 0.04f).At(0, 0.65f, 0.2f);
        m.Box(Plume, 0.62f, 0.75f, 0.04f, taper: 0.7f).At(0, 0.72f, -0.25f).Bones("Cape", "Chest");
        m.Group(Head).At(0, 1.37f, 0).Bone("Head");
        // The arm is modelled at positive x and mirrored for the other side. The sword and the
        // shield come after it, outside the group, so that each is on one arm alone.
        m.Group(arm =>
        {
            arm.Dome(Steel, 0.18f).Turn(0, 0, -25).At(0.34f, 0.97f, 0);
            arm.Limb(Tabard, new(0.34f, 1, 0), new(0.43f, 0.68f, 0.04f), 0.085f);
            arm.Sphere(Leather, 0.11f, sides: 6).At(0.44f, 0.63f, 0.05f);
        }).Bone("ArmR").Mirror();
        m.Group(leg =>
        {
            leg.Limb(Steel.Shaded(0.6f), new(0.13f, 0.52f, 0), new(0.14f, 0.18f, 0), 0.1f);
            leg.Loft(
                Leather, 0.4f, (0, 0.21f, 0.34f, 0.05f), (0.1f, 0.21f, 0.32f, 0.05f), (0.24f, 0.2f, 0.2f, 0)).At(0.14f, 0, 0);
        }).Bone("LegR").Mirror();
        // This is the position of the hand's leather ball, so the two must move together.
        m.Group(Sword).Turn(50, 0, 0).At(0.44f, 0.63f, 0.05f).Bone("ArmR");
        m.Group(Shield).Turn(0, -50, 0).At(-0.52f, 0.68f, 0.14f).Bone("ArmL");
    });

    /// <summary>
    /// Create fills this. Without it the array is empty, and the first update would throw at
    /// bones[0].
    /// </summary>
    private Transform[] bones = [];

    public static SceneObject Create(SceneObject parent, Vector3 position, float heading)
    {
        var knight = parent.AddChild("Knight", position);
        knight.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        var skin = Skeleton.Attach(knight, Body);
        knight.Add<GalleryKnight>(march => march.bones = skin.Bones);
        return knight;
    }

    protected override void OnUpdate()
    {
        // The phase is counted in whole strides before Tau turns it into radians. Adding the x
        // position puts neighbours out of step: a knight at x = 0.5 is half a stride away from one
        // at x = 0.
        var swing = MathF.Sin((Time.Scaled * StridesPerSecond + Transform.Position.X) * MathF.Tau);
        // The hips are lowest, by 0.04, at both ends of the swing, when the legs are furthest
        // apart, so they dip twice a stride. Starting from the rig's rest position keeps the
        // offset from adding up.
        bones[0].LocalPosition = Skeleton.PositionOf("Hips") + Vector3.Down * (0.04f * MathF.Abs(swing));
        // One entry for each bone, in the order in which Skeleton declares them, with two for each
        // pair. A bone added there needs an entry here, or the loop runs past the end. At a swing
        // of 1 the legs stand at 28 and -28 degrees and the cape at 22; at -1 the cape is at 10.
        ReadOnlySpan<Vector3> turns =
        [
            Vector3.Zero, new(3, 7 * swing, 0), new(-3, -5 * swing, 0), new(16 + 6 * swing, 0, 0),
            new(-22 * swing, 0, 0), new(16 * swing, 0, 0), new(28 * swing, 0, 0), new(-28 * swing, 0, 0),
        ];
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone].LocalEulerAngles = turns[bone];
    }

    private static void Head(MeshBuilder m)
    {
        m.Box(Skin, 0.52f, 0.5f, 0.48f, bevel: 0.09f);
        m.Box(Color.Hex(0x2C2430), 0.06f, 0.11f, 0.02f).At(0.11f, -0.02f, 0.24f).Mirror();
        m.Box(Skin.Shaded(0.7f), 0.1f, 0.025f, 0.02f).At(0, -0.14f, 0.24f);
        m.Dome(Steel, 0.34f, sides: 10).Scale(1, 0.85f, 1).At(0, 0.12f, 0);
        m.Cylinder(Gold, 0.355f, 0.06f, sides: 10).At(0, 0.09f, 0);
        m.Box(Steel, 0.06f, 0.3f, 0.36f, bevel: 0.02f).At(0.28f, -0.04f, -0.05f).Mirror();
        m.Tube(Plume, 5, (new(0, 0.38f, 0.04f), 0.04f), (new(0, 0.56f, -0.06f), 0.1f), (new(0, 0.54f, -0.3f), 0.1f),
            (new(0, 0.3f, -0.48f), 0));
    }

    /// <summary>
    /// The origin is the middle of the grip, between the pommel at -0.14 and the guard at 0.14, so
    /// that the turn in Body pivots about the hand.
    /// </summary>
    private static void Sword(MeshBuilder m)
    {
        m.Extrude(Color.Hex(0xE8EEF8), 0.05f, 0.055f, (-0.07f, 0.14f), (0.07f, 0.14f), (0.08f, 0.8f), (0, 0.98f), (-0.08f, 0.8f));
        m.Box(Gold, 0.32f, 0.06f, 0.09f, bevel: 0.02f).At(0, 0.14f, 0);
        m.Blob(Gold, 0.05f).At(0, -0.14f, 0);
    }

    private static void Shield(MeshBuilder m)
    {
        (float, float)[] outline = [(-0.26f, 0.3f), (0, 0.34f), (0.26f, 0.3f), (0.24f, -0.1f), (0, -0.38f), (-0.24f, -0.1f)];
        m.Extrude(Gold, 0.05f, 0, outline);
        // The same outline at 88 percent leaves a gold rim: the corner at 0.26 comes in to about
        // 0.23.
        m.Extrude(Tabard, 0.09f, 0.03f, outline).Scale(0.88f, 0.88f, 1);
        m.Cone(Gold, 0.09f, 0.07f, sides: 4).Turn(0, 45, 0).Turn(90, 0, 0).At(0, 0.02f, 0.04f);
    }
}
