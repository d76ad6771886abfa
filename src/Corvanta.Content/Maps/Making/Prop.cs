namespace Corvanta.Content;

/// <summary>
/// A piece of scenery: its model, the room it takes, what of it is solid, and any light or particles it gives off.
/// </summary>
/// <param name="room">The radius in which nothing else is scattered; 0 for grass and the like, which casts no shadow
/// either.</param>
internal sealed class Prop(float room, Action<MeshBuilder> model, int seed = 0)
{
    public Mesh Mesh { get; } = MeshBuilder.Model(model, seed);

    public float Room => room;

    public List<Action<SceneObject>> Solids { get; } = [];

    public List<Action<SceneObject>> Effects { get; } = [];

    public (Color Color, float Reach)? Light { get; private set; }

    /// <summary>Adds an upright round collider.</summary>
    public Prop Post(float radius, float height = 2.5f, float x = 0, float z = 0)
    {
        Solids.Add(root => root.Add<CapsuleCollider>(post =>
            (post.radius, post.height, post.center) = (radius, 2 * MathF.Max(height, radius), new Vector3(x, 0, z))));
        return this;
    }

    /// <summary>Adds a box collider that stands on the ground.</summary>
    public Prop Block(float width, float height, float depth, float z = 0)
    {
        Solids.Add(root => root.Add<BoxCollider>(box =>
            (box.size, box.center) = (new Vector3(width, height + 1, depth), new(0, height / 2 - 0.5f, z))));
        return this;
    }

    public Prop With(Action<SceneObject> effect, float x = 0, float y = 0, float z = 0)
    {
        Effects.Add(root => effect(root.AddChild("Effect", new Vector3(x, y, z))));
        return this;
    }

    /// <summary>Throws a pool of light on the ground and the scenery around.</summary>
    public Prop Shining(Color color, float reach)
    {
        Light = (color, reach);
        return this;
    }
}

/// <summary>A prop in its place.</summary>
internal readonly record struct PlacedProp(Prop Prop, Vector3 Position, float Heading, float Scale, Color Tint);
