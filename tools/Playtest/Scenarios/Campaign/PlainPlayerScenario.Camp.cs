/*
 * Runs the hero's business in camp: handing in and taking quests, selling, buying and warping out
 * again. PlayRun calls TryVisitCamp when there is nothing to loot or look after; a hero far away
 * is first sent back by the menu, and a later turn does the errands. The Warden comes before the
 * merchant, and the run is won once no quest is left open. Hunt calls TakeAShortCutTo when it sets
 * out from camp. Each conversation starts with Greet, which waits for the first dialog, and goes
 * on through Answer.
 */
namespace Corvanta.Playtest;

// The camp: quests, shopping and short cuts.
internal abstract partial class PlainPlayerScenario
{
    private const float LettersReadASecond = 22;
    private const int PotionsToCarry = 8, AmmunitionToCarry = 500;

    private static NpcDialog? Speech => UISceneGameplay.Singleton.uiNpcDialog is { } talk && talk.IsVisible() ? talk.Data : null;

    /// <summary>
    /// A weapon without ammunition reports int.MaxValue, so the ammunition clause stays false for
    /// it.
    /// </summary>
    private static bool HasErrands =>
        Hero.Quests.Count == 0 || (Ammunition < 40 && Hero.Gold > 40)
        || Hero.NonEquipItems.Count(stack => stack.IsEmptySlot()) < 3
        // The boss's quest is open throughout, and no reason to put off handing in the others.
        || (Hero.QuestsOK && OpenQuests.Count(quest => !quest.IsAllTasksDone(Hero)) <= 1)
        || (Hero.QuestsOK && DistanceTo(Landmark.Find(LandmarkKind.Camp)) < 15);

