namespace Corvanta.Platform;

/// <summary>
/// A component that poses the bones below its object in the frame's animation phase. A skinned figure that no camera may see
/// only moves its clips on: its bones are posed when a camera may see it again, before a picture is drawn, or when something
/// asks for a bone's place through <see cref="CatchUp"/>, and then show just what they would have shown.
/// </summary>
public abstract class Animated : Component
{
    /// <summary>How far a figure counts as seen beyond a camera's view, for a camera that moves after the animation phase.</summary>
    private const float Margin = 2;

    /// <summary>How far below a figure its shadow may still land, as the renderer has it.</summary>
    private const float ShadowDrop = 4;

    private Skeleton? skeleton;
    private bool isListed;

    /// <summary>Whether the bones lag behind the clips, which have moved on without them.</summary>
    private bool isStale;

    /// <summary>The skin whose bounds stand for the figure; none for a figure that is always posed.</summary>
    private SkinnedMeshRenderer? skin;

    private bool isSkinSought;

    /// <summary>Raised after each frame's pose is set, for those who adjust a bone on top of it.</summary>
    public event Action? BonePass;

    /// <summary>Poses the bones now if they lag behind, as before reading where one of them is.</summary>
    public void CatchUp()
    {
        if (isStale)
            Pose();
    }

    /// <summary>Moves the clips on by <paramref name="seconds"/>, without touching a bone.</summary>
    private protected abstract void Advance(float seconds);

    /// <summary>Sets the bones from the clips as they stand.</summary>
    private protected abstract void Apply(Skeleton skeleton);

    protected override void OnEnable()
    {
        if (!isListed)
            World.Current.Service<AnimationSystem>().Add(this);
        isListed = true;
    }

    /// <summary>Poses every figure that lags behind and that a camera may now see; the renderer calls it before it draws.</summary>
    public static void CatchUpSeen()
    {
        if (World.Current.FindService<AnimationSystem>() is { } system)
            system.CatchUpSeen();
    }

    private void RunFrame(float seconds, Sight sight)
    {
        Advance(seconds);
        if (MayBeSeen(sight))
            Pose();
        else
            isStale = true;
    }

    private void Pose()
    {
        skeleton ??= new Skeleton(Transform);
        skeleton.BeginFrame();
        Apply(skeleton);
        skeleton.EndFrame();
        isStale = false;
        BonePass?.Invoke();
    }

    private bool MayBeSeen(Sight sight)
    {
        if (!isSkinSought || (skin is not null && !skin.Exists()))
        {
            // A figure with colliders below it, such as hit boxes, needs its pose in every frame, seen or not.
            (skin, isSkinSought) = (GetInChildren<Collider>(true) is null ? GetInChildren<SkinnedMeshRenderer>(true) : null, true);
        }
        return skin is null || !skin.IsActiveAndEnabled || sight.MaySee(skin.Bounds);
    }

    /// <summary>What the enabled cameras may see in this frame, each a frustum widened by <see cref="Margin"/>.</summary>
    private sealed class Sight
    {
        private readonly List<(Plane[] Planes, Vector3 Sweep)> views = [];
        public void Look()
        {
            var cameras = Stage.Current.EnabledCameras;
            while (views.Count < cameras.Count)
                views.Add((new Plane[6], default));
            views.RemoveRange(cameras.Count, views.Count - cameras.Count);
            for (var i = 0; i < cameras.Count; i++)
                views[i] = (views[i].Planes, Aim(cameras[i], views[i].Planes));
        }

        /// <summary>Also true while there is no camera, so that a world without one poses every figure as it always did.</summary>
        public bool MaySee(Bounds bounds)
        {
            if (views.Count == 0)
                return true;
            foreach (var (planes, sweep) in views)
            {
                if (Touches(planes, bounds, sweep * (bounds.Size.Y + ShadowDrop)))
                    return true;
            }
            return false;
        }

        /// <returns>The way a shadow falls, per metre of a figure's height and of the drop below it; none without shadows.</returns>
        private static Vector3 Aim(Camera camera, Plane[] planes)
        {
            var (near, far) = (camera.NearClipPlane, camera.FarClipPlane);
            var window = camera.ViewAt(near);
            var projection = camera.Orthographic
                ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(window.X, window.XMax, window.Y, window.YMax, near, far)
                : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(window.X, window.XMax, window.Y, window.YMax, near, far);
            var columns = Matrix4x4.Transpose(camera.View * projection);
            for (var axis = 0; axis < 3; axis++)
            {
                planes[2 * axis] = new Plane(columns.W + columns[axis]);
                planes[2 * axis + 1] = new Plane(columns.W - columns[axis]);
            }

            var sun = (camera.Atmosphere ?? Stage.Current.Atmosphere).SunDirection.Normalized;
            return camera.Orthographic || camera.ShadowDistance <= 0 ? Vector3.Zero : sun / MathF.Max(0.2f, -sun.Y);
        }

        private static bool Touches(Plane[] planes, Bounds bounds, Vector3 sweep)
        {
            foreach (var plane in planes)
            {
                // The planes are not normalised, so the margin is measured along each one's own normal.
                var reach = Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) + Margin * plane.Normal.Length()
                    + MathF.Max(0, Vector3.Dot(plane.Normal, sweep));
                if (Plane.DotCoordinate(plane, bounds.Center) + reach < 0)
                    return false;
            }
            return true;
        }
    }

    private sealed class AnimationSystem : IWorldSystem
    {
        private readonly List<Animated> all = [];
        private readonly Sight sight = new();

        public void Add(Animated animated) => all.Add(animated);

        public void Run(FramePhase phase)
        {
            if (phase != FramePhase.Animation)
                return;

            // One pass both drops and runs, since each visit to a figure elsewhere in memory is what costs.
            sight.Look();
            var kept = 0;
            for (var i = 0; i < all.Count; i++)
            {
                var animated = all[i];
                if (!(animated.isListed = animated.IsActiveAndEnabled))
                    continue;

                all[kept++] = animated;
                try
                {
                    animated.RunFrame(Time.Delta, sight);
                }
                catch (Exception error)
                {
                    Log.Exception(error, $"Animating {animated}");
                }
            }

            all.RemoveRange(kept, all.Count - kept);
        }

        public void CatchUpSeen()
        {
            // The cameras may have moved since the animation phase.
            sight.Look();
            foreach (var animated in all)
            {
                if (animated.isStale && animated.IsActiveAndEnabled && animated.MayBeSeen(sight))
                    Log.Guard(animated.Pose, $"Animating {animated}");
            }
        }
    }
}
