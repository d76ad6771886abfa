using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>Unseen walls, fixed in the world, that stop bodies and nothing else: rays and missiles pass through.</summary>
internal sealed class FenceCollider : Collider
{
    private const float Thickness = 0.1f;
    private readonly List<(Convex Wall, Aabb Box)> walls = [];
    private Aabb box;

    internal override bool StopsBodiesOnly => true;

    public void Clear() => walls.Clear();

    /// <summary>Adds an upright wall between two points, centred on their height.</summary>
    public void AddWall(Vector3 from, Vector3 to, float height)
    {
        var along = (to - from).Flat;
        var wall = Convex.Cuboid((from + to) / 2, new Vector3(Thickness, height, along.Length()), Quaternion.LookRotation(along));
        walls.Add((wall, wall.Box));
        Reshape(ref box, box.Joined(wall.Box));
    }

    internal override Aabb Measure() => box;

    internal override void CollectPieces(in Aabb region, List<Convex> pieces)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(walls))
        {
            if (entry.Box.Touches(region))
                pieces.Add(entry.Wall);
        }
    }
}
