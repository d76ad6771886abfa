using System.ComponentModel;

namespace Corvanta.Playtest;

// File modes do not stop a superuser, and a real disk is too big to fill; so each game gets a small disk that only it can see.
internal sealed partial class CrashScenario
{
    private const string CopyToOwnDisk =
        """mount -t tmpfs -o size=4m tmpfs "$disk" && cp "$saves"/*.sav "$saves"/*.json "$disk" """;

    private static readonly string[] InOwnMounts = ["unshare", "--map-root-user", "--mount", "sh", "-c"];

    private static readonly (string Name, string Script)[] Mishaps =
    [
        ("full", """! cat /dev/zero >"$disk/ballast" 2>/dev/null"""),
        ("read-only", """mount -o remount,bind,ro "$disk" """),
    ];

    private void PlayOnBadDisks(string saves)
    {
        var disk = Directory.CreateDirectory(Path.Combine(App.DataFolder, "disk")).FullName;
        if (!CanMount())
        {
            Console.WriteLine("skipped the full and the read-only data folder: this user cannot mount a disk of its own");
            return;
        }

        var games = Array.ConvertAll(Mishaps, mishap => Start(OnDisk(mishap.Script, CommandFor<BadDiskScenario>(disk, seed: 1))));
        foreach (var (game, mishap) in games.Zip(Mishaps))
        {
            using (game)
            {
                var said = game.StandardOutput.ReadToEnd();
                game.WaitForExit();
                var verdict = said[Math.Max(said.IndexOf("FAIL", StringComparison.Ordinal), 0)..];
                Expect(game.ExitCode == 0, $"the game to bear a {mishap.Name} data folder, but {verdict}");
            }
        }

        string[] OnDisk(string mishap, params string[] command) =>
            [.. InOwnMounts, $"saves=$1 disk=$2; shift 2; {CopyToOwnDisk} && {mishap} && exec \"$@\"", "sh",
                saves, disk, .. command];

        bool CanMount()
        {
            try
            {
                using var probe = Start(OnDisk("true", "true"));
                probe.WaitForExit();
                return probe.ExitCode == 0;
            }
            catch (Win32Exception)
            {
                return false;
            }
        }
    }
}
