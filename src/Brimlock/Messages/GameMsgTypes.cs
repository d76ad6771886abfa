/*
 * Numbers the layer's messages from 0 to 14. Both peers must agree on these values, so renumbering
 * one breaks talk with a peer that keeps the old number.
 */
namespace Brimlock;

/// <summary>The layer's own message ids. Those above <see cref="Highest"/> are free for the game.</summary>
public static class GameMsgTypes
{
    public const ushort EnterGame = 0;
    public const ushort ClientReady = 1;
    public const ushort ClientNotReady = 2;
    public const ushort CallFunction = 3;
    public const ushort ServerSpawnSceneObject = 4;
    public const ushort ServerSpawnObject = 5;
    public const ushort ServerDestroyObject = 6;
    public const ushort UpdateSyncField = 7;
    public const ushort InitialSyncField = 8;
    public const ushort OperateSyncList = 9;
    public const ushort ServerTime = 10;
    public const ushort ServerSyncBehaviour = 11;
    public const ushort ServerError = 12;
    public const ushort ServerSceneChange = 13;
    public const ushort ClientSendTransform = 14;
    /// <summary>
    /// Must equal the largest id above: at 14, the game's own ids start at 15.
    /// </summary>
    public const ushort Highest = ClientSendTransform;
}
