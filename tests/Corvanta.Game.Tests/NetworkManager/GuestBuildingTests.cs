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

    private static void AddKit() => GameInstance.AddItems(
        [new Item { name = nameof(Kit), itemType = ItemType.Building, maxStack = 5, buildingEntity = Local.Chest }]);
}
