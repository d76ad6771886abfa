using System.Net;

namespace Brimlock.Tests;

public class CrowdingTests
{
    // Each waiting one is named by its address's last digit and its place in the queue: "1a" is the first from x.x.x.1.
    [Theory]
    [InlineData("1a 2a 1b", "1", "-")]
    [InlineData("1a 2a 1b 1c", "1", "1a address")]
    [InlineData("2a 1a 2b 1b 3a", "3", "2a room")]
    [InlineData("1a 2a 2b 1b 3a", "3", "1a room")]
    [InlineData("1a 2a 3a 4a 5a", "5", "1a room")]
    [InlineData("2a 2b 2c 1a 1b 1c", "1", "1a address")]
    public void The_newcomers_address_keeps_to_its_share_and_an_over_full_room_sheds_the_oldest_of_the_busiest(
        string queue, string newcomer, string expected)
    {
        var waiting = queue.Split(' ');
        var why = Crowding.Choose(waiting, Address, Address(newcomer), perAddress: 2, inAll: 4, out var gone);

        Assert.Equal(expected, why == Crowded.No ? "-" : $"{gone} {why.ToString().ToLowerInvariant()}");
    }

    // A star marks one that has confirmed what it was sent; those that have not go first, by the same rules among themselves.
    [Theory]
    [InlineData("1a* 2a 1b 1c", "1", "1b address")]
    [InlineData("1a* 1b* 1c", "1", "1c address")]
    [InlineData("1a* 1b* 1c*", "1", "1a* address")]
    [InlineData("1a* 1b* 2a 2b 3a", "3", "2a room")]
    [InlineData("2a* 2b* 1a 3a 1b", "1", "1a room")]
    [InlineData("1a 2a* 3a* 4a* 5a*", "5", "1a room")]
    [InlineData("1a* 2a* 3a* 4a* 5a", "5", "5a room")]
    public void Those_that_have_done_least_go_first(string queue, string newcomer, string expected)
    {
        var waiting = queue.Split(' ');
        var why = Crowding.Choose(waiting, Address, Address(newcomer), perAddress: 2, inAll: 4, out var gone,
            entry => entry.EndsWith('*') ? 1 : 0);

        Assert.Equal(expected, why == Crowded.No ? "-" : $"{gone} {why.ToString().ToLowerInvariant()}");
    }

    private static IPAddress Address(string entry) => IPAddress.Parse($"10.0.0.{entry[0]}");
}
