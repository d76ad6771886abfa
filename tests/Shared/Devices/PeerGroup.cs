using System.Runtime.CompilerServices;

namespace Corvanta.Testing;

/// <summary>
/// Several devices in one process, stepped in turn, which reach each other only through real loopback sockets.
/// Disposing it throws if any of them logged an error that was not expected.
/// </summary>
public sealed class PeerGroup : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    // Compiling the game anew costs a context a second or two, so contexts outlive their groups; worlds do not.
    private static readonly List<PeerLoadContext> Contexts = [];
    private static bool isInUse;

    private readonly DirectoryInfo scratch;
    private readonly List<Peer> peers = [];
    private readonly int seed;

    /// <param name="seed">The first peer's seed; each later one takes the next number.</param>
    public PeerGroup(int seed = 1)
    {
        this.seed = seed;
        if (isInUse)
            throw new InvalidOperationException("Another group of peers has not been disposed.");
        isInUse = true;
        scratch = Directory.CreateTempSubdirectory("corvanta-peers-");
    }

    public IReadOnlyList<Peer> Peers => peers;

    /// <summary>Adds a peer with an empty, seeded world and an empty data folder.</summary>
    public Peer Add(string name)
    {
        var number = peers.Count;
        if (number == Contexts.Count)
            Contexts.Add(new PeerLoadContext());
        peers.Add(new Peer(Contexts[number], name, scratch.CreateSubdirectory($"{number}").FullName, seed: seed + number));
        return peers[^1];
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            peers.ForEach(peer => peer.Step(FrameSeconds));
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; the limit is game time.</summary>
    public void StepUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                throw new TimeoutException($"Still false after {seconds} s: {text}\n{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Steps until the condition, which runs inside the peer, holds there.</summary>
    public void StepUntil(
        Peer peer, Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        StepUntil(() => peer.Run(condition), seconds, $"{text} on {peer.Name}");

    public void Dispose()
    {
        isInUse = false;
        peers.ForEach(peer => peer.Close());
        scratch.Delete(recursive: true);
        if (DescribeErrors() is not "" and var errors)
            throw new InvalidOperationException($"Unexpected errors were logged:\n{errors}");
    }

    private string DescribeErrors() =>
        string.Join('\n', peers.SelectMany(peer => peer.Errors.Distinct().Take(3).Select(error => $"{peer.Name}: {error}")));
}
