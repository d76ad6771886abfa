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
    public static GameContent Load() =>
        Load(ContentFile.ReadFolder(ShippedFolder), catalogue => catalogue.AddBooks(typeof(GameContent).Assembly));

    /// <summary>Loads the given files into the current world; <paramref name="addRecipes"/> supplies what they name.</summary>
    /// <exception cref="ContentException">The content has mistakes.</exception>
    public static GameContent Load(IEnumerable<ContentFile> files, Action<Catalogue>? addRecipes = null)
    {
        var content = new GameContent(World.Current.Provide(new Catalogue()));
        new ContentLoader(content).Load(files, addRecipes);
        return content;
    }
}
