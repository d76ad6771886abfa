namespace Corvanta.Platform;

/// <summary>
/// Templates are recipes: a copy is made by running the recipe again, so its inner references and handlers are its own.
/// A recipe must build the same tree every time.
/// </summary>
public static class Template
{
    /// <summary>Builds a dormant tree by filling a root of the given name.</summary>
    public static SceneObject Create(string name, Action<SceneObject> fill) => From(() => Filled(name, fill));

    /// <summary>Builds a dormant tree and answers its root's first <typeparamref name="T"/>.</summary>
    public static T Create<T>(string name, Action<SceneObject> fill) where T : class => Create(name, fill).Require<T>();

    /// <summary>Builds a dormant tree from a recipe that makes its own root.</summary>
    public static SceneObject From(Func<SceneObject> recipe) => new Construction(isTemplate: true).Run(() => Cook(recipe));

    /// <summary>Builds a dormant tree from a recipe that answers one of its components.</summary>
    public static T From<T>(Func<T> recipe) where T : Component
    {
        T? first = null;
        From(() =>
        {
            var built = recipe();
            first ??= built;
            return built.Transform.Root.SceneObject;
        });
        return first!;
    }

    /// <summary>Builds live objects without a template; as in a recipe, none is called back until all are there.</summary>
    public static T Build<T>(Func<T> recipe)
    {
        if (Construction.Current is not null)
            return recipe();

        var construction = new Construction(isTemplate: false);
        var built = construction.Run(recipe);
        construction.Finish(World.Current);
        return built;
    }

    /// <summary>Builds one live tree by filling a root of the given name.</summary>
    public static SceneObject Build(string name, Action<SceneObject> fill) => Build(() => Filled(name, fill));

    /// <summary>Makes a copy that keeps the recipe's local pose under the parent.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) =>
        template.Transform.Instantiate(parent).SceneObject;

    public static SceneObject Instantiate(
        this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Transform.Instantiate(position, rotation, parent).SceneObject;

    /// <summary>Copies the component's tree and answers the component's counterpart in it.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null) where T : Component =>
        Copy(template, parent, null);

    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Copy(template, parent, (position, rotation));

    /// <summary>A copy that is asleep wakes, running its first callbacks, when it is first activated.</summary>
    internal static T Copy<T>(
        T template, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool isAsleep = false) where T : Component
    {
        var source = template.SceneObject;
        while (source.Recipe is null)
            source = source.Parent ?? throw new InvalidOperationException($"{template} was not made by a recipe.");

        return Build(() =>
        {
            var root = Cook(source.Recipe);
            root.Name = source.Name;
            if (isAsleep)
                root.SetActive(false);
            root.Transform.SetParent(parent, keepWorldPose: false);
            if (pose is var (position, rotation))
                root.Transform.SetPose(position, rotation);

            var index = template.GetAll<T>().IndexOf(template);
            return Counterpart(template.Transform, source.Transform, root.Transform).GetAll<T>()[index];
        });
    }

    private static Transform Counterpart(Transform original, Transform originalRoot, Transform copyRoot) =>
        original == originalRoot
            ? copyRoot
            : Counterpart(original.Parent!, originalRoot, copyRoot).GetChild(original.SiblingIndex);

    private static SceneObject Cook(Func<SceneObject> recipe)
    {
        var root = recipe();
        root.Recipe = recipe;
        return root;
    }

    private static SceneObject Filled(string name, Action<SceneObject> fill)
    {
        var root = new SceneObject(name);
        fill(root);
        return root;
    }

    private static T Require<T>(this SceneObject root) where T : class =>
        root.Get<T>() ?? throw new InvalidOperationException($"The template {root.Name} has no {typeof(T).Name} on its root.");
}
