using System.Net;

namespace Brimlock;

/// <summary>
/// Whom to turn away when connections that have not yet said who they are crowd the door. Those that have done least of
/// the exchange go first, and among them: each address has a share; past it, the oldest from the newcomer's address goes.
/// When the room as a whole is over-full, the oldest from the address with the most waiting goes, so that a newcomer from
/// anywhere else always gets in.
/// </summary>
internal static class Crowding
{
    /// <summary>
    /// Picks the one to turn away from <paramref name="waiting"/>, in order of arrival and already holding the newcomer, who
    /// came from <paramref name="newcomer"/>, and says why; <see cref="Crowded.No"/> if everyone may stay.
    /// <paramref name="doneBy"/> tells how far each has come, when that can be told.
    /// </summary>
    public static Crowded Choose<T>(
        IReadOnlyList<T> waiting, Func<T, IPAddress?> addressOf, IPAddress? newcomer, int perAddress, int inAll, out T gone,
        Func<T, long>? doneBy = null)
    {
        gone = default!;
        var fromNewcomer = Enumerable.Range(0, waiting.Count).Where(i => SameAddress(addressOf(waiting[i]), newcomer)).ToList();
        if (fromNewcomer.Count > perAddress)
        {
            gone = waiting[LeastDone(fromNewcomer, i => waiting[i], doneBy)[0]];
            return Crowded.Address;
        }
        if (waiting.Count <= inAll)
            return Crowded.No;

        // Of two addresses with as many waiting, the one whose oldest came first.
        var (busiest, busiestCount) = (-1, 0);
        var candidates = LeastDone(Enumerable.Range(0, waiting.Count).ToList(), i => waiting[i], doneBy);
        foreach (var group in candidates.GroupBy(i => addressOf(waiting[i]) ?? IPAddress.None))
        {
            var (first, count) = (group.First(), group.Count());
            if (count > busiestCount || (count == busiestCount && first < busiest))
                (busiest, busiestCount) = (first, count);
        }
        gone = waiting[busiest];
        return Crowded.Room;
    }

    private static bool SameAddress(IPAddress? one, IPAddress? other) => (one ?? IPAddress.None).Equals(other ?? IPAddress.None);

    // The positions, still in order of arrival, of those that have done the least.
    private static List<int> LeastDone<T>(List<int> positions, Func<int, T> at, Func<T, long>? doneBy)
    {
        if (doneBy is null)
            return positions;
        var least = positions.Min(i => doneBy(at(i)));
        return [.. positions.Where(i => doneBy(at(i)) == least)];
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
