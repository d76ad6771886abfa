/*
 * Holds a scene name that may be null or empty, which IsSet tells apart before the implicit
 * conversion hands it on.
 */
namespace Corvanta;

/// <summary>A setting that names one scene.</summary>
public sealed class GameScene(string sceneName = "")
{
    public string sceneName = sceneName;

    public string SceneName { get => sceneName; set => sceneName = value; }

    public static implicit operator string(GameScene scene) => scene.sceneName;

    public bool IsSet() => !string.IsNullOrEmpty(sceneName);
}
