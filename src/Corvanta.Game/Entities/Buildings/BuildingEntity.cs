/*
 * Ties buildings together by replicated ids and brings them down on the server. EntityAwake marks
 * the parts and areas as this building's own, and OnSetup listens for the parent id, whose change
 * enters this building among the parent's children. Damage that kills leads to Collapse, which
 * unregisters the building and destroys it over the network; OnNetworkDestroy then collapses the
 * children, and so on up the stack.
 */
namespace Corvanta;

/// <summary>Something a player has built. It has no resistances, and takes down whatever stands on it.</summary>
public partial class BuildingEntity : DamageableEntity, IBuildingSaveData
{
    /// <summary>The number by which the registry and the world file name this kind of building.</summary>
    public int dataId;

    public int maxHp = 100;

    protected readonly SyncFieldString id = new();
    protected readonly SyncFieldString parentId = new();
    protected readonly SyncFieldString creatorId = new();
    protected readonly SyncFieldString creatorName = new();

    private readonly List<BuildingEntity> children = [];

    public string Id { get => id.Value ?? ""; set => id.Value = value; }
    public string ParentId { get => parentId.Value ?? ""; set => parentId.Value = value; }
    public string CreatorId { get => creatorId.Value ?? ""; set => creatorId.Value = value; }
    public string CreatorName { get => creatorName.Value ?? ""; set => creatorName.Value = value; }
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>Fixed by the template.</summary>
    public int DataId { get => dataId; set { } }

    public override int MaxHp => maxHp;

    /// <summary>Whether a player standing by is offered to use it.</summary>
    public virtual bool Activatable => false;

    /// <summary>
    /// Repeated calls for one building keep a single entry. Entries are not taken out when a child
    /// is destroyed, so whoever walks the list must check that each child still exists.
    /// </summary>
    public void AddChildren(BuildingEntity building)
    {
        if (!children.Contains(building))
            children.Add(building);
    }

    public override void OnSetup()
    {
        base.OnSetup();
        parentId.onChange += OnParentIdChange;
    }

    public override void OnNetworkDestroy(byte reasons)
    {
        base.OnNetworkDestroy(reasons);
        // Children fall only with a building whose destruction was requested, and only on the
        // server; for any other reason they are left alone.
        if (reasons != DestroyObjectReasons.RequestedToDestroy || !IsServer)
            return;
        // A building destroyed without passing through Collapse has not been unregistered there,
        // so it is done here too.
        gameManager.UnregisterBuildingEntity(this);
        foreach (var child in children)
            child.OrNull()?.Collapse();
    }

    public override void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        // The check for death also keeps a second hit from collapsing a building that is already
        // on its way out.
        if (!IsServer || IsDead())
            return;
        base.ReceiveDamage(attacker, weapon, damageAmounts, skill, skillLevel);
        // Each element's range is rolled by itself, and the fraction is dropped from the sum
        // alone: rolls of 3.6 and 2.7 make 6, not 5.
        var damage = (int)damageAmounts.Values.Sum(range => range.Random(GameRandom.Combat));
        CurrentHp -= damage;
        ReceivedDamage(attacker, CombatAmountType.NormalDamage, damage);
        if (IsDead())
            Collapse();
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        MarkAsBuilding(SceneObject);
        if (buildingType.Length > 0 && !buildingTypes.Contains(buildingType))
            buildingTypes.Add(buildingType);

        // Inactive parts are included, so that one switched on later already knows its building.
        // The list is also what EntityUpdate colours on a ghost.
        buildingMaterials = GetAllInChildren<BuildingMaterial>(includeInactive: true);
        foreach (var part in buildingMaterials)
        {
            part.buildingEntity = this;
            MarkAsBuilding(part.SceneObject);
        }
        foreach (var area in GetAllInChildren<BuildingArea>(includeInactive: true))
            area.buildingEntity = this;
    }

    protected override void EntityOnDestroy()
    {
        base.EntityOnDestroy();
        parentId.onChange -= OnParentIdChange;
    }

    private void MarkAsBuilding(SceneObject sceneObject)
    {
        sceneObject.Tag = gameInstance.buildingTag;
        sceneObject.Layer = gameInstance.buildingLayer;
    }

    /// <summary>
    /// The parent is looked up at the moment of the change, so it has to be registered by then; an
    /// id that the manager doesn't know makes no link.
    /// </summary>
    private void OnParentIdChange(bool isInitial, string value)
    {
        if (IsServer && gameManager.TryGetBuildingEntity(ParentId, out var parent))
            parent.AddChildren(this);
    }

    // Unregistered now, because the network destruction takes a frame and the world may be saved in between.
    private void Collapse()
    {
        gameManager.UnregisterBuildingEntity(this);
        NetworkDestroy();
    }
}
