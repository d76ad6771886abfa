namespace Corvanta;

/// <summary>Any character, stored or live. Assigning a list refills the character's own list with the same records.</summary>
public interface ICharacterData
{
    string Id { get; set; }

    /// <summary>The data id of the class or monster definition.</summary>
    int DataId { get; set; }

    /// <summary>The asset hash of the entity template.</summary>
    int EntityId { get; set; }
    string CharacterName { get; set; }
    string Title { get; set; }
    short Level { get; set; }
    int Exp { get; set; }
    int CurrentHp { get; set; }
    int CurrentMp { get; set; }
    int CurrentStamina { get; set; }
    int CurrentFood { get; set; }
    int CurrentWater { get; set; }

    /// <summary>The index of the active weapon set.</summary>
    byte EquipWeaponSet { get; set; }
    IList<EquipWeapons> SelectableWeaponSets { get; set; }

    /// <summary>The active weapon set, made on first use.</summary>
    EquipWeapons EquipWeapons { get; set; }
    IList<CharacterAttribute> Attributes { get; set; }
    IList<CharacterSkill> Skills { get; set; }
    IList<CharacterSkillUsage> SkillUsages { get; set; }
    IList<CharacterBuff> Buffs { get; set; }

    /// <summary>What is worn, the hands aside.</summary>
    IList<CharacterItem> EquipItems { get; set; }

    /// <summary>The bag.</summary>
    IList<CharacterItem> NonEquipItems { get; set; }
    IList<CharacterSummon> Summons { get; set; }
}
