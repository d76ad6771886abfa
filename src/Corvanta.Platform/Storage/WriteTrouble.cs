namespace Corvanta.Platform;

public enum WriteFault
{
    Other,

    /// <summary>No room is left on the disk, or in the user's share of it.</summary>
    Full,

    /// <summary>The folder or the file may not be written to.</summary>
    ReadOnly,

    /// <summary>Something that is not a file, such as a folder, stands where the file should be.</summary>
    NotAFile,
}

/// <summary>A file that could not be written at its latest try.</summary>
public readonly record struct FailedWrite(string Path, WriteFault Fault, string Message);

/// <summary>
/// The files of this world that could not be written at their latest try, so that the player can be told for as long as
/// it lasts: on a full disk not even the log can say so. Safe on any thread.
/// </summary>
public static class WriteTrouble
{
    // The numbers that Linux and macOS, and then Windows, give a full disk or one that is only for reading.
    private static readonly int[] FullCodes = [28, 122, 69, 39, 112];
    // Busy is what a file mounted on its own, read-only, answers a rename with.
    private static readonly int[] ReadOnlyCodes = [30, 19, 16];
    private const int IsAFolderCode = 21;

    /// <summary>The latest of the writes that still fail; none while every file could be written.</summary>
    public static FailedWrite? Current
    {
        get
        {
            if (World.CurrentOrNone?.FindService<State>() is not { } state)
                return null;
            lock (state)
                return state.Failing.Count > 0 ? state.Failing[^1] : null;
        }
    }

    /// <summary>Every file whose latest write failed, the oldest first.</summary>
    public static FailedWrite[] All
    {
        get
        {
            if (World.CurrentOrNone?.FindService<State>() is not { } state)
                return [];
            lock (state)
                return [.. state.Failing];
        }
    }

    /// <summary>What kind of refusal a file error is.</summary>
    public static WriteFault FaultOf(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteFault.ReadOnly,
        UnfitFileException => WriteFault.NotAFile,
        IOException { HResult: var code } when (code & 0xFFFF) == IsAFolderCode => WriteFault.NotAFile,
        IOException { HResult: var code } when FullCodes.Contains(code & 0xFFFF) => WriteFault.Full,
        IOException { HResult: var code } when ReadOnlyCodes.Contains(code & 0xFFFF) => WriteFault.ReadOnly,
        _ => WriteFault.Other,
    };

    /// <summary>Records that a file could not be written. Whatever writes the game's files reports here.</summary>
    public static void Failed(string path, Exception error) => Change(state =>
    {
        state.Failing.RemoveAll(failed => failed.Path == path);
        state.Failing.Add(new FailedWrite(path, FaultOf(error), error.Message));
    });

    /// <summary>Records that a file was written, or holds its bytes already.</summary>
    public static void Succeeded(string path) => Change(state => state.Failing.RemoveAll(failed => failed.Path == path));

    private static void Change(Action<State> change)
    {
        if (World.CurrentOrNone is not { } world)
            return;
        var state = world.Service<State>();
        lock (state)
            change(state);
    }

    private sealed class State
    {
        public List<FailedWrite> Failing { get; } = [];
    }
}
