using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>The scene of a map that may be absent.</summary>
public static class MapInfoExtension
{
    public static bool IsSceneSet([NotNullWhen(true)] this MapInfo? mapInfo) => mapInfo is not null && mapInfo.scene.IsSet();

    public static string GetSceneName(this MapInfo? mapInfo) => mapInfo.IsSceneSet() ? mapInfo.scene.SceneName : "";
}
