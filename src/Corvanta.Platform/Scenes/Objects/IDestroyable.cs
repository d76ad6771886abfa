using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

/// <summary>Something whose reference can outlive it. Ask with <see cref="Existence.Exists"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The way to ask whether a thing is still there.</summary>
public static class Existence
{
    /// <summary>False for null and for anything destroyed, whichever type or interface it is held as.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing switch
    {
        // Asked of every entity many times a frame: a class test is short, while the interface is looked for among all of
        // an entity's many.
        Component component => !component.IsDestroyed,
        SceneObject sceneObject => !sceneObject.IsDestroyed,
        _ => thing is not (null or IDestroyable { IsDestroyed: true }),
    };

    /// <summary>Turns a destroyed thing into null, so that <c>?.</c> and <c>??</c> treat it as missing.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
