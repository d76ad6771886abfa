/*
 * Raises one attribute or skill, or turns all of them back into points. A raise looks up the
 * definition and the hero's entry, asks the definition whether the step is allowed, takes the item
 * if one pays, and only then changes and stores the entry. A reset adds the refund to the hero's
 * points itself, whereas a raise leaves them alone.
 */
namespace Corvanta;

// Raising and resetting attributes and skills. An item index of 0 or more pays with one item from that bag slot.
// A negative one asks for a point, which is checked here but deducted by the caller.
public static partial class PlayerCharacterDataExtension
{
    public static bool AddAttribute(this IPlayerCharacterData character, out GameMessage.Type gameMessageType,
        int dataId, short amount = 1, int itemIndex = -1)
    {
        // An unknown id returns false with None still set, so callers must go by the result and
        // not by the message.
        gameMessageType = GameMessage.Type.None;
        if (!GameInstance.Attributes.TryGetValue(dataId, out var attribute))
            return false;

        var index = character.IndexOfAttribute(dataId);
        var entry = index < 0 ? CharacterAttribute.Create(attribute, 0) : character.Attributes[index];
        // The rule is asked about the last step: from 3, a raise by 2 asks at 4, and a raise by 1
        // asks at 3.
        var beforeLastStep = (short)(entry.amount + amount - 1);
        // Payment comes after the rule, so a refused raise costs no item.
        if (!attribute.CanIncreaseAmount(character, beforeLastStep, out gameMessageType, itemIndex < 0)
            || !PayWithItem(character, itemIndex))
            return false;

        entry.amount += amount;
        Store(character.Attributes, index, entry);
        return true;
    }

    public static bool AddSkill(this IPlayerCharacterData character, out GameMessage.Type gameMessageType,
        int dataId, short level = 1, int itemIndex = -1)
    {
        gameMessageType = GameMessage.Type.None;
        if (!GameInstance.Skills.TryGetValue(dataId, out var skill))
            return false;

        var index = character.IndexOfSkill(dataId);
        // A skill the hero lacks starts at 0 and joins the list only in Store, so a refusal leaves
        // no empty entry.
        var entry = index < 0 ? CharacterSkill.Create(skill, 0) : character.Skills[index];
        var beforeLastStep = (short)(entry.level + level - 1);
        if (!skill.CanLevelUp(character, beforeLastStep, out gameMessageType, itemIndex < 0)
            || !PayWithItem(character, itemIndex))
            return false;

        entry.level += level;
        Store(character.Skills, index, entry);
        return true;
    }

    /// <summary>
    /// A negative index makes the reset free, as no point is asked for.
    /// </summary>
    public static bool ResetAttributes(this IPlayerCharacterData character, int itemIndex = -1)
    {
        if (!PayWithItem(character, itemIndex))
            return false;

        // Summed before the list is cleared: amounts of 5, 3 and 2 give back 10 points.
        var refund = (short)character.Attributes.Sum(entry => entry.amount);
        character.Attributes.Clear();
        character.StatPoint += refund;
        return true;
    }

    public static bool ResetSkills(this IPlayerCharacterData character, int itemIndex = -1)
    {
        if (!PayWithItem(character, itemIndex))
            return false;

        var refund = (short)character.Skills.Sum(entry => entry.level);
        character.Skills.Clear();
        character.SkillPoint += refund;
        return true;
    }

    private static bool PayWithItem(IPlayerCharacterData character, int itemIndex) =>
        itemIndex < 0 || character.DecreaseItemsByIndex(itemIndex, 1);

    // Writing a changed record back is what tells the peers and the cache.
    private static void Store<TRecord>(IList<TRecord> list, int index, TRecord record)
    {
        // A negative index is the lookup's answer for a record the hero does not have yet.
        if (index < 0)
            list.Add(record);
        else
            list[index] = record;
    }
}
