namespace Corvanta;

/// <param name="equippedCount">The worn pieces beyond the first, which is also how many effects apply.</param>
public readonly record struct UIEquipmentSetData(EquipmentSet? equipmentSet, int equippedCount);

/// <param name="sockets">The data ids of the enhancers put in, in order.</param>
public readonly record struct UIEquipmentSocketsData(IReadOnlyList<int>? sockets, int maxSocket);

/// <summary>The effects of a set, each marked as applied or not.</summary>
public class UIEquipmentSet : UIBaseEquipmentBonus<UIEquipmentSetData>
{
    public UILocaleKeySetting formatKeySet = new(UIFormatKeys.UI_FORMAT_EQUIPMENT_SET);
    public UILocaleKeySetting formatKeyAppliedEffect = new(UIFormatKeys.UI_FORMAT_EQUIPMENT_SET_APPLIED_EFFECT);
    public UILocaleKeySetting formatKeyUnappliedEffect = new(UIFormatKeys.UI_FORMAT_EQUIPMENT_SET_UNAPPLIED_EFFECT);

    protected override void UpdateData()
    {
        var effects = string.Join('\n',
            from effect in (Data.equipmentSet?.effects ?? []).Index()
            let bonus = GetEquipmentBonusText(effect.Item)
            where bonus.Length > 0
            let format = effect.Index < Data.equippedCount ? formatKeyAppliedEffect : formatKeyUnappliedEffect
            select format.Format(Numbers.Format(effect.Index + 1), bonus));
        uiTextAllBonus.ShowText(effects.Length > 0 ? formatKeySet.Format(Data.equipmentSet!.Title, effects) : null);
    }
}

/// <summary>An item's sockets, each empty or with its enhancer's bonus.</summary>
public class UIEquipmentSockets : UIBaseEquipmentBonus<UIEquipmentSocketsData>
{
    public UILocaleKeySetting formatKeySocketFilled = new(UIFormatKeys.UI_FORMAT_EQUIPMENT_SOCKET_FILLED);
    public UILocaleKeySetting formatKeySocketEmpty = new(UIFormatKeys.UI_FORMAT_EQUIPMENT_SOCKET_EMPTY);

    protected override void UpdateData() => uiTextAllBonus.ShowText(
        string.Join('\n', Enumerable.Range(0, Math.Max(0, Data.maxSocket)).Select(Line).OfType<string>()));

    private string? Line(int index)
    {
        if (!(index < Data.sockets?.Count) || !GameInstance.Items.TryGetValue(Data.sockets[index], out var enhancer))
            return formatKeySocketEmpty.Format(index + 1);

        var bonus = GetEquipmentBonusText(enhancer.socketEnhanceEffect);
        return bonus.Length > 0 ? formatKeySocketFilled.Format(index + 1, enhancer.Title, bonus) : null;
    }
}
