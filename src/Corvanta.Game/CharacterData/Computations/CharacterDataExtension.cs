/*
 * Extension methods that turn a character's ids into shared definitions and find entries in its
 * lists. Definitions and entity prefabs come from the GameInstance registries, and
 * InstantiateModel builds on the prefab lookup to make a display copy. The IndexOf methods hand
 * their key to IndexWhere as an argument, so their lambdas are static and capture nothing.
 * ExpToLeave reads the experience table for characters here and for pet items in CharacterItem.
 */
namespace Corvanta;

/// <summary>Everything that can be worked out from, or done to, any character: stored or live, hero or monster.</summary>
public static partial class CharacterDataExtension
{
    /// <summary>The character's class or monster definition.</summary>
    public static BaseCharacter? GetDatabase(this ICharacterData character)
    {
        // Id 0 counts as having no definition and returns null quietly; an unknown id also gives
        // null but is logged.
        if (character.DataId == 0)
            return null;

        if (!GameInstance.Characters.TryGetValue(character.DataId, out var database))
            Log.Warning($"[GetDatabase] Cannot find character database with id: {character.DataId}");
        return database;
    }

    public static BaseCharacterEntity? GetEntityPrefab(this ICharacterData character)
    {
        if (!GameInstance.CharacterEntities.TryGetValue(character.EntityId, out var prefab))
            Log.Warning($"[GetEntityPrefab] Cannot find character entity with id: {character.EntityId}");
        return prefab;
    }

    /// <summary>Makes a copy of the character's entity that is only for show: it neither networks nor moves.</summary>
    public static BaseCharacterModel? InstantiateModel(this ICharacterData character, Transform? parent)
    {
        if (character.GetEntityPrefab() is not { } prefab)
        {
            Log.Warning($"[InstantiateModel] Cannot find character entity with id: {character.EntityId}");
            return null;
        }

        var entity = prefab.Instantiate(parent);
        // Inactive children are searched too, so a networking or movement component on a hidden
        // child is disabled before the entity is switched on below.
        foreach (var component in entity.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is BrimlockBehaviour or IEntityMovement)
                component.Enabled = false;
        }
        // The objects for the owner and those for everyone else are both hidden; null entries are
        // skipped.
        foreach (var sceneObject in entity.ownerObjects.Concat(entity.nonOwnerObjects))
            sceneObject?.SetActive(false);

        entity.SceneObject.SetLayerRecursively(GameInstance.Singleton.characterLayer, true);
        entity.SceneObject.SetActive(true);
        entity.Transform.LocalPosition = Vector3.Zero;
        return entity.CharacterModel;
    }

    /// <summary>
    /// Level 1 reads entry 0 of the table. With 10 entries, level 10 reads the last one and level
    /// 11 gets 0.
    /// </summary>
    public static int GetNextLevelExp(this ICharacterData character) => ExpToLeave(character.Level);

    public static int IndexOfAttribute(this ICharacterData character, int dataId) =>
        character.Attributes.IndexWhere(dataId, static (attribute, id) => attribute.dataId == id);

    public static int IndexOfSkill(this ICharacterData character, int dataId) =>
        character.Skills.IndexWhere(dataId, static (skill, id) => skill.dataId == id);

    public static int IndexOfSkillUsage(this ICharacterData character, int dataId, SkillUsageType type) =>
        character.SkillUsages.IndexWhere((dataId, type), static (usage, key) => (usage.dataId, usage.type) == key);

    /// <summary>
    /// The type is part of the key because it decides which registry the id is from, and one skill
    /// can give both a buff and a debuff under the same id.
    /// </summary>
    public static int IndexOfBuff(this ICharacterData character, int dataId, BuffType type) =>
        character.Buffs.IndexWhere((dataId, type), static (buff, key) => (buff.dataId, buff.type) == key);

    public static int IndexOfSummon(this ICharacterData character, uint objectId) =>
        character.Summons.IndexWhere(objectId, static (summon, id) => summon.objectId == id);

    public static int IndexOfSummon(this ICharacterData character, SummonType type) =>
        character.Summons.IndexWhere(type, static (summon, key) => summon.type == key);

    public static int IndexOfSummon(this ICharacterData character, int dataId, SummonType type) =>
        character.Summons.IndexWhere((dataId, type), static (summon, key) => (summon.dataId, summon.type) == key);

    /// <summary>The experience that takes a hero or pet past <paramref name="level"/>; 0 outside the table.</summary>
    internal static int ExpToLeave(short level) => GameInstance.Singleton.ExpTree.ElementAtOrDefault(level - 1);
}
