/*
 * Keeps the ids and titles of built-in definitions in one place, so that code refers to them by
 * constant and not by repeated text. Being constants, they are compiled into the assemblies that
 * use them, which must be rebuilt after a change.
 */
namespace Corvanta;

/// <summary>The ids and titles of the definitions that the game makes for itself.</summary>
public static class GameDataConst
{
    public const string EQUIP_POSITION_RIGHT_HAND = "<RIGHT_HAND>";
    public const string EQUIP_POSITION_LEFT_HAND = "<LEFT_HAND>";
    public const string DEFAULT_DAMAGE_ID = "<DEFAULT_DAMAGE>";
    public const string DEFAULT_DAMAGE_TITLE = "Physical";
    public const string DEFAULT_WEAPON_ID = "<DEFAULT_WEAPON>";
    public const string DEFAULT_WEAPON_TITLE = "Default Weapon";
    public const string UNKNOW_ARMOR_TYPE_ID = "<UNKNOW_ARMOR>";
    public const string UNKNOW_ARMOR_TYPE_TITLE = "Unknow Armor";
    public const string UNKNOW_WEAPON_TYPE_ID = "<UNKNOW_WEAPON>";
    public const string UNKNOW_WEAPON_TYPE_TITLE = "Unknow Weapon";
}
