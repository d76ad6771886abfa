/*
 * Checks TradeBook from both ends of a trade: the hosted records from which a host answers a
 * returning guest, and the pending records from which a player is told what is unsettled or how it
 * ended. The first test drives one book through short scripts of words, then seals the guest's
 * claim and asks for the answer. The others write books as text or files, add damaged lines and
 * read them back, or compare the sentences shown in a set language. Books got by name through Of
 * are shared between calls, so tests that need a fresh one call ForgetRead first. Record and
 * Encode build the hosted trades and the item text that the tests feed in.
 */
using System.Text;

namespace Corvanta.Tests;

/// <summary>What a host answers a guest that comes back with a pending trade, after what the host's book went through.</summary>
public class TradeBookTests : GameTest
{
    /// <summary>
    /// Trade is the id without a number; a script keeps it unless the word "numbered" puts an id
    /// from the book in its place.
    /// </summary>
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
        // The steps "restart", "relaunch" and "restore" put another book in this variable, so
        // later steps, the seal and the answer all work on the book that was read last.
        var book = new TradeBook();
        book.MakeKey();
        // Three pieces of ore are the whole claim. The count comes back in the check at the end,
        // where a trade called off without a record must return exactly 3.
        var given = new DealingCharacterItems { new() { characterItem = CharacterItem.Create(Defs.Ore, 1, 3) } };
        // isOwn is only read after the loop, so "own" may stand anywhere in a script, and the seal
        // is made by the book as the last step left it.
        var (trade, isOwn, backup) = (Trade, false, "");
        // An empty script gives no steps, so the untouched book is asked at once. The switch has
        // no default case: a misspelt word does nothing and raises no failure.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "numbered":
                    // This has to come before the steps that record the trade, as they use the id
                    // it sets. The number also changes the answer once no record is left: with the
                    // host's own seal, an unnumbered trade is Aborted ("own"), but a numbered one
                    // is Ended ("numbered prepare commit ack own").
                    trade = book.NewTradeId();
                    break;
                case "prepare":
                    // Prepare returns false when it does not record the trade, which would make
                    // the rest of the script meaningless, so a refusal fails here.
                    Assert.True(book.Prepare(Record(trade, Guest)));
                    break;
                case "other":
                    // The same trade id with a different guest. The "commit" that follows in the
                    // script names Guest, finds no record of that pair and must leave Guest with
                    // NotThisHost: id and guest together pick a record.
                    book.Prepare(Record(trade, "another guest"));
                    break;
                case "commit":
                    // A decision needs a record made by "prepare". In the script "commit" alone
                    // nothing is kept, and the answer is NotThisHost.
                    book.Decide(trade, Guest, isCommitted: true);
                    break;
                case "undo":
                    // Deciding a second time overrides the first decision, and the change has to
                    // reach the text too: "prepare commit undo restart" ends as Aborted.
                    book.Decide(trade, Guest, isCommitted: false);
                    break;
                case "ack":
                    // Once the guest has stored the end, the record goes. True means that there
                    // was one to drop, so "ack" only fits after "prepare" in a script.
                    Assert.True(book.Forget(trade, Guest));
                    break;
                case "restart":
                    book = TradeBook.Parse(book.Format(), "test");
                    break;
                case "relaunch":
                    // The order matters: the file is written first, then the books already read
                    // are dropped, and only then does Of read "host" again. Without ForgetRead a
                    // book of that name from an earlier case could be handed out.
                    File.WriteAllText(TradeBook.PathOf("host"), book.Format());
                    TradeBook.ForgetRead();
                    book = TradeBook.Of("host");
                    break;
                case "backup":
                    // Only the text is kept, so what later steps do to the book does not reach the
                    // copy.
                    backup = book.Format();
                    break;
                case "restore":
                    // Goes back to the time of the copy. In "backup numbered prepare commit
                    // restore own" the copy is older than the trade's number, so the answer is
                    // NotThisHost; in "numbered backup prepare commit restore own" the copy knows
                    // the number but has no record, so it is Ended.
                    book = TradeBook.Parse(backup, "test");
                    break;
                case "flood":
                    // Trades already recorded count against the limit, decided or not. After
                    // "prepare" or "prepare commit" kept is 1, so one fewer than MostOpenPerGuest
                    // may still go in.
                    var kept = book.hosted.Count(record => record.GuestId == Guest);
                    // Count calls Prepare for each number, so this fills the book as well as
                    // counting what was accepted; the calls beyond the limit return false.
                    Assert.Equal(TradeBook.MostOpenPerGuest - kept, Enumerable.Range(0, TradeBook.MostOpenPerGuest)
                        .Count(i => book.Prepare(Record($"later{i}", Guest))));
                    // The limit holds for each guest by itself: the other one gets its full number
                    // although Guest has no room left. This expects that no earlier step recorded
                    // a trade with "another guest".
                    Assert.Equal(TradeBook.MostOpenPerGuest, Enumerable.Range(0, TradeBook.MostOpenPerGuest)
                        .Count(i => book.Prepare(Record($"theirs{i}", "another guest"))));
                    Assert.False(book.HasRoomFor(Guest));
                    break;
                case "own":
                    isOwn = true;
                    break;
            }
        }

        // A fresh book plays the other host: its seal is not one that this book accepts as its
        // own. The seal is made over the same trade, guest and items that Answer gets, so only the
        // maker differs between the two cases.
        var seal = (isOwn ? book : new TradeBook()).Seal(trade, Guest, given);
        var (outcome, items, _, _, _) = book.Answer(trade, Guest, given, seal);
        Assert.Equal(answer, outcome);
        // Called off without a record of its own, the host gives back what the guest's record says it gave.
        if (outcome == TradeOutcome.Aborted && book.HostedOf(trade, Guest) is null)
            Assert.Equal(3, items.Single().characterItem.amount);
        // Neither outcome settles anything now, so the guest must not be handed items with it.
        if (outcome is TradeOutcome.Ended or TradeOutcome.NotThisHost)
            Assert.Empty(items);
    }

    /// <summary>
    /// Pending and hosted records share one text. Six damaged lines are added to it, and the whole
    /// records must come back in their order, with an error for each damaged line.
    /// </summary>
    [Fact]
    public void A_pending_trade_and_its_hosts_name_survive_a_restart_and_a_damaged_line_costs_only_itself()
    {
        var book = new TradeBook();
        // The parts of a line are separated by spaces, so a host's name with spaces shows that the
        // name is written in a form that keeps it one part.
        book.pending.Add(new PendingTrade(Trade, "host", "Knight of the Ash", [], [], "seal"));
        // An empty seal and a trade of gold alone must both survive, although they leave parts of
        // the line with nothing in them.
        book.pending.Add(new PendingTrade("t4", "host", "Knight", [], [], "", GivesGold: 25));
        var sword = new DealingCharacterItems { new() { characterItem = CharacterItem.Create(Defs.Sword, 1, 1) } };
        var (armor, leftHand) = (new WornPlace(InventoryType.EquipItems, 0), new WornPlace(InventoryType.EquipWeaponLeft, 2));
        book.pending.Add(new PendingTrade("t7", "host", "Knight", sword, [], "seal", Worn: armor));
        // From here the values after the seal go by position: gold given, gold received, worn
        // place, subject, cash given. So t8 receives 5 gold, t11 gives 30 cash and t12 gives 4
        // gold.
        book.pending.Add(new PendingTrade("t8", "host", "Knight", sword, sword, "seal", 0, 5, leftHand));
        var shop = new ChangeSubject(ChangeKind.Purchase, "Merchant Tove");
        book.pending.Add(new PendingTrade("t11", "host", "Knight", [], sword, "seal", 0, 0, null, shop, 30));
        book.pending.Add(new PendingTrade("t12", "host", "Knight", sword, [], "seal", 4, 0, armor, new(ChangeKind.SmithsWork)));
        book.Prepare(Record("t2", Guest));
        book.Prepare(Record("t5", Guest) with { ReceivesGold = 20 });
        book.Prepare(Record("t13", Guest) with { GivesGold = 3, GivesCash = 30, Quest = new(7, 50) });
        // Calling off keeps the record and marks it: t13 is still among the hosted trades read
        // back, with IsAborted true.
        book.CallOff("t13", Guest);
        // A guest's id is free text. This one holds spaces, a slash and a negative number, and
        // must come back as one id without disturbing its line.
        book.Prepare(Record("t15", "/give_gold Mage -5"));

        // Each added line is bad in its own way: t3 breaks off early, t6 and t16 hold a negative
        // number, t9 names an unknown place and t14 an unknown kind of change. t9 carries a real
        // list of items, so that its place is what gets it refused. The first bad line joins on
        // directly, which works because Format ends its last line with a line break.
        var read = TradeBook.Parse(book.Format() + "pending t3 broken\ncommitted t6 guest AAAAAA== AAAAAA== -5:0\n"
            + $"pending t9 host S25pZ2h0 {Encode(sword)} AAAAAA== seal worn:elbow\n"
            + "pending t10 host S25pZ2h0 AAAAAA== AAAAAA== seal worn:armor\n"
            + "pending t14 host S25pZ2h0 AAAAAA== AAAAAA== seal what:nothing\n"
            + "committed t16 guest AAAAAA== AAAAAA== quest:7:-50\n", "test");

        ExpectError("pending t3 broken");
        ExpectError("committed t6");
        ExpectError("pending t9");
        ExpectError("pending t10");
        ExpectError("pending t14");
        ExpectError("committed t16");
        // Six pending trades in the order they were added, and none of the damaged ones. Parts
        // that a trade did not set come back as 0 or null.
        Assert.Equal(
            [
                (Trade, "host", "Knight of the Ash", "seal", 0, 0, null), ("t4", "host", "Knight", "", 25, 0, null),
                ("t7", "host", "Knight", "seal", 0, 0, armor), ("t8", "host", "Knight", "seal", 0, 5, (WornPlace?)leftHand),
                ("t11", "host", "Knight", "seal", 0, 0, null), ("t12", "host", "Knight", "seal", 4, 0, armor),
            ],
            read.pending.Select(trade =>
                (trade.TradeId, trade.HostId, trade.HostName, trade.Seal, trade.GivesGold, trade.ReceivesGold, trade.Worn)));
        // The places in these lists follow the order above: the fifth is t11 with its merchant and
        // 30 cash, the sixth is t12 with the smith's work, which has a kind but no name.
        Assert.Equal([null, null, null, null, shop, new(ChangeKind.SmithsWork)], read.pending.Select(trade => trade.What));
        Assert.Equal([0, 0, 0, 0, 30, 0], read.pending.Select(trade => trade.GivesCash));
        // Index 3 is t8, which both gives and receives a sword, so the received list is shown to
        // be kept apart from the given one.
        Assert.Equal(Defs.Sword.DataId, read.pending[3].Receives.Single().characterItem.dataId);
        Assert.Equal([("t2", Guest, 0, 0, false), ("t5", Guest, 20, 0, false), ("t13", Guest, 0, 30, true),
                ("t15", "/give_gold Mage -5", 0, 0, false)],
            read.hosted.Select(trade => (trade.TradeId, trade.GuestId, trade.ReceivesGold, trade.GivesCash, trade.IsAborted)));
        Assert.Equal([null, null, new(7, 50), null], read.hosted.Select(trade => trade.Quest));
    }

    /// <summary>
    /// The seal covers the banked gold and the cash given, so that a guest cannot ask for more of either back than it gave.
    /// </summary>
    [Fact]
    public void A_guest_gets_back_the_banked_gold_and_the_cash_it_gave_only_as_sealed()
    {
        // MakeKey is not called here; Seal and Answer agree because they are called on the same
        // book.
        var book = new TradeBook();
        var seal = book.Seal(Trade, Guest, [], givesGold: 25);
        var paid = book.Seal(Trade, Guest, [], givesCash: 40);
        // The book has no record of this trade, so the amounts come from the guest's claim. The
        // seal was made for 25 gold, the claim says 25, and 25 come back.
        Assert.Equal((TradeOutcome.Aborted, 25, 0), Money(book.Answer(Trade, Guest, [], seal, 25)));
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer(Trade, Guest, [], seal, 2500).Outcome);
        // Leaving the gold out claims 0, which differs from the sealed 25 as much as 2500 does.
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer(Trade, Guest, [], seal).Outcome);
        Assert.Equal((TradeOutcome.Aborted, 0, 40), Money(book.Answer(Trade, Guest, [], paid, 0, 40)));
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer(Trade, Guest, [], paid, 0, 400).Outcome);
        // Here the right number stands in the wrong place: 40 was sealed as cash and is claimed as
        // gold, so the seal must tell the two apart.
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer(Trade, Guest, [], paid, 40).Outcome);

        static (TradeOutcome, int, int) Money(Answer answer) => (answer.Outcome, answer.Gold, answer.Cash);
    }

    [Fact]
    public void A_book_with_a_damaged_line_is_kept_aside_before_its_readable_records_are_written_again()
    {
        var path = TradeBook.PathOf("damagedBook");
        var whole = new TradeBook();
        whole.Prepare(Record("t2", Guest));
        whole.Decide("t2", Guest, isCommitted: true);
        // One readable committed record and one broken line. The text is kept to compare it with
        // the copy that is set aside.
        var text = whole.Format() + "pending t3 broken\n";
        File.WriteAllText(path, text);

        // Reading is what sets the damaged file aside: the copy checked below exists before
        // anything is written again.
        var book = TradeBook.Of("damagedBook");

        ExpectError("pending t3 broken");
        Assert.Equal(text, File.ReadAllText(path + AtomicFile.DamagedSuffix));
        Assert.Equal([("t2", Guest)], book.hosted.Select(trade => (trade.TradeId, trade.GuestId)));
        // What would be written next equals the text of the whole book, so the broken line is gone
        // and the committed record is unchanged.
        Assert.Equal(whole.Format(), Encoding.UTF8.GetString(book.File("damagedBook")!.Value.Contents.Span));

        // The lost line may have held a decision, so a trade without a record is no longer taken for called off.
        var given = new DealingCharacterItems();
        // The seal is the book's own, and a book without damage answers Aborted to the same
        // question, as the script "own" shows.
        Assert.Equal(TradeOutcome.NotThisHost, book.Answer("t3", Guest, given, book.Seal("t3", Guest, given)).Outcome);
        Assert.Equal(SaveFault.LostTrades, DamagedSave.OfSetAside("damagedBook.trades.damaged")?.Fault);
    }

    /// <summary>Each pending change is named for what it is, with whom, and what it keeps out of the bag until then.</summary>
    [Theory]
    [InlineData(ChangeKind.Trade, "Cat", 3, 0, "Your trade with Cat is not settled yet. Out of your bag until you play with Ann again: Ore\u00A0×3.")]
    [InlineData(ChangeKind.StorageIn, "", 3, 0, "Your move into Ann's storage is not settled yet. Out of your bag until you play with Ann again: Ore\u00A0×3.")]
    [InlineData(ChangeKind.Purchase, "MERCHANT_TITLE", 0, 0, "Your purchase from the Merchant is not settled yet. It is settled when you play with Ann again.")]
    [InlineData(ChangeKind.Sale, "Cat", 0, 0, "Your sale to Cat is not settled yet. It is settled when you play with Ann again.")]
    [InlineData(ChangeKind.Deposit, "", 0, 25, "Your deposit in the bank is not settled yet. Out of your bag until you play with Ann again: 25 gold from your bank.")]
    [InlineData(ChangeKind.Unnamed, "", 3, 0, "Your change with Ann is not settled yet. Out of your bag until you play with Ann again: Ore\u00A0×3.")]
    public void A_pending_change_is_told_for_what_it_is(ChangeKind kind, string name, short ore, int gold, string notice)
    {
        DealingCharacterItems gives = ore > 0 ? [new() { characterItem = CharacterItem.Create(Defs.Ore, 1, ore) }] : [];
        // Unnamed stands for a pending trade that has no subject at all. The sentence then falls
        // back to "Your change with" and the host's name.
        var what = kind == ChangeKind.Unnamed ? null : new ChangeSubject(kind, name);
        // The merchant's name is a key with a text, so it is shown as "the Merchant"; "Cat" has no
        // entry and is shown as it stands.
        LanguageManager.Languages[LanguageManager.English] = new() { ["MERCHANT_TITLE"] = "Merchant" };
        LanguageManager.ChangeLanguageInit(LanguageManager.English);
        // Without this the book "guestHero" would still hold the pending trades of the cases run
        // before, and the note would tell of more than one.
        TradeBook.ForgetRead();
        TradeBook.Of("guestHero").pending.Add(new PendingTrade(Trade, "host", "Ann", gives, [], "seal", gold, 0, null, what));
        var shown = BasePlayerCharacterEntity.PendingTradesNote("guestHero");
        // The languages are shared by the tests, so they are reset before the first assertion: a
        // failing one would otherwise leave this language behind.
        LanguageManager.Reset();
        Assert.Equal(notice, shown);
        // Sentences needs one entry for each kind of change, so a new kind has to be added there
        // too.
        Assert.Equal(Enum.GetValues<ChangeKind>().Length, ChangeSubject.Sentences.Length);
        Assert.All(Enum.GetValues<ChangeKind>(), every => Assert.NotEmpty(new ChangeSubject(every).LogName));
    }

    /// <summary>
    /// A seller's title is its own English key, as content writes it, with only the other languages' entries: English
    /// still reads it with its article, and the others in their words.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.English, "Your purchase from the Merchant is not settled yet. It is settled when you play with Ann again.")]
    [InlineData(LanguageManager.Chinese, "你向商人购买的物品尚未结清。等你再次与Ann同玩时结清。")]
    public void A_purchase_names_its_seller_in_every_language(string language, string notice)
    {
        LanguageManager.Languages[LanguageManager.English] = [];
        // The Chinese notice joins its two sentences without a space. "Merchant" is looked up as a
        // key, gives 商人 and fills the first sentence; the host's name Ann fills the second.
        LanguageManager.Languages[LanguageManager.Chinese] = new()
        {
            ["Merchant"] = "商人",
            ["UI_PENDING_PURCHASE_NPC"] = "你向{0}购买的物品尚未结清。",
            ["UI_PENDING_SETTLED_WITH"] = "等你再次与{0}同玩时结清。",
            ["UI_PENDING_NOTICE"] = "{0}{1}",
        };
        LanguageManager.ChangeLanguageInit(language);
        Captions.Translator = LanguageManager.GetText;
        TradeBook.ForgetRead();
        TradeBook.Of("buyer").pending.Add(
            new PendingTrade(Trade, "host", "Ann", [], [], "seal", 0, 0, null, new ChangeSubject(ChangeKind.Purchase, "Merchant")));
        var shown = BasePlayerCharacterEntity.PendingTradesNote("buyer");
        // The translator is shared as well and is taken away before the assertion, so that a
        // failure does not leave it set.
        Captions.Translator = null;
        LanguageManager.Reset();
        Assert.Equal(notice, shown);
    }

    /// <summary>
    /// A change settled at a later meeting is told for what it is and how it ended, saying what came back only where something
    /// was given; more ends than can be read at once are told in one line.
    /// </summary>
    [Theory]
    [InlineData(ChangeKind.StorageIn, "", "Ann", TradeOutcome.Committed, 3, 0, "Your move into Ann's storage is settled.")]
    [InlineData(ChangeKind.StorageOut, "", "", TradeOutcome.Committed, 0, 0, "Your move out of the server's storage is settled.")]
    [InlineData(ChangeKind.Purchase, "MERCHANT_TITLE", "Ann", TradeOutcome.Aborted, 0, 0, "Your purchase from the Merchant was called off.")]
    [InlineData(ChangeKind.Sale, "Cat", "Ann", TradeOutcome.Aborted, 3, 0, "Your sale to Cat was called off: what you gave is back in your bag.")]
    [InlineData(ChangeKind.Withdrawal, "", "Ann", TradeOutcome.Aborted, 0, 25, "Your withdrawal from the bank was called off: what you gave is yours again.")]
    [InlineData(ChangeKind.Trade, "Cat", "Ann", TradeOutcome.Ended, 3, 0, "Your trade with Cat was settled before, with another copy of your save: nothing more comes of it.")]
    [InlineData(ChangeKind.Unnamed, "", "Ann", TradeOutcome.Committed, 3, 0, "Your change with Ann is settled.")]
    public void A_change_settled_at_a_later_meeting_is_told_for_what_it_is_and_how_it_ended(
        ChangeKind kind, string name, string host, TradeOutcome outcome, short ore, int gold, string notice)
    {
        DealingCharacterItems gives = ore > 0 ? [new() { characterItem = CharacterItem.Create(Defs.Ore, 1, ore) }] : [];
        var what = kind == ChangeKind.Unnamed ? null : new ChangeSubject(kind, name);
        // The second part of this pair takes its name from the parameter outcome, and the "with"
        // expression below relies on that name.
        var end = (new PendingTrade(Trade, "host", host, gives, [], "seal", gold, 0, null, what), outcome);
        LanguageManager.Languages[LanguageManager.English] = new() { ["MERCHANT_TITLE"] = "Merchant" };
        LanguageManager.ChangeLanguageInit(LanguageManager.English);
        // One end gets its own sentence. Four ends, the last of them always Aborted, are enough to
        // be summed up in one line.
        var (one, many) = (BasePlayerCharacterEntity.SettledNotices([end]),
            BasePlayerCharacterEntity.SettledNotices([end, end, end, end with { outcome = TradeOutcome.Aborted }]));
        LanguageManager.Reset();

        Assert.Equal([notice], one);
        // Only Aborted counts as called off; Committed and Ended both count as gone through. Ended
        // three times plus one Aborted therefore reads 3 and 1, and four Aborted read 0 and 4.
        Assert.Equal([$"4 of your pending changes are settled: {(outcome == TradeOutcome.Aborted ? 0 : 3)} went through, "
            + $"{(outcome == TradeOutcome.Aborted ? 4 : 1)} called off."], many);
        Assert.Equal(ChangeSubject.Sentences.Length, ChangeSubject.Names.Length);
    }

    /// <summary>
    /// A trade with empty item lists and no decision yet; tests add gold, cash or a quest by
    /// "with". Until it is committed, the host answers Aborted for it.
    /// </summary>
    private static HostedTrade Record(string trade, string guest) => new(trade, guest, false, [], []);

    /// <summary>
    /// Writes items in the form that the book's lines hold them, so that a line put together by
    /// hand has a readable list.
    /// </summary>
    private static string Encode(DealingCharacterItems items)
    {
        var writer = new NetDataWriter();
        items.Serialize(writer);
        return Convert.ToBase64String(writer.Written);
    }
}
