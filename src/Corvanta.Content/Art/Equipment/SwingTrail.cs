namespace Corvanta.Content;

/// <summary>The arc that a blade leaves in the air: a ribbon on a chain of bones, each of which chases the one before.</summary>
internal sealed class SwingTrail : Component
{
    private const int Links = 8;
    private const float LagSeconds = 0.016f;

    /// <summary>The degrees between blade and tail at which the ribbon begins to show, and shows fully.</summary>
    private const float FaintArc = 45, FullArc = 85;

    private static readonly Rig Chain =
        Enumerable.Range(0, Links).Aggregate(new Rig(), (rig, link) => rig.Bone($"Link{link}", null, default));

    private static readonly Mesh Ribbon = MeshBuilder.Model(Chain, m =>
    {
        for (var link = 1; link < Links; link++)
        {
            float ahead = (link - 1f) / (Links - 1), behind = link / (Links - 1f);
            // Modelled flat, with x for the way along the ribbon, and then folded up onto the blade.
            m.Face(Color.White, Inner(ahead), new(ahead, 1, 0), new(behind, 1, 0), Inner(behind))
                .Recolor((point, white) => white.WithAlpha((1 - point.X) * point.Y * point.Y))
                .Bones($"Link{link - 1}", $"Link{link}", point => Maths.InverseLerp(ahead, behind, point.X))
                .Scale(0, 1, 1);
        }

        static Vector3 Inner(float along) => new(along, float.Lerp(0.25f, 0.9f, along), 0);
    });

    // In the wielder's space, so that running and turning leave no trail.
    private readonly (Vector3 Position, Quaternion Rotation)[] poses = new (Vector3, Quaternion)[Links];
    private SkinnedMeshRenderer? ribbon;
    private bool hasPoses;

    public static void AddTo(SceneObject blade, float length, Color color)
    {
        var holder = blade.AddChild(nameof(Ribbon));
        holder.Transform.LocalScale = new Vector3(length);
        // Were it active as the blade is equipped, it would be taken for armour and given the wearer's bones.
        holder.SetActive(false);
        var ribbon = Chain.Attach(holder, Ribbon);
        ribbon.Material = new Material { Color = color, Blend = BlendMode.Fade, Unlit = true, DoubleSided = true };
        ribbon.CastsShadows = false;
        blade.Add<SwingTrail>().ribbon = ribbon;
    }

    protected override void OnEnable() => hasPoses = false;

    protected override void OnLateUpdate()
    {
        var wielder = Transform.Root;
        poses[0] =
            (wielder.InverseTransformPoint(Transform.Position), Quaternion.Conjugate(wielder.Rotation) * Transform.Rotation);
        var chase = hasPoses ? Time.Delta / (Time.Delta + LagSeconds) : 1;
        hasPoses = true;
        for (var link = 1; link < Links; link++)
        {
            poses[link] = (Vector3.Lerp(poses[link].Position, poses[link - 1].Position, chase),
                Quaternion.Lerp(poses[link].Rotation, poses[link - 1].Rotation, chase));
        }

        var strength =
            Maths.InverseLerp(FaintArc, FullArc, Vector3.Angle(poses[0].Rotation * Vector3.Up, poses[^1].Rotation * Vector3.Up));
        ribbon!.SceneObject.SetActive(strength > 0);
        if (strength == 0)
            return;

        ribbon.Material.Color = ribbon.Material.Color.WithAlpha(strength);
        for (var link = 0; link < Links; link++)
            ribbon.Bones[link].SetPose(wielder.TransformPoint(poses[link].Position), wielder.Rotation * poses[link].Rotation);
    }
}
