namespace Corvanta;

public enum SaveFault
{
    /// <summary>The file is damaged, or the disk will not give it up.</summary>
    Unreadable,

    /// <summary>It holds a hero whose id names another file, or none, so that its saves would go astray.</summary>
    Misplaced,

    /// <summary>It holds a hero of a class or kind that this version of the game does not have.</summary>
    UnknownClass,

    /// <summary>The device's preferences could not be read and were set aside: gold, diamonds and settings began anew.</summary>
    LostPreferences,

    /// <summary>The storages' file could not be read and was set aside: the storages began empty.</summary>
    LostStorage,

    /// <summary>A map's buildings could not be read and were set aside: that map began without them.</summary>
    LostWorld,

    /// <summary>A hero's unsettled trades could not all be read and were set aside: those that could be read carry on.</summary>
    LostTrades,

    /// <summary>It holds what a newer version of the game wrote and this one would not keep: a member or a kind of item.</summary>
    NewerVersion,
}

/// <summary>
/// A save file that cannot be played or was set aside, and why. A hero's such file is shown and left as it is; any other is
/// shown by the name that it is kept under, for as long as it is kept.
/// </summary>
/// <param name="FileName">The file's name within the data folder.</param>
/// <param name="Detail">What the reader said, for the log and for anyone who wants to mend the file.</param>
/// <param name="KeptAs">The name that a file set aside is kept under, beside the one that took its place.</param>
/// <param name="HeroName">For a hero's trades, the hero's name, by which the player knows them.</param>
public sealed record DamagedSave(string FileName, SaveFault Fault, string Detail, string KeptAs = "", string HeroName = "")
{
    /// <summary>What a file set aside was, by the name that it is kept under; none for anything else.</summary>
    public static DamagedSave? OfSetAside(string keptAs)
    {
        if (!keptAs.EndsWith(AtomicFile.DamagedSuffix, StringComparison.Ordinal))
            return null;

        // "name.damaged", or "name.2.damaged" beside an earlier one.
        var name = keptAs[..^AtomicFile.DamagedSuffix.Length];
        if (Path.GetExtension(name) is [_, .. var number] && number.All(char.IsAsciiDigit))
            name = Path.GetFileNameWithoutExtension(name);
        SaveFault? fault = name == Prefs.FileName ? SaveFault.LostPreferences
            : name == Path.GetFileName(SaveFiles.StoragePath) ? SaveFault.LostStorage
            : name.EndsWith(SaveFiles.Extension, StringComparison.Ordinal) && !SaveFiles.IsCharacterFile(name) ? SaveFault.LostWorld
            : name.EndsWith(TradeBook.Extension, StringComparison.Ordinal) ? SaveFault.LostTrades
            : null;
        return fault is { } lost ? new DamagedSave(name, lost, "It could not be read, and was set aside.", keptAs) : null;
    }
}
