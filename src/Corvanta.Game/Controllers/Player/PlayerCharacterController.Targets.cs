using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// What is selected and what is targeted.
public partial class PlayerCharacterController
{
    protected TargetActionType targetActionType;

    /// <summary>What the hero does on reaching the target.</summary>
    public enum TargetActionType
    {
        Undefined,
        Attack,
        UseSkill,
    }

    /// <summary>Whether the hero walks up to a target by himself.</summary>
    public bool IsLockTarget() => controllerMode != PlayerCharacterControllerMode.WASD || wasdLockAttackTarget;

    public bool TryGetSelectedTargetAsAttackingEntity([NotNullWhen(true)] out BaseCharacterEntity? character) =>
        (character = AsAttackable(SelectedEntity)) is not null;

    public bool TryGetAttackingCharacter([NotNullWhen(true)] out BaseCharacterEntity? character) =>
        (character = targetActionType == TargetActionType.Attack ? AsAttackable(TargetEntity) : null) is not null;

    public bool TryGetUsingSkillCharacter([NotNullWhen(true)] out BaseCharacterEntity? character) =>
        (character = targetActionType == TargetActionType.UseSkill ? TargetEntity as BaseCharacterEntity : null) is not null;

    /// <summary>The hero's own target, whatever he means to do with it.</summary>
    public bool TryGetTargetCharacter([NotNullWhen(true)] out BaseCharacterEntity? character) =>
        Hero.TryGetTargetEntity(out character);

    /// <summary>Selects an entity; one that is selected already, or an item drop, becomes the target.</summary>
    protected virtual void SetTarget(BaseGameEntity? entity, TargetActionType targetActionType, bool checkControllerMode = true)
    {
        var onlySelects = checkControllerMode && controllerMode == PlayerCharacterControllerMode.WASD;
        var isTargeted = pointClickSetTargetImmediately || entity is ItemDropEntity
            || (entity is not null && entity == SelectedEntity);
        SelectedEntity = entity;
        if (!onlySelects && !isTargeted)
            return;

        this.targetActionType = targetActionType;
        destination = null;
        if (onlySelects)
            return;

        TargetEntity = entity;
        Hero.SetTargetEntity(entity);
    }

    protected virtual void ClearTarget(bool exceptSelectedTarget = false)
    {
        if (!exceptSelectedTarget)
            SelectedEntity = null;
        TargetEntity = null;
        Hero.SetTargetEntity(null);
        targetActionType = TargetActionType.Undefined;
    }

    private static bool IsOutOfTheFight(DamageableEntity entity) =>
        entity.IsDead() || (entity is BaseCharacterEntity character && character.GetCaches().IsHide);

    private BaseCharacterEntity? AsAttackable(BaseGameEntity? entity) =>
        entity is BaseCharacterEntity character && character != Hero && character.CanReceiveDamageFrom(Hero) ? character : null;

    /// <summary>Whether the hero would fight the character but for a safe place that one of them stands in.</summary>
    private bool IsSheltered(BaseGameEntity? entity) =>
        entity is BaseCharacterEntity other && other != Hero && Hero.IsEnemy(other) && !IsOutOfTheFight(other)
        && (Hero.IsInSafeArea || other.IsInSafeArea);

    private BaseCharacterEntity? FindNearestEnemy(float distance, float? fov = null) =>
        Hero.FindNearestAliveCharacter<BaseCharacterEntity>(
            distance, findForAlly: false, findForEnemy: true, findForNeutral: false, fov.HasValue, fov ?? 0);

    private BaseCharacterEntity? FindEnemyToLockOn(BaseSkill skill, short level) =>
        FindNearestEnemy(skill.GetCastDistance(Hero, level, isLeftHandAttacking) + lockAttackTargetDistance);
}
