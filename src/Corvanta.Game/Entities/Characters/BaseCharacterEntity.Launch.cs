/*
 * Turns an attack into hits. LaunchDamageEntity works out the start point and direction, then
 * sweeps an area, launches a missile or casts a ray, depending on the damage type. Sweeps and rays
 * write their results into two buffers owned by the character, and the callers read them back by
 * index. A new query overwrites the last one of its kind, so results must be read before the next
 * query starts.
 */
namespace Corvanta;

// How a hit leaves the attacker: as a sweep, a missile or a ray.
public abstract partial class BaseCharacterEntity
{
    /// <summary>
    /// The buffer lengths also bound how many results one sweep or one ray can bring back: 16
    /// colliders and 8 ray hits.
    /// </summary>
    public const int OVERLAP_COLLIDER_SIZE_FOR_ATTACK = 16;
    public const int RAYCAST_SIZE_FOR_ATTACK = 8;

    // 2D and 3D colliders are of one kind here, so one buffer serves both.
    private readonly Collider[] overlapColliders_ForAttackFunctions = new Collider[OVERLAP_COLLIDER_SIZE_FOR_ATTACK];
    private readonly RayHit[] raycasts_ForAttackFunctions = new RayHit[RAYCAST_SIZE_FOR_ATTACK];

    public virtual float GetAttackDistance(bool isLeftHand) => AttackDamageInfo(isLeftHand).GetDistance();

    public virtual float GetAttackFov(bool isLeftHand) => AttackDamageInfo(isLeftHand).GetFov();

    public virtual void LaunchDamageEntity(bool isLeftHand, CharacterItem? weapon, DamageInfo damageInfo,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel, Vector3 aimPosition,
        Vector3 stagger)
    {
        GetDamagePositionAndRotation(damageInfo.damageType, isLeftHand, aimPosition, stagger, out var position,
            out var direction, out var rotation);
        var blow = new Blow(this, weapon, damageAmounts, skill, skillLevel);
        // Null when the damage isn't limited to the selected target, when there is no target, or
        // when the target can't be damaged.
        var selected = damageInfo.hitOnlySelectedTarget && TryGetTargetEntity(out IDamageableEntity? target) ? target : null;
        switch (damageInfo.damageType)
        {
            case DamageType.Melee:
                Sweep(blow, damageInfo, position, selected);
                break;
            case DamageType.Missile:
                // Without a missile entity in the damage info nothing is launched.
                if (damageInfo.missileDamageEntity is { } missile)
                {
                    MissileDamageEntity.Launch(missile, position, rotation).Setup(this, weapon, damageAmounts, skill,
                        skillLevel, damageInfo.missileDistance, damageInfo.missileSpeed, selected);
                }
                break;
            case DamageType.Raycast:
                // The effect is given the distance to the nearest hit, so it need not fly on
                // through what the ray struck.
                var effectDistance = ShootRay(blow, position, direction, damageInfo.missileDistance);
                if (IsClient)
                    damageInfo.projectileEffect?.Instantiate(position, rotation).Setup(effectDistance, damageInfo.missileSpeed);
                break;
        }
    }

    public Transform GetDamageTransform(DamageType damageType, bool isLeftHand)
    {
        if (damageType == DamageType.Melee)
            return MeleeDamageTransform;
        var shown = ModelManager.IsFpsMode ? FpsModel : CharacterModel;
        // The muzzle belongs to the model now in view. If that model is missing or has no
        // transform for this hand, the character's own missile transform is used.
        var muzzle = isLeftHand ? shown?.GetLeftHandMissileDamageTransform() : shown?.GetRightHandMissileDamageTransform();
        return muzzle ?? MissileDamageTransform;
    }

