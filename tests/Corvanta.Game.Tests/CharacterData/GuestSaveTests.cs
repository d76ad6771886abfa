/*
 * Compares what a guest writes to its own disk with what the host knows about the same hero. The
 * constructor joins Bob to a host and gives him a summoned level 3 pet with 17 health. One test
 * changes the hero on the host and compares both sides as text; the others follow the pet through
 * a change of map and through a save while it is out of sight.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>A guest keeps its own hero, though all that it has is a replica and some values are never sent.</summary>
public sealed class GuestSaveTests : LanTest
{
    private readonly Peer host, guest;

    /// <summary>
    /// AddPet is handed to both devices because each has definitions of its own. The steps after it
    /// depend on each other: receive the item, use it, then change the health of the pet that
    /// appeared.
    /// </summary>
    public GuestSaveTests()
    {
        (host, guest) = (Host(prepare: AddPet), Join("Bob", AddPet));
        Do(host, () => Named("Bob").IncreaseItems(CharacterItem.Create(Defs.Pet, level: 3)));
        Do(guest, () => Hero.RequestUseItem(BagIndex(Defs.Pet)));
        Do(host, () => Named("Bob").Summons[0].CacheEntity!.CurrentHp = 17);

        static void AddPet() => Defs.Pet.petEntity = GameInstance.MonsterCharacterEntities.Values.Single();
    }

    /// <summary>
    /// Reads the files of the device on which it is evaluated, so it has to be called inside Run.
    /// Single also fails if the guest saved no hero or more than one.
    /// </summary>
    private static PlayerCharacterData Saved => PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single();

    [Fact]
    public void A_guests_save_holds_what_the_servers_would()
    {
        // The values are set on the host only, so they can reach the guest's file only by being
        // sent and then saved there.
        Do(host, () =>
        {
            var (bob, full) = (Named("Bob"), FullHero.Make(Defs));
            (bob.FactionId, bob.Level, bob.Exp, bob.StatPoint, bob.SkillPoint) = (1, 2, 3, 4, 5);
            (bob.UserGold, bob.UserCash, bob.CurrentMp, bob.CurrentFood, bob.CurrentWater) = (6, 7, 8, 90, 91);
            (bob.SelectableWeaponSets, bob.EquipWeaponSet, bob.EquipItems) = (full.SelectableWeaponSets, 1, full.EquipItems);
            (bob.Attributes, bob.Skills, bob.Hotkeys, bob.Quests) = (full.Attributes, full.Skills, full.Hotkeys, full.Quests);
        });
        // Leaves time for the changes to arrive and for the guest to save them.
        Devices.StepSeconds(2.5f);

        Assert.Equal(host.Run(() => Describe(Named("Bob"))), guest.Run(() => Describe(Saved)));

        // Copies the hero into a plain PlayerCharacterData first, so that the host's entity and
        // the guest's loaded record are described through the same type and the live hero is not
        // altered. Position and summons are blanked as well; the pet has its own tests.
        static string Describe(IPlayerCharacterData hero)
        {
            // The device stamps its own time and the difficulty of its own run.
            var copy = hero.CloneTo(new PlayerCharacterData());
            (copy.LastUpdate, copy.CurrentPosition, copy.Summons) = (0, Vector3.Zero, []);
            copy.CurrentMapLevel = PlayerCharacterData.UnknownMapLevel;
            return FullHero.Describe(copy);
        }
    }

    [Fact]
    public void A_guests_pet_follows_it_to_another_map_as_it_was()
    {
        // Only the host's hero is warped by name; the guest is expected to be taken along to the
        // cave.
        host.Run(() => Manager.WarpCharacter(Hero, CaveId, Vector3.Zero));
        Devices.StepSeconds(3);

        Assert.Equal(CaveId, guest.Run(() => Scenes.ActiveName));
        Assert.Equal([(3, 17)], guest.Run(() => Hero.Summons.Select(pet => ((int)pet.Level, pet.CurrentHp)).ToArray()));
    }

    [Fact]
    public void A_guest_saves_its_pet_as_last_seen_while_the_pet_is_out_of_sight()
    {
        Devices.StepSeconds(2.5f);
        // Removes the pet from the guest's view only. What is saved afterwards has to come from
        // what the guest last saw, as the pet's object is gone.
        Do(guest, () => Manager.Assets.NetworkDestroy(Hero.Summons[0].objectId, DestroyObjectReasons.RemovedFromSubscribing));
        Devices.StepSeconds(2.5f);

        Assert.Equal([(3, 17)], guest.Run(() => Saved.Summons.Select(pet => ((int)pet.level, pet.currentHp)).ToArray()));
    }
}
