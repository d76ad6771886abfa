namespace Corvanta;

/// <summary>A component of which there is one, found or made when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance = instance.OrNull() ?? Scenes.Find<T>() ?? new SceneObject("Controller").Add<T>();

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = (T)this;
        else if (instance != this)
            SceneObject.Destroy();
    }
}
