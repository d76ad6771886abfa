/*
 * Walks the manager's connection ids and yields those that pass a per-object filter. Without an
 * identity on a server the struct keeps its defaults and yields nothing.
 */
namespace Brimlock;

/// <summary>The connected clients that see an object (its subscribers and its owner), enumerated without allocating.</summary>
internal struct Audience
{
    private readonly BrimlockIdentity? identity;
    private readonly bool ownerOnly;
    /// <summary>
    /// Must not be readonly: MoveNext would then advance a copy and the loop would never move on.
    /// </summary>
    private HashSet<long>.Enumerator connections;

    public Audience(BrimlockIdentity? identity, bool ownerOnly = false)
    {
        if (identity is not { IsServer: true })
            return;
        (this.identity, this.ownerOnly) = (identity, ownerOnly);
        connections = identity.Manager!.ConnectionIds.GetEnumerator();
    }

    public long Current => connections.Current;

    /// <summary>
    /// Hands out a copy, so a foreach leaves this value's own position untouched.
    /// </summary>
    public readonly Audience GetEnumerator() => this;

    public bool MoveNext()
    {
        while (identity is not null && connections.MoveNext())
        {
            if (ownerOnly ? Current == identity.ConnectionId : identity.IsSubscribedOrOwning(Current))
                return true;
        }
        return false;
    }
}
