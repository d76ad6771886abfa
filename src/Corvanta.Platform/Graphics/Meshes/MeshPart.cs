using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// A shape or group of a <see cref="MeshBuilder"/>. Every method changes the part as it now stands and returns it.
/// </summary>
public sealed partial class MeshPart
{
    private readonly MeshBuilder builder;

    internal MeshPart(MeshBuilder builder) => this.builder = builder;

    /// <summary>Three for each triangle.</summary>
    internal List<MeshVertex> Corners { get; } = [];

    /// <summary>Moves the part by an offset; for a new shape that is where it ends up.</summary>
    public MeshPart At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public MeshPart At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>
    /// Turns about the origin, in degrees: +x tips the top forwards, +y turns the front to the right, +z tips the top to -x.
    /// </summary>
    public MeshPart Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public MeshPart Scale(float factor) => Scale(factor, factor, factor);

    public MeshPart Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshPart Transform(Matrix4x4 matrix)
    {
        Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? InsideOut() : this;
    }

    /// <summary>Moves every corner freely: bends, bulges, draping over the ground.</summary>
    public MeshPart Warp(Func<Vector3, Vector3> move) => Change(corner => corner with { Position = move(corner.Position) });

    /// <summary>
    /// Narrows or widens about the y axis, from unchanged at the bottom to <paramref name="top"/> times the size.
    /// </summary>
    public MeshPart Taper(float top)
    {
        var heightOf = RelativeHeight();
        return Warp(point => (point * float.Lerp(1, top, heightOf(point))) with { Y = point.Y });
    }

    /// <summary>Curves the part: the bottom stays, and the top moves by <paramref name="offset"/>.</summary>
    public MeshPart Bend(Vector3 offset)
    {
        var heightOf = RelativeHeight();
        return Warp(point => point + offset * heightOf(point) * heightOf(point));
    }

    /// <summary>Shifts each corner at random by up to <paramref name="distance"/>, without tearing the surface.</summary>
    public MeshPart Roughen(float distance)
    {
        var seed = builder.Random.Next();
        return Warp(point => point + distance * new Vector3(
            ValueNoise.Hash(point, seed), ValueNoise.Hash(point, seed + 1), ValueNoise.Hash(point, seed + 2)));
    }

    /// <summary>Adds the mirror image across x = 0. What is bound to one bone of a pair is mirrored onto the other.</summary>
    public MeshPart Mirror() => AddCopy(copy =>
    {
        copy.Scale(-1, 1, 1);
        if (builder.Rig is { } rig)
            copy.Change(corner =>
                corner with { Bone = (byte)rig.Opposite(corner.Bone), SecondBone = (byte)rig.Opposite(corner.SecondBone) });
    });

    /// <summary>Makes <paramref name="count"/> in all, evenly around the y axis.</summary>
    public MeshPart Around(int count) => Repeat(count, (copy, number) => copy.Turn(0, 360f * number / count, 0));

    /// <summary>Makes <paramref name="count"/> in all, in a row.</summary>
    public MeshPart Repeat(int count, Vector3 step) => Repeat(count, (copy, number) => copy.At(step * number));

    /// <summary>Replaces the part with <paramref name="count"/> copies, each placed by its number from 0.</summary>
    public MeshPart Repeat(int count, Action<MeshPart, int> place)
    {
        var original = Corners.ToArray();
        Corners.Clear();
        for (var number = 0; number < count; number++)
            AddCopy(original, copy => place(copy, number));
        return this;
    }

    /// <summary>Makes thin faces, such as leaves and flags, visible from behind too.</summary>
    public MeshPart TwoSided() => AddCopy(copy => copy.InsideOut());

    public MeshPart InsideOut()
    {
        for (var i = 0; i < Corners.Count; i += 3)
            (Corners[i + 1], Corners[i + 2]) = (Corners[i + 2], Corners[i + 1]);
        return this;
    }

