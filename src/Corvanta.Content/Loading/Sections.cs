using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Content;

/// <summary>The top-level keys of a content file, and the types that the YAML's definitions become.</summary>
internal static class Sections
{
    public const string Game = "game";
    public const string GlobalData = "globalData";
    public const string Chests = "chests";
    public const string Languages = "languages";
    public const string Texts = "texts";
    public const string Npcs = "npcs";
    public const string WarpPortals = "warpPortals";

    /// <summary>Never read: a place for YAML anchors that the rest of the file reuses.</summary>
    public const string Anchors = "anchors";

    public const string KindKey = "kind";

    /// <summary>Every top-level key that a content file may use.</summary>
    public static IEnumerable<string> Names =>
        [.. Definitions.Keys, Game, GlobalData, Chests, Languages, Texts, Npcs, WarpPortals, Anchors];

    private static readonly Dictionary<Type, Type> UsualKinds = new()
    {
        [typeof(BaseSkill)] = typeof(Skill),
        [typeof(BaseGameplayRule)] = typeof(SimpleGameplayRule),
        [typeof(BaseGameDatabase)] = typeof(GameDatabase),
        [typeof(GraphNode)] = typeof(NpcDialog),
    };

    /// <summary>
    /// The classes that a definition of each type may name as its kind. Listing an assembly's types is slow, and the content
    /// names a kind hundreds of times, so each list is made once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, List<Type>> Kinds = new();

    private static readonly Lazy<Type[]> AssetTypes = new(ListAssetTypes);

    /// <summary>The sections that are maps from id to definition.</summary>
    public static IReadOnlyDictionary<string, Type> Definitions { get; } = new Dictionary<string, Type>
    {
        ["attributes"] = typeof(Attribute),
        ["damageElements"] = typeof(DamageElement),
        ["armorTypes"] = typeof(ArmorType),
        ["weaponTypes"] = typeof(WeaponType),
        ["ammoTypes"] = typeof(AmmoType),
        ["weaponAbilities"] = typeof(BaseWeaponAbility),
        ["itemRefines"] = typeof(ItemRefine),
        ["equipmentSets"] = typeof(EquipmentSet),
        ["items"] = typeof(Item),
        ["skills"] = typeof(BaseSkill),
        ["guildSkills"] = typeof(GuildSkill),
        ["playerCharacters"] = typeof(PlayerCharacter),
        ["monsterCharacters"] = typeof(MonsterCharacter),
        ["harvestables"] = typeof(Harvestable),
        ["vehicleTypes"] = typeof(VehicleType),
        ["factions"] = typeof(Faction),
        ["maps"] = typeof(MapInfo),
        ["quests"] = typeof(Quest),
        ["dialogs"] = typeof(NpcDialog),
        ["dialogGraphs"] = typeof(NpcDialogGraph),
        ["cashShopItems"] = typeof(CashShopItem),
        ["cashPackages"] = typeof(CashPackage),
    };

    /// <summary>
    /// Makes an empty asset of the class that <paramref name="kind"/> names, or else the usual one for the type.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game's libraries are kept whole.")]
    public static DataAsset Create(Type type, string name, DataNode definition, DataNode? kind)
    {
        var concrete = UsualKinds.GetValueOrDefault(type, type);
        if (kind is not null || concrete.IsAbstract)
        {
            var kinds = Kinds.GetOrAdd(type, KindsOf);
            concrete = kinds.Find(known => known.Name == kind?.Text)
                ?? throw (kind ?? definition)
                    .Fault($"'{KindKey}' must be one of {string.Join(", ", kinds.Select(known => known.Name))}");
        }

        var asset = (DataAsset)Activator.CreateInstance(concrete)!;
        asset.name = name;
        return asset;
    }

    private static List<Type> KindsOf(Type type) =>
        [.. AssetTypes.Value.Where(known => !known.IsAbstract && known.IsAssignableTo(type))];

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's libraries are kept whole.")]
    private static Type[] ListAssetTypes() => typeof(DataAsset).Assembly.GetTypes();
}
