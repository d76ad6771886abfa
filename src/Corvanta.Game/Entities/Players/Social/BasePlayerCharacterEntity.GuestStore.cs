namespace Corvanta;

// A guest's gold is the host's (see Gold). So whatever a guest earns changes the host's own state and maybe the guest's hero
// in one step, and the two are saved on different devices. The host asks the guest's device to store each such change, and
// puts its own side back if the guest leaves before it has. Storage moves, buildings, deals with a shop, banking, the cash
// shop and the smith's work on what is in the bag or worn are settled as trades are instead (see HostChange), and come here
// only on a server without a hero of its own, which has no book to decide in.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>What puts the host's side of each change back, oldest first, by the request that asked to store it.</summary>
    private readonly List<(int Id, Action PutBack)> unstored = [];

    /// <summary>The same for this frame's changes, which have yet to be asked for.</summary>
    private readonly List<Action> toStore = [];

    /// <summary>Set while gold moves between two heroes of one host, which leaves the host's gold as it was.</summary>
    private static bool isGoldStayingHere;

    /// <summary>The host's gold that has changed through this guest in this frame.</summary>
    private long goldToStore;

    /// <summary>On the server: notes a change of the host's own state, made with this hero's, and how to put it back.</summary>
    internal void NoteHostChange(Action putBack)
    {
        if (IsServer && IsSavedElsewhere && IsSpawned)
            toStore.Add(putBack);
    }

    /// <summary>For a guest that leaves: the host's side of whatever its device never stored is put back, newest first.</summary>
    public void PutBackUnstored()
    {
        CallOffUnheardHostChanges(evenIfRecent: true);
        AskToStore();
        if (unstored.Count == 0)
            return;
        Log.Info($"[BasePlayerCharacterEntity] {CharacterName} left before storing {unstored.Count} changes, which are undone");
        for (var i = unstored.Count - 1; i >= 0; i--)
            unstored[i].PutBack();
        unstored.Clear();
    }

    private void NoteGoldChange(long change)
    {
        if (change != 0 && !isGoldStayingHere && IsServer && IsSavedElsewhere && IsSpawned)
            goldToStore += change;
    }

    /// <summary>Runs at the end of the frame, once every change that the frame's requests made to the hero has been sent.</summary>
    private void AskToStore()
    {
        if (goldToStore != 0)
        {
            var change = goldToStore;
            toStore.Add(() => GameGlobalData.Singleton.PlayerGold =
                (int)Math.Clamp(GameGlobalData.Singleton.PlayerGold - change, 0, int.MaxValue));
            goldToStore = 0;
        }

        if (toStore.Count == 0)
            return;
        var id = ++lastExchangeId;
        unstored.AddRange(toStore.Select(putBack => (id, putBack)));
        toStore.Clear();
        RequestStoreDealing(id);
    }

    /// <summary>The device has stored everything up to that request, trades and the rest alike.</summary>
    private void ForgetStored(int id) => unstored.RemoveAll(entry => entry.Id <= id);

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
