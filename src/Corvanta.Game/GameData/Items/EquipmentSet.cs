namespace Corvanta;

/// <summary>Items that give bonuses when worn together; the number of pieces worn picks the effects.</summary>
public class EquipmentSet : BaseGameData
{
    public EquipmentBonus[] effects = [];

    public override bool Validate()
    {
        var changed = false;
        foreach (var effect in effects)
            changed |= GameDataMigration.MigrateBonusArmor(effect);
        return changed;
    }
}
