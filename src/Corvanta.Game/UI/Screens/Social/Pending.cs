/*
 * Declares selection entries that are bound to a player character. All but the dealing entry add
 * nothing to their base; that one remembers the state given to UpdateDealingState and accepts the
 * partner, gold and item updates without acting on them.
 */
namespace Corvanta;

public class UIPlayerActivateMenu : UISelectionEntry<BasePlayerCharacterEntity>;
public class UIDealingRequest : UISelectionEntry<BasePlayerCharacterEntity>;
public class UIPartyInvitation : UISelectionEntry<BasePlayerCharacterEntity>;
public class UIGuildInvitation : UISelectionEntry<BasePlayerCharacterEntity>;
public class UIDealing : UISelectionEntry<BasePlayerCharacterEntity>
{
    public DealingState dealingState { get; set; }
    public void UpdateDealingState(DealingState state) => dealingState = state;
    public void UpdateAnotherDealingState(DealingState state) { }
    public void UpdateDealingGold(int gold) { }
    public void UpdateAnotherDealingGold(int gold) { }
    public void UpdateDealingItems(DealingCharacterItems items) { }
    public void UpdateAnotherDealingItems(DealingCharacterItems items) { }
}
