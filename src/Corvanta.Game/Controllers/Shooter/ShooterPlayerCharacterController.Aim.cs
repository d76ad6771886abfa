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

    /// <summary>Whether a point lies beyond the hero, seen from the camera, rather than between the two.</summary>
    private bool IsAhead(Vector3 point) => Vector3.Dot(cameraForward, (point - MovementTransform.Position).Flat) > 0;

    private float DistanceTo(Vector3 point) => Vector3.Distance(MovementTransform.Position, point);

    private void UpdateBattleTarget()
    {
        var reach = queueUsingSkill is { IsAttack: true, skill: { } skill }
            ? skill.GetCastDistance(Hero, queueUsingSkill.level, isLeftHandAttacking)
            : Hero.GetAttackDistance(isLeftHandAttacking);
        aimPosition = centerRay.GetPoint(reach + centerRayToCharacterDist);
        foreach (var hit in CastCenterRay())
        {
            if (TrySelect(hit))
                break;
        }

        CacheUISceneGameplay?.SetTargetEntity(SelectedEntity);
        Hero.SetTargetEntity(SelectedEntity);
    }

    private bool TrySelect(in RayHit hit)
    {
        if (hit.SceneObject.Get<IDamageableEntity>() is { Entity: var victim })
        {
            if (!IsInFront(hit.Point) || victim == Hero || (victim is BaseCharacterEntity character && character.GetCaches().IsHide))
                return false;
            (SelectedEntity, aimPosition) = (victim, hit.Point);
            return true;
        }

        // Right beside an NPC, the crosshair, which looks past the hero's shoulder, meets the NPC well off to the side of the
        // hero's feet and high above them: what is to be talked to or picked up need only lie ahead of him, and its own place
        // counts for its distance as well as the point that the crosshair meets.
        if (hit.SceneObject.Get<BaseGameEntity>() is not { } entity || !IsAhead(hit.Point))
            return false;
        var distance = MathF.Min(DistanceTo(hit.Point), DistanceTo(entity.Transform.Position));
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
