namespace Brimlock;

/// <summary>Where one remote call is to run.</summary>
public enum FunctionReceivers : byte
{
    /// <summary>On one connection.</summary>
    Target,

    /// <summary>On every peer that sees the object, and on the server.</summary>
    All,

    Server,
}

/// <summary>
/// Which receivers the owning client may name when it calls a net function; the server drops its other calls.
/// The server itself may always call a function for any receivers, and other clients never may.
/// </summary>
[Flags]
public enum CallDirection : byte
{
    /// <summary>Only the server sends it: to all, or to one connection.</summary>
    ServerToClients = 0,
    OwnerToTarget = 1,
    OwnerToAll = 2,
    OwnerToServer = 4,
}
