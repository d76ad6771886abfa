namespace Brimlock;

/// <summary>
/// An update that travels unreliably is made good by the next one, but nothing follows the last. This says when a state has
/// come to rest and is to be sent once more, reliably.
/// </summary>
internal struct LastWord
{
    /// <summary>
    /// Long enough for every earlier datagram to have arrived or been lost, so that none overwrites the last word.
    /// </summary>
    private const float QuietSeconds = 1;

    private float dueAt;

    public bool IsOwed { get; private set; }

    public void NoteSent(DeliveryMethod method)
    {
        if (method is DeliveryMethod.Unreliable or DeliveryMethod.Sequenced)
            (IsOwed, dueAt) = (true, Time.Unscaled + QuietSeconds);
    }

    /// <summary>The state has changed by a reliable message, which an unreliable one may overtake or trail.</summary>
    public void NoteJump()
    {
        if (dueAt > 0)
            NoteSent(DeliveryMethod.Unreliable);
    }

    /// <summary>True once each time that it falls due.</summary>
    public bool Take()
    {
        if (!IsOwed || Time.Unscaled < dueAt)
            return false;

        IsOwed = false;
        return true;
    }
}
