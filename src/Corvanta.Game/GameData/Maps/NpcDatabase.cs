namespace Corvanta;

/// <summary>The NPCs that the server places on each map.</summary>
public class NpcDatabase : DataAsset
{
    public Npcs[] maps = [];
}

/// <summary>The NPCs of one map.</summary>
public sealed class Npcs
{
    public MapInfo? mapInfo;
    public Npc[] npcs = [];
}

/// <summary>Where an NPC stands and what it says.</summary>
public sealed class Npc
{
    public NpcEntity? entityPrefab;
    public Vector3 position;

    /// <summary>Euler angles.</summary>
    public Vector3 rotation;

    public string title = "";
    public NpcDialog? startDialog;
    public NpcDialogGraph? graph;
}
