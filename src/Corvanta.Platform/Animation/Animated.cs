namespace Corvanta.Platform;

/// <summary>A component that poses the bones below its object in the frame's animation phase.</summary>
public abstract class Animated : Component
{
    private Skeleton? skeleton;
    private bool isListed;

    /// <summary>Raised after each frame's pose is set, for those who adjust a bone on top of it.</summary>
    public event Action? BonePass;

    private protected abstract void Animate(Skeleton skeleton, float seconds);

    protected override void OnEnable()
    {
        if (!isListed)
            World.Current.Service<AnimationSystem>().Add(this);
        isListed = true;
    }

    private void RunFrame(float seconds)
    {
        skeleton ??= new Skeleton(Transform);
        skeleton.BeginFrame();
        Animate(skeleton, seconds);
        skeleton.EndFrame();
        BonePass?.Invoke();
    }

    private sealed class AnimationSystem : IWorldSystem
    {
        private readonly List<Animated> all = [];

        public void Add(Animated animated) => all.Add(animated);

        public void Run(FramePhase phase)
        {
            if (phase != FramePhase.Animation)
                return;

            // One pass both drops and runs, since each visit to a figure elsewhere in memory is what costs.
            var kept = 0;
            for (var i = 0; i < all.Count; i++)
            {
                var animated = all[i];
                if (!(animated.isListed = animated.IsActiveAndEnabled))
                    continue;

                all[kept++] = animated;
                try
                {
                    animated.RunFrame(Time.Delta);
                }
                catch (Exception error)
                {
                    Log.Exception(error, $"Animating {animated}");
                }
            }

            all.RemoveRange(kept, all.Count - kept);
        }
    }
}