    private static NpcEntity Npc(string role) => Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains(role));

    /// <summary>
    /// A quest that is not held gives null, which passes as an offer to accept; a held one passes
    /// only when its tasks are done. A completed quest is not among the open ones either, so only
    /// IsPassConditions can rule it out.
    /// </summary>
    private static bool NeedsTheWarden(NpcDialogMenu offer) =>
        offer.dialog?.quest is { canRepeat: false } quest && offer.IsPassConditions(Hero)
        && OpenQuests.FirstOrDefault(held => held.dataId == quest.DataId)?.IsAllTasksDone(Hero) != false;

    /// <summary>
    /// IsBetter ignores the level needed, so good gear the hero cannot wear yet is kept.
    /// </summary>
    private static bool IsSpare(Item item) =>
        item.IsEquipment() ? !IsBetter(item) : item.IsJunk() && OpenTasks.All(task => task.itemAmount.item != item);

    private bool TryVisitCamp()
    {
        if (!HasErrands)
            return false;

        if (DistanceTo(Landmark.Find(LandmarkKind.Camp)) > 15)
        {
            OpenMenu();
            Choose(Widget("Game menu/Return to camp"));
            Wait(1);
            return true;
        }

        var warden = Npc("Warden");
        // Searched anew after each talk, because accepting or handing in a quest changes which
        // offers qualify. The index found is also the answer to click.
        while (Array.FindIndex(warden.StartDialog!.menus, NeedsTheWarden) is >= 0 and var offer)
        {
            Greet(warden);
            Answer(offer);
            // Read before answering, since accepting puts the quest on the hero's list. Only a new
            // quest is given reading time: 220 letters take 10 seconds.
            var isNew = Hero.IndexOfQuest(Speech!.quest!.DataId) < 0;
            Wait(isNew ? Speech.Description.Length / LettersReadASecond : 0);
            Answer(isNew ? NpcDialog.QUEST_ACCEPT_MENU_INDEX : NpcDialog.QUEST_COMPLETE_MENU_INDEX);
            Choose(Widget("Conversation/Close"));
        }
        Shop();
        run.IsWon = !OpenQuests.Any();
        return true;
    }

    private void Shop()
    {
        var merchant = Npc("Merchant");
        var shelves = merchant.StartDialog!.menus;
        // Selling comes first, so that its gold counts towards the purchases.
        if (Belongings.Any(IsSpare))
            Browse(0, SellSpares);

        // Arms and armour first, then provisions with what is left.
        foreach (var shelf in (int[])[1, 2, 0])
        {
            var wares = shelves[shelf].dialog!.sellItems.Reverse();
            if (wares.Any(ware => AmountToBuy(ware) > 0))
                Browse(shelf, () => wares.ToList().ForEach(Buy));
        }

        void Browse(int shelf, Action deal)
        {
            Greet(merchant);
            Answer(shelf);
            deal();
            Press(Key.Escape);
        }
    }

    /// <summary>
    /// How many the hero wants and can pay for. With 3 potions held he wants 5; at 70 gold and a
    /// price of 20 he gets 3. The result can be zero or negative when he has enough, so callers
    /// test for more than zero.
    /// </summary>
    private static int AmountToBuy(NpcSellItem ware)
    {
        var item = ware.item!;
        var wanted = item switch
        {
            _ when item.IsEquipment() => IsUpgrade(item) && !Belongings.Any(IsSuperior) ? 1 : 0,
            _ when IsHealing(item) => item.buff.recoveryHp.baseAmount < Hero.MaxHp * 0.7f ? PotionsToCarry - Held(IsHealing) : 0,
            _ when item.IsAmmo() && item.ammoType == Weapon.WeaponType.requireAmmoType =>
                item.increaseDamages.Length == 0 ? AmmunitionToCarry - Ammunition : 0,
            _ => item.Id is "TrailBread" or "Waterskin" ? 1 - Held(held => held == item) : 0,
        };
        return Math.Min(wanted, Hero.Gold / ware.sellPrice);

        bool IsSuperior(Item other) => IsUpgrade(other) && other.quality >= item.quality
            && (other.itemType, other.ArmorType) == (item.itemType, item.ArmorType);

        static int Held(Func<Item, bool> counts) =>
            Hero.NonEquipItems.Where(stack => stack.GetItem() is { } held && counts(held)).Sum(stack => stack.amount);
    }

    private void Buy(NpcSellItem ware)
    {
        // Counted again for each ware, as earlier purchases have used up gold and may have met the
        // need.
        if (AmountToBuy(ware) is not (> 0 and var amount))
            return;

        Wait(GlanceSeconds);
        ClickIn(EntryIn<UINpcSellItem>("Wares", entry => entry.Data.item == ware.item), "Buy");
        if (ware.item!.maxStack > 1)
        {
            Fill("Input dialog/Input", $"{amount}");
            Choose(Widget("Input dialog/Confirm"));
        }
    }

    private void SellSpares()
    {
        // The list is copied first because each sale changes the bag it is drawn from.
        foreach (var spare in Belongings.Where(IsSpare).ToList())
        {
            Choose(BagSlotOf(spare));
            Choose(Widget("Item dialog/Sell"));
            if (IsShown("Input dialog"))
                Choose(Widget("Input dialog/Confirm"));
            Wait(0.2f);
        }
    }

    private void TakeAShortCutTo(Vector3 goal)
    {
        var wayfinder = Npc("Wayfinder");
        // An entry without a dialog stands for walking, at 25 less than the real distance, so a
        // warp must save more than that. With the goal 100 away walking scores 75: a warp landing
        // 80 from it loses, one landing 60 from it wins.
        var (index, way) = wayfinder.StartDialog!.menus.Index()
            .MinBy(menu => menu.Item.dialog is { } warp ? Vector3.Distance(warp.warpPosition, goal) : DistanceTo(goal) - 25);
        if (way.dialog is null)
            return;

        Greet(wayfinder);
        Answer(index);
        Answer(NpcDialog.CONFIRM_MENU_INDEX);
        WaitUntil(() => DistanceTo(way.dialog.warpPosition) < 3);
    }

    private void Greet(NpcEntity npc)
    {
        WalkTo(npc, within: 2.6f);
        AimAt(npc);
        WaitUntil(() => !Hero.IsPlayingActionAnimation());
        Press(Key.E);
        WaitUntil(() => Speech == npc.StartDialog, 3, $"{npc.Title} to answer");
    }

    private void Answer(int index)
    {
        Wait(0.2f);
        // Matched by menuIndex rather than by place in the list, so the NpcDialog constants work
        // here as well as plain positions.
        Choose(EntryIn<UINpcDialogMenu>("Conversation/Answers", answer => answer.Data.menuIndex == index));
        Wait(0.2f);
    }
}
