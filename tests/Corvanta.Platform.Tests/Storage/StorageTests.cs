/*
 * Checks what the platform keeps on disk: preferences, files replaced as a whole, the rolling log
 * and the record of failed writes. Each test that touches the disk works in App.DataFolder through
 * InDataFolder, acts, and then reads the files back. Restart stands between setting a preference
 * and reading it, so the value has to come from the file and not from memory. Failures are
 * provoked by putting folders where a file is to be written. WriteTrouble is static, so a failure
 * noted through one object can be seen and cleared through another.
 */
using System.Text;

namespace Corvanta.Platform.Tests;

public class StorageTests : WorldTest
{
    [Fact]
    public void Preferences_of_every_kind_survive_a_restart()
    {
        Prefs.SetInt("gold", -7);
        Prefs.SetFloat("zoom", float.NaN);
        Prefs.SetString("名字", "\"quoted\"\n");
        Restart();

        // The tuples are compared with Equals, under which NaN equals NaN; comparing the floats
        // with == would fail here.
        Assert.Equal((-7, float.NaN, "\"quoted\"\n"), (Prefs.GetInt("gold"), Prefs.GetFloat("zoom"), Prefs.GetString("名字")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gold\": 5")]
    [InlineData("{\"ints\": {\"gold\": \"five\"}}")]
    [InlineData("[]")]
    public void Damaged_preferences_are_set_aside_with_a_message(string contents)
    {
        var path = InDataFolder("preferences.json");
        File.WriteAllText(path, contents);
        Restart();
        // Nothing is salvaged from a damaged file, so GetInt falls back to 3 and 4 is stored. Had
        // the cut-off case still yielded its gold of 5, the result would be 6.
        Prefs.SetInt("gold", Prefs.GetInt("gold", 3) + 1);
        Restart();

        Assert.Equal(4, Prefs.GetInt("gold"));
        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
        Assert.Single(Logged, entry => entry.Message.Contains("cannot be read"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData(OddFile.Folder)]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.FarTooBig)]
    public void Preferences_missing_or_not_a_file_are_lost_too_and_what_stood_there_is_set_aside(string kind)
    {
        var path = InDataFolder("preferences.json");
        if (kind != "missing")
            OddFile.Make(path, kind, AtomicFile.MaxReadBytes);
        Restart();

        Assert.True(Prefs.WereLost);
        Assert.Equal(kind != "missing", Path.Exists(path + ".damaged"));
        Prefs.SetInt("gold", 4);
        // Saving puts a readable file back in place, which is why WereLost is false after the
        // second restart although it was true after the first.
        Prefs.Save();
        Restart();
        Assert.Equal((4, false), (Prefs.GetInt("gold"), Prefs.WereLost));
        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Error);
    }

    [Fact]
    public void A_file_is_left_alone_when_nothing_changed_and_when_writing_fails()
    {
        var path = InDataFolder("hero.sav");
        AtomicFile.Write(path, [1, 2]);
        // The old time serves as a marker: any rewrite, even with equal bytes, would move it away
        // from the epoch.
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
        Assert.True(AtomicFile.TryWrite(path, [1, 2]));

        // A folder that holds the name of the temporary file makes the write fail before the real
        // file is touched, so both its bytes and its time must survive.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(AtomicFile.TryWrite(path, [3]));
        ExpectError("Cannot write");
        Assert.Equal([1, 2], File.ReadAllBytes(path));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void A_write_that_fails_is_remembered_until_that_file_can_be_written_and_a_full_log_counts_too()
    {
        var (hero, log) = (InDataFolder("hero.sav"), InDataFolder("game.log"));
        // The two files are blocked in different ways: the save by a folder at its temporary name,
        // the log by a folder at its own name.
        var blocks = new[] { Directory.CreateDirectory(hero + ".tmp"), Directory.CreateDirectory(log) };
        Assert.False(AtomicFile.TryWrite(hero, [1]));
        Assert.False(new RollingFile(log, 100).TryAppendLine("lost"));
        ExpectError("Cannot write");
        // The later failure is the one reported. Once the log can be written, the report falls
        // back to the save, which is still blocked, and only a good write of that file clears it.
        // The log is reopened as a new RollingFile, so the trouble belongs to the path and not to
        // the object.
        Assert.Equal(log, WriteTrouble.Current?.Path);

        blocks[1].Delete();
        Assert.True(new RollingFile(log, 100).TryAppendLine("kept"));
        Assert.Equal((hero, WriteFault.ReadOnly), (WriteTrouble.Current?.Path, WriteTrouble.Current?.Fault));

        blocks[0].Delete();
        Assert.True(AtomicFile.TryWrite(hero, [1]));
        Assert.Null(WriteTrouble.Current);
    }

    /// <summary>
    /// The code becomes the exception's HResult and the message "no" gives no hint, so the number
    /// alone decides. The cast is unchecked because 0x80070070 does not fit a positive int.
    /// </summary>
    [Theory]
    [InlineData(28, WriteFault.Full)]
    [InlineData(unchecked((int)0x80070070), WriteFault.Full)]
    [InlineData(30, WriteFault.ReadOnly)]
    [InlineData(16, WriteFault.ReadOnly)]
    [InlineData(21, WriteFault.NotAFile)]
    [InlineData(5, WriteFault.Other)]
    public void A_refusal_of_the_disk_is_told_by_its_number(int code, WriteFault fault) =>
        Assert.Equal(fault, WriteTrouble.FaultOf(new IOException("no", code)));

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(9999)]
    public void A_file_longer_than_a_read_is_rewritten_only_when_a_byte_differs(int changed)
    {
        var path = InDataFolder("hero.sav");
        var contents = Enumerable.Range(0, 10_000).Select(i => (byte)i).ToArray();
        AtomicFile.Write(path, contents);
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);

