namespace Corvanta;

/// <summary>One character's totals and the bans its buffs impose, worked out again on the first read after a change.</summary>
public class CharacterDataCache : CharacterTotals
{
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

        Buff[] buffs = [.. characterData.Buffs.Select(buff => buff.GetBuff())];
        DisallowMove = buffs.Any(buff => buff.disallowMove);
        DisallowAttack = buffs.Any(buff => buff.disallowAttack);
        DisallowUseSkill = buffs.Any(buff => buff.disallowUseSkill);
        DisallowUseItem = buffs.Any(buff => buff.disallowUseItem);
        IsHide = buffs.Any(buff => buff.isHide);
        MuteFootstepSound = buffs.Any(buff => buff.muteFootstepSound);
        return this;
    }
}
