/*
 * Checks how a conversation moves on: GetNextDialog takes the hero and an answer index, carries
 * out what the node offers, such as a quest or a craft, and returns the follow-up node or null to
 * end the talk. Conditions decide which answers are on offer. The last test covers the editor
 * side, where graph connections are written into the same follow-up fields that GetNextDialog
 * reads.
 */
using static Corvanta.NpcDialog;
using static Corvanta.NpcDialogConditionType;

namespace Corvanta.Tests;

public class NpcDialogTests : PlayTest
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so a test may change
    /// these nodes without affecting another.
    /// </summary>
    private readonly NpcDialog thanks = new() { name = "Thanks" };
    private readonly NpcDialog sorry = new() { name = "Sorry" };

    /// <summary>
    /// Answer 1 ends the talk although it has a dialog, 2 asks for level 2 of a level 1 hero, and 3
    /// leads to a warp without a map. Answer 4 lies past the last menu and stays on the same node
    /// instead of ending the talk.
    /// </summary>
    [Theory]
    [InlineData(0, "Thanks")]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(4, "Greeting")]
    public void An_answer_leads_on_unless_it_closes_is_not_on_offer_or_leads_to_a_broken_node(byte answer, string? next)
    {
        Play();
        var forVeterans = new NpcDialogCondition { conditionType = LevelMoreThanOrEqual, conditionalLevel = 2 };
        var greeting = new NpcDialog
        {
            name = "Greeting",
            menus =
            [
                new() { dialog = thanks },
                new() { dialog = thanks, isCloseMenu = true },
                new() { dialog = thanks, showConditions = [forVeterans] },
                new() { dialog = new() { type = NpcDialogType.Warp } },
            ],
        };

        Assert.Equal(next, greeting.GetNextDialog(Hero, answer)?.name);
    }

    [Theory]
    [InlineData(NpcDialogType.Quest)]
    [InlineData(NpcDialogType.CraftItem)]
    [InlineData(NpcDialogType.SaveRespawnPoint)]
    [InlineData(NpcDialogType.Warp)]
    public void An_opening_node_without_its_subject_ends_the_conversation_with_a_warning(NpcDialogType type)
    {
        Play();

        Assert.Null(new NpcDialog { type = type }.GetNextDialog(Hero, CONFIRM_MENU_INDEX));
        // Null is also the result of a normal ending, so the logged warning is what tells a broken
        // node apart.
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void A_quest_is_thanked_for_only_once_it_is_done_and_its_reward_fits_and_is_then_offered_no_more()
    {
        // Ore and gem fill both slots, so the sword has no room until the gem is gone.
        LimitSlots(2);
        Defs.Hunt.rewardItems = [new() { item = Defs.Sword, amount = 1 }];
        Play(Stack(Defs.Ore, 3), Stack(Defs.Gem));
        var offer = new NpcDialog { type = NpcDialogType.Quest, quest = Defs.Hunt, questCompletedDialog = thanks };
        var answer = new NpcDialogMenu { dialog = offer };
        // The ongoing condition already holds before the quest is accepted; accepting it merely
        // removes QuestNotStarted.
        Assert.Equal([QuestNotStarted, QuestOngoing], Holding());

        offer.GetNextDialog(Hero, QUEST_ACCEPT_MENU_INDEX);
        Assert.Null(offer.GetNextDialog(Hero, QUEST_COMPLETE_MENU_INDEX));
        Assert.Equal([QuestOngoing], Holding());

        Hero.Quests[0].AddKillMonster(Defs.Wolf.DataId, 2);
        // The tasks are done, but the reward does not fit. The slot of the ore that the quest is
        // about to take does not count as free, and the refusal takes nothing, so the hero can
        // make room and try again.
        Assert.Null(offer.GetNextDialog(Hero, QUEST_COMPLETE_MENU_INDEX));
        Assert.Equal([QuestTasksCompleted], Holding());
        Assert.True(answer.IsPassConditions(Hero));

        Hero.DecreaseItems(Defs.Gem.DataId, 1);
        Assert.Same(thanks, offer.GetNextDialog(Hero, QUEST_COMPLETE_MENU_INDEX));
        Assert.Equal((0, 1, 20, 50), (Carried(Defs.Ore), Carried(Defs.Sword), Hero.Gold, Hero.Exp));
        Assert.Contains(QuestCompleted, Holding());
        Assert.False(answer.IsPassConditions(Hero));

        // Lists which of the four quest conditions hold right now, in the order written here.
        NpcDialogConditionType[] Holding() =>
        [
            .. new[] { QuestNotStarted, QuestOngoing, QuestTasksCompleted, QuestCompleted }
                .Where(type => new NpcDialogCondition { conditionType = type, quest = Defs.Hunt }.IsPass(Hero)),
        ];
    }

    /// <summary>
    /// With one slot the craft is refused as full, although it would use up all the ore in that
    /// slot: room is judged before the ingredients are taken.
    /// </summary>
    [Theory]
    [InlineData(3, 2, CONFIRM_MENU_INDEX, "Thanks")]
    [InlineData(2, 2, CONFIRM_MENU_INDEX, "Sorry")]
    [InlineData(3, 1, CONFIRM_MENU_INDEX, "Full")]
    [InlineData(3, 2, CANCEL_MENU_INDEX, "Farewell")]
    public void Each_outcome_of_a_craft_has_its_follow_up_which_clients_can_look_up(
        short ore, short slots, byte answer, string next)
    {
        LimitSlots(slots);
        Play(Stack(Defs.Ore, ore));
        var forge = new NpcDialog
        {
            name = "Forge",
            type = NpcDialogType.CraftItem,
            itemCraft = new() { craftingItem = Defs.Sword, craftRequirements = [new() { item = Defs.Ore, amount = 3 }] },
            craftDoneDialog = thanks,
            craftNotMeetRequirementsDialog = sorry,
            craftItemWillOverwhelmingDialog = new() { name = "Full" },
            craftCancelDialog = new() { name = "Farewell", menus = [new() { dialog = thanks }] },
        };
        // Closes a loop from the forge to its follow-up and back, so registration has to stop at
        // nodes it has already met.
        thanks.menus = [new() { dialog = forge }];
        // Just the forge is handed over; the lookup below succeeds because registration follows
        // its links to the other nodes.
        GameInstance.AddNpcDialogs([forge]);

        Assert.Equal(next, GameInstance.NpcDialogs[forge.GetNextDialog(Hero, answer)!.DataId].name);
        Assert.Equal(next == "Thanks" ? 1 : 0, Carried(Defs.Sword));
    }

    /// <summary>
    /// Both storages share one follow-up, and a shop has none. The maps are set because a respawn
    /// or warp node without one counts as broken.
    /// </summary>
    [Theory]
    [InlineData(NpcDialogType.SaveRespawnPoint, "Respawn")]
    [InlineData(NpcDialogType.Warp, "Warp")]
    [InlineData(NpcDialogType.RefineItem, "Refine")]
    [InlineData(NpcDialogType.PlayerStorage, "Storage")]
    [InlineData(NpcDialogType.GuildStorage, "Storage")]
    [InlineData(NpcDialogType.Shop, null)]
    public void Each_kind_of_offer_is_declined_through_its_own_follow_up(NpcDialogType type, string? next)
    {
        Play();
        var offer = new NpcDialog
        {
            type = type,
            saveRespawnMap = Defs.Meadow,
            warpMap = Defs.Meadow,
            saveRespawnCancelDialog = new() { name = "Respawn" },
            warpCancelDialog = new() { name = "Warp" },
            refineItemCancelDialog = new() { name = "Refine" },
            storageCancelDialog = new() { name = "Storage" },
        };

        Assert.Equal(next, offer.GetNextDialog(Hero, CANCEL_MENU_INDEX)?.name);
        Assert.Null(offer.GetNextDialog(Hero, 2));
    }

    /// <summary>
    /// The level bound is inclusive. Factions match by the id made from their name, so a new
    /// Faction object called "Dawn" fits the hero, and a condition without a faction never holds.
    /// </summary>
    [Theory]
    [InlineData(LevelLessThanOrEqual, 1, null, true)]
    [InlineData(LevelLessThanOrEqual, 0, null, false)]
    [InlineData(FactionIs, 0, "Dawn", true)]
    [InlineData(FactionIs, 0, "Dusk", false)]
    [InlineData(FactionIs, 0, null, false)]
    public void An_answer_can_be_kept_for_novices_or_for_one_faction(
        NpcDialogConditionType type, int level, string? faction, bool holds)
    {
        var hero = NewHero();
        hero.FactionId = BaseGameData.MakeDataId("Dawn");
        var side = faction is null ? null : new Faction { name = faction };
        var condition = new NpcDialogCondition { conditionType = type, conditionalLevel = level, faction = side };

        Assert.Equal(holds, condition.IsPass(hero));
    }

    /// <summary>
    /// A node's id is the graph's name and its index, whatever its own name is. A port is named
    /// after the field it fills, with an index for lists: "menus 1" sets the dialog of the second
    /// menu, and removing the connection clears it.
    /// </summary>
    [Fact]
    public void A_graph_names_its_nodes_by_their_place_and_its_connections_become_their_follow_ups()
    {
        var start = new NpcDialog { menus = [new(), new()] };
        var graph = new NpcDialogGraph { name = "Smith", nodes = [start, thanks, sorry] };
        start.OnCreateConnection(new NodePort(start, "menus 1"), new NodePort(thanks, "input"));
        start.OnCreateConnection(new NodePort(start, "warpCancelDialog"), new NodePort(sorry, "input"));

        Assert.Equal(["Smith 0", "Smith 1", "Smith 2"], graph.GetDialogs().Select(dialog => dialog!.Id));
        Assert.Equal((null, thanks, sorry), (start.menus[0].dialog, start.menus[1].dialog, start.warpCancelDialog));

        start.OnRemoveConnection(new NodePort(start, "menus 1"));
        Assert.Null(start.menus[1].dialog);
    }
}
