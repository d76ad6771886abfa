using static Corvanta.GameMessage.Type;

namespace Corvanta;

// Talking to NPCs. The server walks the dialog graph and tells the client which node to show.
public abstract partial class BasePlayerCharacterEntity
{
    private const int NoDialog = 0;

    /// <summary>Raised with the data id of the dialog to show, or 0 to close it.</summary>
    public Action<int>? onShowNpcDialog;

    public Action? onShowNpcRefine;

    private NpcDialog? currentNpcDialog;

    /// <summary>On the server: the text key of the title of the NPC talked to last, by which a guest names a deal with it.</summary>
    private string currentNpcTitle = "";

    public bool RequestNpcActivate(uint objectId) => !IsDead() && AskServer(NetFuncNpcActivate, new PackedUInt(objectId));

    public bool RequestSelectNpcDialogMenu(byte menuIndex) => !IsDead() && AskServer(NetFuncSelectNpcDialogMenu, menuIndex);

    public bool RequestBuyNpcItem(short itemIndex, short amount) => !IsDead() && AskServer(NetFuncBuyNpcItem, itemIndex, amount);

    public bool RequestSellItem(short nonEquipIndex, short amount) =>
        !IsDead() && NonEquipItems.HasIndex(nonEquipIndex) && AskServer(NetFuncSellItem, nonEquipIndex, amount);

    public bool RequestShowNpcDialog(int dataId) => !IsDead() && TellOwner(NetFuncShowNpcDialog, dataId);

    public bool RequestShowNpcRefine() => !IsDead() && TellOwner(NetFuncShowNpcRefine);

    protected void NetFuncNpcActivate(PackedUInt objectId)
    {
        if (!TryReach(objectId, out NpcEntity? npc))
            return;
        currentNpcDialog = npc.StartDialog;
        currentNpcTitle = npc.TitleKey;
        if (currentNpcDialog is not null)
            RequestShowNpcDialog(currentNpcDialog.DataId);
    }

    protected void NetFuncSelectNpcDialogMenu(byte menuIndex)
    {
        if (currentNpcDialog is null)
            return;
        currentNpcDialog = currentNpcDialog.GetNextDialog(this, menuIndex);
        RequestShowNpcDialog(currentNpcDialog?.DataId ?? NoDialog);
    }

    protected void NetFuncShowNpcDialog(int dataId) => onShowNpcDialog?.Invoke(dataId);

    protected void NetFuncShowNpcRefine()
    {
        onShowNpcDialog?.Invoke(NoDialog);
        onShowNpcRefine?.Invoke();
    }

    // A guest's deal changes its bag and the host's gold together, and is settled as such (see HostChange).
    protected void NetFuncBuyNpcItem(short itemIndex, short amount) =>
        ChangeWithHostsGold(() => BuyNpcItem(itemIndex, amount), new ChangeSubject(ChangeKind.Purchase, currentNpcTitle));

    protected void NetFuncSellItem(short index, short amount) =>
        ChangeWithHostsGold(() => SellItem(index, amount), new ChangeSubject(ChangeKind.Sale, currentNpcTitle));

    private void BuyNpcItem(short itemIndex, short amount)
    {
        if (amount < 1 || currentNpcDialog?.sellItems.ElementAtOrDefault(itemIndex) is not { item: { } item } offer)
            return;
        if (!Require(gameplayRule.CurrenciesEnoughToBuyItem(this, offer, amount), NotEnoughGold)
            || !Require(!this.IncreasingItemsWillOverwhelming(item.DataId, amount), CannotCarryAnymore))
            return;

        gameplayRule.DecreaseCurrenciesWhenBuyItem(this, offer, amount);
        this.IncreaseItems(CharacterItem.Create(item, 1, amount));
        AnalyticsStats.Count("实际购买道具总数", $"道具购买{item.Id}");
    }

    private void SellItem(short index, short amount)
    {
        if (IsDead() || currentNpcDialog?.type != NpcDialogType.Shop || amount < 1
            || NonEquipItems.ElementAtOrDefault(index)?.GetItem() is not { } item
            || !this.DecreaseItemsByIndex(index, amount))
            return;

        gameplayRule.IncreaseCurrenciesWhenSellItem(this, item, amount);
        AnalyticsStats.Count("实际出售道具总数", $"道具出售{item.Id}");
    }
}
