namespace Corvanta.Platform;

/// <summary>
/// The plan of a skeleton: named joints at their resting places in the model's space. At rest no bone is turned, so a clip
/// turns every bone about the model's own axes.
/// </summary>
public sealed class Rig
{
    public const int MaxBones = 64;

    private readonly List<RigBone> bones = [];

    /// <summary>Adds a bone below one added earlier, or with no parent directly below the model.</summary>
    public Rig Bone(string name, string? parent, Vector3 position)
    {
        if (bones.Count == MaxBones)
            throw new InvalidOperationException($"A rig holds at most {MaxBones} bones.");
        if (bones.Exists(bone => bone.Name == name))
            throw new ArgumentException($"The rig already has a bone \"{name}\".", nameof(name));
        bones.Add(new RigBone(name, parent is null ? -1 : IndexOf(parent), position));
        return this;
    }

    /// <summary>
    /// Adds "<paramref name="name"/>R" at a place on the right (+x) and "<paramref name="name"/>L" opposite it.
    /// </summary>
    /// <param name="parent">A single bone, or the name of an earlier pair.</param>
    public Rig Pair(string name, string parent, Vector3 right)
    {
        var isSingle = bones.Exists(bone => bone.Name == parent);
        return Bone(name + "R", isSingle ? parent : parent + "R", right)
            .Bone(name + "L", isSingle ? parent : parent + "L", right with { X = -right.X });
    }

    public int IndexOf(string name) => bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no bone \"{name}\".", nameof(name));

    public Vector3 PositionOf(string name) => bones[IndexOf(name)].Position;

    /// <summary>The other bone of a pair; a single bone is its own opposite.</summary>
    public int Opposite(int index)
    {
        var name = bones[index].Name;
        var other = name.EndsWith('R') ? name[..^1] + "L" : name.EndsWith('L') ? name[..^1] + "R" : name;
        return bones.FindIndex(bone => bone.Name == other) is >= 0 and var found ? found : index;
    }

    /// <summary>Makes an object for each bone below <paramref name="model"/>, and returns them in the rig's order.</summary>
    public Transform[] CreateBones(SceneObject model)
    {
        var made = new Transform[bones.Count];
        foreach (var (index, bone) in bones.Index())
        {
            var isRoot = bone.Parent < 0;
            made[index] = (isRoot ? model : made[bone.Parent].SceneObject).AddChild(bone.Name).Transform;
            made[index].LocalPosition = bone.Position - (isRoot ? Vector3.Zero : bones[bone.Parent].Position);
        }
        return made;
    }

    /// <summary>Gives <paramref name="model"/> this skeleton and a renderer that draws the mesh on it.</summary>
    public SkinnedMeshRenderer Attach(SceneObject model, Mesh mesh)
    {
        var made = CreateBones(model);
        return model.Add<SkinnedMeshRenderer>(skin => (skin.Mesh, skin.Bones, skin.RootBone) = (mesh, made, made[0]));
    }

    internal Matrix4x4[] BindPoses() => [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
}

/// <param name="Parent">The parent's index in the rig, or -1.</param>
internal readonly record struct RigBone(string Name, int Parent, Vector3 Position);
