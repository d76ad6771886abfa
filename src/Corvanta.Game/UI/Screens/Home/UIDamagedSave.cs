namespace Corvanta;

/// <summary>
/// One save file in the list that cannot be played, or that was set aside: it names the file, says why and what the game
/// did instead, and offers nothing.
/// </summary>
public class UIDamagedSave : Component
{
    public static readonly Caption Title = new("UI_DAMAGED_SAVE", "Damaged save: {0}");
    public static readonly Caption SeveralTitle = new("UI_DAMAGED_SAVES", "Damaged saves");
    public static readonly Caption TradesTitle = new("UI_DAMAGED_SAVE_TRADES", "Damaged save: {0}'s trades");
    public static readonly Caption Unreadable = new("UI_DAMAGED_SAVE_UNREADABLE", "Cannot be read; the file is kept as it is.");
    public static readonly Caption Misplaced =
        new("UI_DAMAGED_SAVE_MISPLACED", "Holds another file's hero; the file is kept as it is.");
    public static readonly Caption UnknownClass =
        new("UI_DAMAGED_SAVE_UNKNOWN_CLASS", "Of a kind this version lacks; the file is kept as it is.");

    public static readonly Caption LostPreferences = new("UI_DAMAGED_SAVE_LOST_PREFERENCES",
        "Could not be read and is kept as {0}. Gold, diamonds and settings began anew; each hero carries on its own run.");
    public static readonly Caption LostStorage = new("UI_DAMAGED_SAVE_LOST_STORAGE",
        "Could not be read and is kept as {0}. The storages began empty.");
    public static readonly Caption LostWorld = new("UI_DAMAGED_SAVE_LOST_WORLD",
        "Could not be read and is kept as {0}. {1} began without its buildings.");
    public static readonly Caption LostTrades = new("UI_DAMAGED_SAVE_LOST_TRADES",
        "Could not be read whole and is kept as {0}. The unsettled trades that could be read carry on; the others stay "
        + "unsettled until that file is mended.");
    public static readonly Caption NewerVersion =
        new("UI_DAMAGED_SAVE_NEWER", "From a newer version of the game; the file is kept as it is.");

    public TextWrapper? uiTextFile;
    public TextWrapper? uiTextFault;

    public DamagedSave? Data { get; private set; }

    public void Setup(DamagedSave save)
    {
        Data = save;
        var (title, fault) = Describe(save);
        uiTextFile?.text = title;
        uiTextFault?.text = fault;
    }

    /// <summary>The file's title and what became of it, in the current language.</summary>
    public static (string Title, string Fault) Describe(DamagedSave save)
    {
        // A hero's trades are known by the hero's name rather than by the id that names their file.
        var title = save.HeroName.Length > 0
            ? string.Format(TradesTitle.ToString(), Markup.Escape(HeroNames.Shown(save.HeroName)))
            : string.Format(Title.ToString(), AsWritten(save.FileName));
        var fault = save.Fault switch
        {
            SaveFault.Misplaced => Misplaced,
            SaveFault.UnknownClass => UnknownClass,
            SaveFault.LostPreferences => LostPreferences,
            SaveFault.LostStorage => LostStorage,
            SaveFault.LostWorld => LostWorld,
            SaveFault.LostTrades => LostTrades,
            SaveFault.NewerVersion => NewerVersion,
            _ => Unreadable,
        };
        return (title, string.Format(fault.ToString(), AsWritten(save.KeptAs), MapTitleOf(save.FileName)));
    }

    /// <summary>Several files told at once: one title over a paragraph for each, headed by its own title.</summary>
    public static (string Title, string Text) DescribeAll(IReadOnlyList<DamagedSave> saves)
    {
        var told = saves.Select(Describe).ToList();
        return told.Count == 1
            ? told[0]
            : (SeveralTitle.ToString(), string.Join("\n\n", told.Select(each => $"<color=#f0d08a>{each.Title}</color>\n{each.Fault}")));
    }

    // A file's name reads as it is written also in a right-to-left text, where its leading "_" would go to the far end.
    private static string AsWritten(string fileName) =>
        LanguageManager.IsRightToLeft && fileName.Length > 0 ? $"\u200E{fileName}\u200E" : fileName;

    // The world file's name says only the map's id, which a player does not know.
    private static string MapTitleOf(string fileName) =>
        SaveFiles.MapOfWorldFile(fileName) is { } mapId
            ? GameInstance.MapInfos.TryGetValue(mapId, out var map) ? map.Title : mapId
            : "";
}
