/*
 * Fills the static registries from sequences that may be null or hold nulls, which Present drops.
 * Definitions go through TryAddDefinition or the same steps written out, so adding one quest can
 * bring in its monsters and items. Entity templates are stored under a hash or data id, and
 * character templates also lead to their characters. Portals and NPCs are instead appended to a
 * list per map, so passing the same ones twice lists them twice.
 */
namespace Corvanta;

// Under each key the first registration wins. A definition is stored before it registers what it refers to, which is what
// ends the recursion when references form a cycle.
public partial class GameInstance
{
    public static void AddAttributes(IEnumerable<Attribute?>? attributes) => AddDefinitions(Attributes, attributes);
    public static void AddGuildSkills(IEnumerable<GuildSkill?>? guildSkills) => AddDefinitions(GuildSkills, guildSkills);
    public static void AddFactions(IEnumerable<Faction?>? factions) => AddDefinitions(Factions, factions);
    public static void AddArmorTypes(IEnumerable<ArmorType?>? armorTypes) => AddDefinitions(ArmorTypes, armorTypes);
    public static void AddWeaponTypes(IEnumerable<WeaponType?>? weaponTypes) => AddDefinitions(WeaponTypes, weaponTypes);
    public static void AddSkills(IEnumerable<BaseSkill?>? skills) => AddDefinitions(Skills, skills);
    public static void AddQuests(IEnumerable<Quest?>? quests) => AddDefinitions(Quests, quests);
    public static void AddMountEntities(IEnumerable<MountEntity?>? templates) => AddTemplates(MountEntities, templates);
    public static void AddNpcEntities(IEnumerable<NpcEntity?>? templates) => AddTemplates(NpcEntities, templates);

    public static void AddWarpPortalEntities(IEnumerable<WarpPortalEntity?>? templates) =>
        AddTemplates(WarpPortalEntities, templates);

    /// <summary>
    /// A null sequence stays null through the conditional call, and Present then treats it as
    /// empty.
    /// </summary>
    public static void AddSkillLevels(IEnumerable<SkillLevel>? skillLevels) =>
        AddSkills(skillLevels?.Select(entry => entry.skill));

    public static void AddBuildingEntities(IEnumerable<BuildingEntity?>? templates)
    {
        foreach (var template in Present(templates))
            BuildingEntities.TryAdd(template.DataId, template);
    }

    public static void AddItems(IEnumerable<Item?>? items)
    {
        foreach (var item in Present(items))
        {
            // A set has no registry of its own, so it is validated and prepared once for each new
            // item that carries it: three new pieces of one set do this three times.
            if (TryAddDefinition(Items, item.DataId, item) && item.equipmentSet is { } set)
            {
                set.Validate();
                set.PrepareRelatesData();
            }
        }
    }

    public static void AddCharacters(IEnumerable<BaseCharacter?>? characters)
    {
        foreach (var character in Present(characters))
        {
            if (!TryAddDefinition(Characters, character.DataId, character))
                continue;

            // The typed registry is written only after PrepareRelatesData has returned. Code that
            // runs inside that call finds the character in Characters but not yet here.
            if (character is PlayerCharacter heroClass)
                PlayerCharacters[character.DataId] = heroClass;
            else if (character is MonsterCharacter monster)
                MonsterCharacters[character.DataId] = monster;
        }
    }

    public static void AddNpcDialogs(IEnumerable<NpcDialog?>? dialogs)
    {
        foreach (var dialog in Present(dialogs))
        {
            if (NpcDialogs.ContainsKey(dialog.DataId))
                continue;

            // Keeps the order of TryAddDefinition: validate, store, then follow references. A
            // dialog that leads back to itself finds its id already stored and is skipped.
            dialog.Validate();
            NpcDialogs[dialog.DataId] = dialog;
            dialog.PrepareRelatesData();
        }
    }

    public static void AddMapInfos(IEnumerable<MapInfo?>? mapInfos)
    {
        // A map without a scene is dropped silently, so GetGameMapIds doesn't list it. The key is
        // the string Id, not DataId.
        foreach (var map in Present(mapInfos).Where(map => map.IsSceneSet()))
            TryAddDefinition(MapInfos, map.Id, map);
    }

