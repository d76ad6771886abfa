namespace Corvanta;

// Being hit and being buffed. All of it is decided on the server.
public abstract partial class BaseCharacterEntity
{
    public ApplyBuffDelegate? onApplyBuff;

    /// <summary>The hero who answers for what this character does: itself, or its summoner.</summary>
    internal virtual BasePlayerCharacterEntity? HeroBehind => null;

    protected static PvpMode CurrentPvpMode => BaseGameNetworkManager.CurrentMapInfo?.pvpMode ?? PvpMode.None;

    public override bool CanReceiveDamageFrom(IGameEntity? attacker) =>
        !IsFriendlyFire(attacker)
        && (attacker.AsCharacter() is not { } character || (!IsInSafeArea && !character.IsInSafeArea && !IsAlly(character)));

    public override void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        // A character with hit boxes is hurt through those alone.
        if (IsServer && !IsDead() && CanReceiveDamageFrom(attacker) && HitBoxes.Count == 0)
            ReceiveDamageFunction(attacker, weapon, damageAmounts, skill, skillLevel);
    }

    /// <summary>Rolls and applies a hit that has already been found to be allowed.</summary>
    public void ReceiveDamageFunction(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        base.ReceiveDamage(attacker, weapon, damageAmounts, skill, skillLevel);
        var attackingCharacter = attacker.AsCharacter();
        NotifyEnemySpottedToAllies(attackingCharacter);
        attackingCharacter?.NotifyEnemySpottedToAllies(this);

        var (type, damage) = RollDamage(attackingCharacter, damageAmounts);
        if (type == CombatAmountType.Miss)
        {
            ReceivedDamage(attackingCharacter, type, 0);
            return;
        }

        CurrentHp -= damage;
        ReceivedDamage(attacker, type, damage);
        gameplayRule.OnCharacterReceivedDamage(attackingCharacter, this, type, damage);
        InterruptCastingSkill();
        CharacterModel?.PlayHitAnimation();
        if (IsDead())
            ValidateRecovery(attacker);
        else if (skill is not null && skill.IsDebuff())
            ApplyBuff(skill.DataId, BuffType.SkillDebuff, skillLevel, attacker);
    }

    /// <summary>Gives the character a buff, in place of an earlier one of its kind. One without duration acts at once.</summary>
    public void ApplyBuff(int dataId, BuffType type, short level, IGameEntity? buffApplier)
    {
        if (IsDead() || !IsServer)
            return;
        if (this.IndexOfBuff(dataId, type) is >= 0 and var index)
            buffs.RemoveAt(index);

        var buff = CharacterBuff.Create(type, dataId, level);
        buff.Apply(buffApplier);
        buffs.Add(buff);
        if (buff.GetDuration() <= 0)
            ApplyInstantly(buff, buffApplier);
        onApplyBuff?.Invoke(dataId, type, level);
    }

    /// <summary>Draws a value from the range and answers what this character's resistance leaves of it, at least 0.</summary>
    internal float RollAgainstResistance(DamageElement element, MinMaxFloat range) =>
        MathF.Max(0, element.GetDamageReducedByResistance(this, range.Random(GameRandom.Combat)));

    // On a peaceful map players are not allies, so without this a sweep or a missile would hurt a companion or his pet.
    private bool IsFriendlyFire(IGameEntity? attacker) =>
        CurrentPvpMode == PvpMode.None && HeroBehind is not null
        && attacker?.Entity is BaseCharacterEntity { HeroBehind: not null };

    private (CombatAmountType Type, int Damage) RollDamage(BaseCharacterEntity? attacker,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts)
    {
        if (attacker is null)
            return (CombatAmountType.NormalDamage, (int)RollElements(damageAmounts));

        var isCritical = GameRandom.Combat.Value <= gameplayRule.GetCriticalChance(attacker, this);
        if (!isCritical && GameRandom.Combat.Value > gameplayRule.GetHitChance(attacker, this))
            return (CombatAmountType.Miss, 0);
        var isBlocked = GameRandom.Combat.Value <= gameplayRule.GetBlockChance(attacker, this);

        var total = RollElements(damageAmounts);
        if (isCritical)
            total = gameplayRule.GetCriticalDamage(attacker, this, total);
        if (isBlocked)
            return (CombatAmountType.BlockedDamage, (int)gameplayRule.GetBlockDamage(attacker, this, total));
        return (isCritical ? CombatAmountType.CriticalDamage : CombatAmountType.NormalDamage, (int)total);
    }

    private float RollElements(Dictionary<DamageElement, MinMaxFloat> damageAmounts)
    {
        var total = 0f;
        foreach (var (element, range) in damageAmounts)
            total += RollAgainstResistance(element, range);
        return total;
    }

    private void ApplyInstantly(CharacterBuff buff, IGameEntity? applier)
    {
        var recovery = new CharacterRecoveryData();
        foreach (var (element, range) in buff.GetDamageOverTimes())
            recovery.decreasingHp += (int)RollAgainstResistance(element, range);
        recovery.AddRecoveries(buff, 1, 1);
        recovery.Apply(this, applier);
        ValidateRecovery(applier);
    }
}
