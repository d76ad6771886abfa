namespace Corvanta;

// A guest's gold is the host's (see Gold). So whatever a guest buys, sells, banks, pays a smith or earns changes the host's gold
// and the guest's hero in one step, and the two are saved on different devices. The host asks the guest's device to store each
// such change, as it does for a trade, and takes its gold back to what it was if the guest leaves before it has.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>Gold changes that this guest's device has been asked to store and has not yet answered for, oldest first.</summary>
    private readonly List<(int Id, long Gold)> unstoredGold = [];

    /// <summary>Set while gold moves between two heroes of one host, which leaves the host's gold as it was.</summary>
    private static bool isGoldStayingHere;

    /// <summary>The host's gold that has changed through this guest since it was last asked to store.</summary>
    private long goldToStore;

    /// <summary>For a guest that leaves: what its device never stored is taken back out of the host's gold.</summary>
    public void PutBackUnstoredGold()
    {
        var change = goldToStore + unstoredGold.Sum(entry => entry.Gold);
        goldToStore = 0;
        unstoredGold.Clear();
        if (change == 0)
            return;
        Log.Info($"[BasePlayerCharacterEntity] {CharacterName} left before storing a change of {change} gold, which is undone");
        GameGlobalData.Singleton.PlayerGold = (int)Math.Clamp(GameGlobalData.Singleton.PlayerGold - change, 0, int.MaxValue);
    }

    private void NoteGoldChange(long change)
    {
        if (change != 0 && !isGoldStayingHere && IsServer && IsSavedElsewhere && IsSpawned)
            goldToStore += change;
    }

    /// <summary>Runs at the end of the frame, once every change that the frame's requests made to the hero has been sent.</summary>
    private void AskToStoreGold()
    {
        if (goldToStore == 0)
            return;
        var id = ++lastExchangeId;
        unstoredGold.Add((id, goldToStore));
        goldToStore = 0;
        RequestStoreDealing(id);
    }

    /// <summary>The device has stored everything up to that request, gold and trades alike.</summary>
    private void ForgetStoredGold(int id) => unstoredGold.RemoveAll(entry => entry.Id <= id);

    private static void MoveGoldWithinHost(Action move)
    {
        isGoldStayingHere = true;
        try
        {
            move();
        }
        finally
        {
            isGoldStayingHere = false;
        }
    }
}
