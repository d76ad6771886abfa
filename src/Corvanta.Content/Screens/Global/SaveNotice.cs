namespace Corvanta.Content;

/// <summary>
/// Says, over every scene, that a file could not be written, for as long as that lasts. A full disk leaves no other trace:
/// the log cannot be written either.
/// </summary>
internal static class SaveNotice
{
    public static readonly Caption CannotSave = new("GLOBAL_CANNOT_SAVE",
        "Cannot save: {0}. Nothing since your last save is kept yet: heroes, gold and diamonds stay as they were then.");
    public static readonly Caption CannotSaveSettings = new("GLOBAL_CANNOT_SAVE_SETTINGS",
        "Cannot save: {0}. Gold, diamonds and settings changed since your last save are not kept yet; heroes are saved.");
    public static readonly Caption SecondCopy = new("GLOBAL_SECOND_COPY",
        "Another copy of the game is using this data folder, so this one saves nothing. Close this copy and play in the other.");
    public static readonly Caption DiskFull = new("GLOBAL_DISK_FULL", "the disk is full");
    public static readonly Caption ReadOnly =
        new("GLOBAL_FOLDER_READ_ONLY", "the game's data folder, or a file in it, cannot be written to");
    public static readonly Caption NotAFile = new("GLOBAL_SAVE_NOT_A_FILE", "something that is not a save file stands in its place");
    public static readonly Caption Refused = new("GLOBAL_SAVE_REFUSED", "the system refused to write the file");

    private static readonly Skin Warning = Symbols.Solid("M12 2.5L23 21H1Z");

    public static Node Build()
    {
        return Ui.Row(Mark(), Ui.Label(out Label text).Bold().Grow())
            .Named("Save notice").Background(Theme.Popup).Padding(Theme.Margin, Theme.Gap).Gap(Theme.Margin).MaxWidth(620)
            .At(Anchor.UpperCenter, 0, Theme.Gap)
            .ShownWhile(() =>
            {
                var wording = FolderLock.IsShared ? SecondCopy.ToString() : Wording(WriteTrouble.Current);
                text.Text = wording ?? "";
                return wording is not null;
            });
    }

    /// <summary>The sign of something the player should know is wrong.</summary>
    public static Node Mark() =>
        Ui.Stack(Ui.Icon(Warning, 24).Tint(Theme.Bad), Ui.Label("!").Bold().TextColor(Theme.Ink).Centered()).Size(24);

    /// <summary>The words for a failed write, in the current language.</summary>
    /// <remarks>While only the preferences fail, written alone where no hero's file came with them, the heroes are saved.</remarks>
    public static string? Wording(FailedWrite? failed) => failed is not { } write ? null : string.Format(
        (WriteTrouble.All.All(one => Path.GetFileName(one.Path) == Prefs.FileName) ? CannotSaveSettings : CannotSave).ToString(),
        write.Fault switch
        {
            WriteFault.Full => DiskFull.ToString(),
            WriteFault.ReadOnly => ReadOnly.ToString(),
            WriteFault.NotAFile => NotAFile.ToString(),

            // The system's own words are in its language, not the player's; the log has them.
            _ => Refused.ToString(),
        });
}
