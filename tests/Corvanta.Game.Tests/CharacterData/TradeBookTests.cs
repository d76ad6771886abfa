using System.Text;

namespace Corvanta.Tests;

/// <summary>What a host answers a guest that comes back with a pending trade, after what the host's book went through.</summary>
public class TradeBookTests : GameTest
{
    private const string Guest = "guest", Trade = "t1";

    /// <param name="steps">
    /// Words a step: "numbered" has the host number the trade as every new one is (without it, the trade is from before
    /// trades were numbered), "prepare" records the trade with the guest before its device is asked to store it, "commit" is
    /// the decision, "undo" a decision that could not be written, "other" records it with another guest, "ack" is the guest's
    /// device saying that it stored the end, "restart" reads the book again from its text, "relaunch" from its file as a new
    /// game does, "backup" copies the book's text and "restore" reads that copy back, "flood" tries to record more trades
    /// with the guest, and as many with another, than a guest may have open, "own" has the guest's record carry this host's
    /// seal rather than one that another host made.
    /// </param>
    [Theory]
    [InlineData("", TradeOutcome.NotThisHost)]
    [InlineData("own", TradeOutcome.Aborted)]
    [InlineData("prepare", TradeOutcome.Aborted)]
    [InlineData("prepare restart", TradeOutcome.Aborted)]
    [InlineData("prepare commit", TradeOutcome.Committed)]
    [InlineData("prepare commit restart restart", TradeOutcome.Committed)]
    [InlineData("prepare commit undo restart", TradeOutcome.Aborted)]
    [InlineData("commit", TradeOutcome.NotThisHost)]
    [InlineData("other commit", TradeOutcome.NotThisHost)]
    [InlineData("prepare commit ack", TradeOutcome.NotThisHost)]
    [InlineData("prepare commit restart ack restart", TradeOutcome.NotThisHost)]
    [InlineData("prepare commit flood", TradeOutcome.Committed)]
    [InlineData("prepare flood", TradeOutcome.Aborted)]
    [InlineData("prepare flood own", TradeOutcome.Aborted)]
    [InlineData("prepare relaunch", TradeOutcome.Aborted)]
    [InlineData("prepare relaunch own", TradeOutcome.Aborted)]
    [InlineData("prepare commit relaunch", TradeOutcome.Committed)]
    [InlineData("prepare commit undo relaunch own", TradeOutcome.Aborted)]
    [InlineData("numbered prepare commit", TradeOutcome.Committed)]
    [InlineData("numbered prepare relaunch own", TradeOutcome.Aborted)]
    [InlineData("numbered prepare commit ack own", TradeOutcome.Ended)]
    [InlineData("numbered prepare commit ack relaunch own", TradeOutcome.Ended)]
    [InlineData("numbered prepare commit ack", TradeOutcome.NotThisHost)]
    [InlineData("backup numbered prepare commit restore own", TradeOutcome.NotThisHost)]
    [InlineData("numbered backup prepare commit restore own", TradeOutcome.Ended)]
    public void A_trade_counts_as_committed_only_while_the_host_holds_its_decision(string steps, TradeOutcome answer)
    {
        var book = new TradeBook();
        book.MakeKey();
        var given = new DealingCharacterItems { new() { characterItem = CharacterItem.Create(Defs.Ore, 1, 3) } };
        var (trade, isOwn, backup) = (Trade, false, "");
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "numbered":
                    trade = book.NewTradeId();
                    break;
                case "prepare":
                    Assert.True(book.Prepare(Record(trade, Guest)));
                    break;
                case "other":
                    book.Prepare(Record(trade, "another guest"));
                    break;
                case "commit":
                    book.Decide(trade, Guest, isCommitted: true);
                    break;
                case "undo":
                    book.Decide(trade, Guest, isCommitted: false);
                    break;
                case "ack":
                    Assert.True(book.Forget(trade, Guest));
                    break;
                case "restart":
                    book = TradeBook.Parse(book.Format(), "test");
                    break;
                case "relaunch":
                    File.WriteAllText(TradeBook.PathOf("host"), book.Format());
                    TradeBook.ForgetRead();
                    book = TradeBook.Of("host");
                    break;
                case "backup":
                    backup = book.Format();
                    break;
                case "restore":
                    book = TradeBook.Parse(backup, "test");
                    break;
                case "flood":
                    var kept = book.hosted.Count(record => record.GuestId == Guest);
                    Assert.Equal(TradeBook.MostOpenPerGuest - kept, Enumerable.Range(0, TradeBook.MostOpenPerGuest)
                        .Count(i => book.Prepare(Record($"later{i}", Guest))));
                    Assert.Equal(TradeBook.MostOpenPerGuest, Enumerable.Range(0, TradeBook.MostOpenPerGuest)
                        .Count(i => book.Prepare(Record($"theirs{i}", "another guest"))));
                    Assert.False(book.HasRoomFor(Guest));
                    break;
                case "own":
                    isOwn = true;
                    break;
            }
        }

        var seal = (isOwn ? book : new TradeBook()).Seal(trade, Guest, given);
        var (outcome, items, _) = book.Answer(trade, Guest, given, seal);
        Assert.Equal(answer, outcome);
        // Called off without a record of its own, the host gives back what the guest's record says it gave.
        if (outcome == TradeOutcome.Aborted && book.HostedOf(trade, Guest) is null)
            Assert.Equal(3, items.Single().characterItem.amount);
        if (outcome is TradeOutcome.Ended or TradeOutcome.NotThisHost)
            Assert.Empty(items);
    }

    [Fact]
    public void A_pending_trade_and_its_hosts_name_survive_a_restart_and_a_damaged_line_costs_only_itself()
    {
        var book = new TradeBook();
        book.pending.Add(new PendingTrade(Trade, "host", "Knight of the Ash", [], [], "seal"));
        book.pending.Add(new PendingTrade("t4", "host", "Knight", [], [], "", GivesGold: 25));
        var sword = new DealingCharacterItems { new() { characterItem = CharacterItem.Create(Defs.Sword, 1, 1) } };
        var (armor, leftHand) = (new WornPlace(InventoryType.EquipItems, 0), new WornPlace(InventoryType.EquipWeaponLeft, 2));
        book.pending.Add(new PendingTrade("t7", "host", "Knight", sword, [], "seal", Worn: armor));
        book.pending.Add(new PendingTrade("t8", "host", "Knight", sword, sword, "seal", 0, 5, leftHand));
        book.Prepare(Record("t2", Guest));
        book.Prepare(Record("t5", Guest) with { ReceivesGold = 20 });

        var read = TradeBook.Parse(book.Format() + "pending t3 broken\ncommitted t6 guest AAAAAA== AAAAAA== -5:0\n"
            + $"pending t9 host S25pZ2h0 {Encode(sword)} AAAAAA== seal worn:elbow\n"
            + "pending t10 host S25pZ2h0 AAAAAA== AAAAAA== seal worn:armor\n", "test");

        ExpectError("pending t3 broken");
        ExpectError("committed t6");
        ExpectError("pending t9");
        ExpectError("pending t10");
        Assert.Equal(
            [
                (Trade, "host", "Knight of the Ash", "seal", 0, 0, null), ("t4", "host", "Knight", "", 25, 0, null),
                ("t7", "host", "Knight", "seal", 0, 0, armor), ("t8", "host", "Knight", "seal", 0, 5, (WornPlace?)leftHand),
            ],
            read.pending.Select(trade =>
                (trade.TradeId, trade.HostId, trade.HostName, trade.Seal, trade.GivesGold, trade.ReceivesGold, trade.Worn)));
        Assert.Equal(Defs.Sword.DataId, read.pending[3].Receives.Single().characterItem.dataId);
        Assert.Equal([("t2", Guest, 0), ("t5", Guest, 20)], read.hosted.Select(trade => (trade.TradeId, trade.GuestId, trade.ReceivesGold)));
    }

    /// <summary>The seal covers the banked gold given, so that a guest cannot ask for more of it back than it gave.</summary>
    [Fact]
    public void A_guest_gets_back_the_banked_gold_it_gave_only_as_sealed()
    {
        var book = new TradeBook();
        var seal = book.Seal(Trade, Guest, [], givesGold: 25);
        Assert.Equal((TradeOutcome.Aborted, 25), Gold(book.Answer(Trade, Guest, [], seal, 25)));
        Assert.Equal((TradeOutcome.NotThisHost, 0), Gold(book.Answer(Trade, Guest, [], seal, 2500)));
        Assert.Equal((TradeOutcome.NotThisHost, 0), Gold(book.Answer(Trade, Guest, [], seal)));

        static (TradeOutcome, int) Gold((TradeOutcome Outcome, DealingCharacterItems _, int Gold) answer) =>
            (answer.Outcome, answer.Gold);
    }

    [Fact]
    public void A_book_with_a_damaged_line_is_kept_aside_before_its_readable_records_are_written_again()
    {
        var path = TradeBook.PathOf("damagedBook");
        var whole = new TradeBook();
        whole.Prepare(Record("t2", Guest));
        whole.Decide("t2", Guest, isCommitted: true);
        var text = whole.Format() + "pending t3 broken\n";
        File.WriteAllText(path, text);

        var book = TradeBook.Of("damagedBook");

        ExpectError("pending t3 broken");
        Assert.Equal(text, File.ReadAllText(path + AtomicFile.DamagedSuffix));
        Assert.Equal([("t2", Guest)], book.hosted.Select(trade => (trade.TradeId, trade.GuestId)));
        Assert.Equal(whole.Format(), Encoding.UTF8.GetString(book.File("damagedBook")!.Value.Contents.Span));

        // The lost line may have held a decision, so a trade without a record is no longer taken for called off.
        var given = new DealingCharacterItems();
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer("t3", Guest, given, book.Seal("t3", Guest, given)).Outcome);
        Assert.Equal(SaveFault.LostTrades, DamagedSave.OfSetAside("damagedBook.trades.damaged")?.Fault);
    }

    private static HostedTrade Record(string trade, string guest) => new(trade, guest, false, [], []);

    private static string Encode(DealingCharacterItems items)
    {
        var writer = new NetDataWriter();
        items.Serialize(writer);
        return Convert.ToBase64String(writer.Written);
    }
}
