namespace Corvanta;

/// <summary>A character's summed values. The maps are refilled in place, so a reader may keep one.</summary>
public class CharacterTotals
{
    public CharacterStats Stats { get; internal set; }
    public Dictionary<Attribute, float> Attributes { get; } = [];
    public Dictionary<BaseSkill, short> Skills { get; } = [];
    public Dictionary<DamageElement, float> Resistances { get; } = [];
    public Dictionary<DamageElement, float> Armors { get; } = [];
    public Dictionary<DamageElement, MinMaxFloat> IncreaseDamages { get; } = [];

    /// <summary>For each set, the worn pieces beyond the first.</summary>
    public Dictionary<EquipmentSet, int> EquipmentSets { get; } = [];
    public float TotalItemWeight { get; internal set; }

    public int MaxHp => (int)Stats.hp;
    public int MaxMp => (int)Stats.mp;
    public int MaxStamina => (int)Stats.stamina;
    public int MaxFood => (int)Stats.food;
    public int MaxWater => (int)Stats.water;
    public float AtkSpeed => Stats.atkSpeed;
    public float MoveSpeed => Stats.moveSpeed;

    internal TotalsScratch Scratch => field ??= new();

    internal void Clear()
    {
        Stats = CharacterStats.Empty;
        Attributes.Clear();
        Skills.Clear();
        Resistances.Clear();
        Armors.Clear();
        IncreaseDamages.Clear();
        EquipmentSets.Clear();
    }
}
