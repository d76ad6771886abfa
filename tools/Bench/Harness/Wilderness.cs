namespace Corvanta.Bench;

/// <summary>A map like the game's own: hills, ponds and a cliff, strewn with trees, rocks and walls.</summary>
internal static class Wilderness
{
    public const float Side = 150;
    public const int ObstacleCount = 250;

    private const float WaterLevel = -2.2f;

    /// <summary>Lays the map out in the current world. Its walkable area is not built yet.</summary>
    public static NavArea Create()
    {
        var ground = new SceneObject("Ground");
        var terrain = ground.Add(new TerrainCollider { heights = new HeightField(new Vector2(Side), 1.5f, HeightAt) });
        for (var i = 0; i < ObstacleCount; i++)
        {
            var obstacle = new SceneObject("Obstacle");
            obstacle.Transform.SetPose(terrain.SurfaceAt(Anywhere()), Quaternion.Euler(0, Rng.Range(0f, 360), 0));
            obstacle.Add<Collider>((i % 3) switch
            {
                0 => new CapsuleCollider { radius = Rng.Range(0.3f, 0.6f), height = 8 },
                1 => new SphereCollider { radius = Rng.Range(0.6f, 1.8f) },
                _ => new BoxCollider { size = new Vector3(Rng.Range(1f, 6), 4, Rng.Range(0.4f, 3)) },
            });
        }

        return ground.Add(new NavArea { isWalkable = point => point.Y > WaterLevel });
    }

    public static Vector3 Anywhere() => new Vector3(Rng.Range(-0.5f, 0.5f), 0, Rng.Range(-0.5f, 0.5f)) * Side;

    private static float HeightAt(float x, float z) =>
        2.5f * MathF.Sin(x / 11) * MathF.Cos(z / 13) + 8 * Maths.Smooth((x + 6 * MathF.Sin(z / 9) - 62) / 5);
}
