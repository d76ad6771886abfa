namespace Corvanta.Content;

/// <summary>Names a place that every run map has.</summary>
public sealed class Landmark : Component
{
    public LandmarkKind kind;

    /// <summary>The place on the map that is loaded.</summary>
    public static Vector3 Find(LandmarkKind kind) =>
        Scenes.FindAll<Landmark>().Find(mark => mark.kind == kind)?.Transform.Position
        ?? throw new KeyNotFoundException($"The scene '{Scenes.ActiveName}' has no {kind}.");
}

public enum LandmarkKind
{
    Camp,

    /// <summary>The ground by the camp that can be built on.</summary>
    Plot,
    Zone1,
    Zone2,
    Zone3,
    Elite,
    Boss,
}
