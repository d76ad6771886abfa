using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>
/// A server started without a player decides its guests' changes under a book of its own, which it writes with its storage,
/// so they settle as they do with a host's hero.
/// </summary>
public sealed class ServerWithoutPlayerTests : LanTest
{
    private readonly Peer server, bob;

    public ServerWithoutPlayerTests() => (server, bob) = (StartServer(NewDevice("Server")), Join("Bob"));

    /// <summary>
    /// Bob moves four ore into the server's storage, then three back out, his link cut each time the moment his device has
    /// stored the move; the server is killed in between. Each move lands once: in his saved bag or in the server's saved
    /// storage, never both and never neither.
    /// </summary>
    [Fact]
    public void A_guests_storage_moves_settle_with_a_server_without_a_player_whatever_is_cut()
    {
        OpenStorage();
        bob.Run(() => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        CutOnceStored();
        Assert.Equal((6, 4, 0), (SavedOre(), StoredOre(), Records()));

        server.IsFrozen = true;
        Relaunch(server);
        StartServer(server);
        Assert.Equal(4, StoredOre());
        ComeBack();
        OpenStorage();
        bob.Run(() => Hero.RequestMoveItemFromStorage(0, 3, -1));
        CutOnceStored();
        Assert.Equal((9, 1, 0), (SavedOre(), StoredOre(), Records()));
    }

    /// <summary>
    /// Bob's move is decided while his link is down, and the server stops; the device then hosts with a hero. Bob, back,
    /// settles the move from the server's book, and its record goes.
    /// </summary>
    [Fact]
    public void A_hero_who_hosts_on_the_device_later_settles_what_its_server_decided()
    {
        MoveOreInAndCutBob();
        Devices.StepSeconds(17);
        server.Run(() => Manager.StopHost());
        Devices.StepSeconds(1);
        Assert.Equal((4, 1), (StoredOre(), Records()));

        Start(server, GameStartType.Host);
        ComeBack();
        Do(bob, () => Manager.CommitNow());
        Assert.Equal((6, 4, 0), (SavedOre(), StoredOre(), Records()));
    }

    [Fact]
    public void A_guests_notice_names_the_server_as_the_host_of_a_pending_change()
    {
        MoveOreInAndCutBob();
        var note = bob.Run(() => BasePlayerCharacterEntity.PendingTradesNote(Hero.Id));
        Assert.StartsWith("Your move into the server's storage is not settled yet. Out of your bag until you play with the server",
            note);
    }

    private Peer StartServer(Peer device)
    {
        device.Run(() =>
        {
            Manager.networkPort = GameInstance.Singleton.NetworkSetting.networkPort;
            Manager.Assets.onlineScene.SceneName = Defs.Meadow.GetSceneName();
            Manager.SetMapInfo(Defs.Meadow);
            Assert.True(Manager.StartServer());
        });
        Devices.StepUntil(device, () => !Manager.IsLoadingScene && Manager.CommitNow());
        return device;
    }

    /// <summary>Bob moves four ore into the storage, and his link drops the moment his device has stored the move.</summary>
    private void MoveOreInAndCutBob()
    {
        OpenStorage();
        bob.Run(() => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        CutBobOnceStored();
    }

    private void CutBobOnceStored()
    {
        Devices.StepUntil(() => bob.Run(() => TradeBook.Of(Hero.Id).pending.Count) == 1, 2, "Bob's device to store the move");
        bob.IsFrozen = true;
    }

    private void OpenStorage() => Do(server, () => Named("Bob").OpenStorage(StorageType.Player, ""));

    /// <summary>Bob's link drops once his device has stored the change, before he hears its end; he comes back.</summary>
    private void CutOnceStored()
    {
        CutBobOnceStored();
        Devices.StepSeconds(17);
        ComeBack();
        Do(bob, () => Manager.CommitNow());
        Do(server, () => Manager.CommitNow());
    }

    private void ComeBack()
    {
        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Devices.StepSeconds(1);
    }

    /// <summary>The ore in Bob's saved bag, and none pending.</summary>
    private int SavedOre() => bob.Run(() =>
    {
        var hero = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single();
        Assert.Equal("", File.Exists(TradeBook.PathOf(hero.Id)) ? File.ReadAllText(TradeBook.PathOf(hero.Id)) : "");
        return hero.NonEquipItems.Where(stack => stack.dataId == Defs.Ore.DataId).Sum(stack => stack.amount);
    });

    /// <summary>The ore in the server's storage file.</summary>
    private int StoredOre() => server.Run(() =>
    {
        var saved = new StorageSaveData();
        saved.LoadPersistentData("");
        return saved.storageItems.Where(stored => stored.characterItem.dataId == Defs.Ore.DataId)
            .Sum(stored => stored.characterItem.amount);
    });

    /// <summary>The records in the server's book file.</summary>
    private int Records() => server.Run(() =>
    {
        var path = TradeBook.PathOf(TradeBook.ServerId);
        return TradeBook.Parse(File.ReadAllText(path), path).hosted.Count;
    });
}
