using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// Everything the engine knows: objects, time and the state of each subsystem. The static facades read the current one.
/// </summary>
public sealed class World : IDisposable
{
    // Things being destroyed may spawn others, such as a last effect; this ends a chain that never would.
    private const int MaxTeardownRounds = 8;

    private static World? current;
    private static int serviceKinds;

    private readonly List<IWorldSystem> systems = [];
    private readonly List<IDisposable> disposables = [];
    private readonly Dictionary<string, RandomStream> streams = [];
    private object?[] services = new object?[32];
    private bool isDisposed;

    /// <summary>Creates a world and makes it the current one.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        Clock = new Clock(options.StartTime);
        Journal = new Journal(options);
        Random = new RandomStream(options.Seed is { } seed ? new Random(seed) : new Random());
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been created.");

    public WorldOptions Options { get; }

    internal static World? CurrentOrNone => current;

    internal Clock Clock { get; }

    internal Journal Journal { get; }

    internal RandomStream Random { get; }

    internal List<SceneObject> Roots { get; } = [];

    internal UpdatePasses Passes { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal DestructionQueue Destruction { get; } = new();

    public void MakeCurrent() => current = this;

    internal RandomStream RandomStream(string name)
    {
        if (!streams.TryGetValue(name, out var stream))
        {
            // Without a seed every stream is as unpredictable as the main one.
            var seed = Options.Seed is { } worldSeed ? Platform.RandomStream.SeedOf(worldSeed, name) : Random.Source.Next();
            streams[name] = stream = new RandomStream(new Random(seed));
        }
        return stream;
    }

    /// <summary>
    /// Takes an object out of the roots, which a large battle fills with thousands. An object equals only itself, so
    /// comparing references finds it without a call for each root, and the newest, which come and go the most, are near the end.
    /// </summary>
    internal void RemoveRoot(SceneObject root)
    {
        var roots = CollectionsMarshal.AsSpan(Roots);
        for (var i = roots.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(roots[i], root))
            {
                Roots.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T Service<T>() where T : class, new() => FindService<T>() ?? Provide(new T());

    public T? FindService<T>() where T : class =>
        ServiceSlot<T>.Index < services.Length ? (T?)services[ServiceSlot<T>.Index] : null;

    /// <summary>Sets the world's <typeparamref name="T"/>, which is how an interface gets its implementation.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (ServiceSlot<T>.Index >= services.Length)
            Array.Resize(ref services, ServiceSlot<T>.Index * 2);
        if (services[ServiceSlot<T>.Index] is IWorldSystem replaced)
            systems.Remove(replaced);

        services[ServiceSlot<T>.Index] = service;
        if (service is IWorldSystem system)
            systems.Add(system);
        if (service is IDisposable disposable)
            disposables.Add(disposable);
        return service;
    }

    /// <summary>Makes this world current and runs one frame of the given real length, up to but not including drawing.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Run(FramePhase.Begin);

        while (Clock.NextFixedStep())
        {
            Run(FramePhase.BeforePhysics);
            Passes.Run(Callbacks.FixedUpdate);
            Run(FramePhase.Physics);
        }

        Run(FramePhase.AfterPhysics);
        Passes.StartNewcomers();
        Run(FramePhase.Pointer);
        Passes.Run(Callbacks.Update);
        Scheduler.RunFrame();
        Run(FramePhase.AfterUpdate);
        Run(FramePhase.Animation);
        Passes.Run(Callbacks.LateUpdate);
        Run(FramePhase.AfterLateUpdate);
        Scheduler.RunEndOfFrame();
        Destruction.Flush();
        Run(FramePhase.End);
    }

    /// <summary>Destroys every object, with its callbacks, and then the services.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        var other = current == this ? null : current;
        MakeCurrent();
        DestroyRoots(_ => true);
        for (var i = disposables.Count - 1; i >= 0; i--)
            Log.Guard(disposables[i].Dispose, $"Closing {disposables[i].GetType().Name}");
        current = other;
    }

    internal void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        for (var round = 0; round < MaxTeardownRounds && Roots.FindAll(isDoomed) is [_, ..] doomed; round++)
        {
            foreach (var root in doomed)
                root.DestroyNow();
        }
    }

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Run(phase);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{systems[i].GetType().Name} in {phase}");
            }
        }
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref serviceKinds);
    }
}
