namespace Corvanta;

// Walking up to the target and acting on it.
public partial class PlayerCharacterController
{
    private const float AllAround = 360;

    /// <summary>
    /// The share of an action's distance that the hero closes to, so that a target that shifts is still in range.
    /// </summary>
    private const float ReachShare = 0.9f;

    /// <summary>The NPC last walked up to, who is not spoken to again until the next click.</summary>
    protected uint lastNpcObjectId;

    /// <summary>
    /// Whether the way from the hero to the middle of the target's collider meets its bounds within a distance.
    /// </summary>
    public bool FindTarget(SceneObject target, float actDistance)
    {
        if (target.Get<Collider>() is not { Bounds: var bounds })
            return false;

        // Seen from the middle, the way leaves the box by the side that it reaches first.
        var offset = Vector3.Abs(bounds.Center - MovementTransform.Position);
        var shareInside = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (offset[axis] > bounds.Extents[axis])
                shareInside = MathF.Min(shareInside, bounds.Extents[axis] / offset[axis]);
        }

        return offset.Length() * (1 - shareInside) < actDistance;
    }

    public void GetAttackDistanceAndFov(bool isLeftHand, out float distance, out float fov)
    {
        if (queueUsingSkill.IsAttack)
            GetUseSkillDistanceAndFov(out distance, out fov);
        else
            (distance, fov) = (Hero.GetAttackDistance(isLeftHand), Hero.GetAttackFov(isLeftHand));
    }

    public void GetUseSkillDistanceAndFov(out float distance, out float fov)
    {
        var (_, skill, level, _) = queueUsingSkill;
        distance = skill?.GetCastDistance(Hero, level, isLeftHand: false) ?? gameInstance.conversationDistance;
        fov = skill?.GetCastFov(Hero, level, isLeftHand: false) ?? AllAround;
    }

    protected void UpdateFollowTarget()
    {
        if (!IsLockTarget())
            return;
        if (TryGetAttackingCharacter(out var enemy))
            FollowToAttack(enemy);
        else if (TryGetUsingSkillCharacter(out var receiver))
            FollowToUseSkill(receiver);
        else if (TryGetTargetCharacter(out var character))
            Approach(character, gameInstance.conversationDistance);
        else
            FollowToUse(Hero.GetTargetEntity());
    }

    protected void UpdateTargetEntityPosition(BaseGameEntity entity)
    {
        Hero.PointClickMovement(entity.Transform.Position);
        Face(entity.Transform.Position);
    }

    private void FollowToAttack(DamageableEntity victim)
    {
        var usesSkill = queueUsingSkill.skill is not null && victim is BaseCharacterEntity;
        GetAttackDistanceAndFov(isLeftHandAttacking, out var distance, out var fov);
        if (IsOutOfTheFight(victim))
        {
            ClearQueueUsingSkill();
            Hero.StopMove();
            ClearTarget();
        }
        else if (usesSkill && !queueUsingSkill.IsAttack)
        {
            Hero.StopMove();
            RequestUsePendingSkill(isLeftHand: false);
        }
        else if (!FindTarget(victim.SceneObject, distance * ReachShare - StoppingDistance))
        {
            UpdateTargetEntityPosition(victim);
        }
        else if (StopAndFace(victim, fov))
        {
            if (usesSkill)
                RequestUsePendingSkill(isLeftHandAttacking);
            else
                Attack(victim.OpponentAimTransform.Position);
        }
    }

    private void FollowToUseSkill(BaseCharacterEntity receiver)
    {
        GetUseSkillDistanceAndFov(out var distance, out var fov);
        if (!Approach(receiver, distance * ReachShare) || (receiver != Hero && !StopAndFace(receiver, fov)))
            return;

        if (queueUsingSkill.skill is not null)
            RequestUsePendingSkill(isLeftHand: false);
        else
            targetActionType = TargetActionType.Undefined;
    }

    private void FollowToUse(BaseGameEntity? target)
    {
        switch (target)
        {
            case NpcEntity when Approach(target, gameInstance.conversationDistance) && target.ObjectId != lastNpcObjectId:
                Hero.RequestNpcActivate(target.ObjectId);
                lastNpcObjectId = target.ObjectId;
                break;
            case ItemDropEntity when Approach(target, gameInstance.pickUpItemDistance):
                Hero.RequestPickupItem(target.ObjectId);
                ClearTarget();
                break;
            case BuildingEntity building:
                FollowToBuilding(building);
                break;
            case HarvestableEntity harvestable:
                FollowToAttack(harvestable);
                break;
        }
    }

    private void FollowToBuilding(BuildingEntity building)
    {
        var hasArrived = Approach(building, gameInstance.conversationDistance);
        SetShown(CacheUISceneGameplay?.uiCurrentBuilding, hasArrived && IsEditingBuilding);
        if (!hasArrived || IsEditingBuilding)
            return;

        ActivateBuilding(building);
        ClearTarget();
    }

    /// <summary>Walks towards an entity, or stops and answers true when it is near enough.</summary>
    private bool Approach(BaseGameEntity entity, float distance)
    {
        var hasArrived = entity == Hero
            || Vector3.Distance(MovementTransform.Position, entity.Transform.Position) <= distance - StoppingDistance;
        if (hasArrived)
            Hero.StopMove();
        else
            UpdateTargetEntityPosition(entity);
        return hasArrived;
    }

    /// <summary>Answers whether the hero has turned far enough yet.</summary>
    private bool StopAndFace(BaseGameEntity entity, float fov)
    {
        Hero.StopMove();
        Face(entity.Transform.Position);
        return Hero.IsPositionInFov(fov, entity.Transform.Position);
    }
}
