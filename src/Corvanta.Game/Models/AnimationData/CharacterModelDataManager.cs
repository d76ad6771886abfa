/*
 * Two static slots hold the arrays last copied, and each paste builds a new array of cloned
 * records, or gives null when nothing or an empty array was copied.
 */
namespace Corvanta;

/// <summary>A clipboard for authoring: carries animation entries from one model to another.</summary>
public static class CharacterModelDataManager
{
    private static WeaponAnimations[]? weaponAnimations;
    private static SkillAnimations[]? skillAnimations;

    public static void CopyWeaponAnimations(WeaponAnimations[] entries) => weaponAnimations = entries;

    public static void CopySkillAnimations(SkillAnimations[] entries) => skillAnimations = entries;

    /// <summary>
    /// The clone is shallow: a pasted entry has its own fields, but arrays inside it, such as the
    /// attack lists, are still shared with the source.
    /// </summary>
    public static WeaponAnimations[]? PasteWeaponAnimations() =>
        weaponAnimations is { Length: > 0 } ? Array.ConvertAll(weaponAnimations, entry => entry with { }) : null;

    public static SkillAnimations[]? PasteSkillAnimations() =>
        skillAnimations is { Length: > 0 } ? Array.ConvertAll(skillAnimations, entry => entry with { }) : null;
}
