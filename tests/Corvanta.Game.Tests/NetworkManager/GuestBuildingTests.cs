using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>A building goes into the host's save, and its kit out of the guest's hero.</summary>
public sealed class GuestBuildingTests : LanTest
{
    private static readonly Vector3 Plot = new(2, 0, 0);

    private readonly Peer ann, bob;

    public GuestBuildingTests() => (ann, bob) = (Host(prepare: AddKit), Join("Bob", AddKit));

    private static Item Kit => GameInstance.Items[BaseGameData.MakeDataId(nameof(Kit))];

    [Fact]
    public void A_guests_building_comes_down_if_the_guest_leaves_before_its_device_has_stored_the_kit_as_spent()
    {
        Do(ann, () => Named("Bob").NonEquipItems[2] = CharacterItem.Create(Kit, 1, 2));
        Do(bob, () => Hero.RequestBuild(BagIndex(Kit), Plot, Quaternion.Identity, 0));
        Assert.Equal(1, ann.Run(() => All<StorageEntity>().Count));

        bob.Run(() =>
        {
            Hero.RequestBuild(BagIndex(Kit), -Plot, Quaternion.Identity, 0);
            Manager.Transport.Flush();
        });
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal([Plot], ann.Run(() => All<StorageEntity>().ConvertAll(chest => chest.Transform.Position)));
        Relaunch(bob);
        bob.Run(AddKit);
        Start(bob, GameStartType.Client);
        Assert.Equal(1, bob.Run(() => Carried(Kit)));
    }

    /// <summary>
    /// The host dies the moment Bob's device has stored a kit as spent, whether or not the host heard: once both are back,
    /// each kit is in Bob's saved bag or stands in the host's saved world, once.
    /// </summary>
    [Fact]
    public void A_building_whose_kit_the_guests_device_stored_as_spent_stands_once_or_comes_back_though_the_host_dies()
    {
        Do(ann, () => Named("Bob").NonEquipItems[2] = CharacterItem.Create(Kit, 1, 2));
        Do(bob, () => Manager.CommitNow());
        bob.Run(() => Hero.RequestBuild(BagIndex(Kit), Plot, Quaternion.Identity, 0));
        Devices.StepUntil(() => SavedKits() == 1 || bob.Run(() => TradeBook.Of(Hero.Id).pending.Count) == 1, 2,
            "Bob's device to store the kit as spent");
        ann.IsFrozen = true;

        Relaunch(ann);
        ann.Run(AddKit);
        Start(ann, GameStartType.Host);
        Relaunch(bob);
        bob.Run(AddKit);
        Start(bob, GameStartType.Client);
        Devices.StepSeconds(1);
        Do(ann, () => Manager.CommitNow());
        Relaunch(ann);
        ann.Run(AddKit);
        Start(ann, GameStartType.Host);
        Assert.Equal(2, SavedKits() + ann.Run(() => All<StorageEntity>().Count));
    }

    private int SavedKits() => bob.Run(() => PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().NonEquipItems
        .Where(stack => stack.dataId == Kit.DataId).Sum(stack => stack.amount));

    private static void AddKit() => GameInstance.AddItems(
        [new Item { name = nameof(Kit), itemType = ItemType.Building, maxStack = 5, buildingEntity = Local.Chest }]);
}
