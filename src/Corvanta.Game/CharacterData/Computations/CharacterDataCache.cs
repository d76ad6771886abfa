namespace Corvanta;

/// <summary>One character's totals and the bans its buffs impose, worked out again on the first read after a change.</summary>
public class CharacterDataCache : CharacterTotals
{
    private readonly List<(Buff Buff, short Level)> countedBuffs = [];

    public bool IsRecaching { get; private set; }

    /// <summary>The class's own speed, at which the run animation plays unscaled.</summary>
    public float BaseMoveSpeed { get; private set; }
    public bool DisallowMove { get; private set; }
    public bool DisallowAttack { get; private set; }
    public bool DisallowUseSkill { get; private set; }
    public bool DisallowUseItem { get; private set; }
    public bool IsHide { get; private set; }
    public bool MuteFootstepSound { get; private set; }

    public CharacterDataCache MarkToMakeCaches()
    {
        IsRecaching = true;
        return this;
    }

    public CharacterDataCache MakeCache(ICharacterData characterData)
    {
        if (!IsRecaching)
            return this;

        // Cleared first, because the gameplay rule may read this very cache while it is being rebuilt.
        IsRecaching = false;
        characterData.GetAllStats(this);
        if (characterData.GetDatabase() is { } database)
            BaseMoveSpeed = database.Stats.baseStats.moveSpeed;

        countedBuffs.Clear();
        DisallowMove = DisallowAttack = DisallowUseSkill = DisallowUseItem = IsHide = MuteFootstepSound = false;
        var buffs = characterData.Buffs;
        for (var i = 0; i < buffs.Count; i++)
        {
            var counted = Essence(buffs[i]);
            countedBuffs.Add(counted);
            var buff = counted.Buff;
            DisallowMove |= buff.disallowMove;
            DisallowAttack |= buff.disallowAttack;
            DisallowUseSkill |= buff.disallowUseSkill;
            DisallowUseItem |= buff.disallowUseItem;
            IsHide |= buff.isHide;
            MuteFootstepSound |= buff.muteFootstepSound;
        }
        return this;
    }

    /// <summary>Whether the totals were worked out from these very buffs, however much of their time has run since.</summary>
    internal bool Counts(IList<CharacterBuff> buffs)
    {
        var isSame = buffs.Count == countedBuffs.Count;
        for (var i = 0; isSame && i < buffs.Count; i++)
            isSame = Essence(buffs[i]) == countedBuffs[i];
        return isSame;
    }

    private static (Buff Buff, short Level) Essence(CharacterBuff buff) => (buff.GetBuff(), buff.level);
}
