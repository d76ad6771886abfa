namespace Brimlock;

/// <summary>Reports the start, progress (0 to 1) or finish of a scene load by the game manager.</summary>
public delegate void BrimlockLoadSceneEvent(string sceneName, bool online, float progress);

/// <summary>A reference to a scene by its name; an empty name is no scene.</summary>
public sealed class BrimlockScene
{
    public string sceneName = "";

    public string SceneName { get => sceneName; set => sceneName = value; }

    public static implicit operator string(BrimlockScene scene) => scene.sceneName;

    public bool IsSet() => !string.IsNullOrEmpty(sceneName);
}
