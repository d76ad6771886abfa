namespace Corvanta;

/// <summary>One hero's save file in the list that cannot be played: it names the file and says why, and offers nothing.</summary>
public class UIDamagedSave : Component
{
    public static readonly Caption Title = new("UI_DAMAGED_SAVE", "Damaged save: {0}");
    public static readonly Caption Unreadable = new("UI_DAMAGED_SAVE_UNREADABLE", "Cannot be read; the file is kept as it is.");
    public static readonly Caption Misplaced =
        new("UI_DAMAGED_SAVE_MISPLACED", "Holds another file's hero; the file is kept as it is.");
    public static readonly Caption UnknownClass =
        new("UI_DAMAGED_SAVE_UNKNOWN_CLASS", "Of a kind this version lacks; the file is kept as it is.");

    public TextWrapper? uiTextFile;
    public TextWrapper? uiTextFault;

    public DamagedSave? Data { get; private set; }

    public void Setup(DamagedSave save)
    {
        Data = save;
        uiTextFile?.text = string.Format(Title.ToString(), save.FileName);
        uiTextFault?.text = (save.Fault switch
        {
            SaveFault.Misplaced => Misplaced,
            SaveFault.UnknownClass => UnknownClass,
            _ => Unreadable,
        }).ToString();
    }
}
