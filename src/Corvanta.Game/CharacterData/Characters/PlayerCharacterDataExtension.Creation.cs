/*
 * Builds a starting hero from its class definition and reconciles a stored hero with the current
 * definitions. Both entry points look up the class first and return the character unchanged if it
 * is unknown. They share the helpers that add missing attributes and skills at zero, so those cost
 * no points. Validation first strips bad entries through RemoveFromEnd, turns what it removed into
 * points or bag items, and then fills the gaps. Each ends by invoking the extension methods
 * registered under its own name.
 */
namespace Corvanta;

// Making a new hero, and fitting an old one to game data that has changed since.
public static partial class PlayerCharacterDataExtension
{
    /// <summary>Fills a blank record as a level 1 hero of a class. An unknown class leaves it untouched.</summary>
    public static T SetNewPlayerCharacterData<T>(this T character, string characterName, int dataId, int entityId)
        where T : IPlayerCharacterData
    {
        if (!GameInstance.PlayerCharacters.TryGetValue(dataId, out var heroClass))
            return character;

        // Armour is appended rather than replaced, so the record must be blank: a second call
        // would add the class's armour again.
        AddMissingAttributes(character);
        AddMissingSkills(character, heroClass);
        GiveClassEquipment(character, heroClass);
        character.DataId = dataId;
        character.EntityId = entityId;
        character.CharacterName = characterName;
        character.Level = 1;

        // Read only after class, level, skills and gear are set, so that the vitals start from the
        // finished hero's totals. The casts drop fractions: 104.7 becomes 104.
        var stats = character.GetStats();
        character.CurrentHp = (int)stats.hp;
        character.CurrentMp = (int)stats.mp;
        character.CurrentStamina = (int)stats.stamina;
        character.CurrentFood = (int)stats.food;
        character.CurrentWater = (int)stats.water;
        GiveStartItems(character, GameInstance.Singleton.newCharacterSetting?.startItems ?? GameInstance.Singleton.startItems);

        // A class without a start map leaves the map names and positions as they were.
        if (heroClass.StartMap is { } map)
        {
            character.CurrentMapName = character.RespawnMapName = map.Id;
            character.CurrentPosition = character.RespawnPosition = map.startPosition;
        }
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "SetNewCharacterData", character, characterName, dataId, entityId);
        return character;
    }

    /// <summary>Refunds points that no longer buy anything, and moves what can no longer be worn into the bag.</summary>
    public static T ValidateCharacterData<T>(this T character) where T : IPlayerCharacterData
    {
        if (!GameInstance.PlayerCharacters.TryGetValue(character.DataId, out var heroClass))
            return character;

        // The check runs from the last entry back, and the set remembers what was kept, so the
        // last duplicate wins. With amounts 3 and 5 for one attribute, the 5 stays and 3 points
        // are refunded.
        HashSet<int> seenAttributes = [];
        var lostAttributes = RemoveFromEnd(character.Attributes,
            entry => entry.GetAttribute() is null || !seenAttributes.Add(entry.dataId));
        character.StatPoint += (short)lostAttributes.Sum(entry => entry.amount);
        AddMissingAttributes(character);

        HashSet<int> seenSkills = [];
        // A skill goes when its definition is missing, when this class doesn't have it, or when a
        // later entry already holds it; its levels come back as skill points.
        var lostSkills = RemoveFromEnd(character.Skills, entry =>
            entry.GetSkill() is not { } skill || !heroClass.CacheSkillLevels.ContainsKey(skill) || !seenSkills.Add(entry.dataId));
        character.SkillPoint += (short)lostSkills.Sum(entry => entry.level);
        AddMissingSkills(character, heroClass);

        StowUnwearableItems(character);
        character.FillEmptySlots();
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "ValidateCharacterData", character);
        return character;
    }

    private static void AddMissingAttributes(IPlayerCharacterData character)
    {
        foreach (var attribute in GameInstance.Attributes.Values)
        {
            if (character.IndexOfAttribute(attribute.DataId) < 0)
                character.Attributes.Add(CharacterAttribute.Create(attribute, 0));
        }
    }

    private static void AddMissingSkills(IPlayerCharacterData character, PlayerCharacter heroClass)
    {
        foreach (var skill in heroClass.CacheSkillLevels.Keys)
        {
            if (character.IndexOfSkill(skill.DataId) < 0)
                character.Skills.Add(CharacterSkill.Create(skill, 0));
        }
    }

    /// <summary>
    /// A hand without a class item gets a blank CharacterItem rather than null. OfType passes over
    /// null entries in the armour list.
    /// </summary>
    private static void GiveClassEquipment(IPlayerCharacterData character, PlayerCharacter heroClass)
    {
        character.EquipWeapons = new EquipWeapons
        {
            rightHand = heroClass.rightHandEquipItem is { } right ? CharacterItem.Create(right) : new CharacterItem(),
            leftHand = heroClass.leftHandEquipItem is { } left ? CharacterItem.Create(left) : new CharacterItem(),
        };
        foreach (var armor in heroClass.armorItems.OfType<Item>())
            character.EquipItems.Add(CharacterItem.Create(armor));
    }

    /// <summary>
    /// Bound by the attribute's string to the name invoked at the end of SetNewPlayerCharacterData,
    /// so the two must change together. The direct lookup of the class relies on that caller having
    /// found the id already. These items come on top of the general start items.
    /// </summary>
    [DevExtMethods("SetNewCharacterData")]
    internal static void GiveWelcomeGifts(IPlayerCharacterData character, string characterName, int dataId, int entityId)
    {
        character.UserCash += GameInstance.Singleton.newCharacterSetting?.startCash ?? 0;
        GiveStartItems(character, GameInstance.PlayerCharacters[dataId].startItems);
    }

    private static void GiveStartItems(IPlayerCharacterData character, ItemAmount[] startItems)
    {
        foreach (var start in startItems)
        {
            if (start.item is not { } item)
                continue;

            var stackSize = CharacterDataExtension.StackSize(item);
            // Splits an amount into stacks: 250 with a stack size of 100 gives 100, 100 and 50. An
            // amount of zero or less gives nothing. The stack size must be above zero for the loop
            // to end.
            for (int remaining = start.amount; remaining > 0; remaining -= stackSize)
                character.AddOrSetNonEquipItems(CharacterItem.Create(item, 1, (short)Math.Min(remaining, stackSize)));
        }
    }

    private static void StowUnwearableItems(IPlayerCharacterData character)
    {
        // Everything is taken off before anything goes into the bag. Empty hands may be gathered
        // too, and the filter at the end drops them.
        List<CharacterItem> unwearable = [];
        var weapons = character.EquipWeapons;
        if (weapons.GetRightHandEquipmentItem() is null)
        {
            unwearable.Add(weapons.rightHand);
            weapons.rightHand = CharacterItem.Empty;
        }
        if (weapons.GetLeftHandEquipmentItem() is null)
        {
            unwearable.Add(weapons.leftHand);
            weapons.leftHand = CharacterItem.Empty;
        }
        unwearable.AddRange(RemoveFromEnd(character.EquipItems, worn => worn.GetEquipmentItem() is null));

        foreach (var item in unwearable.Where(item => item.NotEmptySlot()))
            character.AddOrSetNonEquipItems(item);
    }

    /// <summary>
    /// Going backwards, RemoveAt shifts only entries already checked, so none is skipped. The
    /// predicate runs once per entry, last first, which the duplicate checks depend on. Removed
    /// entries come back in reverse: taking A and C out of A, B, C returns C, A.
    /// </summary>
    private static List<TRecord> RemoveFromEnd<TRecord>(IList<TRecord> list, Predicate<TRecord> isInvalid)
    {
        List<TRecord> removed = [];
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!isInvalid(list[i]))
                continue;
            removed.Add(list[i]);
            list.RemoveAt(i);
        }
        return removed;
    }
}
