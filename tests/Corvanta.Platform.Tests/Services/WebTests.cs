/*
 * Checks that SystemWeb fetches a picture over http, and that it turns down bad addresses, answers
 * and files with a logged message and a null result. A listener on the loopback address plays the
 * server: Fetch starts a request, accepts its connection, sends a raw answer and only then awaits
 * the texture. AssertRefused wants exactly one log entry, and that entry must name the address.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvanta.Platform.Tests;

public sealed class WebTests : WorldTest
{
    private static readonly byte[] Picture = new Texture(3, 2).EncodePng();

    /// <summary>
    /// Port 0 lets the system choose a free port; Address can show the chosen one only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly SystemWeb web = new();

    public WebTests()
    {
        // A proxy named by the environment would carry these requests off the machine.
        HttpClient.DefaultProxy = new WebProxy();
        server.Start();
    }

    private string Address => $"http://{server.LocalEndpoint}/picture.png";

    public override void Dispose()
    {
        server.Dispose();
        web.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/true")]
    [InlineData("ftp://127.0.0.1/picture.png")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    public async Task Only_web_addresses_are_opened_or_fetched(string address)
    {
        Assert.False(web.Open(address));
        Assert.Null(await web.FetchPicture(address));
        // One entry comes from Open and one from FetchPicture.
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains("Only http and https")));
    }

    [Fact]
    public async Task A_picture_is_fetched()
    {
        var picture = await Fetch("200 OK", Picture);
        Assert.Equal((3, 2), (picture?.Width, picture?.Height));
    }

    [Theory]
    [InlineData("404 Not Found")]
    [InlineData("200 OK\r\nContent-Length: 99999")]
    [InlineData("200 OK\r\nTransfer-Encoding: chunked")]
    [InlineData("302 Found\r\nLocation: file:///etc/passwd")]
    public async Task A_bad_answer_is_logged_and_harmless(string head) => AssertRefused(await Fetch(head, Picture));

    [Fact]
    public async Task What_is_no_picture_is_refused() => AssertRefused(await Fetch("200 OK", [.. "<html>"u8]));

    /// <summary>
    /// The bytes begin with a valid picture, so the length has to cause the refusal: the zeros
    /// alone reach the limit and the picture goes past it.
    /// </summary>
    [Fact]
    public async Task A_file_that_is_too_long_is_refused() =>
        AssertRefused(await Fetch("200 OK", [.. Picture, .. new byte[SystemWeb.MaxPictureBytes]]));

    [Fact]
    public async Task A_small_file_of_a_huge_picture_is_refused() =>
        AssertRefused(await Fetch("200 OK", new Texture(Texture.MaxSide + 1, 1).EncodePng()));

    /// <summary>
    /// The system completes the connection though nobody accepts it, so the request waits for an
    /// answer that does not come until the 50 milliseconds run out.
    /// </summary>
    [Fact]
    public async Task A_silent_server_is_given_up_on()
    {
        using var impatient = new SystemWeb(patience: TimeSpan.FromMilliseconds(50));
        AssertRefused(await impatient.FetchPicture(Address));
    }

    private void AssertRefused(Texture? picture)
    {
        Assert.Null(picture);
        Assert.Contains(Address, Assert.Single(Logged).Message);
    }

    /// <summary>Answers one request with a status, perhaps more headers, and a body that ends with the connection.</summary>
    private async Task<Texture?> Fetch(string head, byte[] body)
    {
        // Not awaited yet: the answer is sent further down in this same method, so waiting here
        // would hold it back.
        var fetched = web.FetchPicture(Address);
        using var client = await server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[4096]);
        try
        {
            await client.SendAsync((byte[])[.. Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\n\r\n"), .. body]);
            // Marks the end of the body, whose length the client is not told unless head gives
            // one.
            client.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // The game hangs up as soon as it has seen enough.
        }

        return await fetched;
    }
}
