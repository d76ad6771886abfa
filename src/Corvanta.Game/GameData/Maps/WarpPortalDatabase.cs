namespace Corvanta;

/// <summary>The portals that the server places on each map.</summary>
public class WarpPortalDatabase : DataAsset
{
    public WarpPortals[] maps = [];
}

/// <summary>The portals of one map.</summary>
public sealed class WarpPortals
{
    public MapInfo? mapInfo;
    public WarpPortal[] warpPortals = [];
}

/// <summary>Where a portal stands and where it leads.</summary>
public sealed class WarpPortal
{
    /// <summary>Without one, the game's default portal is placed.</summary>
    public WarpPortalEntity? entityPrefab;

    public Vector3 position;
    public WarpPortalType warpPortalType;
    public MapInfo? warpToMapInfo;
    public Vector3 warpToPosition;
}

public enum WarpPortalType
{
    Default,
    EnterInstance,
}
