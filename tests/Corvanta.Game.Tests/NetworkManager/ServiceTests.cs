/*
 * Drives the server-side services directly through Manager for a single hero and compares the
 * hero's state before and after. Play starts the game, so settings such as the storage's slot
 * limit are put in place before it. Chat commands and guild changes need Settle before their
 * outcome is read, while deposits and storage moves are checked straight after the call.
 */
namespace Corvanta.Tests;

/// <summary>The services that one player can use alone: commands, the bank, a storage and a new run.</summary>
public class ServiceTests : PlayTest
{
    /// <summary>
    /// The hero begins at level 1 with 100 gold and no ore. Gold of 40000 is refused outright,
    /// whereas taking 500 from 100 stops at 0, and 500 ore are cut to one full stack of 20. The
    /// doubled space makes the command a wrong one.
    /// </summary>
    [Theory]
    [InlineData("/level 7", 7, 100, 0)]
    [InlineData("/level 0", 1, 100, 0)]
    [InlineData("/gold 32767", 1, 32767, 0)]
    [InlineData("/gold 40000", 1, 100, 0)]
    [InlineData("/give_gold Aldric -500", 1, 0, 0)]
    [InlineData("/give_gold Nobody 5", 1, 100, 0)]
    [InlineData("/add_item Ore 500", 1, 100, 20)]
    [InlineData("/add_item  Ore 5", 1, 100, 0)]
    [InlineData("/give_item Aldric Ore 3", 1, 100, 3)]
    public void A_command_stays_within_its_range_and_a_wrong_one_does_nothing(string line, int level, int gold, int ore)
    {
        Play();
        Hero.Gold = 100;
        Manager.EnterChat(ChatChannel.Local, line, "", "");
        Settle();

        Assert.Equal((level, gold, ore), (Hero.Level, Hero.Gold, Carried(Defs.Ore)));
    }

    /// <summary>
    /// Asking 101 of 100 carried moves nothing, and a negative deposit must not act as a
    /// withdrawal. In the last row the bank would end one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(0, 101, 0)]
    [InlineData(50, -50, 0)]
    [InlineData(int.MaxValue - 5, 6, 0)]
    public void A_deposit_moves_all_that_was_asked_or_nothing(int banked, int asked, int moved)
    {
        Play();
        (Hero.Gold, Hero.UserGold) = (100, banked);
        Manager.DepositGold(Hero, asked);

        Assert.Equal((100 - moved, banked + moved), (Hero.Gold, Hero.UserGold));
    }

    [Fact]
    public void Stacks_dropped_on_a_storages_slots_go_in_whole_and_merge_up_to_their_limit()
    {
        Game.playerStorage = new Storage { slotLimit = 3 };
        Play(Stack(Defs.Ore, 20), Stack(Defs.Ore, 15));
        Hero.OpenStorage(StorageType.Player, Hero.UserId);
        // The first stack holds 20, so asking for 21 is refused instead of moving what there is.
        Store(amount: 21, slot: -1);
        Assert.Equal([0, 0, 0], Stored());

        // A named slot takes the whole stack, whatever the amount: 1 is asked, and 20 and 15 go
        // in.
        Store(amount: 1, slot: 0);
        Store(amount: 1, slot: 2);
        Assert.Equal([20, 0, 15], Stored());

        // Taking 12 leaves 8 in slot 0. Merged onto the 15 in slot 2 they fill it to 20, and 3
        // stay behind.
        Manager.MoveItemFromStorage(Hero, Hero.CurrentStorageId, 0, 12, -1);
        Manager.SwapOrMergeStorageItem(Hero, Hero.CurrentStorageId, 0, 2);
        Assert.Equal([3, 0, 20], Stored());
        Assert.Equal(12, Carried(Defs.Ore));

        void Store(short amount, short slot) =>
            Manager.MoveItemToStorage(Hero, Hero.CurrentStorageId, BagIndex(Defs.Ore), amount, slot);

        static int[] Stored() => [.. Hero.StorageItems.Select(stack => stack.NotEmptySlot() ? stack.amount : 0)];
    }

    [Theory]
    [InlineData("Map001", 9)]
    [InlineData("Map002", 2)]
    public void A_hero_keeps_its_place_only_on_the_map_where_it_was_saved(string savedOn, float startsAt)
    {
        Defs.Meadow.startPosition = Ahead(2);
        var saved = NewHero();
        (saved.CurrentMapName, saved.CurrentPosition) = (savedOn, Ahead(9));

        Assert.Equal(Ahead(startsAt), Manager.SelectCharacter(saved, Defs.Meadow).CurrentPosition);
    }

    [Theory]
    [InlineData("\u200B\u200B\u200B", GameMessage.Type.TooShortGuildName, null)]
    [InlineData("     ", GameMessage.Type.TooShortGuildName, null)]
    [InlineData("Owl\nHall", GameMessage.Type.None, null)]
    [InlineData("  Owls  ", GameMessage.Type.None, "Owls")]
    public void A_guild_and_its_roles_are_named_by_something_visible_and_kept_trimmed(
        string name, GameMessage.Type told, string? founded)
    {
        Play();
        Hero.Gold = 5000;
        Manager.CreateGuild(Hero, name);
        Settle();
        Assert.Equal((founded, told), (BaseGameNetworkManager.ClientGuild?.guildName, Messages.LastOrDefault()));
        if (founded is null)
            return;

        // The role name is made of Hangul fillers, which show as blank, so role 1 keeps its
        // default name.
        Manager.SetGuildRole(Hero, 1, "\u3164\u3164", canInvite: true, canKick: false, 0);
        Manager.SetGuildRole(Hero, 2, " Scout ", canInvite: true, canKick: false, 0);
        Settle();
        Assert.Equal(GameMessage.Type.TooShortGuildRoleName, Messages.Last());
        Assert.Equal(["Member 1", "Scout"], BaseGameNetworkManager.ClientGuild!.GetRoles()[1..3].Select(role => role.roleName));
    }
}
