/*
 * Builds the objects that the physics and navigation tests share, each made by At as a new scene
 * object with its collider added, and offers a tolerant comparison of positions.
 */
namespace Corvanta.Platform.Tests;

/// <summary>Things to collide with and walk round.</summary>
internal static class Props
{
    public static SceneObject At(Vector3 position, string name = "Prop")
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        return thing;
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, Vector3 angles = default)
    {
        var box = At(position, "Box").Add(new BoxCollider { size = size });
        box.Transform.EulerAngles = angles;
        return box;
    }

    public static SphereCollider Ball(Vector3 position, float radius = 0.5f, bool isTrigger = false) =>
        At(position, "Ball").Add(new SphereCollider { radius = radius, isTrigger = isTrigger });

    /// <summary>
    /// The field is centred on the origin, so a side of 60 reaches ±30. Heights are taken on a grid
    /// of 1.5 with triangles between, so ask SurfaceAt for the exact ground and not the function.
    /// </summary>
    public static TerrainCollider Terrain(Func<float, float, float> heightAt, float side = 60) =>
        At(Vector3.Zero, "Terrain").Add(new TerrainCollider { heights = new HeightField(new Vector2(side), 1.5f, heightAt) });

    /// <summary>A body the size of a hero, with its feet at the position.</summary>
    public static Body Walker(Vector3 position)
    {
        var walker = At(position, "Walker");
        // The centre at half the height puts the capsule's lowest point at the object's position.
        walker.Add(new CapsuleCollider { radius = 0.4f, height = 1.8f, center = new Vector3(0, 0.9f, 0) });
        return walker.Add<Body>();
    }

    /// <summary>
    /// Stays within ±2 and never rises by more than 2 / 5 = 0.4 per unit, about 22 degrees, so a
    /// walker can stand anywhere on it.
    /// </summary>
    public static float Hills(float x, float z) => 2 * MathF.Sin(x / 5) * MathF.Cos(z / 6);

    /// <summary>
    /// The limit is inclusive, and a NaN position fails because the comparison is then false.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
