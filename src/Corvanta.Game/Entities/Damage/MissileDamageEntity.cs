using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Flies straight until it meets a target or an obstacle, or its range ends.</summary>
public class MissileDamageEntity : BaseDamageEntity, ITriggerListener
{
    private const int UsualCollidersInExplosion = 32;

    /// <summary>Seconds between the end of the flight and the removal, for trails and effects to finish.</summary>
    public float destroyDelay;

    /// <summary>The radius of the explosion; without one the missile hits a single target.</summary>
    public float explodeDistance;

    public Action? onExploded;

    private Body body = null!;
    private float missileDistance;
    private float missileSpeed;
    private float missileDuration;
    private float launchTime;
    private IDamageableEntity? lockingTarget;
    private bool isExploded;
    private bool destroying;

    /// <summary>Scaled time at which a missile that has ended its flight goes back to its pool.</summary>
    private float removeTime;

    /// <summary>From the launch to the removal, which raises <see cref="BaseDamageEntity.onDestroy"/> once.</summary>
    private bool isInUse;

    /// <summary>
    /// A copy of the template at the launch point, ready for <see cref="Setup"/>. Copies are used again: a fight launches
    /// several every second, and making each anew was much of what its frames allocated.
    /// </summary>
    public static MissileDamageEntity Launch(MissileDamageEntity template, Vector3 position, Quaternion rotation)
    {
        var missile = Pool.Take(template);
        missile.Transform.SetPose(position, rotation);
        missile.SceneObject.SetActive(true);
        return missile;
    }

    /// <summary>Launches the missile. With a <paramref name="lockingTarget"/> it hits nobody else.</summary>
    public void Setup(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel, float missileDistance, float missileSpeed, IDamageableEntity? lockingTarget)
    {
        Setup(attacker, weapon, damageAmounts, skill, skillLevel);
        (this.missileDistance, this.missileSpeed) = (missileDistance, missileSpeed);
        if (missileDistance <= 0 && missileSpeed <= 0)
        {
            Explode();
            EndFlight();
            return;
        }
        this.lockingTarget = lockingTarget;
        launchTime = Time.Unscaled;
        missileDuration = this.missileDistance / missileSpeed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (destroying || other.Get<IGameEntity>().IsPartOf(attacker))
            return;
        var target = other.Get<IDamageableEntity>();
        var isTarget = IsValidTarget(target);
        if (!isTarget && FliesThrough(other.SceneObject.Layer))
            return;

        if (explodeDistance > 0)
            Explode();
        else if (isTarget)
            ApplyDamageTo(target);
        EndFlight();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        body = Get<Body>() ?? SceneObject.Add<Body>(added => added.useGravity = false);
    }

    protected override void OnEnable()
    {
        (isExploded, destroying, isInUse, lockingTarget) = (false, false, true, null);
        body.Velocity = Vector3.Zero;
    }

    protected override void OnFixedUpdate()
    {
        var heading = GamePlane.Is2D ? -Transform.Up : Transform.Forward;
        body.Velocity = isExploded ? Vector3.Zero : heading * missileSpeed;
    }

    protected override void OnUpdate()
    {
        if (destroying || Time.Unscaled - launchTime <= missileDuration)
            return;
        Explode();
        EndFlight();
    }

    // Late, so that a missile that ended its flight in this frame's physics or update is gone before it is drawn.
    protected override void OnLateUpdate()
    {
        if (destroying && Time.Scaled >= removeTime)
        {
            Remove();
            SceneObject.PutAway();
        }
    }

    // A missile still in flight when its map ends is removed with it.
    protected override void OnDestroy()
    {
        if (isInUse)
            Remove();
    }

    private bool IsValidTarget([NotNullWhen(true)] IDamageableEntity? target) =>
        target.CanBeHitBy(attacker) && (!lockingTarget.Exists() || target.IsPartOf(lockingTarget));

    private bool FliesThrough(int layer) =>
        layer is LayerMask.TransparentEffectsLayer or LayerMask.IgnoreRaysLayer
        || layer == gameInstance.characterLayer
        || layer == gameInstance.itemDropLayer;

    private void Explode()
    {
        if (isExploded || !IsServer)
            return;
        isExploded = true;
        if (explodeDistance <= 0)
            return;
        onExploded?.Invoke();
        foreach (var collider in CollidersInExplosion())
        {
            if (collider.Get<IDamageableEntity>() is var target && IsValidTarget(target))
                ApplyDamageTo(target);
        }
    }

    private ReadOnlySpan<Collider> CollidersInExplosion()
    {
        for (var capacity = UsualCollidersInExplosion; ; capacity *= 2)
        {
            var found = new Collider[capacity];
            var count = GamePlane.Overlap(Transform.Position, explodeDistance, found, LayerMask.Default);
            if (count < capacity)
                return found.AsSpan(0, count);
        }
    }

    private void EndFlight() => (destroying, removeTime) = (true, Time.Scaled + MathF.Max(destroyDelay, 0));

    /// <summary>Raises the removal and lets go of what the flight held, which a copy waiting in its pool must not keep.</summary>
    private void Remove()
    {
        isInUse = false;
        LetGoOfDamage();
        onDestroy?.Invoke();
        (attacker, weapon, skill, lockingTarget) = (null, null, null, null);
    }
}
