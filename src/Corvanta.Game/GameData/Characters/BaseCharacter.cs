/*
 * Resolves what a character has at a given level. The level methods read the virtual properties
 * and not the fields, so a subclass that rescales its authored values changes the results here.
 * Validate works on the raw fields instead.
 */
namespace Corvanta;

/// <summary>What hero classes and monster kinds share: level-scaled stats, attributes, resistances and armors.</summary>
public abstract class BaseCharacter : BaseGameData
{
    public CharacterStatsIncremental stats;
    public AttributeIncremental[] attributes = [];
    public ResistanceIncremental[] resistances = [];
    public ArmorIncremental[] armors = [];

    public virtual CharacterStatsIncremental Stats => stats;
    public virtual AttributeIncremental[] Attributes => attributes;
    public virtual ResistanceIncremental[] Resistances => resistances;
    public virtual ArmorIncremental[] Armors => armors;
    public abstract Dictionary<BaseSkill, short> CacheSkillLevels { get; }

    public CharacterStats GetCharacterStats(short level) => Stats.GetCharacterStats(level);

    public Dictionary<Attribute, float> GetCharacterAttributes(short level) =>
        GameDataHelpers.CombineAttributes(Attributes, null, level, 1);

    public Dictionary<DamageElement, float> GetCharacterResistances(short level) =>
        GameDataHelpers.CombineResistances(Resistances, null, level, 1);

    public Dictionary<DamageElement, float> GetCharacterArmors(short level) =>
        GameDataHelpers.CombineArmors(Armors, null, level, 1);

    /// <summary>
    /// Passing the same fields in and out is sound because the old values are read before the call.
    /// A second run finds no armor in the stats and returns false.
    /// </summary>
    public override bool Validate() => GameDataMigration.MigrateArmor(stats, armors, out stats, out armors);

    /// <summary>
    /// The skill dictionary is built on first read and then kept by the subclasses, so skills must
    /// be final before this runs.
    /// </summary>
    public override void PrepareRelatesData() => GameInstance.AddSkills(CacheSkillLevels.Keys);
}
