/*
 * Builds a hut, mines a vein of iron until it is used up and spills one item for each drop model,
 * with pictures on the way. The hero is set down at the place of each job, and both Raise and Mine
 * work through hotkey 8. Raise hands back the new building, and the positions of the floor and the
 * door guide the steps that follow.
 */
namespace Corvanta.Playtest;

// The things that stand or lie about: a hut, a vein of ore and loot.
internal sealed partial class TourScenario
{
    private void Homestead()
    {
        BuildAHut();
        Mine();
        SpillLoot();
    }

    private void BuildAHut()
    {
        SetDown(Landmark.Find(LandmarkKind.Plot) + Vector3.Back * 4);
        var floor = Raise("FoundationKit", facing: Key.W).Transform.Position;
        foreach (var (kit, facing) in new[] { ("WallKit", Key.W), ("WallKit", Key.A), ("WallKit", Key.D), ("DoorKit", Key.S) })
        {
            // Raise taps the facing key, which can move the hero a little, so he returns to the
            // floor's middle before the next piece.
            WalkTo(floor, within: 0.25f);
            Raise(kit, facing);
        }

        var door = Scenes.Find<DoorEntity>()!;
        WalkTo(floor, within: 0.25f);
        // South is the lower Z. Behind the closed door the hero must stay above its Z; once it is
        // open, the same 0.8 seconds must bring him more than 1 past it.
        Hold(0.8f, Key.S);
        Expect(Hero.Transform.Position.Z > door.Transform.Position.Z, "the closed door to keep the hero in");
        Press(Key.E);
        Wait(0.6f);
        Hold(0.8f, Key.S);
        Expect(Hero.Transform.Position.Z < door.Transform.Position.Z - 1, "the open door to let him out");
        WalkTo(door.Transform.Position + new Vector3(-1, 0, -1.6f), within: 0.3f);
        Raise("StorageKit", Key.A);
        WalkTo(door.Transform.Position + new Vector3(1.5f, 0, -1.6f), within: 0.3f);
        Raise("WorkbenchKit", Key.D);
        Screenshot("hut");
    }

    private BuildingEntity Raise(string kit, Key facing)
    {
        var standing = Scenes.FindAll<BuildingEntity>();
        PutOnHotkey(kit, "8");
        Hold(0.04f, facing);
        Wait(0.5f);
        Press(Key.Digit8);
        Wait(0.2f);
        if (kit == "DoorKit")
            Screenshot("placing");
        Click("Placing/Build");
        Wait(0.4f);
        // The new building is the one that was not standing before. None gives the failure below,
        // and more than one makes SingleOrDefault throw.
        return Scenes.FindAll<BuildingEntity>().Except(standing).SingleOrDefault()
            ?? throw new ScenarioFailure($"the {kit} was not built");
    }

    private void Mine()
    {
        var vein = Nearest<HarvestableEntity>().First(entity => entity.harvestable!.Id == "IronVein");
        SetDown(vein.Transform.Position + Vector3.Right * 3);
        PutOnHotkey("MinersPick", "8");
        Wait(1.2f);
        Press(Key.Digit8);
        Wait(0.3f);
        ClickWorld(vein.OpponentAimTransform.Position);
        ExpectToStrike(vein, () => ClickWorld(vein.OpponentAimTransform.Position));
        Wait(0.2f);
        Screenshot("mining");
        WaitUntil(vein.IsDead, 15, "the vein to be used up");
    }

    private void SpillLoot()
    {
        SetDown(Landmark.Find(LandmarkKind.Camp) + Vector3.Forward * 28);
        Wait(0.5f);
        var kinds = Catalogue.Current.Definitions<Item>().Where(item => item.dropModel is not null)
            .GroupBy(item => item.dropModel);
        foreach (var (index, kind) in kinds.Index())
        {
            var drop = ItemDropEntity.DropItem(Hero, CharacterItem.Create(kind.ElementAt(index % kind.Count())), looters: null)!;
            // Each drop is turned 137.5 degrees on from the last and lies further out, which
            // spreads them: the first at a distance of about 1.7, the fifth at 3, the root of 3 +
            // 1.5 * 4.
            var place = Hero.Transform.Position
                + Quaternion.Euler(0, 137.5f * index, 0) * Vector3.Forward * MathF.Sqrt(3 + 1.5f * index);
            drop.Transform.Position = Scenes.Find<TerrainCollider>()!.SurfaceAt(place);
        }
        Wait(1.5f);
        Screenshot("loot");
    }
}
