using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Platform;

/// <summary>
/// What the game makes the same way at every start (pictures it paints, meshes it models, the content it parses), kept in files
/// so that the next start reads it instead. Each file is stamped with the build of the game and the content it was made from,
/// and carries a digest of its own bytes: one that is missing, from another build or other content, cut short or changed is
/// made again and written anew. What a file gives is therefore always what making it would give, and deleting the folder loses
/// nothing but time.
/// </summary>
public sealed class StartCache
{
    /// <summary>The folder's name in the data folder.</summary>
    public const string FolderName = "cache";

    private const uint Magic = 0x4356_4B43;
    private const int FormatVersion = 1, DigestLength = SHA256.HashSizeInBytes;

    /// <summary>Magic, format, stamp, the key's length, the payload's length and digest; the key and payload follow.</summary>
    private const int HeaderLength = 4 + 4 + DigestLength + 4 + 8 + DigestLength;

    private readonly string folder;
    private readonly byte[] stamp;

    /// <param name="folder">Made when the first file is written.</param>
    /// <param name="stamp">Tells this build and content from all others; see <see cref="Stamp"/>.</param>
    public StartCache(string folder, byte[] stamp)
    {
        if (stamp.Length != DigestLength)
            throw new ArgumentException($"A stamp has {DigestLength} bytes.", nameof(stamp));
        (this.folder, this.stamp) = (folder, stamp);
    }

    /// <summary>The running game's, which the game sets once it has read its content; none where nothing is kept.</summary>
    public static StartCache? Shared { get; set; }

    public string Folder => folder;

    /// <summary>A digest of the assemblies that make things (each by name, version and build) and of the content.</summary>
    public static byte[] Stamp(ReadOnlySpan<byte> content, IEnumerable<Assembly> makers)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var assembly in makers.Distinct().OrderBy(assembly => assembly.FullName, StringComparer.Ordinal))
        {
            digest.AppendData(Encoding.UTF8.GetBytes(assembly.FullName ?? ""));
            digest.AppendData(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        }

        digest.AppendData(content);
        return digest.GetHashAndReset();
    }

    /// <summary>
    /// What the file of <paramref name="key"/> holds, when it was written by this build from this content and is whole and
    /// <paramref name="read"/> accepts it; otherwise what <paramref name="make"/> makes, which is then written for next time.
    /// </summary>
    /// <param name="read">Turns a payload back into a thing; null when it does not fit.</param>
    /// <param name="write">Turns a thing into a payload; it is called before the thing is returned.</param>
    public T Keep<T>(string key, Func<T> make, Func<byte[], T?> read, Func<T, byte[]> write) where T : class
    {
        var path = PathOf(key);
        if (TryRead(path, key) is { } payload && read(payload) is { } kept)
            return kept;

        var made = make();
        TryWrite(path, key, write(made));
        return made;
    }

    /// <summary>The payload of a whole file of this stamp and key, or null.</summary>
    public byte[]? TryRead(string key) => TryRead(PathOf(key), key);

    /// <summary>Writes beside and renames, so that a reader finds the old file or the new; a failure loses only time.</summary>
    public void TryWrite(string key, ReadOnlySpan<byte> payload) => TryWrite(PathOf(key), key, payload);

    private string PathOf(string key)
    {
        var name = new StringBuilder(key.Length);
        foreach (var letter in key)
            name.Append(char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.' ? letter : '_');
        return Path.Combine(folder, name + ".bin");
    }

    private byte[]? TryRead(string path, string key)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var keyBytes = Encoding.UTF8.GetBytes(key);
            Span<byte> header = stackalloc byte[HeaderLength];
            if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength
                || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || !header.Slice(8, DigestLength).SequenceEqual(stamp)
                || BinaryPrimitives.ReadInt32LittleEndian(header[(8 + DigestLength)..]) != keyBytes.Length)
                return null;

            var length = BinaryPrimitives.ReadInt64LittleEndian(header[(12 + DigestLength)..]);
            if (length < 0 || length != file.Length - HeaderLength - keyBytes.Length)
                return null;

            var writtenKey = new byte[keyBytes.Length];
            var payload = new byte[length];
            if (file.ReadAtLeast(writtenKey, writtenKey.Length, throwOnEndOfStream: false) < writtenKey.Length
                || !writtenKey.AsSpan().SequenceEqual(keyBytes)
                || file.ReadAtLeast(payload, payload.Length, throwOnEndOfStream: false) < payload.Length)
                return null;

            Span<byte> digest = stackalloc byte[DigestLength];
            SHA256.HashData(payload, digest);
            return digest.SequenceEqual(header[(20 + DigestLength)..]) ? payload : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string path, string key, ReadOnlySpan<byte> payload)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var header = new byte[HeaderLength];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
        stamp.CopyTo(header, 8);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8 + DigestLength), keyBytes.Length);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(12 + DigestLength), payload.Length);
        SHA256.HashData(payload, header.AsSpan(20 + DigestLength));

        // Named for this process and call: two games, or two threads, may write the same key at once.
        var temporary = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}{AtomicFile.TemporarySuffix}";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(header);
                file.Write(keyBytes);
                file.Write(payload);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Left behind; the next write of this key does not read it.
            }
        }
    }
}
