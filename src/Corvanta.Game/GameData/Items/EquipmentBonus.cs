namespace Corvanta;

/// <summary>A bonus that does not grow with level: a set's effect or a socketed enhancer's.</summary>
public sealed class EquipmentBonus
{
    public CharacterStats stats;
    public CharacterStats statsRate;
    public AttributeAmount[] attributes = [];
    public AttributeAmount[] attributesRate = [];
    public ResistanceAmount[] resistances = [];
    public ArmorAmount[] armors = [];
    public DamageAmount[] damages = [];
    public SkillLevel[] skills = [];
}
