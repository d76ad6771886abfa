/*
 * Registers the calls that the hero's owner and the server may send each other, and holds the
 * helpers that send them. OnSetup attaches the change handlers and then registers each NetFunc
 * method with its parameter types and its direction. From then on a Request method goes through
 * AskServer to reach the server's copy of the hero, and server code goes through TellOwner to
 * reach the client that owns it. Both ends must register the same calls in the same order, or an
 * id sent by one means another method to the other.
 */
namespace Corvanta;

// The table of remote calls. A call's id is its position here, so the order is wire protocol.
public abstract partial class BasePlayerCharacterEntity
{
    public override void OnSetup()
    {
        base.OnSetup();
        HookPlayerChanges(attach: true);
        // A change in the bag may bring a new stack of a used-up item, which a hotkey of the spent
        // stack can then take over. PassOnSpentHotkeys returns at once while no stack is recorded
        // as spent, so the frequent calls cost little.
        onNonEquipItemsOperation += (_, _) => PassOnSpentHotkeys();

        // The type arguments must match the method's parameters in number, order and type. Object
        // ids travel as PackedUInt, and 0 here means that the target is cleared.
        RegisterNetFunction<PackedUInt>(NetFuncSetTargetEntity, CallDirection.OwnerToServer);
        RegisterNetFunction<short>(NetFuncUseItem, CallDirection.OwnerToServer);
        RegisterNetFunction<short, bool, Vector3>(NetFuncUseSkillItem, CallDirection.OwnerToServer);
        RegisterNetFunction<short, short>(NetFuncSwapOrMergeItem, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncAddAttribute, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncAddSkill, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncAddGuildSkill, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncUseGuildSkill, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncRespawn, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncRespawnResetGame, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncGoHome, CallDirection.OwnerToServer);
        // The hotkey's type travels as a byte; RequestAssignHotkey casts the enum to it and
        // NetFuncAssignHotkey casts it back.
        RegisterNetFunction<string, byte, string>(NetFuncAssignHotkey, CallDirection.OwnerToServer);

        RegisterNetFunction<PackedUInt>(NetFuncNpcActivate, CallDirection.OwnerToServer);
        // Although the direction names clients in general, RequestShowNpcDialog sends this through
        // TellOwner, so it goes to one connection.
        RegisterNetFunction<int>(NetFuncShowNpcDialog, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncShowNpcRefine, CallDirection.ServerToClients);
        RegisterNetFunction<byte>(NetFuncSelectNpcDialogMenu, CallDirection.OwnerToServer);
        RegisterNetFunction<short, short>(NetFuncBuyNpcItem, CallDirection.OwnerToServer);

        RegisterNetFunction(NetFuncEnterWarp, CallDirection.OwnerToServer);
        RegisterNetFunction<short, Vector3, Quaternion, PackedUInt>(NetFuncBuild, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncDestroyBuilding, CallDirection.OwnerToServer);
        // Selling is the 21st call registered here and buying the 17th. Both take two shorts, so
        // the compiler would not notice if they changed places; but if only one end had them
        // exchanged, a request to buy 5 of offer 2 would arrive as a request to sell 5 from bag
        // slot 2.
        RegisterNetFunction<short, short>(NetFuncSellItem, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, short>(NetFuncRefineItem, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, short, int>(NetFuncEnhanceSocketItem, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, short>(NetFuncRepairItem, CallDirection.OwnerToServer);

        RegisterNetFunction<PackedUInt>(NetFuncSendDealingRequest, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncReceiveDealingRequest, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncAcceptDealingRequest, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncDeclineDealingRequest, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncAcceptedDealingRequest, CallDirection.ServerToClients);
        RegisterNetFunction<short, short>(NetFuncSetDealingItem, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncSetDealingGold, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncLockDealing, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncConfirmDealing, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncCancelDealing, CallDirection.OwnerToServer);
        // This call and the five after it form three pairs with equal parameter types, so naming
        // the wrong method of a pair would still compile.
        RegisterNetFunction<byte>(NetFuncUpdateDealingState, CallDirection.ServerToClients);
        RegisterNetFunction<byte>(NetFuncUpdateAnotherDealingState, CallDirection.ServerToClients);
        RegisterNetFunction<int>(NetFuncUpdateDealingGold, CallDirection.ServerToClients);
        RegisterNetFunction<int>(NetFuncUpdateAnotherDealingGold, CallDirection.ServerToClients);
        RegisterNetFunction<DealingCharacterItems>(NetFuncUpdateDealingItems, CallDirection.ServerToClients);
        RegisterNetFunction<DealingCharacterItems>(NetFuncUpdateAnotherDealingItems, CallDirection.ServerToClients);

        RegisterNetFunction<bool, bool>(NetFuncCreateParty, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncChangePartyLeader, CallDirection.OwnerToServer);
        RegisterNetFunction<bool, bool>(NetFuncPartySetting, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncSendPartyInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncReceivePartyInvitation, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncAcceptPartyInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncDeclinePartyInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncKickFromParty, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncLeaveParty, CallDirection.OwnerToServer);

        RegisterNetFunction<string>(NetFuncCreateGuild, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncChangeGuildLeader, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncSetGuildMessage, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, string, bool, bool, byte>(NetFuncSetGuildRole, CallDirection.OwnerToServer);
        RegisterNetFunction<string, byte>(NetFuncSetGuildMemberRole, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncSendGuildInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncReceiveGuildInvitation, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncAcceptGuildInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncDeclineGuildInvitation, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncKickFromGuild, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncLeaveGuild, CallDirection.OwnerToServer);

        RegisterNetFunction<byte, short, short>(NetFuncShowStorage, CallDirection.ServerToClients);
        RegisterNetFunction<short, short, short>(NetFuncMoveItemToStorage, CallDirection.OwnerToServer);
        RegisterNetFunction<short, short, short>(NetFuncMoveItemFromStorage, CallDirection.OwnerToServer);
        RegisterNetFunction<short, short>(NetFuncSwapOrMergeStorageItem, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncDepositGold, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncWithdrawGold, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncDepositGuildGold, CallDirection.OwnerToServer);
        RegisterNetFunction<int>(NetFuncWithdrawGuildGold, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt>(NetFuncOpenStorage, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncCloseStorage, CallDirection.OwnerToServer);

        RegisterNetFunction<PackedUInt>(NetFuncToggleDoor, CallDirection.OwnerToServer);
        RegisterNetFunction<PackedUInt, int>(NetFuncCraftItemByWorkbench, CallDirection.OwnerToServer);

        RegisterNetFunction<string>(NetFuncFindCharacters, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncAddFriend, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(NetFuncRemoveFriend, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncGetFriends, CallDirection.OwnerToServer);

        // Added last, so that every call before them keeps its id.
        RegisterNetFunction<int>(NetFuncStoreDealing, CallDirection.ServerToClients);
        RegisterNetFunction<int, bool>(NetFuncDealingStored, CallDirection.OwnerToServer);
        // Six values make this a match for the widest TellOwner overload below.
        RegisterNetFunction<string, string, string, DealingCharacterItems, DealingCharacterItems, string>(
            NetFuncPrepareTrade, CallDirection.ServerToClients);
        RegisterNetFunction<string, bool>(NetFuncTradePrepared, CallDirection.OwnerToServer);
        RegisterNetFunction<string, byte>(NetFuncSettleTrade, CallDirection.ServerToClients);
        RegisterNetFunction<string>(NetFuncTradeSettled, CallDirection.OwnerToServer);
        RegisterNetFunction<string, DealingCharacterItems, string>(NetFuncSettlePending, CallDirection.OwnerToServer);
        // Eight values are more than the TellOwner overloads below accept, so its sender cannot go
        // through them.
        RegisterNetFunction<string, string, string, DealingCharacterItems, DealingCharacterItems, string, int, int>(
            NetFuncPrepareHostChange, CallDirection.ServerToClients);
        // Takes what NetFuncSettlePending takes and one int more. A registered call has one fixed
        // parameter list, so the longer form has an id of its own.
        RegisterNetFunction<string, DealingCharacterItems, string, int>(NetFuncSettlePendingGold, CallDirection.OwnerToServer);
        // Has the parameters of NetFuncPrepareHostChange followed by one more string.
        RegisterNetFunction<string, string, string, DealingCharacterItems, DealingCharacterItems, string, int, int, string>(
            NetFuncPrepareWornChange, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncDealingRequestLapsed, CallDirection.ServerToClients);
        RegisterNetFunction<string>(NetFuncIsTradeEnded, CallDirection.ServerToClients);
        RegisterNetFunction<string, string, int>(NetFuncDescribeChange, CallDirection.ServerToClients);
        // Extends NetFuncSettlePendingGold by a second int in the same way. A new call belongs
        // below this one, where it moves no existing id.
        RegisterNetFunction<string, DealingCharacterItems, string, int, int>(NetFuncSettlePendingCash, CallDirection.OwnerToServer);
    }

    // Each sender answers true, so that a request reads "its check && its call".
    private bool AskServer(NetFunctionDelegate call)
    {
        // The true that follows says only that the call was handed over, not that the server
        // agreed. A Request method therefore returns false only when its own check fails, and the
        // outcome has to be learned from later changes or messages.
        CallNetFunction(call, FunctionReceivers.Server);
        return true;
    }

    /// <summary>
    /// T1 is inferred from the value, not from the method, so the value must already have the exact
    /// parameter type. That is why callers write new PackedUInt(objectId), and why a literal 0 for
    /// a short parameter would need a cast: T1 would become int and the method would no longer fit.
    /// </summary>
    private bool AskServer<T1>(NetFunctionDelegate<T1> call, T1 a)
    {
        CallNetFunction(call, FunctionReceivers.Server, a);
        return true;
    }

    /// <summary>
    /// The values are passed on in the order of the method's parameters. Two of the same type, such
    /// as a slot and an amount, can be swapped by a caller without an error.
    /// </summary>
    private bool AskServer<T1, T2>(NetFunctionDelegate<T1, T2> call, T1 a, T2 b)
    {
        CallNetFunction(call, FunctionReceivers.Server, a, b);
        return true;
    }

    private bool AskServer<T1, T2, T3>(NetFunctionDelegate<T1, T2, T3> call, T1 a, T2 b, T3 c)
    {
        CallNetFunction(call, FunctionReceivers.Server, a, b, c);
        return true;
    }

    private bool AskServer<T1, T2, T3, T4>(NetFunctionDelegate<T1, T2, T3, T4> call, T1 a, T2 b, T3 c, T4 d)
    {
        CallNetFunction(call, FunctionReceivers.Server, a, b, c, d);
        return true;
    }

    /// <summary>
    /// Five values are what NetFuncSetGuildRole and NetFuncSettlePendingCash take; a longer call to
    /// the server needs a further overload.
    /// </summary>
    private bool AskServer<T1, T2, T3, T4, T5>(NetFunctionDelegate<T1, T2, T3, T4, T5> call, T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        CallNetFunction(call, FunctionReceivers.Server, a, b, c, d, e);
        return true;
    }

    /// <summary>
    /// Addresses the one connection stored in ConnectionId instead of a group of receivers. It is
    /// meant for code running on the server, even where the caller is named Request, as
    /// RequestShowNpcRefine is.
    /// </summary>
    private bool TellOwner(NetFunctionDelegate call)
    {
        CallNetFunction(call, ConnectionId);
        return true;
    }

    /// <summary>
    /// When a dialog has no next node, for example, NetFuncSelectNpcDialogMenu sends 0 this way and
    /// the owner's screen closes the dialog.
    /// </summary>
    private bool TellOwner<T1>(NetFunctionDelegate<T1> call, T1 a)
    {
        CallNetFunction(call, ConnectionId, a);
        return true;
    }

    private bool TellOwner<T1, T2>(NetFunctionDelegate<T1, T2> call, T1 a, T2 b)
    {
        CallNetFunction(call, ConnectionId, a, b);
        return true;
    }

    private bool TellOwner<T1, T2, T3>(NetFunctionDelegate<T1, T2, T3> call, T1 a, T2 b, T3 c)
    {
        CallNetFunction(call, ConnectionId, a, b, c);
        return true;
    }

    private bool TellOwner<T1, T2, T3, T4, T5>(
        NetFunctionDelegate<T1, T2, T3, T4, T5> call, T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        CallNetFunction(call, ConnectionId, a, b, c, d, e);
        return true;
    }

    /// <summary>
    /// As in the shorter overloads, the method comes first and its values follow, so that their
    /// types alone settle the type arguments.
    /// </summary>
    private bool TellOwner<T1, T2, T3, T4, T5, T6>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6> call, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f)
    {
        CallNetFunction(call, ConnectionId, a, b, c, d, e, f);
        return true;
    }
}
