using System.Net;

namespace Corvanta.Tests;

/// <summary>
/// The host list under answers scripted round by round: the searcher sends one request a round, a real host answers each
/// once, and strangers answer as the case says.
/// </summary>
public class HostListTests : GameTest
{
    private static readonly IPEndPoint Real = new(IPAddress.Parse("10.0.0.9"), 19050);

    private int round;
    private float now;

    // Fakes from 400 addresses at three answers a round each, about 5,000 a second, already answering when the list opens
    // or coming once the real host is listed; fakes at a host's pace from more addresses than are remembered, made up
    // anew each round; and answers that nobody asked for.
    [Theory]
    [InlineData("fast", true)]
    [InlineData("fast", false)]
    [InlineData("made-up", true)]
    [InlineData("made-up", false)]
    [InlineData("unasked", true)]
    public void The_real_host_is_listed_and_stays_first_whatever_else_answers(string flood, bool floodFirst)
    {
        var hosts = new HeardHosts();
        var (real, missed) = (0, 0);
        for (var i = 0; i < 20; i++)
        {
            NextRound();
            var isReal = !floodFirst || i >= 4;
            if (floodFirst || i >= 4)
                Flood(hosts, flood, i);
            if (isReal)
                Answer(hosts, Real, "Mage");
            real += isReal ? 1 : 0;
            var listed = hosts.Listed.ToList();
            if (real >= 2 && (listed.Count == 0 || !listed[0].From.Equals(Real)))
                missed++;
            Assert.True(hosts.Count <= HeardHosts.MaxHeard);
        }

        Assert.Equal(0, missed);
        Assert.DoesNotContain(hosts.Listed, host => flood != "made-up" && !host.From.Equals(Real));
    }

    [Fact]
    public void Look_alikes_are_listed_after_the_real_host_by_address_and_wait_for_a_free_place()
    {
        var hosts = new HeardHosts();
        var lookalikes = Enumerable.Range(1, 80).Select(i => new IPEndPoint(IPAddress.Parse($"10.0.1.{i}"), 19050)).ToList();
        NextRound();
        Answer(hosts, Real, "Mage");
        for (var i = 0; i < 4; i++)
        {
            NextRound();
            foreach (var lookalike in Enumerable.Reverse(lookalikes))
                Answer(hosts, lookalike, "Mage");
            Answer(hosts, Real, "Mage");
        }

        // Heard in the same search, they are ordered by address, not by who answered first.
        var listed = hosts.Listed.Select(host => host.From).ToList();
        Assert.Equal(HeardHosts.MaxHosts, listed.Count);
        Assert.Equal(Real, listed[0]);
        Assert.Equal(lookalikes.Skip(80 - HeardHosts.MaxHosts + 1), listed.Skip(1));

        // One that answers more than it is asked leaves the list, and one that waited takes its place.
        Answer(hosts, lookalikes[^1], "Mage");
        Answer(hosts, lookalikes[^1], "Mage");
        NextRound();
        lookalikes.ForEach(lookalike => Answer(hosts, lookalike, "Mage"));
        listed = [.. hosts.Listed.Select(host => host.From)];
        Assert.DoesNotContain(lookalikes[^1], listed);
        Assert.Contains(lookalikes[0], listed);
        Assert.Equal(HeardHosts.MaxHosts, listed.Count);

        // The silent are forgotten, and the last listed of them is named.
        now += 5;
        NextRound();
        Answer(hosts, Real, "Mage");
        Assert.Equal("Mage", hosts.Forget(now, after: 3)?.characterName);
        Assert.Equal([Real], hosts.Listed.Select(host => host.From));
    }

    [Fact]
    public void Hosts_found_in_the_first_searches_are_ordered_by_address_and_later_ones_after_them()
    {
        var hosts = new HeardHosts();
        var (lookalike, late) = (new IPEndPoint(IPAddress.Parse("10.0.1.1"), 19050), new IPEndPoint(IPAddress.Parse("10.0.0.1"), 19050));
        for (var i = 1; i <= 8; i++)
        {
            NextRound();
            Answer(hosts, lookalike, "Mage");
            if (i >= 3)
                Answer(hosts, Real, "Mage"); // its first answers were lost
            if (i >= HeardHosts.SettlingRounds + 2)
                Answer(hosts, late, "Mage");
        }

        Assert.Equal([Real, lookalike, late], hosts.Listed.Select(host => host.From));
    }

