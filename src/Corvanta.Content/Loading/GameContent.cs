namespace Corvanta.Content;

/// <summary>The loaded content: the settings to put on the first scene's objects. See docs/content.md for the format.</summary>
public sealed partial class GameContent
{
    internal GameContent(Catalogue catalogue) => Catalogue = catalogue;

    /// <summary>The content that ships beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public Catalogue Catalogue { get; }

    /// <summary>Configured but on no object yet; add it to one, and it registers the definitions when it starts.</summary>
    public GameInstance GameInstance { get; } = new();

    /// <summary>Configured but on no object yet.</summary>
    public GameGlobalData GlobalData { get; } = new();

    /// <summary>How hosts are found on the local network; on no object yet.</summary>
    public BrimlockDiscovery Discovery { get; } = new();

    public ChestLists Chests { get; } = new();

    /// <summary>For the language manager's list.</summary>
    public List<Language> Languages { get; } = [];

    /// <summary>Loads the shipped content, with every recipe book of the game, into the current world.</summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    public static GameContent Load() => Load(cacheFolder: null);

    /// <summary>
    /// Loads the shipped content, and keeps in <paramref name="cacheFolder"/> what the game makes the same way at every start of
    /// this build and content, to read it from there at the next (see <see cref="StartCache"/>).
    /// </summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    public static GameContent Load(string? cacheFolder)
    {
        var files = ContentFile.ReadFolder(ShippedFolder);
        StartCache? cache = null;
        if (cacheFolder is not null)
            StartCache.Shared = cache = new StartCache(cacheFolder, StartCache.Stamp(ContentFile.Digest(files), Makers));
        return Load(files, catalogue => catalogue.AddBooks(typeof(GameContent).Assembly), cache);
    }

    /// <summary>The code that makes what the start cache keeps: the game's, and the libraries that paint and parse.</summary>
    private static IEnumerable<System.Reflection.Assembly> Makers =>
    [
        typeof(GameContent).Assembly, typeof(GameInstance).Assembly, typeof(World).Assembly, typeof(BrimlockDiscovery).Assembly,
        typeof(SkiaSharp.SKCanvas).Assembly, typeof(YamlDotNet.RepresentationModel.YamlStream).Assembly,
    ];

    /// <summary>Loads the given files into the current world; <paramref name="addRecipes"/> supplies what they name.</summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    /// <param name="cache">Where what was read from the files is kept; it must be stamped with their digest.</param>
    public static GameContent Load(
        IEnumerable<ContentFile> files, Action<Catalogue>? addRecipes = null, StartCache? cache = null)
    {
        var content = new GameContent(World.Current.Provide(new Catalogue()));
        new ContentLoader(content, cache).Load(files, addRecipes);
        return content;
    }
}
