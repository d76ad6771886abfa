/*
 * Places buildings the way a player does: an item used from its hotkey brings up a ghost ahead of
 * the hero, a click moves it, and ConfirmBuild tries to build there. The constructor lays out the
 * plot and registers the wall and the door, which each test then puts in the bag with Play. Settle
 * has to run after a request before bag, buildings and notices are read. One test needs no scene
 * and asks a bare controller for its snapped values.
 */
namespace Corvanta.Tests;

public class BuildingPlacementTests : ControllerTest
{
    private readonly Item wall, door;

    public BuildingPlacementTests()
    {
        Furnish(() =>
        {
            var plot = new SceneObject("Plot");
            // The plot reaches 8 units each way from its middle, so ghosts near the start stand on
            // it and a hero moved to x = 30 is far outside.
            plot.Add(new BoxCollider { size = new(16, 0.1f, 16), isTrigger = true });
            plot.Add(new BuildingArea { buildingType = "Ground" });
        });
        wall = Kit(SampleEntities.Building<BuildingEntity>("Wall"));
        door = Kit(SampleEntities.Building<DoorEntity>("Door"));
    }

    /// <summary>
    /// The bag changes while the ghost is up. If the wall is lost, the door moves to index 0, where
    /// the wall was; otherwise the two swap places. Building by the remembered index would spend
    /// the door in both cases, yet the door must stay and only the wall may be used.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGhostSpendsItsOwnItemOrNone(bool isLost)
    {
        Play(Stack(wall), Stack(door));
        UseFromHotkey(wall);
        AssertNear(Ahead(4), Controller.CurrentBuildingEntity!.Position);
        Click(new(3, 0, 2));

        Hero.NonEquipItems = isLost ? [Hero.NonEquipItems[1]] : [Hero.NonEquipItems[1], Hero.NonEquipItems[0]];
        Controller.ConfirmBuild();
        Settle();

        Assert.Equal((0, 1), (Carried(wall), Carried(door)));
        Assert.Null(Controller.CurrentBuildingEntity);
        Assert.Equal(isLost ? 0 : 1, All<BuildingEntity>().Count);
        Assert.All(All<BuildingEntity>(), built => AssertNear(new(3, 0, 2), built.Position));
        // The click moved the ghost and not the hero.
        AssertNear(Vector3.Zero, Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGhostOnAMonsterBuildsNothingAndSaysSoUnlessItIsTheBuildersOwnPet(bool isPet)
    {
        // A monster that does not think stays where it is put, so it still blocks the spot when
        // the build is confirmed.
        var dummy = SampleEntities.Monster(Defs.Wolf, thinks: false);
        (Defs.Pet.petEntity, Defs.Wolf.name) = (dummy, "Wolf");
        GameInstance.AddCharacterEntities([dummy]);
        Play(Stack(wall), Stack(Defs.Pet));
        if (isPet)
        {
            Assert.True(Hero.RequestUseItem(BagIndex(Defs.Pet)));
            Settle();
            // The pet is moved to the spot 4 units ahead where the ghost comes up, the same place
            // where the other case puts its monster.
            Assert.Single(Hero.Summons).CacheEntity!.Teleport(Ahead(4));
        }
        else
        {
            SpawnDummy(Ahead(4));
        }
        UseFromHotkey(wall);

        Controller.ConfirmBuild();
        Settle();

        Assert.Equal(isPet ? 0 : 1, Carried(wall));
        Assert.Equal(isPet ? [] : [string.Format(Refusals.InTheWay.English, Defs.Wolf.Title)], Notices);
    }

    [Fact]
    public void AGhostOffItsGroundSaysWhereItMayStand()
    {
        var gate = Kit(SampleEntities.Building<DoorEntity>("Gate", gate =>
            (gate.buildingTypes, gate.placeTitle) = (["Edge"], "the edge of a foundation")));
        // The gate is tried on the plot, whose ground is not of its type "Edge"; the wall fits
        // that ground but is tried far away from it. The gate's notice uses its own placeTitle,
        // the wall's the general words.
        Play(Stack(wall), Stack(gate));
        UseFromHotkey(gate);
        Controller.ConfirmBuild();
        MoveHero(new(30, 0, 0));
        UseFromHotkey(wall);
        Controller.ConfirmBuild();
        Settle();

        Assert.Equal((1, 1), (Carried(wall), Carried(gate)));
        Assert.Equal(
            [
                $"{gate.buildingEntity!.Title} cannot stand here: it goes on the edge of a foundation",
                $"{wall.buildingEntity!.Title} cannot stand here: it goes on the building ground",
            ], Notices);
    }

    [Fact]
    public void AnItemWithoutATemplateStartsNothing()
    {
        wall.buildingEntity = null;
        Play(Stack(wall));

        UseFromHotkey(wall);

        Assert.Null(Controller.CurrentBuildingEntity);
        // -1 means that no item of the bag is being built.
        Assert.Equal(-1, Controller.buildingItemIndex);
    }

    [Fact]
    public void AClickUsesABuildingAndAHoldEditsItUntilTheHeroLeaves()
    {
        Play(Stack(door));
        UseFromHotkey(door);
        Controller.ConfirmBuild();
        Settle();
        var built = Assert.Single(All<DoorEntity>());
        // Half a unit above the foot of the door, so that the pointer meets its body and not the
        // ground.
        var middle = built.Position + Vector3.Up / 2;

        Click(middle);
        Click(middle);
        StepUntil(() => built.IsOpen);

        // Held for 1.2 seconds, the same button that opened the door with short clicks starts
        // editing it.
        Click(middle, seconds: 1.2f);
        Assert.True(Controller.IsEditingBuilding);
        Assert.Same(built, Controller.ActiveBuildingEntity);

        Hold(Key.S, 0.2f);
        Assert.False(Controller.IsEditingBuilding);
        Click(new(4, 0, 0));
        StepUntil(() => Position.X > 3.5f);
    }

    /// <summary>
    /// Positions snap in steps of 4: 6 / 4 = 1.5 goes to 2 and gives 8, while 2 / 4 = 0.5 goes to
    /// 0; the height is left alone. Turns snap in steps of 90: 135 gives 1.5 and so 180, and 45
    /// gives 0.5 and so 0. Tilt about x and z is dropped.
    /// </summary>
    [Fact]
    public void SnappingRoundsHalvesToTheEvenNeighbour()
    {
        var controller = new PlayerCharacterController { buildGridSnap = true, buildRotationSnap = true };

        Assert.Equal(new(8, 1, 0), controller.GetBuildingPlacePosition(new(6, 1, 2)));
        Assert.Equal(new(0, 180, 0), controller.GetBuildingPlaceEulerAngles(new(10, 135, 10)));
        Assert.Equal(Vector3.Zero, controller.GetBuildingPlaceEulerAngles(new(0, 45, 0)));
    }

    private static Item Kit(BuildingEntity template) =>
        Register(new Item { name = template.SceneObject.Name, itemType = ItemType.Building, buildingEntity = template });
}
