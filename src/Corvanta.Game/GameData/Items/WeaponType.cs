namespace Corvanta;

/// <summary>A family of weapons that are held, and deliver their damage, in the same way.</summary>
public class WeaponType : BaseGameData
{
    public WeaponItemEquipType equipType;
    public DamageInfo damageInfo;
    public DamageEffectivenessAttribute[] effectivenessAttributes = [];
    public AmmoType? requireAmmoType;

    public Dictionary<Attribute, float> CacheEffectivenessAttributes =>
        field ??= GameDataHelpers.CombineDamageEffectivenessAttributes(effectivenessAttributes, null);
}

/// <summary>Which hands a weapon can be held in.</summary>
public enum WeaponItemEquipType : byte
{
    OneHand,
    OneHandCanDual,
    TwoHand,
}
