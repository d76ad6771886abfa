using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// Using carried items, and rearranging them.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>
    /// Filled on the server only: the item of each used-up stack that a hotkey still names. It lasts as long as the entity, so
    /// a key whose potions ran out before the game was saved stays empty after loading until it is given an item again.
    /// </summary>
    private readonly Dictionary<string, int> spentStacks = [];

    public bool RequestUseItem(short index) => CanUseItem() && AskServer(NetFuncUseItem, index);

    public bool RequestUseSkillItem(short index, bool isLeftHand, Vector3 aimPosition) =>
        ValidateRequestUseSkillItem(index, isLeftHand) && AskServer(NetFuncUseSkillItem, index, isLeftHand, aimPosition);

    public bool RequestSwapOrMergeItem(short fromIndex, short toIndex) =>
        !IsDead() && AskServer(NetFuncSwapOrMergeItem, fromIndex, toIndex);

    /// <summary>Whether the item's skill can be used now; tells the owner why not, at most once a second.</summary>
    public bool ValidateRequestUseSkillItem(short index, bool isLeftHand) =>
        TryGetUsableItem(index, out var carried)
        && carried.GetSkillItem()?.skillLevel is { skill: { } skill, level: var level }
        && ValidateSkillUse(skill, level, isLeftHand, isItem: true);

    protected void NetFuncUseItem(short itemIndex)
    {
        if (!TryGetUsableItem(itemIndex, out var carried))
            return;

        if (carried.GetPotionItem() is { } potion)
            UseItemPotion(itemIndex, potion, carried.level);
        else if (carried.GetPetItem() is { } pet)
            UseItemPetSummon(itemIndex, pet, carried.level, carried.exp);
        else if (carried.GetMountItem() is { } mount)
            UseItemMount(mount, carried.level);
        else if (carried.GetAttributeIncreaseItem() is { } attributeBook)
            UseItemAttributeIncrease(itemIndex, attributeBook);
        else if (carried.GetAttributeResetItem() is not null)
            UseItemAttributeReset(itemIndex);
        else if (carried.GetSkillLearnItem() is { } skillBook)
            UseItemSkillLearn(itemIndex, skillBook);
        else if (carried.GetSkillResetItem() is not null)
            UseItemSkillReset(itemIndex);
    }

    protected void NetFuncUseSkillItem(short itemIndex, bool isLeftHand, Vector3 aimPosition)
    {
        if (CanUseSkill() && TryGetUsableItem(itemIndex, out var carried) && carried.GetSkillItem() is { } item)
            UseItemSkill(itemIndex, item, isLeftHand, aimPosition);
    }

    protected void NetFuncSwapOrMergeItem(short fromIndex, short toIndex)
    {
        if (CanDoActions())
            NonEquipItems.TrySwapOrMerge(fromIndex, toIndex);
    }

    private bool TryGetUsableItem(short index, [NotNullWhen(true)] out CharacterItem? carried)
    {
        carried = NonEquipItems.ElementAtOrDefault(index);
        return CanUseItem() && carried.NotEmptySlot() && !carried.IsLock();
    }

    private void UseItemPotion(short itemIndex, Item item, short level)
    {
        if (level > 0 && TakeOne(itemIndex))
            ApplyBuff(item.DataId, BuffType.PotionBuff, level, this);
    }

    private void UseItemPetSummon(short itemIndex, Item item, short level, int exp)
    {
        if (level <= 0 || !TakeOne(itemIndex))
            return;

        foreach (var oldPet in Summons.Where(summon => summon.type == SummonType.Pet).ToList())
        {
            Summons.Remove(oldPet);
            oldPet.UnSummon(this);
        }

        var pet = CharacterSummon.Create(SummonType.Pet, item.DataId);
        pet.Summon(this, level, duration: 0, exp);
        Summons.Add(pet);
    }

    private void UseItemMount(Item item, short level)
    {
        if (level > 0)
            Mount(item.mountEntity);
    }

    private void UseItemAttributeIncrease(short itemIndex, Item item)
    {
        if (item.attributeAmount is { attribute: { } attribute, amount: var amount })
            Require(this.AddAttribute(out var refusal, attribute.DataId, (short)amount, itemIndex), refusal);
    }

    private void UseItemAttributeReset(short itemIndex) => this.ResetAttributes(itemIndex);

    private void UseItemSkillLearn(short itemIndex, Item item)
    {
        if (item.skillLevel is { skill: { } skill, level: var level })
            Require(this.AddSkill(out var refusal, skill.DataId, level, itemIndex), refusal);
    }

    private void UseItemSkillReset(short itemIndex) => this.ResetSkills(itemIndex);

    private void UseItemSkill(short itemIndex, Item item, bool isLeftHand, Vector3 aimPosition)
    {
        // The item is taken last, so that a refused use does not cost it.
        if (item.skillLevel is { skill: { } skill, level: var level }
            && skill.CanUse(this, level, isLeftHand, out _, isItem: true)
            && TakeOne(itemIndex))
            StartSkill(skill, level, isLeftHand, aimPosition);
    }

    /// <summary>
    /// Takes one of a stack. Hotkeys name a stack, so those on a stack that runs out move to another stack of the same item,
    /// or, when there is none, to the next that the hero comes by: a potion's key works whenever that potion is carried.
    /// </summary>
    private bool TakeOne(short itemIndex)
    {
        var stack = NonEquipItems[itemIndex];
        if (!this.DecreaseItemsByIndex(itemIndex, 1))
            return false;
        if (this.IndexOfNonEquipItem(stack.id) < 0)
        {
            spentStacks[stack.id] = stack.dataId;
            PassOnSpentHotkeys();
        }
        return true;
    }

    /// <summary>Moves each hotkey of a spent stack to a stack of the same item, once the hero carries one.</summary>
    private void PassOnSpentHotkeys()
    {
        if (spentStacks.Count == 0)
            return;
        for (var i = 0; i < Hotkeys.Count; i++)
        {
            if (Hotkeys[i] is not { type: HotkeyType.Item } hotkey || !spentStacks.TryGetValue(hotkey.relateId, out var dataId)
                || this.IndexOfNonEquipItem(dataId) is not (>= 0 and var heir))
                continue;
            Hotkeys[i] = new() { hotkeyId = hotkey.hotkeyId, type = HotkeyType.Item, relateId = NonEquipItems[heir].id };
        }
        foreach (var forgotten in spentStacks.Keys.Where(id => !Hotkeys.Any(hotkey => hotkey.relateId == id)).ToList())
            spentStacks.Remove(forgotten);
    }
}
