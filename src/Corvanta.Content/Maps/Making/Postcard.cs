using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvanta.Content;

/// <summary>
/// Paints a small scene of props into a picture, so that a map can be shown without being built and without a camera.
/// The eye stands south of the origin.
/// </summary>
internal sealed class Postcard(SKCanvas canvas, Atmosphere air)
{
    private const int Width = 1280, Height = 720;
    private const float FocalLength = 1250, Horizon = 0.42f * Height, FogDepth = 120, ShadowOpacity = 0.26f;

    private static readonly Vector3 Eye = new(0, 5, -19);

    /// <param name="floor">Flat shapes, later ones on top.</param>
    /// <param name="standing">All that has height.</param>
    public static Sprite Paint(Atmosphere air, Action<MeshBuilder> floor, Action<MeshBuilder> standing) =>
        Sprite.Paint(Width, Height, canvas =>
        {
            var card = new Postcard(canvas, air);
            var faces = FacesOf(standing);
            card.PaintSky();
            card.PaintFloor(FacesOf(floor));
            card.PaintShadows(faces);
            card.PaintSolids(faces);
        });

    private static List<MeshVertex[]> FacesOf(Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Model(model, seed: 3);
        return [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    private static Vector3 NormalOf(MeshVertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized;

    private static bool FacesTheEye(MeshVertex[] face) => Vector3.Dot(NormalOf(face), face[0].Position - Eye) < 0;

    /// <summary>The pixel, and as Z how near the point is.</summary>
    private static Vector3 Project(Vector3 point)
    {
        var offset = point - Eye;
        var scale = FocalLength / MathF.Max(1, offset.Z);
        return new Vector3(Width / 2f + offset.X * scale, Horizon - offset.Y * scale, scale);
    }

    private static Vector3 Rgb(Color color) => color.ToVector4().AsVector3();

    private static SKColor Pigment(Vector3 rgb) => (SKColor)new SKColorF(rgb.X, rgb.Y, rgb.Z);

    private Vector3 ColorOf(MeshVertex[] face, MeshVertex corner)
    {
        var normal = NormalOf(face);
        var sky = Vector3.Lerp(Rgb(air.GroundLight), Rgb(air.SkyLight), normal.Y / 2 + 0.5f);
        var sun = Rgb(air.SunColor) * air.SunIntensity;
        var light = Vector3.SquareRoot(sky * sky + sun * sun * MathF.Max(0, Vector3.Dot(normal, -air.SunDirection.Normalized)));
        var lit = Rgb(Color.FromPacked(corner.Color)) * Vector3.Lerp(light, Vector3.One, corner.Glow / 255f);
        return Vector3.Lerp(Vector3.Min(lit, Vector3.One), Rgb(air.FogColor),
            0.85f * Maths.Clamp01(corner.Position.Z / FogDepth));
    }

    private void PaintSky()
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -120), new SKPoint(0, Horizon),
            [Pigment(Rgb(air.SkyColor)), Pigment(Rgb(air.FogColor))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private void PaintFloor(List<MeshVertex[]> faces) =>
        Fill(Corners(faces.FindAll(FacesTheEye), (face, corner) => (corner.Position, ColorOf(face, corner))));

    private void PaintShadows(List<MeshVertex[]> faces)
    {
        using var veil = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(ShadowOpacity * byte.MaxValue)) };
        canvas.SaveLayer(veil);
        Fill(Corners(faces.FindAll(face => face[0].Position.Z < FogDepth / 4), (_, corner) =>
            (corner.Position - air.SunDirection * MathF.Max(0, corner.Position.Y) / air.SunDirection.Y,
                Rgb(air.SkyLight) * 0.35f)));
        canvas.Restore();
    }

    /// <summary>
    /// Each corner of the faces, in order, into an array of the right length: one gathered from a query of unknown length
    /// borrows its arrays from the shared pool, and a picture is painted on a worker thread, each of which would keep a
    /// postcard's worth of them long after.
    /// </summary>
    private static (Vector3 Point, Vector3 Color)[] Corners(List<MeshVertex[]> faces,
        Func<MeshVertex[], MeshVertex, (Vector3 Point, Vector3 Color)> corner)
    {
        var corners = new (Vector3 Point, Vector3 Color)[faces.Sum(face => face.Length)];
        var next = 0;
        foreach (var face in faces)
        {
            foreach (var vertex in face)
                corners[next++] = corner(face, vertex);
        }

        return corners;
    }

    private void Fill((Vector3 Point, Vector3 Color)[] corners)
    {
        using var paint = new SKPaint { Color = SKColors.White };
        SKPoint[] points = [.. corners.Select(corner => Project(corner.Point)).Select(pixel => new SKPoint(pixel.X, pixel.Y))];
        canvas.DrawVertices(SKVertexMode.Triangles, points, [.. corners.Select(corner => Pigment(corner.Color))], paint);
    }

    // Props pass through one another, so no order of whole faces is right: each pixel keeps the nearest.
    private void PaintSolids(List<MeshVertex[]> faces)
    {
        var (pixels, nearness) = (new uint[Width * Height], new float[Width * Height]);
        foreach (var face in faces.Where(FacesTheEye))
        {
            var rgb = (ColorOf(face, face[0]) + ColorOf(face, face[1]) + ColorOf(face, face[2])) / 3;
            Rasterise(Project(face[0].Position), Project(face[1].Position), Project(face[2].Position),
                new Color(rgb.X, rgb.Y, rgb.Z).Packed, pixels, nearness);
        }
        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888), MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, 0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Rasterise(Vector3 a, Vector3 b, Vector3 c, uint color, uint[] pixels, float[] nearness)
    {
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c)), toB = b - a, toC = c - a;
        var area = toB.X * toC.Y - toB.Y * toC.X;
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Height - 1, max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Width - 1, max.X); x++)
            {
                var shareB = ((x - a.X) * toC.Y - (y - a.Y) * toC.X) / area;
                var shareC = (toB.X * (y - a.Y) - toB.Y * (x - a.X)) / area;
                var near = a.Z + shareB * toB.Z + shareC * toC.Z;
                if (shareB >= 0 && shareC >= 0 && shareB + shareC <= 1 && near > nearness[y * Width + x])
                    (pixels[y * Width + x], nearness[y * Width + x]) = (color, near);
            }
        }
    }
}
