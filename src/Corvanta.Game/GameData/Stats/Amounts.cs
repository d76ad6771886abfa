namespace Corvanta;

/// <summary>Damage of one element; none means the default element.</summary>
public struct DamageAmount
{
    public DamageElement? damageElement;
    public MinMaxFloat amount;
}

/// <summary>Level-scaled damage of one element.</summary>
public struct DamageIncremental
{
    public DamageElement? damageElement;
    public IncrementalMinMaxFloat amount;
}

/// <summary>The share of a weapon's damage that is dealt as one element.</summary>
public struct DamageInflictionAmount
{
    public DamageElement? damageElement;
    public float rate;
}

/// <summary>A level-scaled share of a weapon's damage.</summary>
public struct DamageInflictionIncremental
{
    public DamageElement? damageElement;
    public IncrementalFloat rate;
}

/// <summary>Points of one attribute.</summary>
public struct AttributeAmount
{
    public Attribute? attribute;
    public float amount;
}

/// <summary>Level-scaled points of one attribute.</summary>
public struct AttributeIncremental
{
    public Attribute? attribute;
    public IncrementalFloat amount;
}

/// <summary>The fraction of one element's damage that is shrugged off.</summary>
public struct ResistanceAmount
{
    public DamageElement? damageElement;
    public float amount;
}

/// <summary>Level-scaled resistance to one element.</summary>
public struct ResistanceIncremental
{
    public DamageElement? damageElement;
    public IncrementalFloat amount;
}

/// <summary>Armor against one element; 100 halves the damage.</summary>
public struct ArmorAmount
{
    public DamageElement? damageElement;
    public float amount;
}

/// <summary>Level-scaled armor against one element.</summary>
public struct ArmorIncremental
{
    public DamageElement? damageElement;
    public IncrementalFloat amount;
}

/// <summary>A skill at a level.</summary>
public struct SkillLevel
{
    public BaseSkill? skill;
    public short level;
}

/// <summary>So many of an item.</summary>
public struct ItemAmount
{
    public Item? item;
    public short amount;
}

/// <summary>The damage that each point of an attribute adds.</summary>
public struct DamageEffectivenessAttribute
{
    public Attribute? attribute;
    public float effectiveness;
}
