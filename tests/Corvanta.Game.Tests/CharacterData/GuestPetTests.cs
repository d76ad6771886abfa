/*
 * Runs a host and a guest as two devices and follows the guest's pet through a change of map and
 * through a save. The constructor leaves both tests with the same start: Bob has summoned a level
 * 3 pet, whose health the host then set to 17. The pair (3, 17) must therefore turn up on the
 * guest's side.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>A guest is never sent its pet's level, experience or vitals in the record, yet it is the one who keeps them.</summary>
public sealed class GuestPetTests : LanTest
{
    private readonly Peer host, guest;

    /// <summary>
    /// The pet definition is completed on both devices before either starts its game. The item must
    /// then reach the guest's bag before the guest can use it, and the pet must exist before its
    /// health can be set.
    /// </summary>
    public GuestPetTests()
    {
        (host, guest) = (NewDevice("Ann"), NewDevice("Bob"));
        host.Run(AddPet);
        guest.Run(AddPet);
        Start(host, GameStartType.Host);
        Start(guest, GameStartType.Client);
        Do(host, () => Named("Bob").IncreaseItems(CharacterItem.Create(Defs.Pet, level: 3)));
        Do(guest, () => Hero.RequestUseItem(BagIndex(Defs.Pet)));
        Do(host, () => Named("Bob").Summons[0].CacheEntity!.CurrentHp = 17);

        static void AddPet() => Defs.Pet.petEntity = GameInstance.MonsterCharacterEntities.Values.Single();
    }

    [Fact]
    public void A_guests_pet_follows_it_to_another_map_as_it_was()
    {
        host.Run(() => Manager.WarpCharacter(Hero, CaveId, Vector3.Zero));
        Devices.StepSeconds(3);

        Assert.Equal(CaveId, guest.Run(() => Scenes.ActiveName));
        Assert.Equal([(3, 17)], guest.Run(() => Hero.Summons.Select(pet => ((int)pet.Level, pet.CurrentHp)).ToArray()));
    }

    /// <summary>
    /// Destroying the pet's object on the guest alone imitates it leaving the guest's view, while
    /// the host still has it. The second wait leaves time for a save without the pet, and the
    /// assertion reads the file, not the live hero.
    /// </summary>
    [Fact]
    public void A_guest_saves_its_pet_as_last_seen_while_the_pet_is_out_of_sight()
    {
        Devices.StepSeconds(2.5f);
        Do(guest, () => Manager.Assets.NetworkDestroy(Hero.Summons[0].objectId, DestroyObjectReasons.RemovedFromSubscribing));
        Devices.StepSeconds(2.5f);

        Assert.Equal((3, 17), guest.Run(() =>
        {
            var pet = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().Summons.Single();
            return ((int)pet.level, pet.currentHp);
        }));
    }
}
