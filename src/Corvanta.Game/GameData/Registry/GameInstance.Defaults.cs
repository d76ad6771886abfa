/*
 * Supplies fallback definitions and hit effects, so that loading can rely on them when no content
 * is set. The damage element and the weapon item are kept in public settings fields, so one
 * configured there is returned instead; the armor type and weapon type have no such setting.
 * Reading the weapon item also creates the weapon type, and creating the damage element reads the
 * hit effects.
 */
namespace Corvanta;

// The definitions that stand in where the content has none. Each is made on first use and then kept.
public partial class GameInstance
{
    public DamageElement DefaultDamageElement => defaultDamageElement ??= new DamageElement
    {
        name = GameDataConst.DEFAULT_DAMAGE_ID,
        title = GameDataConst.DEFAULT_DAMAGE_TITLE,
        damageHitEffects = DefaultDamageHitEffects,
    };

    public ArmorType DefaultArmorType =>
        field ??= new ArmorType { name = GameDataConst.UNKNOW_ARMOR_TYPE_ID, title = GameDataConst.UNKNOW_ARMOR_TYPE_TITLE };

    public WeaponType DefaultWeaponType =>
        field ??= new WeaponType { name = GameDataConst.UNKNOW_WEAPON_TYPE_ID, title = GameDataConst.UNKNOW_WEAPON_TYPE_TITLE };

    /// <summary>What an unarmed character attacks with.</summary>
    public Item DefaultWeaponItem => defaultWeaponItem ??= new Item
    {
        name = GameDataConst.DEFAULT_WEAPON_ID,
        title = GameDataConst.DEFAULT_WEAPON_TITLE,
        itemType = ItemType.Weapon,
        weaponType = DefaultWeaponType,
        damageAmount = new DamageIncremental { amount = new IncrementalMinMaxFloat(new MinMaxFloat(1, 1)) },
        harvestDamageAmount = new IncrementalMinMaxFloat(new MinMaxFloat(1, 1)),
    };

    public GameEffect[] DefaultDamageHitEffects
    {
        get
        {
            // Runs on each read, before the field is returned, because the migration takes the
            // array by reference and may replace it.
            ValidateDamageHitEffects();
            return defaultDamageHitEffects;
        }
    }

    public bool ValidateDamageHitEffects() =>
        GameDataMigration.MigrateEffects(ref defaultHitEffects, ref defaultDamageHitEffects);
}
