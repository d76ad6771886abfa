/*
 * Pins the order, parameters and direction of the remote calls of a player and a monster, and the
 * order and audience of a player's synchronized members. The expected tables are strings of
 * entries parted by white space, one string for each group of calls. AssertTable joins the groups
 * in the order given and compares them with what Describe makes of the live entity's calls. A
 * failure here means that an id or a signature has changed, so peers of different builds would no
 * longer understand each other.
 */
namespace Corvanta.Tests;

/// <summary>
/// A remote call travels as its place in its entity's table, so peers of different builds must agree on these.
/// Those marked with an arrow may come only from the server.
/// </summary>
public sealed class RemoteCallTableTests : PlayTest
{
    /// <summary>
    /// White space separates entries, so an entry may hold none itself, not even after a comma. A
    /// line indented deeper than the closing quotes would add empty entries and fail the
    /// comparison.
    /// </summary>
    private const string Riding = """
        EnterVehicle(PackedUInt) EnterVehicleToSeat(PackedUInt,byte) ExitVehicle()
        """;

    /// <summary>
    /// Seven calls, where the monster's table has five. Counted from zero, they take places 4 to 10
    /// of the player's table, after Teleport and the three riding calls, and push CombatAmount to
    /// 11.
    /// </summary>
    private const string BodyMovement = """
        TriggerJump() PointClickMovement(Vector3) KeyMovement(sbyte,sbyte,byte) UpdateYRotation(short) StopMove()
        SetMovement(byte) SetExtraMovement(byte)
        """;

    /// <summary>
    /// Lacks TriggerJump and KeyMovement, so the same call has another place on a monster:
    /// PointClickMovement is at 4 here and at 5 on a player, and CombatAmount is at 9.
    /// </summary>
    private const string AgentMovement = """
        PointClickMovement(Vector3) UpdateYRotation(short) StopMove() SetMovement(byte) SetExtraMovement(byte)
        """;

    /// <summary>
    /// Shared by both tables. An entry inserted here also shifts the player's whole last group.
    /// </summary>
    private const string Character = """
        <CombatAmount(byte,int) Attack(bool,Vector3) UseSkill(int,bool,Vector3) <PlayAttack(bool,byte,Vector3)
        <PlayUseSkill(bool,byte,int,short,Vector3) <PlayReload(bool) <SkillCastingInterrupted() PickupItem(PackedUInt)
        DropItem(short,short) EquipArmor(short,byte) EquipWeapon(short,byte,bool) UnEquipArmor(short)
        UnEquipWeapon(byte,bool) <OnDead() <OnRespawn() <OnGoHome() <OnLevelUp() UnSummon(PackedUInt) Reload(bool)
        SwitchEquipWeaponSet(byte)
        """;

    /// <summary>
    /// The last group of the player's table: a call appended at its end moves no other id, while
    /// one inserted or removed earlier shifts those behind it.
    /// </summary>
    private const string Player = """
        SetTargetEntity(PackedUInt) UseItem(short) UseSkillItem(short,bool,Vector3) SwapOrMergeItem(short,short)
        AddAttribute(int) AddSkill(int) AddGuildSkill(int) UseGuildSkill(int) Respawn() RespawnResetGame() GoHome()
        AssignHotkey(string,byte,string) NpcActivate(PackedUInt) <ShowNpcDialog(int) <ShowNpcRefine() SelectNpcDialogMenu(byte)
        BuyNpcItem(short,short) EnterWarp() Build(short,Vector3,Quaternion,PackedUInt) DestroyBuilding(PackedUInt)
        SellItem(short,short) RefineItem(byte,short) EnhanceSocketItem(byte,short,int) RepairItem(byte,short)
        SendDealingRequest(PackedUInt) <ReceiveDealingRequest(PackedUInt) AcceptDealingRequest() DeclineDealingRequest()
        <AcceptedDealingRequest(PackedUInt) SetDealingItem(short,short) SetDealingGold(int) LockDealing() ConfirmDealing()
        CancelDealing() <UpdateDealingState(byte) <UpdateAnotherDealingState(byte) <UpdateDealingGold(int)
        <UpdateAnotherDealingGold(int) <UpdateDealingItems(DealingCharacterItems)
        <UpdateAnotherDealingItems(DealingCharacterItems) CreateParty(bool,bool) ChangePartyLeader(string)
        PartySetting(bool,bool) SendPartyInvitation(PackedUInt) <ReceivePartyInvitation(PackedUInt) AcceptPartyInvitation()
        DeclinePartyInvitation() KickFromParty(string) LeaveParty() CreateGuild(string) ChangeGuildLeader(string)
        SetGuildMessage(string) SetGuildRole(byte,string,bool,bool,byte) SetGuildMemberRole(string,byte)
        SendGuildInvitation(PackedUInt) <ReceiveGuildInvitation(PackedUInt) AcceptGuildInvitation() DeclineGuildInvitation()
        KickFromGuild(string) LeaveGuild() <ShowStorage(byte,short,short) MoveItemToStorage(short,short,short)
        MoveItemFromStorage(short,short,short) SwapOrMergeStorageItem(short,short) DepositGold(int) WithdrawGold(int)
        DepositGuildGold(int) WithdrawGuildGold(int) OpenStorage(PackedUInt) CloseStorage() ToggleDoor(PackedUInt)
        CraftItemByWorkbench(PackedUInt,int) FindCharacters(string) AddFriend(string) RemoveFriend(string) GetFriends()
        <StoreDealing(int) DealingStored(int,bool)
        <PrepareTrade(string,string,string,DealingCharacterItems,DealingCharacterItems,string) TradePrepared(string,bool)
        <SettleTrade(string,byte) TradeSettled(string) SettlePending(string,DealingCharacterItems,string)
        <PrepareHostChange(string,string,string,DealingCharacterItems,DealingCharacterItems,string,int,int)
        SettlePendingGold(string,DealingCharacterItems,string,int)
        <PrepareWornChange(string,string,string,DealingCharacterItems,DealingCharacterItems,string,int,int,string)
        <DealingRequestLapsed() <IsTradeEnded(string) <DescribeChange(string,string,int)
        SettlePendingCash(string,DealingCharacterItems,string,int,int)
        """;

