using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Draws the world as one camera sees it: shadows, solid things, the sky, then what is see-through.</summary>
internal sealed class SceneRenderer
{
    /// <summary>How many seconds of its motion a streak is long.</summary>
    private const float StreakSeconds = 0.07f;

    private readonly ShaderProgram sky = new("Sky");
    private readonly View view = new();
    private readonly Device device;
    private readonly TriangleBatch batch;
    private readonly DrawQueue queue;
    private readonly MeshPainter meshes;
    private readonly ShadowMap shadowMap;
    private readonly GpuCache<Camera, KeptPicture> keptPictures = new(_ => new KeptPicture());
    private readonly List<DrawItem> moving = [];

    public SceneRenderer(Device device, TriangleBatch batch)
    {
        (this.device, this.batch, queue, meshes) = (device, batch, new DrawQueue(device), new MeshPainter(device, view));
        shadowMap = new ShadowMap(view, meshes);
    }

    /// <param name="afterShadows">Called once the shadows are sent, before anything is drawn on the target.</param>
    public void Draw(Camera camera, FrameBuffer target, Action? afterShadows = null)
    {
        view.Aim(camera);
        queue.Gather(view);
        Rlgl.EnableDepthTest();
        Device.SetBlending(false);
        if (view.HasShadows)
            shadowMap.Draw(queue.ShadowCasters);
        afterShadows?.Invoke();

        var background = camera.Background ?? view.Atmosphere.FogColor;
        var opaque = queue.Opaque;
        if (KeptPicture.Serves(view))
        {
            keptPictures[camera].Draw(view, opaque, target, background, meshes, moving);
            opaque = moving;
        }
        else
        {
            target.Use();
            FrameBuffer.Clear(background);
        }

        meshes.BeginPass(view.ViewProjection);
        shadowMap.Bind();
        foreach (var item in opaque)
            meshes.Draw(item);
        // The driver's threads go on with the last of the solid things while this one gathers the see-through ones.
        device.Submit();
        if (camera.Background is null && !camera.Orthographic)
            DrawSky();
        DrawBlended();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// Goes through a camera's view as <see cref="Draw"/> does, but draws nothing: what is in sight is sent to the device, and
    /// the shadows' casters are noted, so that the frames after draw what they would have drawn after a drawn one.
    /// </summary>
    public void Note(Camera camera)
    {
        view.Aim(camera);
        queue.Gather(view);
        if (view.HasShadows)
            shadowMap.Note(queue.ShadowCasters);
    }

    public void EndFrame() => keptPictures.EndFrame();

    public void Forget()
    {
        keptPictures.Clear();
        moving.Clear();
        meshes.ForgetPrograms();
        shadowMap.Forget();
    }

    private void DrawSky()
    {
        var window = view.Camera.ViewAt(1);
        var corner = view.Rotation * window.Min.WithZ(1);
        var (right, up) = (view.Rotation * Vector3.Right * window.Width, view.Rotation * Vector3.Up * window.Height);
        // Below the horizon the sky is the colour of the fog, to which the picture was cleared.
        if (corner.Y + MathF.Max(0, right.Y) + MathF.Max(0, up.Y) < 0)
            return;

        sky.Use();
        sky.Set("window", [new Vector4(corner, 0), new Vector4(right, 0), new Vector4(up, 0)]);
        sky.Set("toSun", -view.SunDirection);
        sky.Set("sunColor", view.Atmosphere.SunColor.ToVector4());
        sky.Set("skyColor", view.Atmosphere.SkyColor.ToVector4());
        sky.Set("fogColor", view.Atmosphere.FogColor.ToVector4());
        device.CoverViewport();
    }

    private void DrawBlended()
    {
        batch.ViewProjection = view.ViewProjection;
        foreach (var item in queue.Blended)
        {
            switch (item.Renderer)
            {
                case SpriteRenderer sprite:
                    AddSprite(sprite);
                    break;
                case ParticleSystem particles:
                    for (var i = 0; i < particles.ParticleCount; i++)
                        AddParticle(particles, particles.ParticleAt(i));
                    break;
                default:
                    batch.Flush();
                    Device.SetBlending(true);
                    shadowMap.Bind();
                    meshes.Draw(item);
                    break;
            }
        }

        batch.Flush();
    }

    private void AddSprite(SpriteRenderer renderer)
    {
        var corner = WorldPoint(0, 0);
        var tint = TriangleBatch.Tint(renderer.Color * renderer.Material.Color, renderer.Material.Blend == BlendMode.Additive);
        batch.Add(renderer.Sprite!, corner, WorldPoint(1, 0) - corner, WorldPoint(0, 1) - corner, tint);

        Vector3 WorldPoint(float x, float y) => renderer.Transform.TransformPoint(renderer.LocalPoint(x, y));
    }

    private void AddParticle(ParticleSystem system, in Particle particle)
    {
        var nearness =
            system.Visibility(particle.Size, Vector3.Distance(particle.Position, view.Eye), view.Camera.ViewAt(1).Height);
        if (nearness == 0)
            return;

        Vector3 right, up;
        if (system.Facing == ParticleFacing.Motion && particle.Velocity.Normalized is var heading && heading != Vector3.Zero)
        {
            up = heading * particle.Size + particle.Velocity * StreakSeconds;
            right = Vector3.Cross(heading, particle.Position - view.Eye).Normalized * particle.Size;
        }
        else
        {
            var plane = system.Facing == ParticleFacing.Up ? Quaternion.Euler(90, 0, 0) : view.Rotation;
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            (right, up) = (plane * new Vector3(cos, sin, 0) * particle.Size, plane * new Vector3(-sin, cos, 0) * particle.Size);
        }

        // A card stands for a ball, and is drawn at the ball's near side so that the ground does not slice it.
        var middle = particle.Position;
        if (system.Facing == ParticleFacing.Camera)
            middle += (view.Eye - middle).ClampLength(particle.Size / 2);

        var color = particle.Color * system.Material.Color;
        var tint = TriangleBatch.Tint(color.WithAlpha(color.A * nearness), system.Additive);
        batch.Add(system.Sprite, middle - (right + up) / 2, right, up, tint);
    }
}