    // Games hosted on one machine answer from one address and its discovery port, each once a request; each names its own
    // game port, and each is held to a host's pace on its own.
    [Fact]
    public void Games_hosted_on_one_machine_are_listed_apart_by_their_game_ports()
    {
        var hosts = new HeardHosts();
        for (var i = 0; i < 3; i++)
        {
            NextRound();
            Answer(hosts, Real, "Knight", gamePort: 7771);
            Answer(hosts, Real, "Mage", gamePort: 7770);
        }
        Assert.Equal([("Mage", 7770), ("Knight", 7771)], hosts.Listed.Select(host => (host.Data.characterName, host.From.Port)));

        for (var i = 0; i < 3; i++)
            Answer(hosts, Real, "Knight", gamePort: 7771);
        NextRound();
        Answer(hosts, Real, "Mage", gamePort: 7770);
        Assert.Equal(["Mage"], hosts.Listed.Select(host => host.Data.characterName));
    }

    // One address that names many game ports, each at a host's pace, the same ports each round or new ones: it is listed
    // for a few of them at most, and remembered for no more, while hosts elsewhere are listed as ever.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_address_is_listed_and_remembered_for_a_few_game_ports_at_most(bool newPortsEachRound)
    {
        var hosts = new HeardHosts();
        var crowded = new IPEndPoint(IPAddress.Parse("10.0.0.20"), 19050);
        for (var i = 0; i < 6; i++)
        {
            NextRound();
            for (var port = 0; port < 40; port++)
                Answer(hosts, crowded, "Mage", gamePort: 8000 + port + (newPortsEachRound ? 40 * i : 0));
            Answer(hosts, Real, "Mage");
            Assert.True(hosts.Count <= HeardHosts.MaxPortsPerAddress + 1);
        }

        var listed = hosts.Listed.Select(host => host.From).ToList();
        Assert.Equal(Real, listed[0]);
        Assert.Equal(Enumerable.Range(8000, newPortsEachRound ? 0 : HeardHosts.MaxPortsPerAddress),
            listed.Skip(1).Select(host => host.Port));

        // The ports that it held free up once those games fall silent.
        now += 5;
        hosts.Forget(now, after: 3);
        for (var i = 0; i < 2; i++)
        {
            NextRound();
            Answer(hosts, crowded, "Mage", gamePort: 9000);
        }
        Assert.Equal([9000], hosts.Listed.Select(host => host.From.Port));
    }

    [Fact]
    public void The_window_lists_the_hosts_heard_and_drops_what_is_no_answer()
    {
        var lan = Views.Live(new UILanConnection());
        for (var i = 1; i <= 2; i++)
        {
            // A host of an earlier version names no game port, and a second game on its machine does.
            lan.Hear(Real, Data(Real, "Knight", 7771), round: i, asked: i, perRound: 1);
            lan.Hear(Real, Data(Real, "Mage", 0), round: i, asked: i, perRound: 1);
            lan.Hear(new IPEndPoint(IPAddress.Loopback, 19050), "not an answer", round: i, asked: i, perRound: 1);
        }
        lan.UpdateList();
        Assert.Equal(["Mage", "Knight"], lan.Hosts.Select(host => host.characterName));
    }

    private void NextRound() => (round, now) = (round + 1, now + 0.25f);

    private void Flood(HeardHosts hosts, string flood, int i)
    {
        switch (flood)
        {
            case "fast":
                for (var answer = 0; answer < 3; answer++)
                {
                    for (var at = 0; at < 400; at++)
                        Answer(hosts, new IPEndPoint(IPAddress.Parse($"10.1.{at / 200}.{at % 200}"), 19050), "Mage");
                }
                break;
            case "made-up":
                for (var at = 0; at < 2000; at++)
                    Answer(hosts, new IPEndPoint(IPAddress.Parse($"10.{2 + i}.{at / 200}.{at % 200}"), 19050), "Mage");
                break;
            default:
                // Heard before anything was asked, and then far ahead of what was.
                hosts.Hear(new IPEndPoint(IPAddress.Parse("10.3.0.1"), 19050), Data(Real, "Mage", 19050), 0, 0, 2, now);
                for (var at = 0; at < 10; at++)
                    Answer(hosts, new IPEndPoint(IPAddress.Parse("10.3.0.2"), 19050), "Mage");
                break;
        }
    }

    // Unless the case says otherwise, a host names a game port of its own, here the port that it answers from.
    private void Answer(HeardHosts hosts, IPEndPoint from, string name, int? gamePort = null) =>
        hosts.Hear(from, Data(from, name, gamePort ?? from.Port), round, asked: round, ahead: 2, now);

    private static string Data(IPEndPoint from, string name, int gamePort) => new DiscoveryData
    {
        id = from.Equals(Real) ? "real" : $"{from}",
        characterName = name,
        level = 3,
        gamePort = gamePort,
    }.ToJson();
}
