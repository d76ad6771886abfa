using System.Reflection;
using static Corvanta.NpcDialog;

namespace Corvanta.Playtest;

// Every kind of deal that moves items, gold or diamonds, one after another, each announced before its request and after its
// outcome, so that `crash` can kill in the middle of one. The deals are asked for as their buttons ask; the set-up that a
// deal needs (a place beside the right person, the goods, the money) is given, and counted as given.
internal partial class CrashVictimScenario
{
    /// <summary>The kinds of deal, each with what it needs and what it asks.</summary>
    public static readonly string[] DealKinds =
    [
        "buy", "sell", "refine", "socket", "repair", "craft", "quest", "chest", "exchange", "cash", "deposit", "withdraw",
        "store", "take", "drop", "pick-up", "monster",
    ];

    private const int FramesForAnOutcome = 45, RepairPrice = 5;

    private static readonly FieldInfo StoragesField =
        typeof(RirUviNetworkManager).GetField("storageItems", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly FieldInfo MapFilesReadField =
        typeof(RirUviNetworkManager).GetField("isInstantiateSceneObjects", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private List<IPlayerCharacterData> others = [];
    private List<CharacterItem> storedAtHome = [];

    /// <summary>A sword that wears, and a smith who mends it, which the shipped game does not have yet.</summary>
    private static void MakeRepairable(GameContent content)
    {
        var sword = content.Catalogue.Definition<Item>("RustySword");
        sword.maxDurability = 20;
        sword.itemRefine!.repairPrices = [new() { durabilityRate = 1, requireGold = RepairPrice }];
    }

    private void TradeAtHome()
    {
        for (var deals = Dice.Next(3); deals > 0; deals--)
        {
            if (Progress.Diamond < ChestController.MagicalPrice)
                Progress.Diamond += 1000;
            StepAndTell();
            if (Dice.OneIn(2))
            {
                var chests = Scenes.Find<ChestController>()!;
                Deal("chest", () => chests.OpenGold(ad: false));
                chests.CloseChestPage();
            }
            else
            {
                Deal("exchange", () => ShopYOX.Singleton.PurchaseGoldButton(Dice.Pick(ShopYOX.Rates.Keys.ToList())));
            }
        }

        void Deal(string kind, Action act)
        {
            Console.WriteLine($"{CrashLedger.Begins} {kind}");
            act();

            // The preferences alone are written at the end of the frame.
            Tell();
            StepAndTell();
            Console.WriteLine($"{CrashLedger.Ends} {kind}");
        }
    }

    /// <summary>One frame's worth of dealing at a time, for <see cref="PlayFor"/> to step.</summary>
    private IEnumerable<bool> Deals()
    {
        while (true)
        {
            var kind = Dice.Pick(DealKinds.Where(kind => kind is not ("chest" or "exchange")).ToList());
            foreach (var frame in Prepare(kind))
                yield return frame;

            // What the set-up gave shows in a frame of its own, since a save may fall between it and the deal.
            yield return true;
            var before = tally;
            Console.WriteLine($"{CrashLedger.Begins} {kind}");
            Ask(kind);
            for (var frame = 0; frame < FramesForAnOutcome && tally == before; frame++)
                yield return true;
            Console.WriteLine($"{CrashLedger.Ends} {kind}");
            yield return true;
        }
    }

    /// <summary>Gives what the deal needs and goes where it is made, a frame at a time.</summary>
    private IEnumerable<bool> Prepare(string kind)
    {
        if (Hero.IsDead())
        {
            Hero.RequestRespawn();
            return Frames(30);
        }
        if (Hero.Gold < 500)
            Hero.Gold += 2000;
        if (Hero.UserCash < 100)
            Hero.UserCash += 500;
        if (Hero.NonEquipItems.Count(item => item.NotEmptySlot()) > 20)
            Sell(Hero.NonEquipItems.Where(IsLoose).MaxBy(item => item.amount));

        switch (kind)
        {
            case "buy" or "sell":
                return Converse("Merchant", "ProvisionsShop");
            case "refine":
                GiveUnless("RustySword", 2);
                return [];
            case "socket":
                GiveUnless("Ruby", 1);
                if (!Hero.NonEquipItems.Any(HasFreeSocket))
                    Give(("MilitiaSword", 1));
                return [];
            case "repair":
                GiveUnless("RustySword", 1);
                Array.ForEach([.. Hero.NonEquipItems.Where(item => item.GetItem()?.Id == "RustySword")], item => item.durability = 1);
                return [];
            case "craft":
                GiveUnless("OakLog", 3);
                return Converse("Smith", "SmithBuildRecipes", "CraftWallKit");
            case "quest":
                return AcceptTheTusks();
            case "take" or "store":
                if (Hero.CurrentStorageId == StorageId.Empty)
                    Hero.OpenStorage(StorageType.Player, Hero.UserId);
                GiveUnless("TrailBread", 2);
                return [];
            case "pick-up":
                if (!Scenes.FindAll<ItemDropEntity>().Any(IsNear))
                    Hero.RequestDropItem(IndexOf(IsLoose), 1);
                return Frames(10);
            case "monster":
                return Hunt();
            default:
                return [];
        }
    }

    /// <summary>Makes the request of the deal, as its button would.</summary>
    private void Ask(string kind)
    {
        switch (kind)
        {
            case "buy":
                var wares = Catalogue.Current.Definition<NpcDialog>("ProvisionsShop").sellItems;
                Hero.RequestBuyNpcItem((short)Dice.Next(wares.Length), (short)Dice.Next(1, 4));
                break;
            case "sell":
                Hero.RequestSellItem(IndexOf(IsLoose), 1);
                break;
            case "refine":
                Hero.RequestRefineItem(InventoryType.NonEquipItems, IndexOf(item => item.GetItem()?.Id == "RustySword"));
                break;
            case "socket":
                Hero.RequestEnhanceSocketItem(InventoryType.NonEquipItems, IndexOf(HasFreeSocket), ItemNamed("Ruby").DataId);
                break;
            case "repair":
                Hero.RequestRepairItem(InventoryType.NonEquipItems, IndexOf(item => item.GetItem()?.Id == "RustySword"));
                break;
            case "craft":
                Hero.RequestSelectNpcDialogMenu(CONFIRM_MENU_INDEX);
                break;
            case "quest":
                Hero.RequestNpcActivate(Npc("Warden").ObjectId);
                Hero.RequestSelectNpcDialogMenu(MenuTo(Npc("Warden").StartDialog!, "TuskTask"));
                Hero.RequestSelectNpcDialogMenu(QUEST_COMPLETE_MENU_INDEX);
                break;
            case "cash":
                var crate = GameInstance.CashShopItems.Values.First(offer => offer.Id == "FirstAidCrate");
                Manager.RequestCashShopBuy(crate.DataId, (_, _) => { });
                break;
            case "deposit":
                Hero.RequestDepositGold(Dice.Next(1, 200));
                break;
            case "withdraw":
                Hero.RequestWithdrawGold(Dice.Next(1, Math.Max(2, Hero.UserGold)));
                break;
            case "store":
                Hero.RequestMoveItemToStorage(IndexOf(item => item.GetItem()?.Id == "TrailBread"), 1, -1);
                break;
            case "take":
                var stored = Hero.StorageItems.ToList().FindLastIndex(item => item.NotEmptySlot());
                if (stored > 0)
                    Hero.RequestMoveItemFromStorage((short)stored, 1, -1);
                break;
            case "drop":
                Hero.RequestDropItem(IndexOf(IsLoose), 1);
                break;
            case "pick-up":
                if (Scenes.FindAll<ItemDropEntity>().FirstOrDefault(IsNear) is { } drop)
                    Hero.RequestPickupItem(drop.ObjectId);
                break;
            case "monster":
                if (Monsters.FirstOrDefault() is { } monster)
                    Strike(monster, monster.CurrentHp + 1);
                break;
        }
    }

    /// <summary>
    /// What the device holds: every hero's items, bank and cash, what the storages hold, the gold and the diamonds. Nothing
    /// that lies on the ground counts, since no file keeps it.
    /// </summary>
    protected string Tally()
    {
        var counts = new SortedDictionary<string, long>(StringComparer.Ordinal)
        {
            ["gold"] = Progress.PlayerGold,
            ["diamonds"] = Progress.Diamond,
        };
        var hero = BasePlayerCharacterController.OwningCharacter.OrNull();
        var heroes = hero is null
            ? Scenes.Find<UICharacterList>(includeInactive: true)?.PlayerCharacterDataById.Values.ToList() ?? others
            : [.. others, hero];
        foreach (var each in heroes)
        {
            Add("bank", each.UserGold);
            Add("cash", each.UserCash);
            var weapons = each.SelectableWeaponSets.SelectMany(set => (CharacterItem[])[set.rightHand, set.leftHand]);
            foreach (var item in each.NonEquipItems.Concat(each.EquipItems).Concat(weapons))
                AddItem(item, "");
        }

        // The storages are read a few frames after the hero arrives, and a save before then leaves their file as it was: until
        // then the device holds what the file holds.
        var stored = hero is null
            ? storedAtHome
            : !(bool)MapFilesReadField.GetValue(Manager)!
                ? StoredInFile()
                : ((OrderedDictionary<StorageId, List<CharacterItem>>)StoragesField.GetValue(Manager)!).Values.SelectMany(items => items);
        foreach (var item in stored)
            AddItem(item, "stored ");
        return string.Join(',', counts.Select(count => $"{count.Key.Replace(' ', '.')}={count.Value}"));

        void AddItem(CharacterItem? item, string place)
        {
            if (item is not null && item.NotEmptySlot())
                Add(place + item.GetItem()!.Id, item.amount);
        }

        void Add(string key, long amount) => counts[key] = counts.GetValueOrDefault(key) + amount;
    }

    private static List<CharacterItem> StoredInFile()
    {
        var storage = new StorageSaveData();
        storage.LoadPersistentData("");
        return storage.storageItems.ConvertAll(stored => stored.characterItem);
    }

    /// <summary>Talks to the person and answers the way to each dialog in turn; requests arrive in order.</summary>
    private IEnumerable<bool> Converse(string person, params string[] dialogs)
    {
        var npc = Npc(person);
        if (DistanceTo(npc) > 2)
            Hero.Teleport(npc.Transform.Position + npc.Transform.Forward * 1.5f);
        yield return true;

        Hero.RequestNpcActivate(npc.ObjectId);
        var dialog = npc.StartDialog!;
        foreach (var next in dialogs)
        {
            Hero.RequestSelectNpcDialogMenu(MenuTo(dialog, next));
            dialog = Catalogue.Current.Definition<NpcDialog>(next);
        }
        foreach (var frame in Frames(5))
            yield return frame;
    }

    private IEnumerable<bool> AcceptTheTusks()
    {
        var quest = Catalogue.Current.Definition<Quest>("TuskTask");
        Hero.Quests.Where(record => record.dataId == quest.DataId).ToList().ForEach(record => Hero.Quests.Remove(record));
        GiveUnless("BoarTusk", 6);
        foreach (var frame in Converse("Warden", "TuskTask"))
            yield return frame;
        Hero.RequestSelectNpcDialogMenu(QUEST_ACCEPT_MENU_INDEX);
        foreach (var frame in Frames(5))
            yield return frame;
    }

    /// <summary>Goes beside the nearest monster and wears it down to its last blow, which the deal then strikes.</summary>
    private IEnumerable<bool> Hunt()
    {
        if (Monsters.FirstOrDefault() is not { } monster)
            yield break;
        Hero.Teleport(monster.Transform.Position + Vector3.Right * 1.5f);
        yield return true;
        for (var blows = 0; blows < 20 && !monster.IsDead() && monster.CurrentHp > 1; blows++)
        {
            Strike(monster, monster.CurrentHp - 1);
            yield return true;
        }
    }

    private static void Strike(BaseCharacterEntity monster, int damage) => monster.ReceiveDamageFunction(
        Hero, null, new() { [GameInstance.Singleton.DefaultDamageElement] = new MinMaxFloat { min = damage, max = damage } }, null, 0);

    private void Sell(CharacterItem? stack)
    {
        if (stack is null)
            return;
        foreach (var _ in Converse("Merchant", "ProvisionsShop"))
        {
        }
        Hero.RequestSellItem((short)Hero.NonEquipItems.IndexOf(stack), stack.amount);
    }

    private static IEnumerable<bool> Frames(int count) => Enumerable.Repeat(true, count);

    private static NpcEntity Npc(string person) => Scenes.FindAll<NpcEntity>()
        .First(npc => npc.StartDialog?.Id.StartsWith(person, StringComparison.Ordinal) == true);

    private static byte MenuTo(NpcDialog dialog, string next) =>
        (byte)Array.FindIndex(dialog.menus, menu => menu.dialog?.Id == next);

    private static short IndexOf(Func<CharacterItem, bool> isWanted) =>
        (short)Hero.NonEquipItems.ToList().FindIndex(item => item.NotEmptySlot() && isWanted(item));

    /// <summary>An item that sells, stacks or is spare: never the keepsake's kind, whose stack carries a stamp.</summary>
    private bool IsLoose(CharacterItem item) =>
        item.NotEmptySlot() && item.dataId != keepsake.dataId && item.GetItem() is { sellPrice: > 0 };

    private static bool HasFreeSocket(CharacterItem item) =>
        item.NotEmptySlot() && item.GetItem() is { maxSocket: > 0 } weapon && item.sockets.Count < weapon.maxSocket;

    private static bool IsNear(ItemDropEntity drop) => DistanceTo(drop) < 3;

    private static void GiveUnless(string id, int count)
    {
        if (Carried(id) < count)
            Give((id, (short)(count - Carried(id))));
    }
}
