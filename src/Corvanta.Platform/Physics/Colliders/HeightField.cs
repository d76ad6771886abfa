namespace Corvanta.Platform;

/// <summary>
/// Ground heights on a square grid centred on the origin. Each cell is two triangles, split from corner (x, z) to corner
/// (x + 1, z + 1); a mesh built from <see cref="Corner"/> with the same split shows exactly what is walked on.
/// </summary>
public sealed class HeightField
{
    private readonly float[,] heights;

    /// <param name="size">The extent along x and z.</param>
    /// <param name="cellSize">The side of a cell.</param>
    /// <param name="heightAt">The height at a corner's x and z.</param>
    public HeightField(Vector2 size, float cellSize, Func<float, float, float> heightAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        CellSize = cellSize;
        Columns = Math.Max(1, (int)MathF.Round(size.X / cellSize));
        Rows = Math.Max(1, (int)MathF.Round(size.Y / cellSize));
        heights = new float[Columns + 1, Rows + 1];

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var corner = Corner(column, row);
                var height = heights[column, row] = heightAt(corner.X, corner.Z);
                (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
            }
        }

        Box = new Aabb(Corner(0, 0) with { Y = lowest }, Corner(Columns, Rows) with { Y = highest });
    }

    public int Columns { get; }

    public int Rows { get; }

    public float CellSize { get; }

    internal Aabb Box { get; }

    /// <summary>A level square at height 0.</summary>
    public static HeightField Flat(float side) => new(new Vector2(side), side / MathF.Ceiling(side / 4), (_, _) => 0);

    /// <summary>A corner of the grid, from (0, 0) to (<see cref="Columns"/>, <see cref="Rows"/>).</summary>
    public Vector3 Corner(int column, int row) =>
        new((column - Columns / 2f) * CellSize, heights[column, row], (row - Rows / 2f) * CellSize);

    /// <summary>The height of the surface; beyond the edge, that of the edge.</summary>
    public float HeightAt(float x, float z) => Sample(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        var rise = Sample(x, z).Rise;
        return new Vector3(-rise.X, CellSize, -rise.Y).Normalized;
    }

    /// <summary>The cell over a point, or the nearest one.</summary>
    internal (int Column, int Row) CellAt(float x, float z) =>
        (Math.Clamp((int)(x / CellSize + Columns / 2f), 0, Columns - 1),
            Math.Clamp((int)(z / CellSize + Rows / 2f), 0, Rows - 1));

    private (float Height, Vector2 Rise) Sample(float x, float z)
    {
        var (column, row) = CellAt(x, z);
        var near = Corner(column, row);
        var far = heights[column + 1, row + 1];
        var within = Vector2.Clamp(new Vector2(x - near.X, z - near.Z) / CellSize, Vector2.Zero, Vector2.One);
        var rise = within.X > within.Y
            ? new Vector2(heights[column + 1, row] - near.Y, far - heights[column + 1, row])
            : new Vector2(far - heights[column, row + 1], heights[column, row + 1] - near.Y);
        return (near.Y + Vector2.Dot(rise, within), rise);
    }
}
