using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

/// <summary>A widget being built by <see cref="Ui"/>. Every modifier changes it and returns it, so that they chain.</summary>
public sealed partial class Node
{
    private Node? body;

    internal Node(string name)
        : this(new SceneObject(name, parent: null, new RectTransform())) => Rect.Hints = new LayoutHints { FitsContent = true };

    /// <summary>Lets the builder work on an object that exists already, such as a template's root.</summary>
    public Node(SceneObject existing) => Rect = existing.UseTransform<RectTransform>();

    public RectTransform Rect { get; }

    public SceneObject SceneObject => Rect.SceneObject;

    /// <summary>What takes children, padding, gap and alignment: a window's inside, a scroller's content.</summary>
    public Node Body => body?.Body ?? this;

    public static implicit operator SceneObject(Node node) => node.SceneObject;

    public Node Named(string name) => Do(self => self.Name = name);

    /// <summary>Adds children to the <see cref="Body"/>. A null is skipped, which suits parts that are optional.</summary>
    public Node Add(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.Under(Body.Rect);
        return this;
    }

    /// <summary>Lays children over the whole widget, outside its layout and its body; place them with <see cref="At"/>.</summary>
    public Node Overlay(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.Hint(hints => hints with { Floating = true }).Under(Rect);
        return this;
    }

    public Node Under(Transform parent) => Do(self => self.Transform.SetParent(parent, keepWorldPose: false));

    /// <summary>Starts inactive.</summary>
    public Node Hidden() => Do(self => self.SetActive(false));

    /// <summary>Captures the object's component of a type, adding one if there is none.</summary>
    public Node As<T>([NotNull] out T component) where T : Component?, new()
    {
        component = SceneObject.Components.OfType<T>().FirstOrDefault() ?? (T)SceneObject.Add<Component>(new T()!);
        return this;
    }

    public Node As(out SceneObject sceneObject)
    {
        sceneObject = SceneObject;
        return this;
    }

    /// <summary>Captures the transform that children go under, for a list that is filled later.</summary>
    public Node Content(out Transform container)
    {
        container = Body.Rect;
        return this;
    }

    /// <summary>Configures the object's component of a type, adding one if there is none.</summary>
    public Node With<T>(Action<T>? configure = null) where T : Component, new()
    {
        if (SceneObject.Get<T>() is { } existing)
            configure?.Invoke(existing);
        else
            SceneObject.Add(configure);
        return this;
    }

    /// <summary>Attaches a component that was made beforehand, so that the children could fill in its fields.</summary>
    public Node With(Component component) => Do(self => self.Add(component));

    public Node Do(Action<SceneObject> action)
    {
        action(SceneObject);
        return this;
    }

    internal Node WithBody(Node inner)
    {
        body = inner;
        return this;
    }
}
