namespace Corvanta.Content.Tests;

/// <summary>The bag's note while a change with the host is pending on a guest's device.</summary>
public class BagNoteTests : LaunchedGameTest
{
    /// <summary>
    /// A purchase or a move out of a storage takes nothing out of the bag, so the note's tooltip says only that it is not
    /// settled; once a pending trade holds something out, it says so. The line itself counts the changes.
    /// </summary>
    [Fact]
    public void The_bag_says_something_is_held_out_only_while_a_pending_change_holds_it()
    {
        var hero = StartRun();
        var pending = TradeBook.Of(hero.Id).pending;
        pending.Add(new PendingTrade("bought", "host", "Ann", [], [], "", What: new ChangeSubject(ChangeKind.Purchase, "Merchant")));
        UISceneGameplay.Singleton!.uiCharacterNonEquipItems[0]!.Show();
        StepSeconds(0.2f);

        Assert.Equal(ItemTexts.AwaitedInTrade.ToString(), Note());

        DealingCharacterItems offered = [new() { characterItem = CharacterItem.Create(hero.NonEquipItems[0].dataId, 1, 1) }];
        pending.Add(new PendingTrade("traded", "host", "Ann", offered, [], "", What: new ChangeSubject(ChangeKind.Trade, "Cat")));
        StepSeconds(0.2f);

        Assert.Equal(ItemTexts.HeldInTrade.ToString(), Note());

        pending.Clear();
        StepSeconds(0.2f);

        Assert.Null(Scenes.Find("Held in trade"));

        string? Note()
        {
            var line = Scenes.Find("Held in trade");
            Assert.Contains(string.Format(ItemTexts.UnsettledWithHost.ToString(), Numbers.Format(pending.Count)),
                line?.GetAllInChildren<Label>().Select(label => label.Text) ?? []);
            return line?.GetAllInChildren<Label>(includeInactive: true).Find(label => label.SceneObject.Name == "Held in trade, in full")?.Text;
        }
    }
}
