/*
 * Gives a subclass keyed access to its weapon and skill animation entries, which the subclass
 * supplies as arrays through two abstract getters. The first lookup of either kind reads both
 * arrays and builds one dictionary for each, keyed by the data id of the entry's definition. Later
 * lookups use those dictionaries, so entries added or swapped afterwards go unseen.
 */
namespace Corvanta;

/// <summary>A model that finds its weapon and skill entries by data id. They are indexed on first use.</summary>
public abstract class BaseCharacterModelWithCacheAnims<TWeaponAnims, TSkillAnims> : BaseCharacterModel
    where TWeaponAnims : class, IWeaponAnims
    where TSkillAnims : class, ISkillAnims
{
    public CacheAnimations CacheAnims => field ??= new CacheAnimations(GetWeaponAnims(), GetSkillAnims());

    public CacheAnimations GetAnims() => CacheAnims;

    /// <summary>
    /// A skill without an entry here is no error: the lookup yields null and the default applies.
    /// </summary>
    public override SkillActivateAnimationType UseSkillActivateAnimationType(int dataId) =>
        SkillEntry(dataId)?.ActivateAnimationType ?? SkillActivateAnimationType.UseActivateAnimation;

    protected abstract TWeaponAnims[] GetWeaponAnims();

    protected abstract TSkillAnims[] GetSkillAnims();

    protected TWeaponAnims? WeaponEntry(int dataId) => CacheAnims.CacheWeaponAnimations.GetValueOrDefault(dataId);

    protected TSkillAnims? SkillEntry(int dataId) => CacheAnims.CacheSkillAnimations.GetValueOrDefault(dataId);

    /// <summary>Of two entries for one definition the later wins; an entry without a definition is skipped.</summary>
    public sealed class CacheAnimations(TWeaponAnims[] weaponAnimations, TSkillAnims[] skillAnimations)
    {
        public Dictionary<int, TWeaponAnims> CacheWeaponAnimations { get; } = Index(weaponAnimations, entry => entry.Data);

        public Dictionary<int, TSkillAnims> CacheSkillAnimations { get; } = Index(skillAnimations, entry => entry.Data);

        private static Dictionary<int, T> Index<T>(T[] entries, Func<T, BaseGameData?> definitionOf)
        {
            var index = new Dictionary<int, T>();
            foreach (var entry in entries)
            {
                // Assigning through the indexer lets a repeated id overwrite, where Add would
                // throw and leave the model without any index.
                if (definitionOf(entry) is { } definition)
                    index[definition.DataId] = entry;
            }

            return index;
        }
    }
}
