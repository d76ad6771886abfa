namespace Corvanta;

// What a hotkey does, and the skill that waits for the hero to be in place.
public abstract partial class BasePlayerCharacterController
{
    protected const short NoItem = -1;

    protected UsingSkillData queueUsingSkill = UsingSkillData.Empty;

    /// <param name="aimPosition">The point chosen with a skill's aim controls.</param>
    public virtual void UseHotkey(int hotkeyIndex, Vector3? aimPosition)
    {
        if (!Hero.Hotkeys.HasIndex(hotkeyIndex))
            return;

        CancelBuild();
        ClearQueueUsingSkill();
        var hotkey = Hero.Hotkeys[hotkeyIndex];
        if (hotkey.type == HotkeyType.Skill)
            UseSkill(hotkey.relateId, aimPosition);
        else if (hotkey.type == HotkeyType.Item)
            UseItem(hotkey.relateId, aimPosition);
    }

    public void SetQueueUsingSkill(Vector3? aimPosition, BaseSkill skill, short level, short itemIndex = NoItem) =>
        queueUsingSkill =
            new(aimPosition, skill, level, itemIndex) { ItemId = Hero.NonEquipItems.ElementAtOrDefault(itemIndex)?.id };

    public void ClearQueueUsingSkill() => queueUsingSkill = UsingSkillData.Empty;

    /// <summary>The bar holds every active skill from the start, so a key may name one that the hero has yet to learn.</summary>
    protected void UseSkill(string id, Vector3? aimPosition)
    {
        if (!GameInstance.Skills.TryGetValue(BaseGameData.MakeDataId(id), out var skill))
            return;
        if (Hero.GetCaches().Skills.TryGetValue(skill, out var level) && level > 0)
            StartSkill(aimPosition, skill, level, NoItem);
        else if (!Hero.IsDead())
            Refusals.Tell(Refusals.SkillNotLearned, skill.Title);
    }

    protected void UseItem(string id, Vector3? aimPosition)
    {
        if (Hero.IsEquipped(id, out var inventoryType, out var index, out var equipWeaponSet, out var stack))
        {
            Hero.RequestUnEquipItem(inventoryType, (short)index, equipWeaponSet);
            return;
        }

        if (index < 0 || stack.GetItem() is not { } item)
        {
            Refusals.Tell(Refusals.NoneLeft);
            return;
        }
        if (item.IsEquipment())
            Hero.RequestEquipItem((short)index);
        else if ((item.IsSkill() || item.IsUsable()) && WhyNotUsable(stack) is { } refusal)
            Refusals.Tell(refusal.Text, item.Title, refusal.Seconds);
        else if (item.IsSkill() && item.skillLevel.skill is { } skill)
            StartSkill(aimPosition, skill, item.skillLevel.level, (short)index);
        else if (item.IsUsable())
            Hero.RequestUseItem((short)index);
        else if (item.IsBuilding() && item.buildingEntity is { } template)
            StartBuilding(template, id);
    }

    /// <summary>What the server would refuse in silence. A dead hero uses no hotkeys, so death needs no words.</summary>
    private (Caption Text, string Seconds)? WhyNotUsable(CharacterItem stack) =>
        Hero.IsDead() ? null
        : !Hero.CanUseItem() ? (Refusals.CannotUseItems, "")
        : stack.IsLock() ? (Refusals.ItemLocked, Numbers.Format(MathF.Ceiling(stack.lockRemainsDuration)))
        : null;

    /// <summary>Uses a learnt skill or a skill item now, or queues it, as the style of play has it.</summary>
    protected abstract void StartSkill(Vector3? aimPosition, BaseSkill skill, short level, short itemIndex);

    /// <summary>Empties the queue and asks for its skill, unless the item that carried it has left the bag.</summary>
    protected void UseSkill(bool isLeftHand, Vector3 defaultAimPosition)
    {
        var queued = queueUsingSkill;
        ClearQueueUsingSkill();
        var itemIndex = queued.itemIndex < 0 ? NoItem : (short)Hero.IndexOfNonEquipItem(queued.ItemId);
        if (queued.skill is { } skill && (queued.itemIndex < 0 || itemIndex >= 0))
            RequestSkill(skill, itemIndex, isLeftHand, queued.aimPosition ?? defaultAimPosition);
    }

    protected bool RequestSkill(BaseSkill skill, short itemIndex, bool isLeftHand, Vector3 aimPosition) => itemIndex < 0
        ? Hero.RequestUseSkill(skill.DataId, isLeftHand, aimPosition)
        : Hero.RequestUseSkillItem(itemIndex, isLeftHand, aimPosition);

    /// <summary>A skill waiting to be used. Without an aim it goes where the controller aims by default.</summary>
    protected readonly record struct UsingSkillData(Vector3? aimPosition, BaseSkill? skill, short level, short itemIndex = NoItem)
    {
        public static UsingSkillData Empty => new(null, null, 0);

        /// <summary>Finds the skill item again when the bag has been rearranged during the wait.</summary>
        public string? ItemId { get; init; }

        public bool IsAttack => skill?.IsAttack() == true;
    }
}
