/*
 * Holds a character's plain record and keeps its derived totals honest by marking the cache on
 * change. Scalars that count towards totals go through SetAndMark, while the watched lists report
 * their own changes to the handler hooked up in the constructor. Assigning a list refills the
 * existing one, so that handler stays attached. Experience, current vitals and skill usages change
 * without marking.
 */
using System.Collections.Specialized;

namespace Corvanta;

/// <summary>A character that is not on a map. Any change that bears on its totals marks its cache.</summary>
public class CharacterData : ICharacterData
{
    public CharacterData()
    {
        // Property initializers run before this body, so each list already exists. The cast throws
        // for a list that can't report changes.
        object[] watched = [SelectableWeaponSets, Attributes, Skills, Buffs, EquipItems, NonEquipItems, Summons];
        foreach (var list in watched.Cast<INotifyCollectionChanged>())
            list.CollectionChanged += (_, _) => this.MarkToMakeCaches();
    }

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
            // Makes sure that the active index exists before it is read, so even a read can add
            // sets.
            this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            return SelectableWeaponSets[EquipWeaponSet];
        }
        set
        {
            this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            SelectableWeaponSets[EquipWeaponSet] = value;
        }
    }

    public IList<EquipWeapons> SelectableWeaponSets { get; set => field.Refill(value); } = Observable<EquipWeapons>();
    public IList<CharacterAttribute> Attributes { get; set => field.Refill(value); } = Observable<CharacterAttribute>();
    public IList<CharacterSkill> Skills { get; set => field.Refill(value); } = Observable<CharacterSkill>();
    public IList<CharacterSkillUsage> SkillUsages { get; set => field.Refill(value); } = [];
    public IList<CharacterBuff> Buffs { get; set => field.Refill(value); } = Observable<CharacterBuff>();
    public IList<CharacterItem> EquipItems { get; set => field.Refill(value); } = Observable<CharacterItem>();
    public IList<CharacterItem> NonEquipItems { get; set => field.Refill(value); } = Observable<CharacterItem>();
    public IList<CharacterSummon> Summons { get; set => field.Refill(value); } = Observable<CharacterSummon>();

    private void SetAndMark<T>(ref T target, T value)
    {
        target = value;
        this.MarkToMakeCaches();
    }

    /// <summary>
    /// An empty collection expression typed as IList would build a plain List, which raises no
    /// change events.
    /// </summary>
    private static Records<T> Observable<T>() => [];
}
