namespace Corvanta;

// What lies under the crosshair.
public partial class ShooterPlayerCharacterController
{
    /// <summary>The camera sits behind the hero; only what is within this angle ahead of him can be meant.</summary>
    private const float AheadAngle = 45;

    public float findTargetRaycastDistance = 16;

    /// <summary>Asks before building, instead of building as the button comes up.</summary>
    public bool showConfirmConstructionUI;

    private Vector3 aimPosition;

    /// <summary>Whether one of the target's colliders is within a distance of the hero.</summary>
    public bool FindTarget(SceneObject target, float actDistance, int layerMask) =>
        Enumerable.Range(0, OverlapObjects(MovementTransform.Position, actDistance, layerMask))
            .Any(index => GetOverlapObject(index) == target);

    private ReadOnlySpan<RayHit> CastCenterRay() =>
        raycasts.AsSpan(0, FindAlong(centerRay, findTargetRaycastDistance, LayerMask.Default));

    /// <summary>Measured on the level: from the feet, the chest of someone close by is steeply overhead.</summary>
    private bool IsInFront(Vector3 point) => Vector3.Angle(cameraForward, (point - MovementTransform.Position).Flat) < AheadAngle;

    private float DistanceTo(Vector3 point) => Vector3.Distance(MovementTransform.Position, point);

    private void UpdateBattleTarget()
    {
        var reach = queueUsingSkill is { IsAttack: true, skill: { } skill }
            ? skill.GetCastDistance(Hero, queueUsingSkill.level, isLeftHandAttacking)
            : Hero.GetAttackDistance(isLeftHandAttacking);
        aimPosition = centerRay.GetPoint(reach + centerRayToCharacterDist);
        foreach (var hit in CastCenterRay())
        {
            if (IsInFront(hit.Point) && TrySelect(hit))
                break;
        }

        CacheUISceneGameplay?.SetTargetEntity(SelectedEntity);
        Hero.SetTargetEntity(SelectedEntity);
    }

    private bool TrySelect(in RayHit hit)
    {
        if (hit.SceneObject.Get<IDamageableEntity>() is { Entity: var victim })
        {
            if (victim == Hero || (victim is BaseCharacterEntity character && character.GetCaches().IsHide))
                return false;
            (SelectedEntity, aimPosition) = (victim, hit.Point);
            return true;
        }

        var entity = hit.SceneObject.Get<BaseGameEntity>();
        var distance = DistanceTo(hit.Point);
        if (distance <= gameInstance.conversationDistance
            || (entity is ItemDropEntity && distance <= gameInstance.pickUpItemDistance))
            SelectedEntity = entity;
        return SelectedEntity is not null;
    }

    private void UpdateBuilding(BuildingEntity ghost)
    {
        AimGhost(ghost);
        mustReleaseFireKey = false;
        if (!GetPrimaryAttackButtonUp())
            LookWhereMoving();
        else if (showConfirmConstructionUI)
            SetShown(CacheUISceneGameplay?.uiConstructBuilding, true);
        else
            ConfirmBuild();
    }

    private void AimGhost(BuildingEntity ghost)
    {
        BuildingArea? area = null;
        aimPosition = centerRay.GetPoint(centerRayToCharacterDist + gameInstance.buildDistance);
        foreach (var hit in CastCenterRay())
        {
            if (hit.Transform.IsWithin(ghost.Transform) || !IsInFront(hit.Point))
                continue;
            aimPosition = hit.Point;
            area = AreaFor(ghost, hit.SceneObject) ?? area;
            if (area is { snapBuildingObject: true })
                break;
        }

        ghost.buildingArea = DistanceTo(aimPosition) <= gameInstance.buildDistance ? area : null;

        // A ghost on a snapping area places itself.
        if (ghost.buildingArea is not { snapBuildingObject: true })
            ghost.Transform.SetPose(aimPosition, Quaternion.LookRotation((aimPosition - centerRay.Origin).Flat));
    }
}
