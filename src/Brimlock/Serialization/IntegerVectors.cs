namespace Brimlock;

/// <summary>Two whole numbers, such as a cell of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
