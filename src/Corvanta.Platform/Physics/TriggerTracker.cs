/*
 * Compares the trigger overlaps of this step with those of the step before and reports the
 * differences. Two snapshots swap roles on each step: one is filled from the broad phase, the
 * other remembers the past. Exits are told first, then entries in the order in which they happened
 * along the triggers' travel. A moving trigger is also swept along its path, so it notices what it
 * passed through between two steps.
 */
namespace Corvanta.Platform;

/// <summary>Knows which colliders are inside which triggers, and tells both sides when that changes.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private const float SweepMargin = 0.001f;

    private static readonly Comparison<Overlap> InOrderOfMeeting = (a, b) => (a.Share, a.Key).CompareTo((b.Share, b.Key));

    private readonly List<Convex> pieces = [];
    private readonly List<Overlap> entered = [];
    private Snapshot current = new(), last = new();

    public void Step()
    {
        (current, last) = (last, current);
        // After the swap this is the snapshot from two steps ago, emptied to be filled again.
        current.Clear();
        entered.Clear();
        world.BroadPhase.Refresh();
        foreach (var trigger in world.BroadPhase.Triggers)
            FindOverlaps(trigger);

        // A collider that the broad phase no longer offers is missing from the new keys too, and
        // so gets its exit here.
        foreach (var overlap in last.Overlaps)
        {
            if (!current.Keys.Contains(overlap.Key))
                TellBoth(overlap, static (listener, other) => listener.OnTriggerExit(other));
        }

        entered.Sort(InOrderOfMeeting);
        foreach (var overlap in entered)
        {
            // A missile explodes where it struck, not where the step would have ended.
            var midStep = overlap.Share < 1 ? overlap.Trigger.Body : null;
            // Listeners see the body at the point of meeting, and Blend(1) then returns it to the
            // end of its step.
            midStep?.Blend(overlap.Share);
            TellBoth(overlap, static (listener, other) => listener.OnTriggerEnter(other));
            midStep?.Blend(1);
        }
    }

    private void FindOverlaps(ConvexCollider trigger)
    {
        var shape = trigger.Shape;
        var travel = trigger.Body is { IsActiveAndEnabled: true } body ? body.Travel : Vector3.Zero;
        // The shape already stands at the end of its travel, so the sweep reaches backwards.
        foreach (var other in world.BroadPhase.Near(shape.Box.Swept(-travel)))
        {
            if (other.StopsBodiesOnly || !world.CanMeet(trigger, other))
                continue;

            var (own, theirs) = (trigger.Proxy!.Serial, other.Proxy!.Serial);
            // The smaller serial goes first, so two triggers that overlap form one pair whichever
            // is visited first: 9 and 4 give (4, 9) both ways.
            var key = (Math.Min(own, theirs), Math.Max(own, theirs));
            var isNew = !last.Keys.Contains(key);
            // Only a new pair is swept; a known one must still overlap at the end of the step. A
            // trigger that flies right through a thin collider therefore enters in this step and,
            // no longer overlapping, exits in the next.
            var share = isNew && travel != Vector3.Zero ? MeetingOnTheWay(shape, travel, other) : null;
            if (current.Keys.Contains(key) || (share is null && !other.Overlaps(shape, pieces)))
                continue;

            var overlap = new Overlap(trigger, other, key, share ?? 1);
            current.Keys.Add(key);
            current.Overlaps.Add(overlap);
            if (isNew)
                entered.Add(overlap);
        }
    }

    /// <summary>How far through its travel a moving trigger first touched a collider, from 0 to 1.</summary>
    private float? MeetingOnTheWay(in Convex shape, Vector3 travel, Collider other)
    {
        var start = shape.Moved(-travel);
        var length = travel.Length();
        // A cast skips a collider that it starts in, so that case is answered first.
        if (other.Overlaps(start, pieces))
            return 0;
        // The caller guarantees a travel other than zero, so the division holds. A hit 0.5 along a
        // travel of 2 gives 0.25.
        return other.Cast(start, travel / length, length, SweepMargin, pieces, out var hit) ? hit.Distance / length : null;
    }

    private static void TellBoth(in Overlap overlap, Action<ITriggerListener, Collider> call)
    {
        Tell(overlap.Trigger, overlap.Other, call);
        Tell(overlap.Other, overlap.Trigger, call);
    }

    private static void Tell(Collider side, Collider other, Action<ITriggerListener, Collider> call)
    {
        PhysicsWorld.Notify(side.SceneObject, other, call);
        // The body's object hears as well, but not twice when the collider sits on that same
        // object.
        if (side.Body is { } body && body.SceneObject != side.SceneObject)
            PhysicsWorld.Notify(body.SceneObject, other, call);
    }

    private readonly record struct Overlap(Collider Trigger, Collider Other, (long, long) Key, float Share);

    private sealed class Snapshot
    {
        public HashSet<(long, long)> Keys { get; } = [];

        public List<Overlap> Overlaps { get; } = [];

        public void Clear()
        {
            Keys.Clear();
            Overlaps.Clear();
        }
    }
}
