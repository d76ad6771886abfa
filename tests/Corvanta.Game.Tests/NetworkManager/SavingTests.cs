/*
 * Checks that a single-player game keeps its state through a relaunch, a change of map and damaged
 * files. MakeHome builds a chest and banks ore, the test then disturbs the game, and
 * AssertStillSettled looks for that same chest and ore. Relaunching writes nothing, so time has to
 * be stepped between a change and the relaunch, or the change is lost with the old process.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

public class SavingTests : LanTest
{
    private static readonly Vector3 Plot = new(2, 0, 0);

    private readonly Peer ann;

    public SavingTests() => ann = Start(NewDevice("Ann"), GameStartType.SinglePlayer);

    [Fact]
    public void A_stopped_game_resumes_with_the_same_hero_buildings_and_storage()
    {
        MakeHome();
        Do(ann, () => Hero.Level = 3);
        Devices.StepSeconds(2.1f);
        Relaunch(ann);
        Start(ann, GameStartType.SinglePlayer);

        // The hero starts with ten ore and MakeHome banks four, which leaves six in the bag.
        Assert.Equal((3, 6), ann.Run(() => ((int)Hero.Level, Carried(Defs.Ore))));
        AssertStillSettled();
    }

    [Fact]
    public void A_journey_there_and_back_leaves_each_map_its_buildings_however_eager_the_autosave()
    {
        MakeHome();
        // With a duration of 0 an autosave is due at once, so it can fall in the middle of a warp,
        // when the buildings of one map might be written as those of the other.
        ann.Run(() => Manager.autoSaveDuration = 0);
        Warp(CaveId);
        Assert.Equal((0, new Vector3(5, 0, 5)), ann.Run(() => (All<BuildingEntity>().Count, Hero.Transform.Position.Flat)));

        Warp("Map001");
        AssertStillSettled();
    }

    [Fact]
    public void Damaged_world_and_storage_files_are_set_aside_and_saving_goes_on()
    {
        MakeHome();
        Devices.StepSeconds(2.1f);
        Relaunch(ann);
        var files = Directory.GetFiles(ann.DataFolder, "*.sav")
            .Where(path => path.Contains("_world_") || path.Contains("_storage"));
        files.ToList().ForEach(path => File.WriteAllBytes(path, [1, 2, 3]));
        Start(ann, GameStartType.SinglePlayer);
        ann.ExpectError(".sav");
        // One world file and one storage file. The hero's bag is not among them, so the second
        // MakeHome still has ore to bank.
        Assert.Equal(2, Directory.GetFiles(ann.DataFolder, "*.damaged").Length);

        MakeHome();
        Devices.StepSeconds(2.1f);
        Relaunch(ann);
        Start(ann, GameStartType.SinglePlayer);
        AssertStillSettled();
    }

    [Fact]
    public void What_the_device_gold_pays_for_is_saved_with_it_in_the_same_frame_and_nothing_waits_for_the_autosave()
    {
        // Lets an autosave pass first, so that the next one is not due in the single step after
        // the change and cannot pass for the immediate save.
        Devices.StepSeconds(2.1f);
        var ore = ann.Run(() => Carried(Defs.Ore));
        ann.Run(() =>
        {
            Hero.Gold = 100;
            Hero.IncreaseItems(CharacterItem.Create(Defs.Ore, 1, 5));
        });
        Devices.Step();

        // Stopping saves nothing, so the relaunch finds what a kill would leave.
        Relaunch(ann);
        Start(ann, GameStartType.SinglePlayer);
        Assert.Equal((100, ore + 5), ann.Run(() => (Hero.Gold, Carried(Defs.Ore))));
    }

    /// <summary>Builds a chest and banks four ore.</summary>
    private void MakeHome()
    {
        Do(ann, () =>
        {
            var chest = new BuildingSaveData
            {
                Id = "chest",
                DataId = Local.Chest.DataId,
                CurrentHp = 10,
                Position = Plot,
                CreatorId = Hero.Id,
            };
            Manager.CreateBuildingEntity(chest, initialize: false);
            Hero.OpenStorage(StorageType.Player, Hero.UserId);
        });
        Do(ann, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
    }

    private void AssertStillSettled()
    {
        // StorageItems is read from an opened storage, so it is opened again after each relaunch
        // or warp.
        Do(ann, () => Hero.OpenStorage(StorageType.Player, Hero.UserId));
        Assert.Equal(Plot, ann.Run(() => All<StorageEntity>().Single().Transform.Position));
        Assert.Equal(4, ann.Run(() => Hero.StorageItems.Sum(stack => stack.amount)));
    }

    private void Warp(string mapId)
    {
        ann.Run(() => Manager.WarpCharacter(Hero, mapId, new Vector3(5, 0, 5)));
        Devices.StepUntil(ann, () => IsPlaying);
        Settle();
    }
}