    /// <summary>Where a hit starts and which way it goes. The stagger is sideways and up, seen from the attacker.</summary>
    public void GetDamagePositionAndRotation(DamageType damageType, bool isLeftHand, Vector3 aimPosition, Vector3 stagger,
        out Vector3 position, out Vector3 direction, out Quaternion rotation)
    {
        position = GetDamageTransform(damageType, isLeftHand).Position;
        if (GamePlane.Is2D)
        {
            // Sprites of missiles point down, hence the quarter turn.
            direction = new Vector3(CurrentDirection, 0);
            // A direction of (0, -1) gives -90 + 90 = 0, which leaves the sprite as drawn, and (1,
            // 0) gives 90. In 2D the aim position and the stagger play no part.
            rotation = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + 90);
            return;
        }
        // The stagger is turned to face along the line of aim and shifts the aimed point, not the
        // start. With the aim 10 units ahead and a stagger of 1 sideways, the direction is 10
        // ahead and 1 sideways. It is not normalized.
        direction = aimPosition + Quaternion.LookRotation(aimPosition - position) * stagger - position;
        rotation = Quaternion.LookRotation(direction);
    }

    public int OverlapObjects_ForAttackFunctions(Vector3 position, float distance, int layerMask) =>
        GamePlane.Overlap(position, distance, overlapColliders_ForAttackFunctions, layerMask);

    public SceneObject GetOverlapObject_ForAttackFunctions(int index) => overlapColliders_ForAttackFunctions[index].SceneObject;

    /// <summary>Casts a ray into the attack buffer, nearest hit first, and answers the number of hits.</summary>
    public int RaycastObjects_ForAttackFunctions(Vector3 origin, Vector3 direction, float distance, int layerMask) =>
        GamePlane.Is2D
            ? PhysicUtils.SortedRaycastNonAlloc2D(origin, direction, raycasts_ForAttackFunctions, distance, layerMask)
            : PhysicUtils.SortedRaycastNonAlloc3D(origin, direction, raycasts_ForAttackFunctions, distance, layerMask);

    /// <summary>
    /// The index must be below the count that the last cast returned, as later entries may be left
    /// from earlier casts.
    /// </summary>
    public Transform GetRaycastObject_ForAttackFunctions(int index, out Vector3 point, out Vector3 normal, out float distance)
    {
        var hit = raycasts_ForAttackFunctions[index];
        (point, normal, distance) = (hit.Point, hit.Normal, hit.Distance);
        return hit.Transform;
    }

    /// <summary>
    /// Looks in the asked hand first, then in the other, and ends with the default weapon, so an
    /// unarmed character still has reach and field of view.
    /// </summary>
    private DamageInfo AttackDamageInfo(bool isLeftHand) =>
        (HeldItem(isLeftHand).GetWeaponItem() ?? HeldItem(!isLeftHand).GetWeaponItem() ?? gameInstance.DefaultWeaponItem)
        .WeaponType.damageInfo;

    private void Sweep(in Blow blow, DamageInfo damageInfo, Vector3 position, IDamageableEntity? selected)
    {
        IDamageableEntity? candidate = null;
        var count = OverlapObjects_ForAttackFunctions(position, damageInfo.hitDistance, gameInstance.GetDamageableLayerMask());
        for (var i = 0; i < count; i++)
        {
            var target = GetOverlapObject_ForAttackFunctions(i).Get<IDamageableEntity>();
            // The angle is measured from the character's own position and forward direction, while
            // the distance is measured from the damage position.
            if (!target.CanBeHitBy(this) || !IsPositionInFov(damageInfo.hitFov, target.transform.Position))
                continue;
            if (!damageInfo.hitOnlySelectedTarget)
            {
                blow.LandOn(target);
                continue;
            }
            // Each target that passes replaces the one before, and the search stops at the
            // selected one. If that one isn't among them, the last that passed takes the single
            // blow.
            candidate = target;
            if (target.IsPartOf(selected))
                break;
        }
        if (candidate is not null)
            blow.LandOn(candidate);
    }

    /// <summary>Hits everything damageable up to the first obstacle, and answers how far away the nearest hit was.</summary>
    private float ShootRay(in Blow blow, Vector3 origin, Vector3 direction, float range)
    {
        var nearest = range;
        // The loop relies on hits sorted by distance. With a range of 10 and hits on a damageable
        // at 3, a wall at 5 and a damageable at 7, only the first is struck and 3 is returned.
        // With no hits the result is 10.
        var count = RaycastObjects_ForAttackFunctions(origin, direction, range, LayerMask.Default);
        for (var i = 0; i < count; i++)
        {
            var struck = GetRaycastObject_ForAttackFunctions(i, out _, out _, out var distance);
            var target = struck.SceneObject.Get<IDamageableEntity>();
            nearest = MathF.Min(nearest, distance);
            if (target is null)
                break;
            // A damageable that this attacker can't hit takes no blow, but it doesn't stop the ray
            // either, and its distance still counts for the result.
            if (target.CanBeHitBy(this))
                blow.LandOn(target);
        }
        return nearest;
    }
}
