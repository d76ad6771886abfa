using SkiaSharp;

namespace Corvanta.Content;

/// <summary>
/// Paints a small scene of props into a picture, face by face from the back, so that a map can be shown without being built.
/// The eye stands south of the origin.
/// </summary>
internal sealed class Postcard(SKCanvas canvas, Atmosphere air)
{
    private const int Width = 1280, Height = 720;
    private const float FocalLength = 1250, Horizon = 0.42f * Height, FogDepth = 120, ShadowOpacity = 0.26f;

    private static readonly Vector3 Eye = new(0, 5, -19);

    /// <param name="floor">Flat shapes, later ones on top.</param>
    /// <param name="standing">All that has height.</param>
    public static Sprite Paint(Atmosphere air, Action<MeshBuilder> floor, Action<MeshBuilder> standing) => Sprite.Paint(Width, Height, canvas =>
    {
        var card = new Postcard(canvas, air);
        var faces = FacesOf(standing);
        card.PaintSky();
        card.Draw(FacesOf(floor));
        card.PaintShadows(faces);
        card.Draw(faces.OrderByDescending(face => (face[0].Position + face[1].Position + face[2].Position - 3 * Eye).LengthSquared()));
    });

    private static List<MeshVertex[]> FacesOf(Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Model(model, seed: 3);
        return [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    private static SKPoint Project(Vector3 point)
    {
        var offset = point - Eye;
        var scale = FocalLength / MathF.Max(1, offset.Z);
        return new SKPoint(Width / 2f + offset.X * scale, Horizon - offset.Y * scale);
    }

    private static Vector3 Rgb(Color color) => color.ToVector4().AsVector3();

    private static SKColor Pigment(Vector3 rgb) => (SKColor)new SKColorF(MathF.Min(1, rgb.X), MathF.Min(1, rgb.Y), MathF.Min(1, rgb.Z));

    private void PaintSky()
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -120), new SKPoint(0, Horizon),
            [Pigment(Rgb(air.SkyColor)), Pigment(Rgb(air.FogColor))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private void PaintShadows(List<MeshVertex[]> faces)
    {
        SKPoint[] points = [.. faces.Where(face => face[0].Position.Z < FogDepth / 4).SelectMany(face => face)
            .Select(corner => Project(corner.Position - air.SunDirection * MathF.Max(0, corner.Position.Y) / air.SunDirection.Y))];
        using var veil = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(ShadowOpacity * byte.MaxValue)) };
        canvas.SaveLayer(veil);
        Fill(points, [.. points.Select(_ => Pigment(Rgb(air.SkyLight) * 0.35f))]);
        canvas.Restore();
    }

    private void Draw(IEnumerable<MeshVertex[]> faces)
    {
        var (points, colors) = (new List<SKPoint>(), new List<SKColor>());
        foreach (var face in faces)
        {
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized;
            if (Vector3.Dot(normal, face[0].Position - Eye) > 0)
                continue;
            var sky = Vector3.Lerp(Rgb(air.GroundLight), Rgb(air.SkyLight), normal.Y / 2 + 0.5f);
            var sun = Rgb(air.SunColor) * air.SunIntensity;
            var light = Vector3.SquareRoot(sky * sky + sun * sun * MathF.Max(0, Vector3.Dot(normal, -air.SunDirection.Normalized)));
            foreach (var corner in face)
            {
                var lit = Rgb(Color.FromPacked(corner.Color)) * Vector3.Lerp(light, Vector3.One, corner.Glow / 255f);
                points.Add(Project(corner.Position));
                colors.Add(Pigment(Vector3.Lerp(lit, Rgb(air.FogColor), 0.85f * Maths.Clamp01(corner.Position.Z / FogDepth))));
            }
        }
        Fill([.. points], [.. colors]);
    }

    private void Fill(SKPoint[] points, SKColor[] colors)
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(SKVertexMode.Triangles, points, colors, paint);
    }
}
