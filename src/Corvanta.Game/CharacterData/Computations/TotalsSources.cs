namespace Corvanta;

/// <summary>What a character's totals are summed from: the pieces it wears, then those it holds; its buffs, then its passives.</summary>
internal sealed class TotalsSources
{
    public List<CharacterItem> Items { get; } = [];

    /// <summary>How many of <see cref="Items"/> are worn; the rest are held.</summary>
    public int WornCount { get; private set; }

    public List<BuffValues> Buffs { get; } = [];

    public static TotalsSources Of(ICharacterData? data) => new TotalsSources().Refill(data);

    public TotalsSources Refill(ICharacterData? data)
    {
        Items.Clear();
        Buffs.Clear();
        WornCount = 0;
        if (data is null)
            return this;

        var worn = data.EquipItems;
        for (var i = 0; i < worn.Count; i++)
        {
            if (worn[i].NotEmptySlot())
                Items.Add(worn[i]);
        }
        WornCount = Items.Count;
        if (data.EquipWeapons is { } hands)
        {
            if (hands.rightHand.NotEmptySlot())
                Items.Add(hands.rightHand);
            if (hands.leftHand.NotEmptySlot())
                Items.Add(hands.leftHand);
        }

        var buffs = data.Buffs;
        for (var i = 0; i < buffs.Count; i++)
            Buffs.Add(buffs[i].Values);
        var skills = data.Skills;
        for (var i = 0; i < skills.Count; i++)
        {
            if (skills[i].level > 0)
                Buffs.Add(skills[i].Passive);
        }
        return this;
    }
}

/// <summary>The maps that rebuilding one set of totals works in, kept so that the next rebuild allocates none.</summary>
internal sealed class TotalsScratch
{
    public TotalsSources Sources { get; } = new();
    public Dictionary<Attribute, float> OwnAttributes { get; } = [];
    public Dictionary<Attribute, float> Attributes { get; } = [];
    public Dictionary<Attribute, float> AttributesPart { get; } = [];
    public Dictionary<Attribute, float> RatedAttributes { get; } = [];
    public Dictionary<BaseSkill, short> Skills { get; } = [];
    public Dictionary<BaseSkill, short> SkillsPart { get; } = [];
    public Dictionary<DamageElement, float> Elements { get; } = [];
    public Dictionary<DamageElement, float> ElementsPart { get; } = [];
    public Dictionary<DamageElement, MinMaxFloat> Damages { get; } = [];
    public Dictionary<DamageElement, MinMaxFloat> DamagesPart { get; } = [];
}
