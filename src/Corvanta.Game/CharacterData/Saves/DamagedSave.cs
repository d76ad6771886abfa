namespace Corvanta;

public enum SaveFault
{
    /// <summary>The file is damaged, or the disk will not give it up.</summary>
    Unreadable,

    /// <summary>It holds a hero whose id names another file, or none, so that its saves would go astray.</summary>
    Misplaced,

    /// <summary>It holds a hero of a class or kind that this version of the game does not have.</summary>
    UnknownClass,
}

/// <summary>A hero's save file that cannot be played, and why. Such a file is shown, and left as it is.</summary>
/// <param name="FileName">The file's name within the data folder.</param>
/// <param name="Detail">What the reader said, for the log and for anyone who wants to mend the file.</param>
public sealed record DamagedSave(string FileName, SaveFault Fault, string Detail);
