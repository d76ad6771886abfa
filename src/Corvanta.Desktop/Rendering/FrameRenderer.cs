using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Draws a whole frame: the cameras that draw to textures, those that draw to the screen, and the widgets.</summary>
internal sealed class FrameRenderer
{
    private readonly Device device = new();
    /// <summary>A picture drawn with this share of its viewport's side or less is only enlarged on its way there.</summary>
    private const float EnlargedShare = 0.7f;

    /// <summary>How long a new scene's first frames take to compile its shaders and upload its meshes and pictures.</summary>
    private const float SettlingSeconds = 0.5f;

    private readonly ShaderProgram finish = new("Finish"), enlarge = new("Finish", "ENLARGED");
    private readonly GpuCache<Camera, Film> films = new(_ => new Film());
    private readonly List<Camera> cameras = [];
    private readonly List<(Camera Camera, FrameBuffer Target)> developing = [];
    private readonly WidgetDrawList widgets = new();
    private readonly TriangleBatch batch;
    private readonly SceneRenderer scene;
    private readonly RenderScale scale = new();
    private string sceneName = "";
    private float? settledTime;
    private float screenScale = 1;

    private readonly Action showLastOnce;
    private Action? showLast;

    /// <summary>The programs compiled and pictures sent before this frame began, so that the frame's own are counted.</summary>
    private (int Programs, int Uploads) workBefore;

    public FrameRenderer()
    {
        batch = new TriangleBatch(device);
        scene = new SceneRenderer(device, batch);
        showLastOnce = ShowLastOnce;
    }

    public DrawCount Count => device.Count;

    /// <summary>The share of each side of the screen that the world was last drawn with.</summary>
    public float Scale => screenScale;

    /// <param name="isKept">Draws the world with all the pixels that the budget allows, however slow the frames are.</param>
    /// <param name="showLast">
    /// Puts the last picture on the screen. It is called once the texture cameras and the first screen camera's shadows are
    /// sent, none of which touches the screen: the driver's threads finish the last picture meanwhile, and the wait for them
    /// is shorter. The world's own pass would otherwise wait for those shadows to be drawn.
    /// </param>
    public void Draw(bool isKept = false, Action? showLast = null)
    {
        this.showLast = showLast;
        device.Count = default;
        workBefore = (DeviceWork.Programs, DeviceWork.Uploads);
        screenScale = isKept ? RenderScale.Budgeted(Screen.Size) : scale.Next(Screen.Size);
        int? cover = null;
        if (sceneName != Scenes.ActiveName)
        {
            ForgetScene();
            PaintAhead();
            scale.Forget();
            settledTime = Time.Unscaled + SettlingSeconds;
            cover = widgets.Cover(Screen.Size);
        }
        else if (Time.Unscaled > settledTime)
        {
            // What the driver used while compiling and uploading lies free in the native heap, counted against the game.
            settledTime = null;
            Driver.GiveBackFreeMemory();
        }

        device.Prefetch.Look(Stage.Current.Renderers);
        FindCameras();
        // A new scene's first frame under a cover of the whole screen, as while a scene loads, shows only the cover and what
        // lies over it: nothing under it could be seen, and the pictures under it are still being painted on other threads.
        // The next frames, the cover still up, draw the rest, so that it is ready when the cover lifts. A camera that draws
        // to a texture keeps its own pace from its first picture, so a scene with one is drawn whole.
        if (cover is { } hidden && cameras.TrueForAll(static camera => camera.TargetTexture is null))
        {
            DrawCoveredScene(hidden);
            return;
        }

        // Laying the widgets out needs nothing that the cameras draw, and comes before the last picture is shown, while the
        // driver's threads are still on it.
        widgets.Build();
        foreach (var camera in cameras)
            Expose(camera);

        ShowLastOnce();
        DevelopTargets();
        device.Submit();
        Rlgl.DisableFramebuffer();
        if (cameras.Find(static camera => camera.TargetTexture is null)?.PixelRect != new Rect(Vector2.Zero, Screen.Size))
            FrameBuffer.Clear(Color.Black);
        var isFirst = true;
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not null)
                continue;

