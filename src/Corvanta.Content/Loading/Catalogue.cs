using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Corvanta.Content;

/// <summary>
/// Where code and data find each other: the YAML names the templates, sprites and sounds whose recipes are registered here,
/// and recipes look up the YAML's definitions. A recipe runs when its name is first asked for, and its result is kept.
/// </summary>
public sealed class Catalogue
{
    // Templates share one shelf, whatever is on their root; each other type has its own, so an icon can share a model's name.
    private readonly OrderedDictionary<(Type Shelf, string Name), Recipe> recipes = [];

    /// <summary>The current world's catalogue, which <see cref="GameContent"/> fills.</summary>
    public static Catalogue Current => World.Current.Service<Catalogue>();

    internal DefinitionSet DefinitionSet { get; } = new();

    /// <summary>Registers a shared asset: a sprite, a sound, a mesh, a clip.</summary>
    public void Add<T>(string name, Func<T> make) where T : class
    {
        if (IsTemplate(typeof(T)))
            throw new ArgumentException($"'{name}' is a template: register it with {nameof(AddTemplate)}.");
        Register(name, typeof(T), make);
    }

    /// <summary>Registers a plain tree of objects, such as a model.</summary>
    public void AddTemplate(string name, Action<SceneObject> fill) =>
        Register(name, typeof(SceneObject), () => Template.Create(name, fill));

    /// <summary>Registers a tree with a <typeparamref name="T"/> on its root: an entity, an effect, a screen.</summary>
    public void AddTemplate<T>(string name, Action<SceneObject> fill) where T : Component =>
        Register(name, typeof(T), () => Template.Create(name, fill));

    /// <summary>Registers a tree whose recipe makes its own root and returns the <typeparamref name="T"/> on it.</summary>
    public void AddTemplate<T>(string name, Func<T> recipe) where T : Component =>
        Register(name, typeof(T), () => Template.From(recipe).SceneObject);

    /// <summary>Reads every recipe book of an assembly, in the order of their names.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's libraries are kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game's libraries are kept whole.")]
    public void AddBooks(Assembly assembly)
    {
        var books = assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IRecipeBook)));
        foreach (var book in books.OrderBy(type => type.Name, StringComparer.Ordinal))
            ((IRecipeBook)Activator.CreateInstance(book)!).AddRecipes(this);
    }

    public bool Has<T>(string name) => Has(typeof(T), name);

    /// <summary>The named asset; a template is answered as its root, or as any component on its root.</summary>
    public T Get<T>(string name) where T : class => (T)Get(typeof(T), name);

    /// <summary>
    /// The names registered as <typeparamref name="T"/>, in order; <see cref="SceneObject"/> lists every template.
    /// </summary>
    public List<string> Names<T>() =>
    [
        .. recipes.Where(entry => entry.Key.Shelf == typeof(T) || entry.Value.Kind.IsAssignableTo(typeof(T)))
            .Select(entry => entry.Key.Name),
    ];

    /// <summary>The definition that the YAML gives under an id.</summary>
    public T Definition<T>(string id) where T : DataAsset => DefinitionSet.Find(typeof(T), id) as T
        ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the id '{id}'.");

    /// <summary>Every definition of a kind, in the order written.</summary>
    public IEnumerable<T> Definitions<T>() where T : DataAsset => DefinitionSet.All.OfType<T>();

    internal bool Has(Type type, string name) => recipes.ContainsKey((ShelfOf(type), name));

    internal object Get(Type type, string name)
    {
        if (!recipes.TryGetValue((ShelfOf(type), name), out var recipe))
            throw new KeyNotFoundException($"The catalogue has no {type.Name} named '{name}'.");

        var made = recipe.Make(name);
        if (made is not SceneObject root || type == typeof(SceneObject))
            return made;
        return root.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? throw new InvalidOperationException($"The template '{name}' has no {type.Name} on its root.");
    }

    internal static bool IsTemplate(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    private static Type ShelfOf(Type type) => IsTemplate(type) ? typeof(SceneObject) : type;

    private void Register(string name, Type kind, Func<object> make)
    {
        if (!recipes.TryAdd((ShelfOf(kind), name), new Recipe(kind, make)))
            throw new ArgumentException($"The catalogue already has a {ShelfOf(kind).Name} named '{name}'.");
    }

    /// <summary>
    /// A recipe makes the same picture or mesh at every start of a build and its content, and its name is its own, so the start
    /// cache can keep what it paints or models under that name.
    /// </summary>
    private static object Kept(object made, string name)
    {
        if (made is Sprite sprite)
            sprite.Texture.KeepAs($"catalogue {name}");
        else if (made is Mesh mesh)
            mesh.KeepAs($"catalogue {name}");
        return made;
    }

    private sealed class Recipe(Type kind, Func<object> make)
    {
        private object? made;
        private bool isRunning;

        public Type Kind => kind;

        public object Make(string name)
        {
            if (isRunning)
                throw new InvalidOperationException($"The recipe for '{name}' needs its own result.");

            isRunning = true;
            try
            {
                return made ??= Kept(make(), name);
            }
            finally
            {
                isRunning = false;
            }
        }
    }
}