        // Adding one always changes the byte, even where it wraps from 255 to 0. The cases cover
        // no change, the first byte, one further in and the last.
        if (changed >= 0)
            contents[changed]++;
        AtomicFile.Write(path, contents);

        Assert.Equal(contents, File.ReadAllBytes(path));
        Assert.Equal(changed < 0, File.GetLastWriteTimeUtc(path) == DateTime.UnixEpoch);
    }

    [Fact]
    public void A_rolling_file_stays_bounded_and_keeps_the_latest_lines()
    {
        var folder = Directory.CreateDirectory(InDataFolder("logs"));
        var log = new RollingFile(Path.Combine(folder.FullName, "log.txt"), maxBytes: 1000);
        for (var line = 0; line < 1000; line++)
            log.TryAppendLine($"line {line}");

        // The thousand lines come to nearly 9,000 bytes. The upper bound leaves room for two files
        // of about 1,000 bytes, the current one and the old one; the lower bound catches a log
        // that throws away too much.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 500, 2100);
        Assert.Equal("line 999", File.ReadLines(Path.Combine(folder.FullName, "log.txt")).Last());
    }

    [Fact]
    public void A_line_too_long_for_a_rolling_file_is_cut_at_a_whole_character_and_still_ends()
    {
        var path = InDataFolder("long.txt");
        var log = new RollingFile(path, maxBytes: 10);
        // Each é takes two bytes, so four of them and a line end fit into 10 bytes while a fifth
        // would leave no room for the end. The next line no longer fits beside them, which moves
        // the first file to ".old".
        log.TryAppendLine(new string('é', 20));
        log.TryAppendLine("ok");

        // A strict decoder throws on half a character, where the default one would quietly put a
        // replacement in its place.
        var strict = new UTF8Encoding(false, throwOnInvalidBytes: true);
        Assert.Equal(["éééé"], File.ReadAllLines(path + ".old", strict));
        Assert.Equal(["ok"], File.ReadAllLines(path, strict));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developers_traces_reach_the_log_file_only_when_asked_for(bool asked)
    {
        Restart(options => options with { LogToFile = true, LogDebug = asked });
        Log.Debug("### 刷新完毕，再刷新 ### Wolves");
        Log.Info("The home screen is up.");
        Log.Warning("A save was set aside.");

        var lines = File.ReadAllLines(InDataFolder("game.log"));
        Assert.Equal(asked ? 3 : 2, lines.Length);
        // Only the end is compared, as more text may stand before the severity. When debug lines
        // are off, the first line is the Info one and the check must come out false.
        Assert.Equal(asked, lines[0].EndsWith("Debug: ### 刷新完毕，再刷新 ### Wolves", StringComparison.Ordinal));
        Assert.EndsWith("Warning: A save was set aside.", lines[^1], StringComparison.Ordinal);
        Assert.Equal(asked ? 3 : 2, Logged.Count);
    }

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);
}