            Develop(camera, isBlended: !isFirst);
            isFirst = false;
        }

        DrawWidgets();
        EndFrame();
    }

    /// <summary>Draws the widgets from the given vertex on, over a cleared screen; the list is already built this frame.</summary>
    private void DrawCoveredScene(int firstShown)
    {
        foreach (var camera in cameras)
            scene.Note(camera);
        ShowLastOnce();
        Rlgl.DisableFramebuffer();
        FrameBuffer.Clear(Color.Black);
        DrawWidgets(firstShown);
        EndFrame();
    }

    private void EndFrame()
    {
        // The driver starts on the rest of the picture while this thread goes on to other work.
        device.Submit();
        films.EndFrame();
        scene.EndFrame();
        device.Meshes.EndFrame();
        device.Textures.EndFrame();
        device.Count = device.Count with
        {
            Programs = DeviceWork.Programs - workBefore.Programs,
            Uploads = DeviceWork.Uploads - workBefore.Uploads,
        };
    }

    /// <summary>
    /// Frees the old scene's share of the device before the new one takes its own. What both use is sent again.
    /// </summary>
    private void ForgetScene()
    {
        sceneName = Scenes.ActiveName;
        films.Clear();
        device.Meshes.Clear();
        device.Prefetch.Clear();
        device.Textures.Clear();
        scene.Forget();
        // In the background: a blocking collection of the whole heap would hold the new scene's first frame back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Driver.GiveBackFreeMemory();
    }

    /// <summary>Has the new screen's pictures painted while this thread makes the scene's meshes and shaders.</summary>
    private void PaintAhead()
    {
        widgets.Build();
        foreach (var picture in widgets.Batches.ToArray().Select(run => run.Texture).Distinct())
        {
            if (!picture.IsRenderTarget)
                Task.Run(() => picture.Pixels);
        }
    }

    private void FindCameras()
    {
        cameras.Clear();
        var enabled = Stage.Current.Cameras;
        for (var i = 0; i < enabled.Count; i++)
        {
            if (enabled[i].PixelRect is { Width: >= 1, Height: >= 1 })
                cameras.Add(enabled[i]);
        }

        cameras.Sort(static (a, b) =>
            (a.TargetTexture is null, a.Depth, a.SceneObject.Id).CompareTo((b.TargetTexture is null, b.Depth, b.SceneObject.Id)));
    }

    /// <summary>Draws a camera's view on its film; that of a texture camera is copied to its target once all are sent.</summary>
    private void Expose(Camera camera)
    {
        var film = films[camera];
        var target = camera.TargetTexture is { } texture ? device.Textures[texture].Target : null;
        if (target is not null && target == film.LastTarget && Time.Unscaled < film.DueTime)
            return;

        (film.LastTarget, film.DueTime) = (target, Time.Unscaled + camera.RefreshInterval);
        var share = target is null ? screenScale : 1;
        var (width, height) = (Maths.RoundToInt(camera.PixelRect.Width * share), Maths.RoundToInt(camera.PixelRect.Height * share));
        scene.Draw(camera, film.OfSize(Math.Max(1, width), Math.Max(1, height)), target is null ? showLastOnce : null);
        if (target is not null)
            developing.Add((camera, target));
    }

    /// <summary>
    /// Copies the films of texture cameras onto their targets, which only the widgets show. Reading a film waits for the driver
    /// to have drawn it, and by now it has, along with the last picture.
    /// </summary>
    private void DevelopTargets()
    {
        foreach (var (camera, target) in developing)
        {
            target.Use();
            FrameBuffer.Clear(Color.Clear);
            Develop(camera, isBlended: false);
        }

        developing.Clear();
    }

    private void ShowLastOnce()
    {
        var show = showLast;
        showLast = null;
        show?.Invoke();
    }

    /// <summary>Copies a camera's film into its viewport, enlarged if need be, smoothing the edges on the way.</summary>
    private void Develop(Camera camera, bool isBlended)
    {
        var (picture, area) = (films[camera].Picture!, camera.PixelRect);
        // A texture's top row comes first, the screen's bottom row.
        var target = camera.TargetTexture;
        var bottom = target is null ? area.Y : target.Height - area.YMax;
        Rlgl.Viewport(
            Maths.RoundToInt(area.X), Maths.RoundToInt(bottom), Maths.RoundToInt(area.Width), Maths.RoundToInt(area.Height));

        var program = picture.Width <= area.Width * EnlargedShare ? enlarge : finish;
        program.Use();
        var vignette = target is null && camera.Background is null ? 1 : 0;
        program.Set("film", new Vector4(1f / picture.Width, 1f / picture.Height, target is null ? 1 : -1, vignette));
        Rlgl.EnableTexture(picture.TextureId);
        Device.SetBlending(isBlended);
        device.CoverViewport();
    }

    /// <param name="firstShown">The first vertex that can be seen; those before it lie under a cover.</param>
    private void DrawWidgets(int firstShown = 0)
    {
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        batch.ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        batch.PairsTextures = true;
        foreach (var run in widgets.Batches)
        {
            var first = Math.Max(run.First, firstShown);
            foreach (var vertex in widgets.Vertices[first..Math.Max(first, run.First + run.Count)])
                batch.Add(run.Texture, vertex.Position.WithZ(), vertex.Uv, TriangleBatch.Tint(vertex.Color));
        }

        batch.Flush();
        batch.PairsTextures = false;
    }

    /// <summary>A camera's own picture, before it is finished.</summary>
    private sealed class Film : IDisposable
    {
        public FrameBuffer? Picture { get; private set; }

        public FrameBuffer? LastTarget { get; set; }

        public float DueTime { get; set; }

        public FrameBuffer OfSize(int width, int height)
        {
            if (Picture is not null && (Picture.Width, Picture.Height) == (width, height))
                return Picture;

            Picture?.Dispose();
            return Picture = FrameBuffer.WithColor(width, height);
        }

        public void Dispose() => Picture?.Dispose();
    }
}