    /// <summary>Removes faces by their middle and normal: a helmet's opening, undersides that nobody sees.</summary>
    public MeshPart Cut(Func<Vector3, Vector3, bool> isCut)
    {
        // Kept faces move forward in place: a list built from a query of unknown length would borrow its arrays from the shared
        // pool, and meshes are made on worker threads, each of which would keep a set of them long after.
        var corners = CollectionsMarshal.AsSpan(Corners);
        var kept = 0;
        for (var i = 0; i + 3 <= corners.Length; i += 3)
        {
            var face = corners.Slice(i, 3);
            if (isCut(Middle(face), Normal(face)))
                continue;
            face.CopyTo(corners[kept..]);
            kept += 3;
        }

        Corners.RemoveRange(kept, Corners.Count - kept);
        return this;
    }

    /// <summary>Binds the whole part to one bone of the rig.</summary>
    public MeshPart Bone(string name)
    {
        var bone = BoneNumber(name);
        return Change(corner => corner with { Bone = bone, SecondBone = bone, Blend = 0 });
    }

    /// <summary>Binds the bottom of the part to one bone and its top to another, so that it bends: capes, robes, necks.</summary>
    public MeshPart Bones(string bottom, string top) => Bones(bottom, top, RelativeHeight());

    /// <summary>Binds each corner between two bones, by a share from 0 (the first) to 1 (the second).</summary>
    public MeshPart Bones(string first, string second, Func<Vector3, float> shareAt)
    {
        var (from, to) = (BoneNumber(first), BoneNumber(second));
        return Change(corner => corner with { Bone = from, SecondBone = to, Blend = ToByte(shareAt(corner.Position)) });
    }

    /// <summary>
    /// Lets the wind move the part, more the higher up, unless <paramref name="evenly"/> (water). 1 is a quarter unit.
    /// </summary>
    public MeshPart Sway(float amount, bool evenly = false)
    {
        var heightOf = RelativeHeight();
        return Change(corner => corner with { Sway = ToByte(amount * (evenly ? 1 : heightOf(corner.Position))) });
    }

    internal static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        // Divided by hand, because the cross product of a tiny face is shorter than what counts as zero.
        var cross = Vector3.Cross(b - a, c - a);
        return cross / MathF.Max(cross.Length(), 1e-20f);
    }

    /// <summary>Skips faces without area, so that shapes may collapse their rings into edges and points.</summary>
    internal void AddTriangle(Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-16f)
            return;
        var packed = color.Packed;
        Corners.AddRange([new(a, packed), new(b, packed), new(c, packed)]);
    }

    private static byte ToByte(float amount) => (byte)MathF.Round(Maths.Clamp01(amount) * byte.MaxValue);

    private static Vector3 Middle(ReadOnlySpan<MeshVertex> face) => (face[0].Position + face[1].Position + face[2].Position) / 3;

    private static Vector3 Normal(ReadOnlySpan<MeshVertex> face) => Normal(face[0].Position, face[1].Position, face[2].Position);

    private byte BoneNumber(string name) =>
        (byte)(builder.Rig ?? throw new InvalidOperationException($"A mesh without a rig has no bone \"{name}\".")).IndexOf(name);

    private MeshPart AddCopy(Action<MeshPart> change) => AddCopy(Corners.ToArray(), change);

    private MeshPart AddCopy(MeshVertex[] original, Action<MeshPart> change)
    {
        var copy = new MeshPart(builder);
        copy.Corners.AddRange(original);
        change(copy);
        Corners.AddRange(copy.Corners);
        return this;
    }

    private MeshPart Change(Func<MeshVertex, MeshVertex> change)
    {
        foreach (ref var corner in CollectionsMarshal.AsSpan(Corners))
            corner = change(corner);
        return this;
    }

    /// <summary>Measures a point from 0 at the part's present bottom to 1 at its top.</summary>
    private Func<Vector3, float> RelativeHeight()
    {
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var corner in Corners)
            (bottom, top) = (MathF.Min(bottom, corner.Position.Y), MathF.Max(top, corner.Position.Y));
        return point => top > bottom ? (point.Y - bottom) / (top - bottom) : 1;
    }
}
