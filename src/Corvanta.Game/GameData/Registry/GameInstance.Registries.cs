using System.Collections;

namespace Corvanta;

// Definitions by data id, entity templates by asset hash, and what belongs to a map by its id; all in order of registration.
public partial class GameInstance
{
    private static readonly List<IDictionary> Registries = [];

    public static readonly OrderedDictionary<int, Attribute> Attributes = NewRegistry<int, Attribute>();
    public static readonly OrderedDictionary<int, Item> Items = NewRegistry<int, Item>();
    public static readonly OrderedDictionary<int, ArmorType> ArmorTypes = NewRegistry<int, ArmorType>();
    public static readonly OrderedDictionary<int, WeaponType> WeaponTypes = NewRegistry<int, WeaponType>();
    public static readonly OrderedDictionary<int, BaseCharacter> Characters = NewRegistry<int, BaseCharacter>();
    public static readonly OrderedDictionary<int, PlayerCharacter> PlayerCharacters = NewRegistry<int, PlayerCharacter>();
    public static readonly OrderedDictionary<int, MonsterCharacter> MonsterCharacters = NewRegistry<int, MonsterCharacter>();
    public static readonly OrderedDictionary<int, BaseSkill> Skills = NewRegistry<int, BaseSkill>();
    public static readonly OrderedDictionary<int, NpcDialog> NpcDialogs = NewRegistry<int, NpcDialog>();
    public static readonly OrderedDictionary<int, Quest> Quests = NewRegistry<int, Quest>();
    public static readonly OrderedDictionary<int, GuildSkill> GuildSkills = NewRegistry<int, GuildSkill>();
    public static readonly OrderedDictionary<int, BuildingEntity> BuildingEntities = NewRegistry<int, BuildingEntity>();

    public static readonly OrderedDictionary<int, BaseCharacterEntity> CharacterEntities =
        NewRegistry<int, BaseCharacterEntity>();

    public static readonly OrderedDictionary<int, BasePlayerCharacterEntity> PlayerCharacterEntities =
        NewRegistry<int, BasePlayerCharacterEntity>();

    public static readonly OrderedDictionary<int, BaseMonsterCharacterEntity> MonsterCharacterEntities =
        NewRegistry<int, BaseMonsterCharacterEntity>();

    public static readonly OrderedDictionary<int, MountEntity> MountEntities = NewRegistry<int, MountEntity>();
    public static readonly OrderedDictionary<int, WarpPortalEntity> WarpPortalEntities = NewRegistry<int, WarpPortalEntity>();
    public static readonly OrderedDictionary<int, NpcEntity> NpcEntities = NewRegistry<int, NpcEntity>();
    public static readonly OrderedDictionary<string, List<WarpPortal>> MapWarpPortals = NewRegistry<string, List<WarpPortal>>();
    public static readonly OrderedDictionary<string, List<Npc>> MapNpcs = NewRegistry<string, List<Npc>>();
    public static readonly OrderedDictionary<string, MapInfo> MapInfos = NewRegistry<string, MapInfo>();
    public static readonly OrderedDictionary<int, Faction> Factions = NewRegistry<int, Faction>();
    public static readonly OrderedDictionary<int, CashShopItem> CashShopItems = NewRegistry<int, CashShopItem>();
    public static readonly OrderedDictionary<int, CashPackage> CashPackages = NewRegistry<int, CashPackage>();

    // Declared after the registries, which static initialisation runs in order of the text.
    // What an earlier instance added to these stays through a new instance's creation; all others start empty then.
    private static readonly IDictionary[] KeptOnCreation = [ArmorTypes, MountEntities, Factions];

    private static OrderedDictionary<TKey, TValue> NewRegistry<TKey, TValue>() where TKey : notnull
    {
        var registry = new OrderedDictionary<TKey, TValue>();
        Registries.Add(registry);
        return registry;
    }

    /// <summary>Empties every registry, as a new process starts: for a game that starts again in the same process.</summary>
    public static void ForgetContent() => Registries.ForEach(registry => registry.Clear());

    private static void ClearRegistriesOnCreation()
    {
        foreach (var registry in Registries.Except(KeptOnCreation))
            registry.Clear();
    }
}
