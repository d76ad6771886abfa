using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

/// <summary>The two things the game does with an address. Failure is logged and harmless.</summary>
public interface IWeb
{
    /// <summary>Offers the address to the system's browser; answers whether that worked.</summary>
    bool Open(string address);

    /// <summary>The task never fails; its result is none when there is no picture to show.</summary>
    Task<Texture?> FetchPicture(string address);
}

/// <summary>Accepts http and https only, since the shell would just as readily run a program.</summary>
public sealed class SystemWeb(TimeSpan patience) : IWeb, IDisposable
{
    public const int MaxPictureBytes = 4 * 1024 * 1024;

    private readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = patience, MaxResponseContentBufferSize = MaxPictureBytes });

    public SystemWeb() : this(TimeSpan.FromSeconds(10))
    {
    }

    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    public bool Open(string address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(Checked(address).AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Exception error) when (error is Win32Exception or UriFormatException)
        {
            Log.Warning($"Cannot open \"{address}\": {error.Message}");
            return false;
        }
    }

    public async Task<Texture?> FetchPicture(string address)
    {
        try
        {
            var file = await client.Value.GetByteArrayAsync(Checked(address)).ConfigureAwait(false);
            return Texture.Decode(file) ?? throw new InvalidDataException("It is not a picture that can be shown.");
        }
        catch (Exception error) when
            (error is HttpRequestException or OperationCanceledException or UriFormatException or InvalidDataException)
        {
            Log.Warning($"Cannot fetch \"{address}\": {error.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static Uri Checked(string address) =>
        IsWebAddress(address, out var uri) ? uri : throw new UriFormatException("Only http and https addresses are allowed.");
}
