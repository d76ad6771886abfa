namespace Corvanta;

/// <summary>
/// The damage map of one attack, which its hits and its missiles in flight share. Each holds it while it may still deal the
/// damage, and the last to let go returns it to the pool for a later attack: a fight makes several attacks a frame.
/// </summary>
internal sealed class SharedDamage : Dictionary<DamageElement, MinMaxFloat>
{
    private int holders;

    /// <summary>An empty map with one holder, the caller.</summary>
    public static SharedDamage Rent()
    {
        var map = World.Current.Service<Spares>().TryPop(out var spare) ? spare : new SharedDamage();
        map.holders = 1;
        return map;
    }

    /// <summary>Adds a holder when the map is pooled; any other map is left to the garbage collector.</summary>
    public static void Hold(Dictionary<DamageElement, MinMaxFloat> map)
    {
        if (map is SharedDamage shared)
            shared.holders++;
    }

    public static void Release(Dictionary<DamageElement, MinMaxFloat> map)
    {
        if (map is not SharedDamage { holders: > 0 } shared || --shared.holders > 0)
            return;
        shared.Clear();
        World.Current.Service<Spares>().Push(shared);
    }

    private sealed class Spares : Stack<SharedDamage>;
}
