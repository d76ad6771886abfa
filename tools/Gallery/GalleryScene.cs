/*
 * Puts the whole gallery together: Build makes a root object with lighting, the landscape, the
 * camp, four particle emitters, the knight and the main camera. The camp is one static mesh merged
 * from the props. Its fire and crystals share their positions with the emitters, so flames and
 * glitter move with them. Build leaves the lighting's atmosphere as it is; Dusk is there for a
 * caller to apply.
 */
namespace Corvanta.Testing;

/// <summary>A camp by a pond that uses everything the renderer can do. The gallery playtest and the benchmark draw it.</summary>
internal static class GalleryScene
{
    /// <summary>
    /// Their height of 0 is right because the ground is level within 10 of the origin and outside
    /// the pond's bowl. A spot beyond that would need GalleryLandscape.HeightAt.
    /// </summary>
    private static readonly Vector3 Hearth = new(2, 0, 0.8f), Shrine = new(-4.6f, 0, 2.6f), Oak = new(-5.2f, 0, -2.2f);

    private static readonly Mesh Camp = MeshBuilder.Model(m =>
    {
        m.Add(GalleryProps.Campfire).At(Hearth);
        m.Add(GalleryProps.Tent).Turn(0, 200, 0).At(2.4f, 0, 5);
        m.Add(GalleryProps.Crystals).At(Shrine);
        // OakCrown depends on this scale: the big ball of leaves is at 3.1 x 1.1 = 3.41 and the
        // lower ones at 2.75, around its 3.3.
        m.Add(GalleryProps.Oak).Scale(1.1f).At(Oak);
        // Repeating before turning swings the three sections as one straight row.
        m.Add(GalleryProps.Fence).Repeat(3, new Vector3(1.6f, 0, 0)).Turn(0, -12, 0).At(-4.4f, 0, 5.4f);
    });

    /// <summary>
    /// The fog is complete at 55, short of the ground's far edge, which is 72.5 in z from the
    /// camera that Build places.
    /// </summary>
    public static Atmosphere Dusk { get; } = new()
    {
        SunDirection = new Vector3(-0.7f, -0.42f, -0.25f),
        SunColor = Color.Hex(0xFFB078),
        SkyLight = Color.Hex(0x62669E),
        GroundLight = Color.Hex(0x4A4058),
        SkyColor = Color.Hex(0x2B2D5C),
        FogColor = Color.Hex(0x8A6A88),
        FogStart = 10,
        FogEnd = 55,
    };

    /// <summary>The middle of the leaves of the tree next to the knight.</summary>
    public static Vector3 OakCrown => Oak + Vector3.Up * 3.3f;

    public static void Build()
    {
        var root = new SceneObject("Gallery");
        root.Add<SceneLighting>();
        GalleryLandscape.AddTo(root);
        root.AddChild("Camp").Add<MeshRenderer>(camp => (camp.Mesh, camp.Material.RevealsFocus) = (Camp, true));
        AddParticles(root);

        var knight = GalleryKnight.Create(root, Vector3.Zero, heading: 165);
        // The knight becomes the focus that the woods' and the camp's materials are set to reveal.
        Camera.AddMain(
            root, new Vector3(0.5f, 7, -12.5f), target: new Vector3(0.5f, 1, 1), fieldOfView: 45).Focus = knight.Transform;
    }

    private static void AddParticles(SceneObject root)
    {
        Emit("Flames", Hearth + Vector3.Up * 0.3f, rate: 30, flames =>
        {
            (flames.Sprite, flames.Additive, flames.Radius, flames.Spread, flames.Spin) =
                (ParticleSprites.Puff, false, 0.22f, 8, (-90, 90));
            (flames.Lifetime, flames.Speed, flames.Size, flames.Growth) = ((0.6f, 1), (0.8f, 1.4f), (0.45f, 0.7f), 0.15f);
            (flames.StartColor, flames.EndColor) = (Color.Hex(0xFFDC50), Color.Hex(0xF03C14));
        });
        // With no speed and an opacity of 0.2, these large sprites hang over the fire and overlap
        // into a glow.
        Emit("Firelight", Hearth + Vector3.Up * 0.6f, rate: 4, light =>
            (light.Speed, light.Size, light.StartColor, light.SortingOrder) = (0, (2.6f, 3.4f), Color.Hex(0xFF7A28, 0.2f), 1));
        Emit("Sparks", Hearth + Vector3.Up * 0.6f, rate: 9, sparks =>
        {
            (sparks.Facing, sparks.Speed, sparks.Size, sparks.Swirl) = (ParticleFacing.Motion, (1.5f, 2.6f), 0.12f, 120);
            sparks.StartColor = Color.Hex(0xFFC060);
        });
        Emit("Glitter", Shrine + Vector3.Up * 0.4f, rate: 9, glitter =>
        {
            (glitter.Sprite, glitter.Radius, glitter.Lifetime, glitter.Speed, glitter.Swirl) =
                (ParticleSprites.Star, 1, 2.5f, 0.7f, 70);
            glitter.StartColor = Color.Hex(0x9CF0FF);
        });

        void Emit(string name, Vector3 position, float rate, Action<ParticleSystem> configure) =>
            root.AddChild(name, position).Add<ParticleSystem>(particles =>
            {
                (particles.Loop, particles.Rate) = (true, rate);
                // This runs after Loop and Rate are set, so an emitter's own settings win.
                configure(particles);
            });
    }
}
