/*
 * Runs buildings through what a player does with them: placing from a kit, opening, storing,
 * crafting and destroying, and the check that a ghost makes before it is placed. Tests that place
 * something register a template with Kit, start the game with that kit in the bag through Play,
 * and then call Build, which sends the request and hands back the new entity. From there the
 * hero's requests drive the building, and Settle or Step moves the world on before the outcome is
 * read.
 */
namespace Corvanta.Tests;

/// <summary>Placing buildings, using them and losing them.</summary>
public sealed class BuildingTests : PlayTest
{
    [Fact]
    public void ADoorIsBuiltFromItsKitAndOpensOnlyFromNearby()
    {
        var kit = Kit(SampleEntities.Building<DoorEntity>("Door"));
        Play(Stack(kit, 2));
        var door = Build<DoorEntity>(kit, Ahead(3));
        var openings = 0;
        door.onOpen += () => openings++;
        // One of the two kits is used up, so one is left in the bag.
        Assert.Equal((1, Ahead(3), Hero.Id), (Carried(kit), door.Position, door.CreatorId));

        Hero.RequestToggleDoor(door.ObjectId);
        // The second toggle is sent from 23 away. Had it been obeyed, the door would be shut
        // again, so an open door and a single opening show that it was refused.
        MoveHero(Ahead(-20));
        Hero.RequestToggleDoor(door.ObjectId);
        Settle();

        Assert.Equal((true, 1), (door.IsOpen, openings));
    }

    [Fact]
    public void AChestStandsOpenWhileInUseKeepsWhatIsPutInAndGivesItBackWhenDestroyed()
    {
        var kit = Kit(SampleEntities.Building<StorageEntity>("Chest", chest => chest.storage.slotLimit = 4));
        Play(Stack(kit), Stack(Defs.Ore, 10));
        var chest = Build<StorageEntity>(kit, Ahead(3));

        Hero.RequestOpenStorage(chest.ObjectId);
        // Seven of the ten ore go in, which leaves three in the bag.
        Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 7, -1);
        Settle();
        Assert.Equal((true, 3), (chest.IsOpen, Carried(Defs.Ore)));

        // With the storage closed, the same kind of request takes nothing out, so the count stays
        // at three.
        Hero.RequestCloseStorage();
        Hero.RequestMoveItemFromStorage(0, 7, -1);
        Settle();
        Assert.Equal((false, 3), (chest.IsOpen, Carried(Defs.Ore)));

        // Reopening brings the seven back, for ten in all, and then they go in again so that the
        // chest is full of something when it is destroyed.
        Hero.RequestOpenStorage(chest.ObjectId);
        Hero.RequestMoveItemFromStorage(0, 7, -1);
        Assert.Equal(10, Carried(Defs.Ore));
        Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 7, -1);
        Settle();

        // What went into a chest that is gone could never come out again; what is in it still comes out while it is open.
        Hero.RequestDestroyBuilding(chest.ObjectId);
        // A few steps only: the chest is going, but its storage is still open to the hero for the
        // two requests that follow.
        Step(5);
        Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 3, -1);
        Settle();
        Assert.Equal((3, GameMessage.Type.CannotAccessStorage), (Carried(Defs.Ore), Messages[^1]));

        Hero.RequestMoveItemFromStorage(0, 7, -1);
        Settle();
        Assert.Equal((10, 0), (Carried(Defs.Ore), Hero.StorageItems.Count(item => item.NotEmptySlot())));
    }

    [Fact]
    public void AWorkbenchCraftsWhileTheMaterialsLast()
    {
        ItemAmount ore = new() { item = Defs.Ore, amount = 3 };
        ItemCraft recipe = new() { craftingItem = Defs.Sword, craftRequirements = [ore], requireGold = 10 };
        var kit = Kit(SampleEntities.Building<WorkbenchEntity>("Bench", bench => bench.itemCrafts = [recipe]));
        Play(Stack(kit), Stack(Defs.Ore, 5));
        Hero.Gold = 25;
        var bench = Build<WorkbenchEntity>(kit, Ahead(3));

        // One craft costs 3 ore and 10 gold. The first leaves 2 ore and 15 gold; the second has
        // gold enough but lacks ore, so it takes nothing and reports only the missing items.
        Hero.RequestCraftItemByWorkbench(bench.ObjectId, Defs.Sword.DataId);
        Hero.RequestCraftItemByWorkbench(bench.ObjectId, Defs.Sword.DataId);
        Settle();

        Assert.Equal((1, 2, 15), (Carried(Defs.Sword), Carried(Defs.Ore), Hero.Gold));
        Assert.Equal([GameMessage.Type.NotEnoughItems], Messages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABuildingTakesWhatStandsOnItDownForGood(bool isSmashed)
    {
        var kit = Kit(SampleEntities.Building<BuildingEntity>("Block"));
        var cave = HeadlessGame.AddMap(Named("Cave", new MapInfo { scene = new("Cave") }));
        Game.defaultControllerPrefab = IdleController.NewTemplate();
        Play(Stack(kit, 3));
        var foundation = Build<BuildingEntity>(kit, Ahead(3));
        // The wall names the foundation as its parent, while the third block stands apart with
        // none. Ids are kept because they can still be compared once the entities are gone and the
        // map has been left.
        var wallId = Build<BuildingEntity>(kit, Ahead(3) + Vector3.Up, foundation.ObjectId).Id;
        var otherId = Build<BuildingEntity>(kit, Ahead(6)).Id;

        if (isSmashed)
            Hurt(foundation, 100);
        else
            Hero.RequestDestroyBuilding(foundation.ObjectId);
        Step(5);
        Assert.False(Manager.TryGetBuildingEntity(wallId, out _));

        // Leaving the map and coming back shows whether the removal lasts: neither the foundation
        // nor the wall may return, and the separate block must.
        Travel(cave);
        Travel(Defs.Meadow);
        Assert.Equal(otherId, Assert.Single(All<BuildingEntity>()).Id);
    }

    [Fact]
    public void AGhostIsBlockedOnlyForAsLongAsSomethingStandsInIt()
    {
        Play();
        var wolf = SpawnDummy(Ahead(5));
        // Made straight from the template, with no kit or request, because only the ghost's own
        // check is under test.
        var ghost = SampleEntities.Building<BuildingEntity>("Block").Instantiate(Ahead(5), Quaternion.Identity);
        ghost.SetupAsBuildMode();
        ghost.buildingArea = new SceneObject("Plot").Add<BuildingArea>(plot => plot.buildingType = "Ground");
        Settle();
        Assert.False(ghost.CanBuild());

        wolf.NetworkDestroy();
        Settle();
        Assert.True(ghost.CanBuild());

        // The plot's type is read when CanBuild is called, so this change counts without a Settle.
        ghost.buildingArea.buildingType = "Water";
        Assert.False(ghost.CanBuild());
    }

    /// <summary>
    /// Must run before the kit is stacked or built, since the returned item is what the bag is
    /// searched for.
    /// </summary>
    private static Item Kit(BuildingEntity template) =>
        Register(Named("Kit", new Item { itemType = ItemType.Building, maxStack = 5, buildingEntity = template }));

    /// <summary>
    /// Returns the last entity of the type, which relies on the newest being listed last. Pass
    /// parentObjectId for a building that rests on another; it must then name a building that
    /// already stands.
    /// </summary>
    private T Build<T>(Item kit, Vector3 position, uint parentObjectId = 0) where T : BuildingEntity
    {
        Assert.True(Hero.RequestBuild(BagIndex(kit), position, Quaternion.Identity, parentObjectId));
        Settle();
        return All<T>()[^1];
    }
}
