namespace Brimlock;

/// <summary>Why an object leaves a peer.</summary>
public static class DestroyObjectReasons
{
    /// <summary>The server destroyed it.</summary>
    public const byte RequestedToDestroy = 0;

    /// <summary>It still exists, but this client no longer sees it.</summary>
    public const byte RemovedFromSubscribing = 1;

    public const byte Highest = RemovedFromSubscribing;
}
