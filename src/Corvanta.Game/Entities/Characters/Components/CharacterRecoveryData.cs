namespace Corvanta;

/// <summary>Gains and losses of a character's vitals that have built up but are not whole units yet.</summary>
public struct CharacterRecoveryData
{
    public float recoveryingHp;
    public float recoveryingMp;
    public float recoveryingStamina;
    public float recoveryingFood;
    public float recoveryingWater;
    public float decreasingHp;
    public float decreasingMp;
    public float decreasingStamina;
    public float decreasingFood;
    public float decreasingWater;

    /// <summary>Applies and announces the whole units, and answers the record with the fractions that remain.</summary>
    public CharacterRecoveryData Apply(BaseCharacterEntity characterEntity, IGameEntity? causer)
    {
        var character = characterEntity;
        character.CurrentHp = Gain(character.CurrentHp, character.MaxHp, ref recoveryingHp, CombatAmountType.HpRecovery);
        if (TakeWholeUnits(ref decreasingHp, character.CurrentHp > 0) is > 0 and var damage)
        {
            character.CurrentHp -= damage;
            character.ReceivedDamage(causer, CombatAmountType.NormalDamage, damage);
        }
        character.CurrentMp = Step(character.CurrentMp, character.MaxMp,
            ref recoveryingMp, ref decreasingMp, CombatAmountType.MpRecovery);
        character.CurrentStamina = Step(character.CurrentStamina, character.MaxStamina,
            ref recoveryingStamina, ref decreasingStamina, CombatAmountType.StaminaRecovery);
        character.CurrentFood = Step(character.CurrentFood, character.MaxFood,
            ref recoveryingFood, ref decreasingFood, CombatAmountType.FoodRecovery);
        character.CurrentWater = Step(character.CurrentWater, character.MaxWater,
            ref recoveryingWater, ref decreasingWater, CombatAmountType.WaterRecovery);
        character.CurrentHp = Math.Max(0, character.CurrentHp);
        return this;

        int Step(int current, int maximum, ref float gain, ref float loss, CombatAmountType type)
        {
            current = Gain(current, maximum, ref gain, type);
            current -= Announce(type, TakeWholeUnits(ref loss, current > 0));
            return Math.Max(0, current);
        }

        // The whole units are taken and added, and the validation that follows trims the vital to its maximum; what floats
        // over the character is only what reached the bar, so that a nearly full hero is not shown a heal he cannot take.
        int Gain(int current, int maximum, ref float gain, CombatAmountType type)
        {
            var units = TakeWholeUnits(ref gain, current < maximum);
            Announce(type, Math.Min(units, Math.Max(0, maximum - current)));
            return current + units;
        }

        int Announce(CombatAmountType type, int amount)
        {
            if (amount > 0)
                character.RequestCombatAmount(type, amount);
            return amount;
        }
    }

    /// <summary>Adds the share of a buff's recoveries and drains that falls on <paramref name="time"/> of its duration.</summary>
    internal void AddRecoveries(CharacterBuff buff, float time, float duration)
    {
        Add(buff.GetRecoveryHp(), ref recoveryingHp, ref decreasingHp);
        Add(buff.GetRecoveryMp(), ref recoveryingMp, ref decreasingMp);
        Add(buff.GetRecoveryStamina(), ref recoveryingStamina, ref decreasingStamina);
        Add(buff.GetRecoveryFood(), ref recoveryingFood, ref decreasingFood);
        Add(buff.GetRecoveryWater(), ref recoveryingWater, ref decreasingWater);

        void Add(int total, ref float gain, ref float loss)
        {
            var amount = time * (total / duration);
            if (amount > 0)
                gain += amount;
            else
                loss -= amount;
        }
    }

    /// <summary>Nothing is banked while the vital has no room to move that way.</summary>
    private static int TakeWholeUnits(ref float accumulated, bool hasRoom)
    {
        if (!hasRoom)
            accumulated = 0;
        var whole = Math.Max(0, (int)accumulated);
        accumulated -= whole;
        return whole;
    }
}
