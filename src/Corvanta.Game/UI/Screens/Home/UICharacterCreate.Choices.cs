/*
 * Runs the choices of the hero-creation page as a chain: selecting a character previews its model
 * and offers its classes, and choosing a class puts that class's starting equipment on the model.
 * Factions are offered separately, after the characters are loaded. Both kinds of choice go
 * through one helper that fills a list and takes the first entry, and Show connects the managers'
 * selection events to the handlers here.
 */
namespace Corvanta;

// Choosing a character, one of its classes, and a faction.
public partial class UICharacterCreate
{
    public UICharacterClass? uiCharacterClassPrefab;
    public Transform? uiCharacterClassContainer;
    public UIFaction? uiFactionPrefab;
    public Transform? uiFactionContainer;
    public Action<ICharacterData>? eventOnSelectCharacter;
    public Action<Faction?>? eventOnSelectFaction;
    public Action<BaseCharacter?>? eventOnSelectCharacterClass;

    /// <summary>
    /// Created on first use and then kept, so a prefab or container assigned later is not passed
    /// on.
    /// </summary>
    public UIList CacheCharacterClassList => field ??= UIList.On(this, uiCharacterClassPrefab, uiCharacterClassContainer);
    public UIList CacheFactionList => field ??= UIList.On(this, uiFactionPrefab, uiFactionContainer);
    public UICharacterClassSelectionManager CacheCharacterClassSelectionManager =>
        ToggleManager<UICharacterClassSelectionManager>();
    public UIFactionSelectionManager CacheFactionSelectionManager => ToggleManager<UIFactionSelectionManager>();
    public PlayerCharacter[]? SelectableCharacterClasses { get; private set; }
    public PlayerCharacter? SelectedPlayerCharacter { get; private set; }
    public Faction? SelectedFaction { get; private set; }

    public virtual void LoadFactions() =>
        Offer(GetSelectableFactions(), CacheFactionList, CacheFactionSelectionManager, OnSelectFaction);

    public override void OnSelectCharacter(IPlayerCharacterData data)
    {
        eventOnSelectCharacter?.Invoke(data);
        // Must come before the offer below, which takes the first class at once and so dresses
        // SelectedModel.
        Preview(CharacterModelByEntityId.GetValueOrDefault(data.EntityId));
        SelectableCharacterClasses = PlayerCharacterDataByEntityId.GetValueOrDefault(data.EntityId);
        Offer(SelectableCharacterClasses ?? [], CacheCharacterClassList, CacheCharacterClassSelectionManager,
            OnSelectCharacterClass);
    }

    public void OnSelectCharacterClass(UICharacterClass ui) => OnSelectCharacterClass(ui.Data);

    public virtual void OnSelectCharacterClass(BaseCharacter? heroClass)
    {
        // Raised before the property changes, so a listener that reads SelectedPlayerCharacter
        // still sees the previous class.
        eventOnSelectCharacterClass?.Invoke(heroClass);
        SelectedPlayerCharacter = heroClass as PlayerCharacter;
        if (SelectedPlayerCharacter is not { } chosen || SelectedModel is not { } model)
            return;

        model.SetEquipItems([.. chosen.armorItems.OfType<Item>().Select(Instance)]);
        model.SetEquipWeapons(new EquipWeapons
        {
            rightHand = Instance(chosen.rightHandEquipItem),
            leftHand = Instance(chosen.leftHandEquipItem),
        });

        // An empty hand becomes a blank CharacterItem, not null.
        static CharacterItem Instance(Item? item) => item is null ? new CharacterItem() : CharacterItem.Create(item);
    }

    public void OnSelectFaction(UIFaction ui) => OnSelectFaction(ui.Data);

    public virtual void OnSelectFaction(Faction? faction)
    {
        eventOnSelectFaction?.Invoke(faction);
        SelectedFaction = faction;
        // With no faction the id keeps its earlier value, though SelectedFaction becomes null.
        SelectedFactionId = faction?.DataId ?? SelectedFactionId;
    }

    /// <summary>Lists the choices and takes the first, also on a page that has no entries for them.</summary>
    private static void Offer<TData, TUI>(
        IReadOnlyList<TData> choices, UIList list, UISelectionManager<TData, TUI> manager, Action<TData?> choose)
        where TUI : UISelectionEntry<TData>
    {
        manager.Clear();
        list.Generate(choices, (_, choice, entryObject) =>
        {
            var entry = entryObject?.Get<TUI>();
            entry?.Data = choice;
            manager.Add(entry);
        });

        // With no entry to select, the handler is called directly: with the first choice if there
        // is one, or with null for an empty list.
        if (manager.Count == 0)
            choose(choices.ElementAtOrDefault(0));
        else
            manager.Select(0);
    }
}