    private const string Teleport = "Teleport(Vector3,Quaternion)";

    /// <summary>
    /// Type.Name would give Int32 or Boolean, so these types are written as their C# keywords. A
    /// type missing here, such as Vector3, appears under its plain name.
    /// </summary>
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(int)] = "int",
        [typeof(string)] = "string",
    };

    [Fact]
    public void APlayersCallsKeepTheirIdsAndParameters()
    {
        Play();
        AssertTable(Hero, Teleport, Riding, BodyMovement, Character, Player);
    }

    [Fact]
    public void AMonstersCallsKeepTheirIdsAndParameters()
    {
        Play();
        AssertTable(SpawnDummy(Ahead(2)), Teleport, Riding, AgentMovement, Character);
    }

    /// <summary>A tilde marks what may be lost on the way, an exclamation mark what only the owner is sent.</summary>
    [Fact]
    public void APlayersSynchronizedMembersKeepTheirIdsAndAudiences()
    {
        Play();

        // Names stand in alphabetical order, so a new or renamed member can shift the ids of those
        // that sort after it. Fields and lists are compared as two separate sequences.
        Assert.Equal("""
            ~currentDirection currentFood currentHp currentMp ~currentStamina currentWater dataId equipWeaponSet exp factionId
            gold! guildId id isWarping! level ~movementState partyId passengingVehicle ~pitch skillPoint! statPoint! syncTitle
            syncTitleB userCash! userGold!
            """.Split(),
            Hero.Identity.SyncFields.Select(field => (field.deliveryMethod == DeliveryMethod.ReliableOrdered ? "" : "~")
                + field.Name + (field.syncMode == BrimlockSyncField.SyncMode.ServerToOwnerClient ? "!" : "")));
        // Letter case is ignored in this order, which is why skills precedes skillUsages.
        Assert.Equal("""
            attributes buffs equipItems hotkeys! nonEquipItems! quests! selectableWeaponSets skills skillUsages! storageItems!
            summons!
            """.Split(),
            Hero.Identity.SyncLists.Select(list => list.Name + (list.forOwnerOnly ? "!" : "")));
    }

    /// <summary>
    /// The comparison covers order and length, so a swapped, missing or additional call fails as
    /// surely as a changed parameter.
    /// </summary>
    private static void AssertTable(BaseGameEntity entity, params string[] sections) => Assert.Equal(
        sections.SelectMany(section => section.Split()),
        entity.Identity.NetFunctions.Select(Describe));

    private static string Describe(BrimlockFunction call)
    {
        // The longer prefix has to go first: with the shorter one removed before it, NetFunction_X
        // would be left as tion_X. NetFuncUseSkillItem becomes UseSkillItem.
        var name = call.Name.Replace("NetFunction_", "").Replace("NetFunc", "");
        var types = call.ParameterTypes.Select(type => Keywords.GetValueOrDefault(type, type.Name));
        return $"{(call.Direction == CallDirection.ServerToClients ? "<" : "")}{name}({string.Join(',', types)})";
    }
}
