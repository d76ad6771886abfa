namespace Corvanta;

// The owner asks, the server picks the animation, and then every peer runs the same routine; only the server's hits count.
public abstract partial class BaseCharacterEntity
{
    /// <summary>Raised at each hit of an attack that no skill took over.</summary>
    public AttackRoutineDelegate? onAttackRoutine;

    public bool ValidateRequestAttack(bool isLeftHand) => CanAttack();

    public bool RequestAttack(bool isLeftHand, Vector3 aimPosition)
    {
        if (!ValidateRequestAttack(isLeftHand))
            return false;
        CallNetFunction(NetFuncAttack, FunctionReceivers.Server, isLeftHand, aimPosition);
        return true;
    }

    public bool RequestPlayAttackAnimation(bool isLeftHand, byte animationIndex, Vector3 aimPosition)
    {
        if (IsDead())
            return false;
        CallNetFunction(NetFuncPlayAttack, FunctionReceivers.All, isLeftHand, animationIndex, aimPosition);
        return true;
    }

    /// <summary>The weapon and animation of an attack. The hand changes when only the other one holds a weapon.</summary>
    public virtual void GetAttackingData(ref bool isLeftHand, out AnimActionType animActionType, out int animationDataId,
        out CharacterItem? weapon)
    {
        weapon = this.GetAvailableWeapon(ref isLeftHand);
        animationDataId = WeaponTypeDataId(weapon);
        animActionType = isLeftHand ? AnimActionType.AttackLeftHand : AnimActionType.AttackRightHand;
    }

    /// <summary>A new map of the hand's weapon damage plus the character's bonuses.</summary>
    public Dictionary<DamageElement, MinMaxFloat> GetWeaponDamageAmounts(ref bool isLeftHand)
    {
        Dictionary<DamageElement, MinMaxFloat> damageAmounts = [];
        GameDataHelpers.CombineDamages(damageAmounts, this.GetWeaponDamage(ref isLeftHand));
        GameDataHelpers.CombineDamages(damageAmounts, this.GetCaches().IncreaseDamages);
        return damageAmounts;
    }

    /// <summary>One hit of an attack: uses up ammunition and launches each shot of the weapon's spread.</summary>
    public virtual void ApplyAttack(bool isLeftHand, CharacterItem? weapon, DamageInfo damageInfo,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        if (IsServer)
        {
            ReduceAmmo(weapon, isLeftHand, out var ammoDamages);
            if (ammoDamages is not null)
                GameDataHelpers.CombineDamages(damageAmounts, ammoDamages);
        }

        var weaponItem = weapon?.GetWeaponItem();
        var shots = 1 + (weaponItem?.fireSpread ?? 0);
        var range = weaponItem?.fireStagger ?? Vector2.Zero;
        for (var shot = 0; shot < shots; shot++)
        {
            var stagger = new Vector3(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y), 0);
            LaunchDamageEntity(isLeftHand, weapon, damageInfo, damageAmounts, null, 0, aimPosition, stagger);
        }
    }

    protected virtual void NetFuncAttack(bool isLeftHand, Vector3 aimPosition)
    {
        if (!CanAttack())
            return;
        GetAttackingData(ref isLeftHand, out var actionType, out var animationDataId, out _);
        GetRandomAnimationData(actionType, animationDataId, out var animationIndex, out _, out _);
        IsAttackingOrUsingSkill = true;
        RequestPlayAttackAnimation(isLeftHand, (byte)animationIndex, aimPosition);
    }

    protected void NetFuncPlayAttack(bool isLeftHand, byte animationIndex, Vector3 aimPosition) =>
        StartAction(AttackRoutine(isLeftHand, animationIndex, aimPosition));

    private static int WeaponTypeDataId(CharacterItem? weapon) => weapon?.GetWeaponItem()?.WeaponType.DataId ?? 0;

    private IEnumerator<Wait> AttackRoutine(bool isLeftHand, byte animationIndex, Vector3 aimPosition)
    {
        GetAttackingData(ref isLeftHand, out animActionType, out var animationDataId, out var weapon);
        GetAnimationData(animActionType, animationDataId, animationIndex, out var triggerDurations, out var totalDuration);
        var damageInfo = this.GetWeaponDamageInfo(ref isLeftHand);
        var damageAmounts = GetWeaponDamageAmounts(ref isLeftHand);
        var speed = BeginAction(null);
        PlayActionAnimation(animationDataId, animationIndex, speed);
        foreach (var wait in WaitThroughHits(triggerDurations, totalDuration, speed, Hit))
            yield return wait;
        EndAction();

        void Hit(int hitIndex)
        {
            if (OfferHitToSkills(isLeftHand, weapon, hitIndex, damageAmounts, aimPosition))
                return;
            onAttackRoutine?.Invoke(isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
            ApplyAttack(isLeftHand, weapon, damageInfo, damageAmounts, aimPosition);
        }
    }

    /// <summary>Shows the hit to every learned skill; true when any of them took it over.</summary>
    private bool OfferHitToSkills(bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        var isTakenOver = false;
        for (var i = 0; i < skills.Count; i++)
        {
            if (skills[i] is { level: > 0 } learned && learned.GetSkill() is { } skill)
                isTakenOver |= skill.OnAttack(this, learned.level, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
        }
        return isTakenOver;
    }
}
