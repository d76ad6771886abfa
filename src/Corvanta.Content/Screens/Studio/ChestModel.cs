/*
 * Makes animated chests from one skeleton and two clips shared by all, and a mesh that each record
 * builds from its own colours. Box and Lid model the two mesh groups, each bound to the bone of
 * the same name. AddFigureTo attaches the bare figure, and MakeTemplate adds motes, an animator, a
 * collider and an AnimationBox to that figure.
 */
namespace Corvanta.Content;

/// <summary>A treasure chest that faces -z, rattles while it is shut, and throws its lid back in its opening state.</summary>
internal sealed record ChestModel(string Name, Color Planks, Color Bands, Glow Light, string Opening)
{
    private const float Width = 2.2f, Depth = 1.4f, Height = 0.95f;

    /// <summary>
    /// The lid's bone lies on the top back edge, at y 0.95 and z 0.7, so turning it swings the lid
    /// as on a hinge.
    /// </summary>
    private static readonly Rig Skeleton =
        new Rig().Bone("Box", null, Vector3.Zero).Bone("Lid", "Box", new Vector3(0, Height, Depth / 2));

    /// <summary>
    /// Key times are fractions of the length: the chest rests until 0.6 × 1.8 = 1.08 s and shakes
    /// until about 1.55 s. It starts and ends at rest so that the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Rattle = new(nameof(Rattle), 1.8f,
        (0, Pose.Rest), (0.6f, Pose.Rest),
        (0.68f, Pose.Rest.Turn("Box", 0, 0, 3).Move("Box", 0, 0.1f, 0).Turn("Lid", 7)),
        (0.76f, Pose.Rest.Turn("Box", 0, 0, -3).Move("Box", 0, 0.06f, 0).Turn("Lid", 4)),
        (0.86f, Pose.Rest), (1, Pose.Rest));

    /// <summary>
    /// The squash nearly keeps the volume (1.1 × 0.82 × 1.1 ≈ 0.99), and 105 degrees carries the
    /// lid past upright.
    /// </summary>
    private static readonly AnimationClip Burst = new(nameof(Burst), 0.55f,
        (0, Pose.Rest), (0.2f, Pose.Rest.Scale("Box", 1.1f, 0.82f, 1.1f)), (1, Pose.Rest.Turn("Lid", 105), Ease.Overshoot));

    public static ChestModel Wooden { get; } =
        new("Wooden chest", Color.Hex(0xA87444), Color.Hex(0x585460), Glow.Steel, "wooden_reopen");
    public static ChestModel Silver { get; } =
        new("Silver chest", Color.Hex(0x4C6484), Color.Hex(0xD0D8E4), Glow.Frost, "silver_reopen");

    public static ChestModel Golden { get; } =
        new("Gold chest", Color.Hex(0xA8402C), Color.Hex(0xF8C848), Glow.Holy, AnimationBox.GoldenOpening);

    public static ChestModel Obsidian { get; } =
        new("Obsidian chest", Color.Hex(0x342C48), Color.Hex(0x9C7CE8), Glow.Shadow, AnimationBox.MagicalOpening);

    /// <summary>
    /// Built on first use and then kept, so naming a chest costs no modelling until one is made.
    /// </summary>
    private Mesh Mesh => field ??= MeshBuilder.Model(Skeleton, m =>
    {
        m.Group(Box).Bone("Box");
        // Lid models its parts from the rim at y 0, so the group is lifted to the top of the box.
        m.Group(Lid).At(0, Height, 0).Bone("Lid");
    });

    /// <summary>The shut chest alone, standing still.</summary>
    public void AddFigureTo(SceneObject root)
    {
        var figure = root.AddChild("Figure");
        // The turn is on the child, which leaves the root's motes and collider square to the
        // viewer.
        figure.Transform.LocalEulerAngles = new Vector3(0, -16, 0);
        Skeleton.Attach(figure, Mesh);
    }

    /// <summary>The chest that can be touched, once it has been given its item.</summary>
    public SceneObject MakeTemplate(SceneObject card) => Template.Create(Name, root =>
    {
        AddFigureTo(root);
        root.AddChild("Glitter").Motes(Light, rate: 14, radius: 1.7f, speed: 1.1f).Endless();
        // The chest starts in Shut, which loops Rattle. The opening state has no transition here,
        // and its name differs between chests while the clip is the same.
        root.Add<Animator>(animator => animator.Controller = new AnimatorController(
            new AnimatorLayer(new AnimatorState("Shut", "Shut") { Loops = true }) { LooseStates = [new(Opening, "Open")] })
        { ["Shut"] = Rattle, ["Open"] = Burst });
        // Starts disabled, so the chest takes no touches until the collider is switched on.
        root.Add(new BoxCollider2D { center = Vector3.Up * 0.8f, size = new Vector2(2.8f, 2.2f), Enabled = false });
        root.Add(new AnimationBox { card = card });
    });

    private void Box(MeshBuilder m)
    {
        // Three planks, each a third of the height, centred at 0.16, 0.48 and 0.79, fill the box
        // exactly.
        m.Box(Planks, Width, Height / 3, Depth, bevel: 0.03f).At(0, Height / 6, 0).Repeat(3, Vector3.Up * Height / 3).Shade(0.3f)
            .Jitter();
        m.Box(Bands, 0.24f, Height, Depth + 0.08f, bevel: 0.03f).At(0.82f, Height / 2, 0).Mirror();
        // The hoops are centred at 0.08 and 0.87, so they end flush with the bottom and the top.
        m.Box(Bands, Width + 0.12f, 0.16f, Depth + 0.12f, bevel: 0.04f).At(0, 0.08f, 0).Repeat(2, Vector3.Up * (Height - 0.16f));
        // The glow lies at the rim, inside the lid's vault, and comes into view as the lid opens.
        m.Dome(Light.Hot, 0.5f).Scale(2, 0.3f, 1.2f).At(0, Height, 0).Roughen(0.02f).Jitter(0.1f).Glow();
        m.Blob(Bands.Shaded(1.15f), 0.055f).At(0.82f, 0.34f, -Depth / 2 - 0.04f).Repeat(2, Vector3.Up * 0.27f).Mirror();
    }

    private void Lid(MeshBuilder m)
    {
        Vault(Planks, Width, Depth / 2).Jitter();
        Vault(Bands, 0.24f, Depth / 2 + 0.05f).At(0.82f, 0, 0).Mirror();
        m.Box(Bands, Width + 0.12f, 0.14f, Depth + 0.12f, bevel: 0.04f).At(0, 0.08f, 0);
        m.Extrude(Bands.Shaded(1.1f), 0.12f, 0.03f, (-0.27f, 0.24f), (-0.27f, -0.2f), (0, -0.44f), (0.27f, -0.2f), (0.27f, 0.24f))
            .At(0, 0, -Depth / 2 - 0.08f);
        m.Blob(Light.Cool, 0.14f).Scale(1, 1.3f, 0.6f).At(0, -0.05f, -Depth / 2 - 0.16f).Jitter(0.15f).Glow(0.8f);

        // Seven points, 30 degrees apart, trace a half circle flattened to 0.85 and raised by 0.1;
        // the planks' radius of 0.7 peaks at about 0.7. The quarter turn lays the extrusion along
        // the chest's width.
        MeshPart Vault(Color color, float length, float radius) => m
            .Extrude(color, length, 0, [.. Enumerable.Range(0, 7).Select(step => float.SinCosPi(step / 6f))
                .Select(turn => (radius * turn.CosPi, 0.1f + 0.85f * radius * turn.SinPi))])
            .Turn(0, 90, 0);
    }
}
