using System.Net;

namespace Corvanta.Tests;

public class HostListTests : GameTest
{
    private static readonly IPEndPoint Real = new(IPAddress.Parse("10.0.0.1"), 19050);

    [Fact]
    public void The_host_heard_longest_stays_first_among_fakes_and_one_off_answers_from_made_up_addresses_list_nothing()
    {
        var lan = Views.Live(new UILanConnection());
        Answer(lan, Real, "Mage");
        Answer(lan, Real, "Mage");

        // Far more made-up senders than are heard at once, each answering once, while the real host answers now and then.
        Step();
        for (var i = 0; i < 2000; i++)
        {
            Answer(lan, new IPEndPoint(IPAddress.Parse($"10.1.{i / 250}.{i % 250}"), 19050), $"Fake {i}");
            if (i % 100 == 0)
                Answer(lan, Real, "Mage");
        }
        lan.UpdateList();
        Assert.Equal(["Mage"], lan.Hosts.Select(host => host.characterName));

        // Look-alikes that keep answering are listed after it, however often they answer.
        Step();
        var lookalikes = Enumerable.Range(2, 40).Select(last => new IPEndPoint(IPAddress.Parse($"10.0.0.{last}"), 19050)).ToList();
        for (var round = 0; round < 5; round++)
            lookalikes.ForEach(lookalike => Answer(lan, lookalike, "Mage"));
        Answer(lan, Real, "Mage");
        lan.UpdateList();
        Assert.Equal(41, lan.Hosts.Count());
        Assert.Equal("real", lan.Hosts.First().id);
    }

    private static void Answer(UILanConnection lan, IPEndPoint from, string name) =>
        lan.OnReceivedBroadcast(from, new DiscoveryData
        {
            id = from.Equals(Real) ? "real" : $"{from}",
            characterName = name,
            level = 3,
        }.ToJson());
}
