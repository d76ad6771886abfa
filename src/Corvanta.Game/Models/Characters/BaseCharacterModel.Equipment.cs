/*
 * Shows a character's weapons and armour as objects attached to sockets. SetEquipWeapons and
 * SetEquipItems both end in InstantiateEquipModel, which keeps, replaces or creates the objects of
 * one equip position, and DestroyCacheModel undoes that. The two share cacheModels and
 * equipmentEntities, which must change together. A container's default model is hidden while an
 * item occupies its socket and comes back when the last one leaves.
 */
namespace Corvanta;

public abstract partial class BaseCharacterModel
{
    private const string RightHand = GameDataConst.EQUIP_POSITION_RIGHT_HAND;
    private const string LeftHand = GameDataConst.EQUIP_POSITION_LEFT_HAND;

    public EquipmentContainer[] equipmentContainers = [];

    /// <summary>By equip position: the item shown there, and its objects by socket.</summary>
    private readonly OrderedDictionary<string, (int DataId, Dictionary<string, SceneObject> Models)> cacheModels = [];

    /// <summary>
    /// Holds just those attached objects that carry an equipment component, in the order of
    /// attachment; cacheModels holds them all.
    /// </summary>
    private readonly Dictionary<string, List<BaseEquipmentEntity>> equipmentEntities = [];
    private Dictionary<string, EquipmentContainer>? cacheEquipmentModelContainers;

    public EquipWeapons? equipWeapons { get; private set; }

    public IList<CharacterItem>? equipItems { get; private set; }

    /// <summary>
    /// Built on first read and then kept, so containers added to the array after that are not
    /// picked up by this property.
    /// </summary>
    public Dictionary<string, EquipmentContainer> CacheEquipmentModelContainers => cacheEquipmentModelContainers ??=
        equipmentContainers.BySocket(container => container.equipSocket, container => container.transform);

    public virtual void SetEquipWeapons(EquipWeapons? equipWeapons)
    {
        this.equipWeapons = equipWeapons;
        ShowHand(RightHand, equipWeapons?.rightHand, static item => item.IsWeapon() ? item.equipmentModels : null);
        // A weapon in the left hand shows its sub models, and a shield its main ones, so one
        // weapon can look different in each hand.
        ShowHand(LeftHand, equipWeapons?.leftHand, static item =>
            item.IsWeapon() ? item.subEquipmentModels : item.IsShield() ? item.equipmentModels : null);
    }

    public virtual void SetEquipItems(IList<CharacterItem>? equipItems)
    {
        this.equipItems = equipItems;
        equipItems ??= [];
        // Runs backwards because DestroyCacheModel removes the entry at i, which shifts only the
        // entries already visited.
        for (var i = cacheModels.Count - 1; i >= 0; i--)
        {
            var position = cacheModels.GetAt(i).Key;
            // Hand positions belong to SetEquipWeapons and would otherwise be stripped here. A
            // position whose armour was swapped is left for InstantiateEquipModel to replace.
            if (position is not (RightHand or LeftHand)
                && !equipItems.Any(worn => worn.GetArmorItem()?.EquipPosition == position))
                DestroyCacheModel(position);
        }

        foreach (var worn in equipItems)
        {
            if (worn.GetArmorItem() is { } armor)
                InstantiateEquipModel(armor.EquipPosition, armor.DataId, worn.level, armor.equipmentModels);
        }
    }

    /// <summary>A hook for each equipment object just attached.</summary>
    public virtual void AddingNewModel(SceneObject newModel, EquipmentContainer equipmentContainer) { }

    /// <summary>
    /// Creates the list on first request and keeps it, so the result is never null and callers hold
    /// the live list, not a copy.
    /// </summary>
    public List<BaseEquipmentEntity> GetEquipmentEntities(string equipPosition) =>
        equipmentEntities.TryGetValue(equipPosition, out var entities) ? entities : equipmentEntities[equipPosition] = [];

    /// <summary>
    /// The first entity attached stands for the hand; null when the hand shows none.
    /// </summary>
    public BaseEquipmentEntity? GetRightHandEquipmentEntity() => GetEquipmentEntities(RightHand).FirstOrDefault().OrNull();

    public BaseEquipmentEntity? GetLeftHandEquipmentEntity() => GetEquipmentEntities(LeftHand).FirstOrDefault().OrNull();

