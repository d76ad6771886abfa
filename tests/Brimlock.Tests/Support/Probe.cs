/*
 * Supplies the networked component that the tests spawn, change and call. Fill puts it on an
 * object together with an identity, a collider and a transform, and OnSetup registers three
 * functions, one for each call direction under test. Each function adds a prefixed line to Calls,
 * so a test can tell which one ran, with what text and how often.
 */
namespace Brimlock.Tests;

/// <summary>A networked object with one of everything, which notes the calls it gets.</summary>
public sealed class Probe : BrimlockBehaviour
{
    public readonly SyncFieldInt health = new();
    public readonly SyncFieldString mood = new() { syncMode = BrimlockSyncField.SyncMode.ClientMulticast };
    /// <summary>
    /// Differs from the other fields in two ways: its mode limits it to the owner, and its initial
    /// value is held back.
    /// </summary>
    public readonly SyncFieldInt secret = new()
    {
        syncMode = BrimlockSyncField.SyncMode.ServerToOwnerClient,
        doNotSyncInitialDataImmediately = true,
    };

    // A locale that sorts capitals first would swap these two.
    public readonly SyncListInt skillUsages = [];
    public readonly SyncListInt skills = [];

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Relies on Fill having added the transform; without it the result is null despite the
    /// declared type.
    /// </summary>
    public BrimlockTransform Mover => Get<BrimlockTransform>()!;

    public static Probe Fill(SceneObject root)
    {
        root.Add<BrimlockIdentity>();
        root.Add<SphereCollider>();
        var probe = root.Add<Probe>();
        root.Add<BrimlockTransform>();
        return probe;
    }

    public override void OnSetup()
    {
        RegisterNetFunction<string>(Ask, CallDirection.OwnerToServer);
        RegisterNetFunction<string>(Shout, CallDirection.OwnerToAll);
        RegisterNetFunction<string>(Decree, CallDirection.ServerToClients);
    }

    public void Ask(string text) => Calls.Add($"ask {text}");

    public void Shout(string text) => Calls.Add($"shout {text}");

    public void Decree(string text) => Calls.Add($"decree {text}");
}
