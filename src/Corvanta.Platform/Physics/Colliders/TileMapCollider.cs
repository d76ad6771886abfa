/*
 * Solid tiles sit in a set, SetTile widens their bounds, Measure fixes the corner, and
 * CollectPieces counts from that corner to build rectangles only for solid cells within both
 * region and bounds.
 */
namespace Corvanta.Platform;

/// <summary>
/// Solid square tiles in the XY plane. Tile (0, 0) has its lower left corner at the object, which must not be turned.
/// </summary>
public sealed class TileMapCollider : Collider
{
    private readonly HashSet<(int X, int Y)> solid = [];
    /// <summary>
    /// Inclusive bounds that start at (0, 0) and only widen, so they take in that tile even when it
    /// is empty.
    /// </summary>
    private (int X, int Y) lowest, highest;
    private Vector3 corner;

    public float tileSize { get; set => Reshape(ref field, value); } = 1;

    public override bool Is2D => true;

    public void SetTile(int x, int y, bool isSolid = true)
    {
        if (!isSolid)
        {
            // The bounds, and so the box, stay as they were, so no new measure is asked for.
            solid.Remove((x, y));
            return;
        }

        solid.Add((x, y));
        lowest = (Math.Min(lowest.X, x), Math.Min(lowest.Y, y));
        Reshape(ref highest, (Math.Max(highest.X, x), Math.Max(highest.Y, y)));
    }

    internal override Aabb Measure()
    {
        corner = (Transform.Position + center) with { Z = 0 };
        return Tile(lowest.X, lowest.Y).Box.Joined(Tile(highest.X, highest.Y).Box);
    }

    internal override void CollectPieces(in Aabb region, List<Convex> pieces)
    {
        var (from, to) = ((region.Min - corner) / tileSize, (region.Max - corner) / tileSize);
        // Floor, unlike a bare cast, rounds down below zero: from.Y = -0.5 starts at row -1, not
        // 0.
        for (var y = Math.Max(lowest.Y, (int)MathF.Floor(from.Y)); y <= MathF.Min(highest.Y, to.Y); y++)
        {
            for (var x = Math.Max(lowest.X, (int)MathF.Floor(from.X)); x <= MathF.Min(highest.X, to.X); x++)
            {
                if (solid.Contains((x, y)))
                    pieces.Add(Tile(x, y));
            }
        }
    }

    private Convex Tile(int x, int y) =>
        Convex.Rectangle(corner + new Vector3(x + 0.5f, y + 0.5f, 0) * tileSize, new Vector2(tileSize), Quaternion.Identity);
}
