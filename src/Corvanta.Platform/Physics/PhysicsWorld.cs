/*
 * Holds the collision state of one world and advances it when the frame's physics phases come
 * round. Each fixed step first prepares the bodies, then moves them all, reports their contacts
 * and finally lets the trigger tracker compare overlaps. After the last step the bodies are
 * blended by the fraction of a step still unsimulated. The layer table and CanMeet decide which
 * pairs of colliders count.
 */
namespace Corvanta.Platform;

/// <summary>A world's colliders and bodies, and the step that moves them.</summary>
internal sealed partial class PhysicsWorld : IWorldSystem
{
    private readonly int[] ignoredLayers = new int[LayerMask.LayerCount];
    private readonly BodyMover mover;
    private readonly TriggerTracker triggers;

    public PhysicsWorld() => (mover, triggers) = (new BodyMover(this), new TriggerTracker(this));

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public BroadPhase BroadPhase { get; } = new();

    public List<Body> Bodies { get; } = [];

    /// <summary>Calls the listeners on an object. One that throws is logged, and the rest still hear.</summary>
    public static void Notify<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        // Count and IsDestroyed are read anew on each turn, because a listener may add components
        // or destroy the target. After destruction no further listener is called.
        for (var i = 0; i < target.Components.Count && !target.IsDestroyed; i++)
        {
            if (target.Components[i] is not TListener listener)
                continue;
            try
            {
                call(listener, news);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{listener} as {typeof(TListener).Name}");
            }
        }
    }

    public void SetIgnored(int layerA, int layerB, bool ignore)
    {
        // Both rows are written so that CanMeet needs to read only one, whichever collider comes
        // first. Ignoring layers 3 and 5 sets bit 5 in row 3 and bit 3 in row 5.
        Set(ref ignoredLayers[layerA], LayerMask.Of(layerB));
        Set(ref ignoredLayers[layerB], LayerMask.Of(layerA));

        void Set(ref int mask, int bit) => mask = ignore ? mask | bit : mask & ~bit;
    }

    /// <summary>Whether two colliders take notice of each other. The parts of one thing do not.</summary>
    public bool CanMeet(Collider a, Collider b) =>
        a.Is2D == b.Is2D
        && a.SceneObject != b.SceneObject
        && (a.Body is null || a.Body != b.Body)
        && !LayerMask.Contains(ignoredLayers[a.SceneObject.Layer], b.SceneObject.Layer);

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.BeforePhysics:
                foreach (var body in Bodies)
                    body.BeginStep();
                break;
            case FramePhase.Physics:
                Step();
                break;
            case FramePhase.AfterPhysics:
                foreach (var body in Bodies)
                    body.Blend(Time.FixedProgress);
                break;
        }
    }

    private void Step()
    {
        mover.Contacts.Clear();
        foreach (var body in Bodies)
            body.Step(Time.FixedDelta, Gravity, mover);

        // Contacts are told only after the loop over Bodies has ended, so a listener that adds or
        // removes a body does not change the list while it is enumerated.
        foreach (var (body, contact) in mover.Contacts)
            Notify<IContactListener, Contact>(body.SceneObject, contact, static (listener, news) => listener.OnContact(news));
        // Comes last, so overlaps are judged after every body has moved and the contact listeners
        // have answered.
        triggers.Step();
    }
}
