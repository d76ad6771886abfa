namespace Corvanta;

// Attacks and skills that a key or a hotkey starts.
public partial class PlayerCharacterController
{
    /// <summary>The hand of the next attack; the two take turns.</summary>
    protected bool isLeftHandAttacking;

    public delegate void VoidAction();

    /// <summary>Answers whether a request was sent.</summary>
    public delegate bool BoolAction();

    /// <summary>A step ahead of where the weapon strikes from.</summary>
    public Vector3 GetDefaultAttackAimPosition()
    {
        var damageType = Hero.GetWeaponDamageInfo(ref isLeftHandAttacking).damageType;
        return Hero.GetDamageTransform(damageType, isLeftHandAttacking).Position + Hero.Transform.Forward;
    }

    protected override void StartSkill(Vector3? aimPosition, BaseSkill skill, short level, short itemIndex)
    {
        var aim = aimPosition ?? GetDefaultAttackAimPosition();
        UseSkill(skill, level,
            setQueueFunction: () => SetQueueUsingSkill(aimPosition, skill, level, itemIndex),
            useFunction: () => RequestSkill(skill, itemIndex, isLeftHandAttacking, aim));
    }

    /// <summary>Queues a skill that has to be carried to a target, and uses any other on the spot.</summary>
    protected void UseSkill(BaseSkill skill, short skillLevel, VoidAction setQueueFunction, BoolAction useFunction)
    {
        var isFighting = TryGetAttackingCharacter(out _);
        var seeksEnemy = skill.IsAttack() && IsLockTarget() && !skill.HasCustomAimControls();
        if (isFighting || seeksEnemy)
        {
            setQueueFunction();
            if (!isFighting && SelectedEntity is not BaseCharacterEntity && FindEnemyToLockOn(skill, skillLevel) is { } enemy)
                SetTarget(enemy, TargetActionType.Attack);
            return;
        }

        StandStill();
        if (!skill.IsAttack() && skill.RequiredTarget())
        {
            setQueueFunction();
            if (IsLockTarget())
                SetTarget(SelectedEntity, TargetActionType.UseSkill, checkControllerMode: false);
        }
        else if (useFunction() && skill.IsAttack())
        {
            isLeftHandAttacking = !isLeftHandAttacking;
        }
    }

    /// <summary>The skill stays queued for as long as the hero is busy.</summary>
    protected void RequestUsePendingSkill(bool isLeftHand)
    {
        if (queueUsingSkill.skill is not null && Hero.CanUseSkill())
            UseSkill(isLeftHand, GetDefaultAttackAimPosition());
    }

    protected void UpdateWASDAttack()
    {
        StandStill();
        if (LockOnSelection())
            return;

        var distance = Hero.GetAttackDistance(isLeftHandAttacking);
        SelectedEntity = IsLockTarget()
            ? FindNearestEnemy(distance + lockAttackTargetDistance)
            : FindNearestEnemy(distance, Hero.GetAttackFov(isLeftHandAttacking));
        if (IsLockTarget() && SelectedEntity is not null)
            SetTarget(SelectedEntity, TargetActionType.Attack, checkControllerMode: false);
        else
            Attack(GetDefaultAttackAimPosition());
    }

    protected void UpdateWASDPendingSkill(BaseSkill skill, short level)
    {
        StandStill();
        if (skill.IsAttack())
        {
            if (LockOnSelection())
                return;
            if (IsLockTarget() && FindEnemyToLockOn(skill, level) is { } enemy)
                SetTarget(enemy, TargetActionType.Attack, checkControllerMode: false);
            else
                RequestUsePendingSkill(isLeftHandAttacking);
        }
        else if (!skill.RequiredTarget())
        {
            RequestUsePendingSkill(isLeftHandAttacking);
        }
        else if (!IsLockTarget())
        {
            ClearQueueUsingSkill();
        }
    }

    /// <summary>Targets a selected enemy, and answers whether there is now one that the hero will walk up to.</summary>
    private bool LockOnSelection()
    {
        if (TryGetSelectedTargetAsAttackingEntity(out var selected))
            SetTarget(selected, TargetActionType.Attack, checkControllerMode: false);
        else if (InputManager.GetButtonDown("Attack") && IsSheltered(SelectedEntity))
            Refusals.Tell(Refusals.SafePlace);
        return IsLockTarget() && TryGetAttackingCharacter(out _);
    }

    private void Attack(Vector3 aimPosition)
    {
        if (Hero.RequestAttack(isLeftHandAttacking, aimPosition))
            isLeftHandAttacking = !isLeftHandAttacking;
    }
}
