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

    /// <summary>Ways to refuse every hero's file and nothing else, each with the way to undo it.</summary>
    private static readonly (string Name, string Refuse, string Undo)[] Refusals =
    [
        // Half the smallest hero's file is left free: enough for the preferences alone.
        ("a nearly full disk", """
            ! cat /dev/zero >"$disk/ballast" 2>/dev/null
            least=$(for f in "$disk"/*.sav; do case $f in *_world_*|*_storage*) ;; *) wc -c <"$f" ;; esac; done | sort -n | head -n 1)
            truncate -s "-$((least / 2))" "$disk/ballast"
            """, """rm "$disk/ballast" """),
        ("a blocked temporary name", """
            for f in "$disk"/*.sav; do case $f in *_world_*|*_storage*) ;; *) mkdir "$f.tmp" ;; esac; done
            """, """rmdir "$disk"/*.sav.tmp"""),

        // As a file made immutable: its folder takes a new file beside it, but it will not be renamed over or moved away.
        ("a hero's file mounted read-only", """
            for f in "$disk"/*.sav; do case $f in *_world_*|*_storage*) ;; *) mount --bind "$f" "$f" && mount -o remount,bind,ro "$f" ;; esac; done
            """, """for f in "$disk"/*.sav; do case $f in *_world_*|*_storage*) ;; *) umount "$f" ;; esac; done"""),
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

        // Both ways of refusing in each way of ending in full; in short, the two endings that a preference left behind would show.
        var lives = IsShort
            ? [(Refusals[0], 0), (Refusals[1], 1), (Refusals[2], 2)]
            : Refusals.SelectMany(refusal => Enumerable.Range(0, UnwritableHeroScenario.Endings.Length).Select(end => (refusal, end)));
        foreach (var ((name, refuse, undo), ending) in lives)
        {
            var seed = UnwritableHeroScenario.Endings.Length * Dice.Next(1000) + ending;
            string[] live = [.. CommandFor<UnwritableHeroScenario>(disk, seed)];
            string[] count = [.. CommandFor<CountFilesScenario>(disk, seed)];
            using var game = Start(OnDisk($"{{ {refuse}\n}} && {{ {Quoted(live)}; {undo} && exec {Quoted(count)}; }}", "true"));
            var said = game.StandardOutput.ReadToEnd().Split('\n');
            game.WaitForExit();
            var what = $"with {name}, a life that {UnwritableHeroScenario.Endings[ending]} (seed {seed})";
            var verdict = said.FirstOrDefault(line => line.StartsWith("FAIL", StringComparison.Ordinal));
            Expect(verdict is null && game.ExitCode == 0, $"{what} to pass, but {verdict ?? $"it ended with {game.ExitCode}"}");
            var before = said.FirstOrDefault(line => line.StartsWith(UnwritableHeroScenario.Before + " ", StringComparison.Ordinal));
            var after = said.LastOrDefault(line => line.StartsWith(CrashLedger.Found + " ", StringComparison.Ordinal));
            Expect(before is not null && after?[CrashLedger.Found.Length..] == before[UnwritableHeroScenario.Before.Length..],
                $"{what} to leave the files holding\n  {before}\nnot\n  {after}");
            Console.WriteLine($"{what}: {said.FirstOrDefault(line => line.StartsWith("PASS", StringComparison.Ordinal))}, "
                + "the files hold what they held before its deals");
        }

        static string Quoted(string[] command) => string.Join(' ', command.Select(word => $"'{word.Replace("'", "'\\''")}'"));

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
