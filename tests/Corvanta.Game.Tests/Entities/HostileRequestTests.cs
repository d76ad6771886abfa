/*
 * Calls each function on the hero that is not sent only from server to clients, with each
 * combination of awkward values for its parameters. Before a call, Reset puts the hero in a state
 * where much is possible, and Wealth counts items and gold. After one step the counts are taken
 * again: no kind may have grown, the hero's position must be finite and no error may be logged.
 * The functions are read from the hero's network identity, so a new request is covered without a
 * change here.
 */
namespace Corvanta.Tests;

/// <summary>Every request that a player may send, with every combination of arguments that no honest client would.</summary>
public sealed class HostileRequestTests : PlayTest
{
    /// <summary>
    /// One potion already costs far more than the hero has. 10,738 of them cost 2,147,600,000, just
    /// above the largest int, so a total kept in 32 bits would wrap to a negative price.
    /// </summary>
    private const int StartGold = 1000, PotionPrice = 200_000;

    /// <summary>
    /// Must be filled before the loop, as ValuesOf turns each entry into an argument.
    /// </summary>
    private readonly List<uint> objectIds = [0, 9999, uint.MaxValue];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void NoRequestThrowsOrMakesGoldOrItems(bool limitsSlots, bool isDead)
    {
        if (limitsSlots)
            LimitSlots(12);
        // Nothing sells for anything and nothing is affordable, so any gain at all is a fault.
        Defs.Ore.sellPrice = Defs.Potion.sellPrice = Defs.Sword.sellPrice = 0;
        var door = SampleEntities.Building<DoorEntity>("Door");
        var kit = Register(Named("Kit", new Item { itemType = ItemType.Building, maxStack = 5, buildingEntity = door }));
        Play();
        NpcSellItem offer = new() { item = Defs.Potion, sellPrice = PotionPrice };
        var shop = Spawn(SampleEntities.Npc(new() { name = "Shop", type = NpcDialogType.Shop, sellItems = [offer] }), Ahead(2));
        var gone = SpawnDummy(Ahead(-3));
        // With a driver of its own, so that it does not go when the hero gets off.
        var horse = Spawn(SampleEntities.Horse(), Ahead(4));
        Assert.True(SpawnDummy(Ahead(4)).EnterVehicle(horse, 0));
        // The id of the dummy is taken while it exists and the dummy is destroyed right after, so
        // one of the ids belongs to something that has just vanished.
        objectIds.AddRange([Hero.ObjectId, shop.ObjectId, gone.ObjectId, horse.ObjectId]);
        gone.NetworkDestroy();
        Equip(Defs.Helmet);
        Equip(Defs.Sword);
        Hero.Gold = StartGold;
        // Membership gives the guild requests something to act on and brings the guild's gold into
        // the count.
        Hero.RequestCreateGuild("Owls");
        Assert.NotEqual(0, Hero.GuildId);

        foreach (var request in Hero.Identity.NetFunctions.Where(call => call.Direction != CallDirection.ServerToClients))
        {
            // The number of calls is the product of the value counts: an object id and a short
            // make 7 times 8, or 56.
            foreach (var arguments in Combinations(request.ParameterTypes))
            {
                // The count is taken after the reset, since the reset itself hands out items.
                Reset(shop, kit, isDead);
                var before = Wealth();
                request.Call(DeliveryMethod.ReliableOrdered, FunctionReceivers.Server, arguments);
                Step();
                var call = $"{request.Name}({string.Join(", ", arguments)})";
                // A kind that was absent before counts as zero, so an item out of nowhere fails
                // too. Losses are allowed.
                foreach (var (kind, amount) in Wealth())
                    Assert.True(amount <= before.GetValueOrDefault(kind), $"{call} made {kind}");
                Assert.True(Hero.Transform.Position.AllFinite, $"{call} lost the hero");
                Assert.False(Logged.Exists(entry => entry.Severity == LogSeverity.Error),
                    $"{call} logged {Logged.LastOrDefault()}");
            }
        }
    }

