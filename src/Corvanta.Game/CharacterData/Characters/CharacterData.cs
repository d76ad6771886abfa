using System.Collections.ObjectModel;

namespace Corvanta;

/// <summary>A character that is not on a map. Any change that bears on its totals marks its cache.</summary>
public class CharacterData : ICharacterData
{
    public string Id { get; set; } = "";
    public int DataId { get; set => SetAndMark(ref field, value); }
    public int EntityId { get; set => SetAndMark(ref field, value); }
    public string CharacterName { get; set; } = "";
    public string Title { get => CharacterName; set => CharacterName = value; }
    public short Level { get; set => SetAndMark(ref field, value); }
    public int Exp { get; set; }
    public int CurrentHp { get; set; }
    public int CurrentMp { get; set; }
    public int CurrentStamina { get; set; }
    public int CurrentFood { get; set; }
    public int CurrentWater { get; set; }
    public byte EquipWeaponSet { get; set => SetAndMark(ref field, value); }

    public EquipWeapons EquipWeapons
    {
        get
        {
            this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            return SelectableWeaponSets[EquipWeaponSet];
        }
        set
        {
            this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            SelectableWeaponSets[EquipWeaponSet] = value;
        }
    }

    public IList<EquipWeapons> SelectableWeaponSets
    {
        get => field ??= Watched<EquipWeapons>();
        set => SelectableWeaponSets.Refill(value);
    }

    public IList<CharacterAttribute> Attributes { get => field ??= Watched<CharacterAttribute>(); set => Attributes.Refill(value); }
    public IList<CharacterSkill> Skills { get => field ??= Watched<CharacterSkill>(); set => Skills.Refill(value); }
    public IList<CharacterSkillUsage> SkillUsages { get => field ??= []; set => SkillUsages.Refill(value); }
    public IList<CharacterBuff> Buffs { get => field ??= Watched<CharacterBuff>(); set => Buffs.Refill(value); }
    public IList<CharacterItem> EquipItems { get => field ??= Watched<CharacterItem>(); set => EquipItems.Refill(value); }
    public IList<CharacterItem> NonEquipItems { get => field ??= Watched<CharacterItem>(); set => NonEquipItems.Refill(value); }
    public IList<CharacterSummon> Summons { get => field ??= Watched<CharacterSummon>(); set => Summons.Refill(value); }

    void SetAndMark<T>(ref T target, T value)
    {
        target = value;
        this.MarkToMakeCaches();
    }

    ObservableCollection<T> Watched<T>()
    {
        var list = new ObservableCollection<T>();
        list.CollectionChanged += (_, _) => this.MarkToMakeCaches();
        return list;
    }
}
