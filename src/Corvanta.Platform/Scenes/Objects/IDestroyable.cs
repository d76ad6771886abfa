using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

/// <summary>Something whose reference can outlive it. Ask with <see cref="Existence.Exists(object?)"/>.</summary>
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

    /// <summary>
    /// The same for a thing known to be a component, asked without a type test: a test for a class walks the chain of its
    /// bases, and an entity's chain is long.
    /// </summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? component) where T : Component =>
        component is not null && !component.IsDestroyed;

    /// <summary>Turns a destroyed thing into null, so that <c>?.</c> and <c>??</c> treat it as missing.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
