/*
 * Models the foundation, wall, doorway, door, chest and workbench from boxes and extruded
 * outlines. Each property keeps the result of one MeshBuilder.Model call, so its users share a
 * mesh. The constants make separate pieces fit: DoorLeaf fills the opening that Doorway leaves,
 * and Frame gives Wall and Doorway the same posts and top beam. Boxes are placed by their centres,
 * so a part that stands on the ground sits at half its height.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>The meshes of what players build. A wall is as long as a foundation's side.</summary>
internal static class BuildingModels
{
    public const float Side = 4, FloorHeight = 0.2f, WallHeight = 2.6f, WallThickness = 0.26f, DoorWidth = 1.5f,
        DoorHeight = 2.15f;

    public static Mesh Foundation { get; } = MeshBuilder.Model(m =>
    {
        const int Planks = 8;
        m.Box(Masonry, Side, 0.4f, Side, 0.04f).At(0, FloorHeight - 0.26f, 0).Jitter();
        // Eight planks 0.49 apart have their centres from -1.715 to 1.715; the 3.5 is half of
        // Planks - 1 and must change with it. Their tops lie exactly at FloorHeight.
        for (var i = 0; i < Planks; i++)
            m.Box(Timber.Shaded(m.Between(0.88f, 1.08f)), Side - 0.1f, 0.1f, 0.46f)
                .At(0, FloorHeight - 0.05f, (i - 3.5f) * 0.49f);
    });

    public static Mesh Wall { get; } = MeshBuilder.Model(m =>
    {
        m.Box(Linen, Side, WallHeight, 0.16f).At(0, WallHeight / 2, 0).Shade(0.15f);
        Frame(m);
        m.Box(Beam, Side, 0.2f, WallThickness).At(0, 0.1f, 0);
        m.Box(Beam, 0.14f, 2.5f, 0.22f).Turn(0, 0, 25).At(1.3f, 1.3f, 0).Mirror();
        m.Box(Beam, 0.95f, 0.95f, 0.22f).At(0, 1.55f, 0);
        // Four panes around the middle of the beam square, at x ±0.19 and y 1.36 and 1.74. They
        // are 0.03 thicker than the square, so they show on both faces.
        m.Box(Color.Hex(0x9CD4EC), 0.32f, 0.32f, 0.25f).At(0.19f, 1.36f, 0).Repeat(2, new Vector3(0, 0.38f, 0)).Mirror()
            .Glow(0.4f);
    });

    public static Mesh Doorway { get; } = MeshBuilder.Model(m =>
    {
        // Each panel is 1.25 wide and centred at 1.375, so it reaches from the opening's edge at
        // 0.75 to the wall's end at 2.
        m.Box(Linen, (Side - DoorWidth) / 2, WallHeight, 0.16f).At((Side + DoorWidth) / 4, WallHeight / 2, 0).Mirror()
            .Shade(0.15f);
        Frame(m);
        m.Box(Beam, 0.16f, WallHeight, WallThickness).At(DoorWidth / 2 + 0.08f, WallHeight / 2, 0).Mirror();
        m.Box(Beam, DoorWidth, WallHeight - DoorHeight, 0.22f).At(0, (WallHeight + DoorHeight) / 2, 0);
    });

    /// <summary>Hinged at the origin, reaching along +x.</summary>
    public static Mesh DoorLeaf { get; } = MeshBuilder.Model(m =>
    {
        // The four planks run from x 0.01 to 1.495, just inside DoorWidth.
        m.Box(Timber, 0.36f, DoorHeight, 0.1f, 0.015f).At(0.19f, DoorHeight / 2, 0).Repeat(4, new Vector3(0.375f, 0, 0));
        m.Box(Iron, 1.2f, 0.12f, 0.14f).At(0.6f, 0.5f, 0).Repeat(2, new Vector3(0, 1.15f, 0));
        m.Box(Brass, 0.12f, 0.12f, 0.28f, 0.04f).At(1.3f, 1.05f, 0);
    });

    public static Mesh Chest { get; } = MeshBuilder.Model(m =>
    {
        m.Box(Timber, 1.3f, 0.6f, 0.8f, 0.03f).At(0, 0.3f, 0).Shade();
        // The dark slab rises 0.01 above the body's top, so the chest looks hollow when the lid is
        // up.
        m.Box(Dark, 1.1f, 0.02f, 0.62f).At(0, 0.6f, 0);
        m.Box(Iron, 0.12f, 0.59f, 0.85f).At(0.42f, 0.3f, 0).Mirror();
    });

    /// <summary>Hinged at the origin, reaching along -z, towards whoever built it.</summary>
    public static Mesh ChestLid { get; } = MeshBuilder.Model(m =>
    {
        (float, float)[] arch = [(-0.4f, 0), (0.4f, 0), (0.34f, 0.2f), (0.14f, 0.32f), (-0.14f, 0.32f), (-0.34f, 0.2f)];
        // The outline is 0.8 deep, like the chest. Moving it by -0.4 puts its back edge on the
        // hinge.
        m.Extrude(Timber, 1.3f, 0, arch).Turn(0, 90, 0).At(0, 0, -0.4f).Jitter();
        m.Extrude(Iron, 0.12f, 0, arch).Scale(1.07f).Turn(0, 90, 0).At(0.42f, 0, -0.4f).Mirror();
        m.Box(Brass, 0.2f, 0.24f, 0.08f, 0.02f).At(0, 0, -0.82f);
    });

    public static Mesh Workbench { get; } = MeshBuilder.Model(m =>
    {
        m.Box(Timber, 2, 0.16f, 0.95f, 0.03f).At(0, 0.85f, 0);
        m.Box(Beam, 0.16f, 0.8f, 0.16f).At(0.82f, 0.4f, -0.33f).Repeat(2, new Vector3(0, 0, 0.66f)).Mirror();
        m.Box(Beam, 1.7f, 0.07f, 0.7f).At(0, 0.28f, 0);
        m.Group(Workplaces.Anvil).Scale(0.55f).At(0.55f, 0.75f, 0.1f);
        m.Box(Linen, 0.55f, 0.02f, 0.42f).Turn(0, 12, 0).At(-0.1f, 0.94f, -0.1f);
        m.Box(Beam, 0.05f, 0.05f, 0.5f).At(-0.68f, 0.96f, -0.05f);
        m.Box(Steel, 0.28f, 0.13f, 0.13f, 0.02f).At(-0.68f, 1, 0.2f);
    });

    private static void Frame(MeshBuilder m)
    {
        // The posts reach 0.01 past the wall's end, so those of neighbouring walls overlap rather
        // than leave a gap.
        m.Box(Beam, 0.28f, WallHeight + 0.15f, 0.32f, 0.04f).At(Side / 2 - 0.13f, WallHeight / 2 + 0.07f, 0).Mirror();
        m.Box(Beam, Side - 0.1f, 0.22f, 0.29f).At(0, WallHeight - 0.08f, 0);
    }
}
