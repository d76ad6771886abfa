/*
 * Checks that StartCache gives back what was kept, and that it makes and rewrites a value whose
 * file is missing, damaged or foreign. Cache opens the same folder with a stamp drawn from a build
 * name, and Keep counts how often the value had to be made. The damage cases need a valid file
 * first, so the theory keeps one, spoils it, and then keeps twice more: once to see it remade,
 * once to see it read.
 */
using System.Security.Cryptography;

namespace Corvanta.Platform.Tests;

public class StartCacheTests : WorldTest
{
    private const string Key = "picture sprite Map001";

    /// <summary>
    /// The cast wraps at 256: index 37 gives 259, which is stored as 3.
    /// </summary>
    private static readonly byte[] Made = [.. Enumerable.Range(0, 1000).Select(i => (byte)(i * 7))];

    private string Folder => Path.Combine(App.DataFolder, StartCache.FolderName);

    /// <summary>
    /// Spaces in the key become underscores, so the key "picture sprite_Map001" shares this file;
    /// only the key stored inside tells the two apart.
    /// </summary>
    private string FileOfKey => Path.Combine(Folder, "picture_sprite_Map001.bin");

    public static TheoryData<string> Damages => [.. DamageBy.Keys];

    /// <summary>
    /// The header takes 84 bytes and the key of 21 characters follows, so the payload starts at
    /// 105. Position 90 therefore falls in the key, and 84 + 21 + 500 = 605 in the middle of the
    /// 1000 bytes of payload. The last two entries write a whole valid file instead, with another
    /// stamp or another key.
    /// </summary>
    private static Dictionary<string, Action<string, StartCacheTests>> DamageBy => new()
    {
        ["missing"] = (path, _) => File.Delete(path),
        ["empty"] = (path, _) => File.WriteAllBytes(path, []),
        ["cut in its header"] = (path, _) => Truncate(path, 30),
        ["cut after its key"] = (path, _) => Truncate(path, 84 + Key.Length),
        ["cut in its payload"] = (path, _) => Truncate(path, new FileInfo(path).Length - 1),
        ["one byte longer"] = (path, _) => File.AppendAllText(path, "!"),
        ["flipped in its magic"] = (path, _) => Flip(path, 0),
        ["flipped in its stamp"] = (path, _) => Flip(path, 20),
        ["flipped in its key's length"] = (path, _) => Flip(path, 40),
        ["flipped in its payload's length"] = (path, _) => Flip(path, 44),
        ["flipped in its digest"] = (path, _) => Flip(path, 60),
        ["flipped in its key"] = (path, _) => Flip(path, 90),
        ["flipped in its payload"] = (path, _) => Flip(path, 84 + Key.Length + 500),
        ["flipped in its last byte"] = (path, _) => Flip(path, new FileInfo(path).Length - 1),
        ["from another build or content"] = (_, test) => test.Cache("other").TryWrite(Key, [1, 2, 3]),
        ["another key's, whose name is written the same"] = (_, test) => test.Cache().TryWrite("picture sprite_Map001", Made),
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_file_that_is_missing_foreign_cut_or_changed_is_made_again_and_rewritten(string damage)
    {
        // Same shows that the made array itself comes back; the Equal that follows compares a copy
        // read from the file.
        Assert.Same(Made, Keep(Cache(), out var makings));
        Assert.Equal(1, makings);
        Assert.Equal(Made, Keep(Cache(), out makings));
        Assert.Equal(0, makings);

        DamageBy[damage](FileOfKey, this);
        Assert.Same(Made, Keep(Cache(), out makings));
        Assert.Equal(1, makings);

        Assert.Equal(Made, Keep(Cache(), out makings));
        Assert.Equal(0, makings);
        Assert.Empty(Directory.GetFiles(Folder, "*" + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void What_its_reader_refuses_is_made_again_and_a_folder_that_cannot_be_written_costs_only_time()
    {
        Assert.Same(Made, Keep(Cache(), out _));
        var cache = Cache();
        // The kept payload has 1000 bytes, so the reader returns null, which counts as a miss:
        // four new bytes are made and replace the file's contents.
        var small = cache.Keep(Key, () => new byte[4], payload => payload.Length == 4 ? payload : null, payload => payload);
        Assert.Equal(new byte[4], small);
        Assert.Equal(new byte[4], cache.TryRead(Key));

        var blocked = Path.Combine(App.DataFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder would be");
        var nowhere = new StartCache(blocked, new byte[SHA256.HashSizeInBytes]);
        Assert.Same(Made, nowhere.Keep(Key, () => Made, payload => payload, payload => payload));
        Assert.Null(nowhere.TryRead(Key));
    }

    [Fact]
    public void Kept_pictures_and_meshes_come_back_as_they_were_made()
    {
        StartCache.Shared = Cache();
        try
        {
            // The first call paints and keeps the picture; the second should get it from the file.
            Assert.Equal(Painted().Pixels, Painted().Pixels);
            Assert.True(File.Exists(Path.Combine(Folder, "picture_dot.bin")));
            var (first, second) = (Modelled(), Modelled());
            Assert.Equal(first.Vertices, second.Vertices);
            Assert.Equal(first.Indices, second.Indices);
            Assert.Equal(first.Bounds, second.Bounds);
            Assert.True(File.Exists(Path.Combine(Folder, "mesh_cube.bin")));

            // A picture that the game may edit is never kept.
            var blank = new Texture(2, 2).KeepAs("blank");
            blank.Pixels[0] = 9;
            Assert.False(File.Exists(Path.Combine(Folder, "picture_blank.bin")));
        }
        finally
        {
            // Shared is static, so a cache left in it would reach later tests.
            StartCache.Shared = null;
        }

        static Texture Painted() =>
            Texture.Paint(16, 8, canvas => canvas.DrawCircle(8, 4, 3, new() { Color = SkiaSharp.SKColors.Red })).KeepAs("dot");

        static Mesh Modelled() => MeshBuilder.Model(m => m.Box(Color.White, 1, 2, 3, bevel: 0.1f).At(0, 1, 0)).KeepAs("cube");
    }

    private StartCache Cache(string build = "this") =>
        new(Folder, StartCache.Stamp(System.Text.Encoding.UTF8.GetBytes(build), [typeof(StartCache).Assembly]));

    /// <summary>
    /// A lambda cannot capture an out parameter, so a local counts the makings and is copied out at
    /// the end.
    /// </summary>
    private static byte[] Keep(StartCache cache, out int makings)
    {
        var count = 0;
        var kept = cache.Keep(Key, () =>
        {
            count++;
            return Made;
        }, payload => payload, payload => payload);
        makings = count;
        return kept;
    }

    /// <summary>
    /// OpenWrite keeps the existing contents, so SetLength alone decides what is cut off.
    /// </summary>
    private static void Truncate(string path, long length)
    {
        using var file = File.OpenWrite(path);
        file.SetLength(length);
    }

    /// <summary>
    /// Turns over a single bit, so the byte is sure to differ while the file's length stays the
    /// same.
    /// </summary>
    private static void Flip(string path, long at)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(path, bytes);
    }
}
