namespace Corvanta;

// Acting on things on the map: buildings and portals.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>The portal that the character stands in; the portal sets and clears it.</summary>
    public WarpPortalEntity? warpingPortal;

    public bool RequestEnterWarp() => CanDoActions() && warpingPortal.Exists() && AskServer(NetFuncEnterWarp);

    public bool RequestBuild(short itemIndex, Vector3 position, Quaternion rotation, uint parentObjectId) =>
        CanDoActions() && AskServer(NetFuncBuild, itemIndex, position, rotation, new PackedUInt(parentObjectId));

    public bool RequestDestroyBuilding(uint objectId) =>
        CanDoActions() && AskServer(NetFuncDestroyBuilding, new PackedUInt(objectId));

    public bool RequestToggleDoor(uint objectId) => AskServer(NetFuncToggleDoor, new PackedUInt(objectId));

    public bool RequestCraftItemByWorkbench(uint objectId, int dataId) =>
        AskServer(NetFuncCraftItemByWorkbench, new PackedUInt(objectId), dataId);

    protected void NetFuncEnterWarp()
    {
        if (CanDoActions())
            warpingPortal.OrNull()?.EnterWarp(this);
    }

    // Where a building may stand is the placing client's to judge; only a pose that is no pose at all is refused here.
    protected void NetFuncBuild(short itemIndex, Vector3 position, Quaternion rotation, PackedUInt parentObjectId)
    {
        if (!CanDoActions() || !position.AllFinite || !float.IsFinite(rotation.LengthSquared())
            || NonEquipItems.ElementAtOrDefault(itemIndex)?.GetBuildingItem()?.buildingEntity is not { } template
            || !GameInstance.BuildingEntities.ContainsKey(template.DataId))
            return;

        var bagBefore = HoldBag();
        try
        {
            Build(itemIndex, position, rotation, parentObjectId, template, bagBefore);
        }
        finally
        {
            ReleaseBag();
        }
    }

    private void Build(
        short itemIndex, Vector3 position, Quaternion rotation, PackedUInt parentObjectId, BuildingEntity template,
        List<CharacterItem> bagBefore)
    {
        if (!this.DecreaseItemsByIndex(itemIndex, 1))
            return;

        var building = new BuildingSaveData
        {
            Id = GenericUtils.GetUniqueId(),
            ParentId = this.TryGetEntityByObjectId(parentObjectId, out BuildingEntity? parent) ? parent.Id : "",
            DataId = template.DataId,
            CurrentHp = template.MaxHp,
            Position = position,
            Rotation = rotation,
            CreatorId = Id,
            CreatorName = CharacterName,
        };
        // The building goes into the host's save, and the kit out of a guest's: for a guest, the building stands once its
        // device has stored the kit as spent, and a guest whose device never did, or that it cannot tell, gets the kit back.
        if (SettlesHostChanges)
        {
            BeginHostChange(bagBefore, () =>
            {
                gameManager.CreateBuildingEntity(building, initialize: false);
                return () => gameManager.DestroyBuildingEntity(building.Id);
            }, GameMessage.Type.None, new ChangeSubject(ChangeKind.Building));
        }
        else if (RefusesUnsettledChange())
        {
            NonEquipItems = bagBefore;
        }
        else
        {
            gameManager.CreateBuildingEntity(building, initialize: false);
        }
    }

    protected void NetFuncDestroyBuilding(PackedUInt objectId)
    {
        if (CanDoActions() && this.TryGetEntityByObjectId(objectId, out BuildingEntity? building) && building.CreatorId == Id)
            gameManager.DestroyBuildingEntity(building.Id);
    }

    protected void NetFuncToggleDoor(PackedUInt objectId)
    {
        if (TryReach(objectId, out DoorEntity? door))
            door.IsOpen = !door.IsOpen;
    }

    protected void NetFuncCraftItemByWorkbench(PackedUInt objectId, int dataId)
    {
        // What is crafted goes into the bag, and the host's gold pays: for a guest, a change of both.
        if (TryReach(objectId, out WorkbenchEntity? workbench))
            ChangeWithHostsGold(() => workbench.CraftItem(this, dataId), new ChangeSubject(ChangeKind.Crafting));
    }
}
