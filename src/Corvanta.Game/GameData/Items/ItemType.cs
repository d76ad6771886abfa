namespace Corvanta;

/// <summary>The kind of an item, which decides the fields of <see cref="Item"/> that matter.</summary>
public enum ItemType : byte
{
    Junk,
    Armor,
    Weapon,
    Shield,
    Potion,
    Ammo,
    Building,
    Pet,
    SocketEnhancer,
    Mount,
    AttributeIncrease,
    AttributeReset,
    Skill,
    SkillLearn,
    SkillReset,
}
