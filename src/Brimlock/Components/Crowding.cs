using System.Net;

namespace Brimlock;

/// <summary>
/// Whom to turn away when connections that have not yet said who they are crowd the door. Each address has a share; past
/// it, the oldest from the newcomer's address goes. When the room as a whole is over-full, the oldest from the address
/// with the most waiting goes, so that a newcomer from anywhere else always gets in.
/// </summary>
internal static class Crowding
{
    /// <summary>
    /// Picks the one to turn away from <paramref name="waiting"/>, in order of arrival and already holding the newcomer, who
    /// came from <paramref name="newcomer"/>, and says why; <see cref="Crowded.No"/> if everyone may stay.
    /// </summary>
    public static Crowded Choose<T>(
        IReadOnlyList<T> waiting, Func<T, IPAddress?> addressOf, IPAddress? newcomer, int perAddress, int inAll, out T gone)
    {
        var (oldestOfNewcomer, fromNewcomer) = (-1, 0);
        var counts = new Dictionary<IPAddress, (int First, int Count)>();
        for (var i = 0; i < waiting.Count; i++)
        {
            var address = addressOf(waiting[i]) ?? IPAddress.None;
            if (address.Equals(newcomer ?? IPAddress.None) && fromNewcomer++ == 0)
                oldestOfNewcomer = i;
            var (first, count) = counts.GetValueOrDefault(address, (i, 0));
            counts[address] = (first, count + 1);
        }

        // Of two addresses with as many waiting, the one whose oldest came first.
        var (busiest, busiestCount) = (-1, 0);
        foreach (var (first, count) in counts.Values)
        {
            if (count > busiestCount || (count == busiestCount && first < busiest))
                (busiest, busiestCount) = (first, count);
        }

        var (pick, why) = fromNewcomer > perAddress ? (oldestOfNewcomer, Crowded.Address)
            : waiting.Count > inAll ? (busiest, Crowded.Room) : (-1, Crowded.No);
        gone = pick >= 0 ? waiting[pick] : default!;
        return why;
    }
}

/// <summary>Why one who waits has to go.</summary>
internal enum Crowded
{
    No,

    /// <summary>Its address has more waiting than its share.</summary>
    Address,

    /// <summary>Too many are waiting in all.</summary>
    Room,
}