    public static void AddCharacterEntities(IEnumerable<BaseCharacterEntity?>? templates)
    {
        var characters = new List<BaseCharacter?>();
        foreach (var template in Present(templates))
        {
            var assetHash = template.Identity.HashAssetId;
            // A template whose hash is taken is skipped whole, so its characters are not collected
            // either.
            if (!CharacterEntities.TryAdd(assetHash, template))
                continue;

            if (template is BasePlayerCharacterEntity hero)
            {
                PlayerCharacterEntities[assetHash] = hero;
                characters.AddRange(hero.playerCharacters);
            }
            else if (template is BaseMonsterCharacterEntity monster)
            {
                MonsterCharacterEntities[assetHash] = monster;
                characters.Add(monster.MonsterDatabase);
            }
        }
        // Runs after the loop, so the new templates of this call are all stored before a
        // character's PrepareRelatesData can run.
        AddCharacters(characters);
    }

    public static void AddMapWarpPortals(IEnumerable<WarpPortals?>? maps)
    {
        // Place changes the registry while the query is enumerated. ToList runs it exactly once; a
        // second enumeration of the bare query would append the portals again.
        var portals = Present(maps).SelectMany(entry => Place(MapWarpPortals, entry.mapInfo, entry.warpPortals)).ToList();
        AddWarpPortalEntities(portals.Select(portal => portal.entityPrefab));
    }

    public static void AddMapNpcs(IEnumerable<Npcs?>? maps)
    {
        var npcs = Present(maps).SelectMany(entry => Place(MapNpcs, entry.mapInfo, entry.npcs)).ToList();
        // Collected in full first, because listing a graph is what gives its nodes their ids.
        var dialogs = npcs.SelectMany(npc => (npc.graph?.GetDialogs() ?? []).Prepend(npc.startDialog)).ToList();
        AddNpcEntities(npcs.Select(npc => npc.entityPrefab));
        // Each NPC's start dialog comes before those of its graph, so it is the one kept if the
        // two share an id.
        AddNpcDialogs(dialogs);
    }

    /// <summary>
    /// OfType removes nulls as well as narrowing the type. The result is lazy: the source is read
    /// when the caller loops over it.
    /// </summary>
    private static IEnumerable<T> Present<T>(IEnumerable<T?>? entries) where T : class => entries?.OfType<T>() ?? [];

    private static void AddDefinitions<T>(OrderedDictionary<int, T> registry, IEnumerable<T?>? definitions) where T : BaseGameData
    {
        foreach (var definition in Present(definitions))
            TryAddDefinition(registry, definition.DataId, definition);
    }

    /// <summary>
    /// Returns true only when the key was new, which lets callers do their follow-up work once per
    /// key.
    /// </summary>
    private static bool TryAddDefinition<TKey, T>(OrderedDictionary<TKey, T> registry, TKey key, T definition)
        where TKey : notnull
        where T : BaseGameData
    {
        if (registry.ContainsKey(key))
            return false;

        // Comes before storing, so a definition whose validation throws leaves its key free. With
        // A and B referring to each other, A is stored, its preparation stores B, and B's
        // preparation finds A present and stops.
        definition.Validate();
        registry[key] = definition;
        definition.PrepareRelatesData();
        return true;
    }

    private static void AddTemplates<T>(OrderedDictionary<int, T> registry, IEnumerable<T?>? templates)
        where T : BrimlockBehaviour
    {
        foreach (var template in Present(templates))
            registry.TryAdd(template.Identity.HashAssetId, template);
    }

    /// <summary>Appends entries to a map's list and returns those placed, which is none without a map.</summary>
    private static List<T> Place<T>(OrderedDictionary<string, List<T>> registry, MapInfo? map, T?[]? entries)
        where T : class
    {
        if (map is null)
            return [];

        var present = Present(entries).ToList();
        // Keeps the list of an earlier call. If a map has two portals and a later entry brings one
        // more, the list holds three, while that call returns only the one.
        registry.TryAdd(map.Id, []);
        registry[map.Id].AddRange(present);
        return present;
    }
}