    public Transform? GetRightHandMissileDamageTransform() => GetRightHandEquipmentEntity()?.missileDamageTransform;

    public Transform? GetLeftHandMissileDamageTransform() => GetLeftHandEquipmentEntity()?.missileDamageTransform;

    public void PlayWeaponLaunchEffect(AnimActionType animActionType)
    {
        if (animActionType == AnimActionType.AttackRightHand)
            GetRightHandEquipmentEntity()?.PlayWeaponLaunchEffect(isSilent: IsFpsModel);
        else if (animActionType == AnimActionType.AttackLeftHand)
            GetLeftHandEquipmentEntity()?.PlayWeaponLaunchEffect(isSilent: IsFpsModel);
    }

    /// <summary>For recipes: collects the sockets marked among the children.</summary>
    public void SetEquipmentContainersBySetters()
    {
        foreach (var setter in GetAllInChildren<EquipmentContainerSetter>())
            setter.ApplyToCharacterModel(this);
    }

    private void ShowHand(string position, CharacterItem? held, Func<Item, EquipmentModel[]?> modelsOf)
    {
        if (held?.GetItem() is not { } item)
            DestroyCacheModel(position);
        else if (modelsOf(item) is { } models)
            InstantiateEquipModel(position, item.DataId, held.level, models);
    }

    /// <summary>An item that is shown already keeps its objects and only takes the level.</summary>
    private void InstantiateEquipModel(string equipPosition, int itemDataId, int itemLevel, EquipmentModel[] equipmentModels)
    {
        var entities = GetEquipmentEntities(equipPosition);
        if (cacheModels.TryGetValue(equipPosition, out var shown) && shown.DataId == itemDataId)
        {
            // Same item as before: going from level 3 to 4 only updates the entities, with no
            // object rebuilt.
            foreach (var entity in entities)
                entity.Level = itemLevel;
            return;
        }

        DestroyCacheModel(equipPosition);
        var models = new Dictionary<string, SceneObject>();
        // Stored before the loop fills it, so an item that attaches nothing still counts as shown
        // and is not tried again on the next call.
        cacheModels[equipPosition] = (itemDataId, models);
        foreach (var entry in equipmentModels)
        {
            // Skips an entry with no socket, no model or no matching container. The first entry
            // for a socket wins: entries for A, A and B attach two objects.
            if (string.IsNullOrEmpty(entry.equipSocket) || entry.model is null || models.ContainsKey(entry.equipSocket)
                || !CacheEquipmentModelContainers.TryGetValue(entry.equipSocket, out var container))
                continue;

            var model = models[entry.equipSocket] = Attach(entry.model, container);
            if (model.TryGet(out BaseEquipmentEntity? entity))
            {
                entity.Level = itemLevel;
                entities.Add(entity);
            }

            AddingNewModel(model, container);
            // Comes after DestroyCacheModel, which may just have switched this same default model
            // back on.
            container.SetActiveDefaultModel(false);
        }
    }

    private static SceneObject Attach(SceneObject template, EquipmentContainer container)
    {
        var model = template.Instantiate(container.transform);
        model.Transform.ResetLocalPose();
        model.SetActive(true);
        model.SetLayerRecursively(GameInstance.Singleton.characterLayer, true);
        // Removes colliders from the copy only, so the attached object adds no collision shapes to
        // the character.
        foreach (var collider in model.GetAllInChildren<Collider>())
            collider.DestroyComponent();
        return model;
    }

    private void DestroyCacheModel(string equipPosition)
    {
        // The entry leaves cacheModels first, so the socket test below sees only the other
        // positions.
        if (!cacheModels.Remove(equipPosition, out var shown))
            return;

        // Cleared, not replaced: InstantiateEquipModel took this list before calling here and adds
        // the new entities to it afterwards.
        GetEquipmentEntities(equipPosition).Clear();
        foreach (var (socket, model) in shown.Models)
        {
            model.Destroy();
            // Two positions can fill one socket. If the right hand and an armour piece both use
            // it, removing one leaves the default hidden until the other goes too.
            if (!cacheModels.Values.Any(other => other.Models.ContainsKey(socket)))
                CacheEquipmentModelContainers[socket].SetActiveDefaultModel(true);
        }
    }

    private void DestroyCacheModels()
    {
        while (cacheModels.Count > 0)
            DestroyCacheModel(cacheModels.GetAt(0).Key);
    }
}
