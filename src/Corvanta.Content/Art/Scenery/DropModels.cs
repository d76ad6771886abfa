/*
 * Builds a mesh for each kind of dropped item and registers it as a template. The meshes are made
 * once, when the static table is initialised, through two helpers: Standing models an item as it
 * rests on the ground, and Held tilts a long one before passing it to Standing. AddRecipes then
 * walks the table and adds one template for each entry, named after its kind. Objects made from a
 * template share the mesh in the table.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>What each kind of item looks like on the ground, under the names that an item's <c>dropModel</c> takes.</summary>
internal sealed class DropModels : IRecipeBook
{
    /// <summary>
    /// These must stay above Models, whose initialiser reads them: static fields are set in the
    /// order in which they are written.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xE84040), Blue = Color.Hex(0x4484F4), Green = Color.Hex(0x58B848);

    /// <summary>
    /// The order of entries does not matter, but a kind is part of its template's name, so renaming
    /// one means renaming it wherever an item asks for it.
    /// </summary>
    private static readonly (string Kind, Mesh Mesh)[] Models =
    [
        Held("Sword", m =>
        {
            // The outline runs from -0.2 to 0.62 and the grip reaches down to -0.5, which keeps
            // the origin near the middle, about which Held turns it.
            m.Extrude(Steel, 0.07f, 0.05f, (-0.09f, -0.2f), (0.09f, -0.2f), (0.09f, 0.45f), (0, 0.62f), (-0.09f, 0.45f));
            m.Box(Brass, 0.42f, 0.08f, 0.1f, 0.02f).At(0, -0.22f, 0);
            m.Cylinder(Beam, 0.045f, 0.25f, 5).At(0, -0.5f, 0);
        }),
        Held("Bow", m =>
        {
            m.Tube(Timber, 5, (new(-0.12f, -0.55f, 0), 0.03f), (new(0.12f, -0.3f, 0), 0.05f), (new(0.18f, 0, 0), 0.065f),
                (new(0.12f, 0.3f, 0), 0.05f), (new(-0.12f, 0.55f, 0), 0.03f));
            // The string is 1.1 long and stands at -0.12, so it meets both tips of the bow at 0.55
            // above and below the middle.
            m.Box(Linen, 0.02f, 1.1f, 0.02f).At(-0.12f, 0, 0);
        }),
        Held("Staff", m =>
        {
            m.Lathe(Beam, 5, (0.04f, -0.55f), (0.05f, 0.3f), (0.12f, 0.4f));
            // The orb is centred 0.12 above the flared head and has a radius of 0.16, so it sits
            // sunk into the wood.
            m.Blob(Blue, 0.16f).At(0, 0.52f, 0).Glow();
        }),
        Held("Gun", m =>
        {
            m.Extrude(Beam, 0.1f, 0.01f, (-0.05f, 0.3f), (-0.05f, -0.2f), (0.02f, -0.55f), (0.24f, -0.5f), (0.07f, -0.15f),
                (0.06f, 0.3f));
            m.Lathe(Steel, 6, (0.05f, -0.15f), (0.05f, 0.5f), (0.09f, 0.6f)).At(-0.06f, 0, 0);
        }),
        Held("Tool", m =>
        {
            m.Cylinder(Timber, 0.045f, 0.9f, 5).At(0, -0.45f, 0);
            // The head reaches from -0.12 to 0.36, so it straddles the handle with most of its
            // length on one side.
            m.Extrude(Steel, 0.1f, 0.02f, (-0.12f, 0.25f), (0.1f, 0.24f), (0.32f, 0.08f), (0.36f, 0.5f), (0.1f, 0.4f),
                (-0.12f, 0.4f));
        }),
        Held("Ammo", m => m.Group(arrow =>
        {
            // The arrow is modelled through the origin, so after a tilt of 10 degrees the three
            // copies cross at their middles like a loose bundle.
            arrow.Cylinder(Timber, 0.025f, 0.7f, 4).At(0, -0.4f, 0);
            arrow.Cone(Steel, 0.07f, 0.18f, 4).At(0, 0.3f, 0);
            arrow.Box(Red, 0.14f, 0.18f, 0.02f, taper: 0.4f).At(0, -0.32f, 0);
        }).Turn(0, 0, 10).Around(3)),
        Held("Scroll", m =>
        {
            m.Cylinder(Linen, 0.13f, 0.65f).At(0, -0.32f, 0);
            // The rod is 0.2 longer than the paper and shows by about 0.1 at either end.
            m.Cylinder(Beam, 0.05f, 0.85f, 5).At(0, -0.42f, 0);
            m.Cylinder(Red, 0.14f, 0.1f).At(0, -0.05f, 0);
        }),
        Standing("Shield", m =>
        {
            m.Extrude(Steel, 0.08f, 0.02f, (0, 0), (0.3f, 0.25f), (0.33f, 0.72f), (-0.33f, 0.72f), (-0.3f, 0.25f));
            // The blue plate is smaller in outline but thicker, 0.12 against 0.08, so it stands
            // out on both faces and leaves a steel rim.
            m.Extrude(Blue, 0.12f, 0.02f, (0, 0.1f), (0.23f, 0.3f), (0.25f, 0.64f), (-0.25f, 0.64f), (-0.23f, 0.3f));
        }),
        Standing("Armor", m =>
        {
            m.Loft(Hide, 0.5f, (0, 0.5f, 0.34f, 0), (0.18f, 0.42f, 0.3f, 0), (0.48f, 0.56f, 0.38f, 0), (0.6f, 0.3f, 0.22f, 0));
            // Tilted outwards and mirrored, one dome makes both shoulders.
            m.Dome(Steel, 0.17f, 6).Turn(0, 0, -30).At(0.29f, 0.45f, 0).Mirror();
            m.Box(Brass, 0.46f, 0.07f, 0.34f, 0.03f).At(0, 0.18f, 0);
        }),
        Standing("Helmet", m =>
        {
            m.Lathe(Steel, 8, (0.3f, 0), (0.3f, 0.28f), (0.2f, 0.46f), (0, 0.54f));
            m.Box(Dark, 0.34f, 0.08f, 0.1f).At(0, 0.22f, 0.25f);
            m.Box(Red, 0.07f, 0.2f, 0.4f, 0.03f).At(0, 0.55f, -0.04f);
        }),
        Standing("Boots", m => m
            .Loft(Hide, 0.4f, (0, 0.22f, 0.46f, 0.08f), (0.15f, 0.22f, 0.42f, 0.07f), (0.2f, 0.2f, 0.22f, 0),
                (0.5f, 0.26f, 0.28f, 0))
            .Shade().At(0.15f, 0, 0).Mirror()),
        Standing("Ring", m =>
        {
            // A torus lies flat, so it is turned upright to show its hole, with the stone set on
            // top.
            m.Torus(Brass, 0.2f, 0.1f, 10).Turn(90, 0, 0).At(0, 0.25f, 0);
            m.Blob(Red, 0.12f).At(0, 0.53f, 0);
        }),
        Standing("Potion", m => Bottle(m, Red)),
        Standing("Mana", m => Bottle(m, Blue)),
        Standing("Food", m =>
        {
            m.Sphere(Color.Hex(0xB85C30), 0.24f, 7).Scale(1.3f, 1, 1).At(-0.1f, 0.24f, 0);
            m.Limb(Bone, new(0, 0.24f, 0), new(0.45f, 0.34f, 0), 0.05f, 0.08f, 5);
        }),
        Standing("Gem", m => m.Lathe(Color.Hex(0xC860F0), 6, (0, 0), (0.3f, 0.34f), (0.18f, 0.5f)).Jitter(0.2f)),
        Standing("Crate", m => m.Add(Clutter.Crate.Mesh).Scale(0.55f)),
        Standing("Sack", m => m.Add(Clutter.Sack.Mesh).Scale(0.75f)),
        Standing("Wood", m => m.Add(Clutter.Woodpile(Biome.Green).Mesh).Scale(0.42f)),
        Standing("Ore", m => m.Blob(Masonry, 0.3f).Roughen(0.06f)
            .Paint(Color.Hex(0xD8884C), (_, normal) => normal.X * normal.Y > 0.1f).At(0, 0.25f, 0)),
        Standing("Herb",
            m => m.Extrude(Green, 0.03f, 0, (0, 0), (0.13f, 0.36f), (0, 0.62f), (-0.13f, 0.36f)).Turn(25, 0, 0).Around(4)),
    ];

    /// <summary>
    /// Shared by the potion and mana drops, which differ only in the colour passed in. The colour
    /// fills the bottle up to the profile point at 0.32, and what lies above is painted as glass.
    /// </summary>
    public static void Bottle(MeshBuilder m, Color potion)
    {
        m.Lathe(potion, 7, (0.14f, 0), (0.25f, 0.14f), (0.22f, 0.32f), (0.08f, 0.42f), (0.09f, 0.54f))
            .Paint(Color.Hex(0xD4ECF4), (middle, _) => middle.Y > 0.32f).Glow(0.4f);
        m.Cylinder(Timber, 0.07f, 0.1f, 5).At(0, 0.54f, 0);
    }

    public void AddRecipes(Catalogue catalogue)
    {
        // The loop variables are new on each pass, so every callback keeps its own mesh. The kind
        // "Sword" becomes the template "SwordDrop".
        foreach (var (kind, mesh) in Models)
            catalogue.AddTemplate(kind + "Drop", root => root.Add<MeshRenderer>(renderer => renderer.Mesh = mesh));
    }

    /// <summary>Something long, modelled upright about its middle and shown aslant.</summary>
    private static (string, Mesh) Held(string kind, Action<MeshBuilder> model) =>
        Standing(kind, m => m.Group(model).Turn(0, 0, -50).At(0, 0.35f, 0));

    // Loot shines a little, so that it stands out in shade and at dusk.
    private static (string, Mesh) Standing(string kind, Action<MeshBuilder> model) =>
        (kind, MeshBuilder.Model(m => m.Group(model).Glow(0.5f)));
}
