using System.Runtime.InteropServices;

namespace Corvanta.Platform;

public sealed partial class MeshPart
{
    public MeshPart Paint(Color color) => Recolor((_, _) => color);

    /// <summary>Paints the faces chosen by their middle and normal: snow on top, a pale belly, stripes.</summary>
    public MeshPart Paint(Color color, Func<Vector3, Vector3, bool> isPainted) =>
        RecolorFaces((middle, normal, old) => isPainted(middle, normal) ? color : old);

    /// <summary>Blends from the part's colour at the bottom to <paramref name="top"/>.</summary>
    public MeshPart Gradient(Color top)
    {
        var heightOf = RelativeHeight();
        return Recolor((point, old) => Color.Lerp(old, top, heightOf(point)));
    }

    /// <summary>Darkens towards the bottom, which seats a thing on the ground and gives it volume.</summary>
    public MeshPart Shade(float amount = 0.25f)
    {
        var heightOf = RelativeHeight();
        return Recolor((point, old) => old.Shaded(1 - amount * (1 - heightOf(point))));
    }

    /// <summary>Makes each facet a little lighter or darker. Faces in one plane stay alike.</summary>
    public MeshPart Jitter(float amount = 0.06f)
    {
        const float Coarseness = 0.02f;
        var seed = builder.Random.Next();
        return RecolorFaces((middle, normal, old) =>
            old.Shaded(1 + amount * ValueNoise.Hash(normal * (1 + Vector3.Dot(normal, middle)) * Coarseness, seed)));
    }

    /// <summary>Makes the part shine in its own colour: eyes, flames, runes, windows.</summary>
    public MeshPart Glow(float amount = 1) => Change(corner => corner with { Glow = ToByte(amount) });

    /// <summary>Like <see cref="Glow"/>, but what already shines more stays as it is.</summary>
    public MeshPart GlowAtLeast(float amount) => Change(corner => corner with { Glow = Math.Max(corner.Glow, ToByte(amount)) });

    /// <summary>Colours each corner from its place and its present colour.</summary>
    public MeshPart Recolor(Func<Vector3, Color, Color> colorAt) =>
        Change(corner => corner with { Color = colorAt(corner.Position, Color.FromPacked(corner.Color)).Packed });

    /// <summary>Colours each face from its middle, its normal and its present colour.</summary>
    public MeshPart RecolorFaces(Func<Vector3, Vector3, Color, Color> colorAt)
    {
        for (var first = 0; first < Corners.Count; first += 3)
        {
            var face = CollectionsMarshal.AsSpan(Corners).Slice(first, 3);
            var (middle, normal) = (Middle(face), Normal(face));
            foreach (ref var corner in face)
                corner = corner with { Color = colorAt(middle, normal, Color.FromPacked(corner.Color)).Packed };
        }
        return this;
    }
}