    /// <summary>Free to act, on foot, with a shop and a storage open and a bag worth tampering with.</summary>
    private void Reset(NpcEntity shop, Item kit, bool isDead)
    {
        // Undoes what the last call may have done to the hero: death, a seat, a lost position or
        // an action still running. Gold and worn items are not put back, which is why each call is
        // measured against its own start.
        Hero.RequestRespawn();
        Hero.ExitVehicle();
        Hero.Teleport(Vector3.Zero);
        StepUntil(Hero.CanDoActions);
        Hero.NonEquipItems = [Stack(Defs.Ore, 5), Stack(Defs.Sword), Stack(kit, 2), Stack(Defs.Helmet), Stack(Defs.Ore, 18)];
        Hero.FillEmptySlots();
        Hero.RequestNpcActivate(shop.ObjectId);
        Hero.OpenStorage(StorageType.Player, Hero.UserId);
        // Leftover drops and buildings are cleared, so that one call's results do not enter the
        // next one's count.
        All<ItemDropEntity>().ForEach(drop => drop.NetworkDestroy());
        All<BuildingEntity>().ForEach(building => building.NetworkDestroy());
        // The blow comes last, because the steps above need a hero who is free to act.
        if (isDead)
            Hurt(Hero, 1000);
    }

    private Dictionary<string, long> Wealth()
    {
        // Covers the places an item could move to, so that a move from bag to storage, body or
        // ground leaves the total unchanged.
        IEnumerable<CharacterItem> stacks =
        [
            .. Hero.NonEquipItems, .. Hero.EquipItems, .. Hero.StorageItems,
            .. Hero.SelectableWeaponSets.SelectMany(set => new[] { set.rightHand, set.leftHand }),
            .. All<ItemDropEntity>().Select(drop => drop.dropData),
        ];
        // By size, so that a negative stack or balance cannot hide the gain that it pays for.
        var wealth = stacks.Where(stack => stack.GetItem() is not null).GroupBy(stack => stack.GetItem()!.name)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(stack => Math.Abs((long)stack.amount)));
        long guildGold = Manager.TryGetGuild(Hero.GuildId, out var guild) ? guild.gold : 0;
        wealth["gold"] = Math.Abs((long)Hero.Gold) + Math.Abs((long)Hero.UserGold) + Math.Abs(guildGold);
        return wealth;
    }

    /// <summary>
    /// Starts from one empty list and extends each list with each value of the next type. A request
    /// without parameters therefore still gets one call, and a bool with a byte gets 2 times 4, or
    /// 8.
    /// </summary>
    private IEnumerable<object?[]> Combinations(Type[] types) => types.Aggregate(
        (IEnumerable<object?[]>)[[]],
        (heads, type) => heads.SelectMany(head => ValuesOf(type).Select(value => (object?[])[.. head, value])));

    /// <summary>
    /// Picks limits, small indexes and values just past them, plus ids that exist. A type with no
    /// entry throws, so a request with a new kind of parameter fails the test until values are
    /// added.
    /// </summary>
    private object?[] ValuesOf(Type type) => type.Name switch
    {
        nameof(Boolean) => [false, true],
        nameof(Byte) => [(byte)0, (byte)1, (byte)3, byte.MaxValue],
        nameof(SByte) => [sbyte.MinValue, (sbyte)0, sbyte.MaxValue],
        // The price of 10,738 potions is just too large for 32 bits.
        nameof(Int16) => [short.MinValue, (short)-1, (short)0, (short)1, (short)2, (short)11, (short)10_738, short.MaxValue],
        nameof(Int32) => [int.MinValue, -1, 0, 1, Defs.Slash.DataId, Defs.Gem.DataId, int.MaxValue],
        nameof(String) => ["", "nobody", Hero.Id, new string('x', 2000)],
        nameof(PackedUInt) => [.. objectIds.Select(id => new PackedUInt(id))],
        nameof(Vector3) => [Vector3.Zero, new Vector3(float.NaN), new Vector3(float.MaxValue)],
        nameof(Quaternion) => [Quaternion.Identity, default(Quaternion), new Quaternion(float.NaN, 0, 0, 1)],
        nameof(DealingCharacterItems) => [new DealingCharacterItems(),
            new DealingCharacterItems { new() { nonEquipIndex = 0, characterItem = CharacterItem.Create(Defs.Gem, 1, 99) } }],
        _ => throw new NotSupportedException($"Add hostile values of {type}."),
    };
}
