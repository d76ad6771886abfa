namespace Corvanta;

/// <summary>Particles and sounds that play together, at a socket of a model or on their own, and then end.</summary>
public sealed class GameEffect : Component
{
    private const float Never = -1;

    public string effectSocket = "";

    /// <summary>A looping effect lasts until <see cref="DestroyEffect"/>, and <see cref="lifeTime"/> more.</summary>
    public bool isLoop;

    public float lifeTime;
    public DestroyMode destroyMode;
    public Transform? followingTarget;
    public AudioClip[] randomSoundEffects = [];

    private List<ParticleSystem>? particles;
    private List<AudioSource> audioSources = [];

    /// <summary>Which particle systems, then which sources, loop as made: a copy used again loops as the first use did.</summary>
    private bool[] loops = [];
    private float destroyTime = Never;
    private bool isStarted;

    public enum DestroyMode
    {
        DestroyObject,

        /// <summary>Keeps the effect so that it can be played again.</summary>
        DeactivateObject,
    }

    public Transform CacheTransform => Transform;

    /// <summary>An inactive effect is only activated, which plays it.</summary>
    public void Play()
    {
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            return;
        }

        if (particles is null)
        {
            (particles, audioSources) = (GetAllInChildren<ParticleSystem>(), GetAllInChildren<AudioSource>());
            loops = [.. particles.Select(system => system.Loop), .. audioSources.Select(source => source.Loop)];
        }
        else
        {
            for (var i = 0; i < particles.Count; i++)
                particles[i].Loop = loops[i];
            for (var i = 0; i < audioSources.Count; i++)
                audioSources[i].Loop = loops[particles.Count + i];
        }

        destroyTime = isLoop ? Never : Time.Scaled + lifeTime;
        AudioManager.PlaySfx(randomSoundEffects.RandomOrNone(), Transform.Position);
        foreach (var system in particles)
            system.OrNull()?.Play();
        foreach (var source in audioSources)
        {
            source.Volume = AudioManager.SfxLevel;
            source.OrNull()?.Play();
        }
    }

    /// <summary>Stops the loops and lets what was emitted fade for the effect's life time.</summary>
    public void DestroyEffect()
    {
        // One that has not played yet has nothing to fade, and its first play would make a loop endless again.
        if (particles is null)
        {
            SceneObject.SetActive(false);
            SceneObject.PutAway();
            return;
        }

        foreach (var system in particles)
            system.Loop = false;
        foreach (var source in audioSources)
            source.Loop = false;
        destroyTime = Time.Scaled + lifeTime;
    }

    public GameEffect InstantiateTo(Transform? parent)
    {
        var effect = this.Instantiate(parent);
        effect.Transform.ResetLocalPose();
        return effect;
    }

    /// <summary>Moves the effect onto the target now and in every frame from now on.</summary>
    public void Follow(Transform? target)
    {
        followingTarget = target;
        if (target.Exists())
            Transform.SetPose(target.Position, target.Rotation);
    }

    protected override void OnStart()
    {
        Play();
        isStarted = true;
    }

    protected override void OnEnable()
    {
        if (isStarted)
            Play();
    }

    // Late, so that the socket has moved and been animated already.
    protected override void OnLateUpdate()
    {
        Follow(followingTarget);
        if (destroyTime < 0 || Time.Scaled < destroyTime)
            return;

        if (destroyMode == DestroyMode.DeactivateObject)
        {
            SceneObject.SetActive(false);
            return;
        }

        // A copy that waits in its pool must not hold on to what it followed, nor through it to a map that has ended.
        followingTarget = null;
        SceneObject.PutAway();
    }
}
