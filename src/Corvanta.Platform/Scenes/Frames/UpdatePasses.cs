/*
 * Decides which components receive the fixed, normal and late update, and in what order. Enlisted
 * components wait in a queue until the next pass begins; they are then started and sorted into one
 * list per callback they override. Each pass calls the updating components of its list and drops
 * the others, clearing their Listed flag so that they can be listed again. Reflection finds the
 * overrides once per type, and the result is cached for all instances.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Corvanta.Platform;

[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Visits, for each per-frame callback, only the enabled components that override it.</summary>
internal sealed class UpdatePasses
{
    private static readonly Callbacks[] PerFrame = [Callbacks.FixedUpdate, Callbacks.Update, Callbacks.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Callbacks> Overrides = new();

    /// <summary>
    /// The lists are searched by this order, so its keys must not change while a component is
    /// listed.
    /// </summary>
    private static readonly Comparer<Component> Order = Comparer<Component>.Create((a, b) =>
        (a.UpdateOrder, a.SceneObject.Id, a.Slot).CompareTo((b.UpdateOrder, b.SceneObject.Id, b.Slot)));

    /// <summary>
    /// Shares its indices with PerFrame.
    /// </summary>
    private readonly List<Component>[] lists = [[], [], []];
    private readonly Queue<Component> newcomers = new();

    /// <summary>Only queues the component, so the lists never change under a running pass.</summary>
    public void Enlist(Component component)
    {
        // OnStart counts here too, so a component that overrides nothing else is still queued and
        // started, though it joins no list.
        if (Overridden(component) != Callbacks.None)
            newcomers.Enqueue(component);
    }

    public void StartNewcomers()
    {
        // Components enlisted by a start are started in this same loop.
        while (newcomers.TryDequeue(out var component))
        {
            component.StartOnce();
            if (!component.IsUpdating)
                continue;

            // Leaves out the lists it is already in. With Update and LateUpdate overridden (48)
            // and Update listed (16), only LateUpdate (32) remains.
            var missing = Overridden(component) & ~component.Listed;
            component.Listed |= missing;
            for (var i = 0; i < PerFrame.Length; i++)
            {
                // BinarySearch answers the complement of the insertion index for an absent item:
                // -3 means index 2. A component already present would give a negative index and
                // throw, which the missing flags prevent.
                if (missing.HasFlag(PerFrame[i]))
                    lists[i].Insert(~lists[i].BinarySearch(component, Order), component);
            }
        }
    }

    public void Run(Callbacks callback)
    {
        StartNewcomers();
        // Turns the flag into a list index: 8 / 8 = 1 gives 0, 16 / 8 = 2 gives 1, 32 / 8 = 4
        // gives 2.
        var list = lists[BitOperations.Log2((uint)callback / (uint)Callbacks.FixedUpdate)];
        // Closes gaps while walking. If B of A, B, C has stopped updating, C moves to index 1 and
        // the leftover tail is cut after the loop.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // Asked at each component's turn, so one disabled earlier in this pass is no longer
            // called.
            if (!component.IsUpdating)
            {
                component.Listed &= ~callback;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            component.Call(callback);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static Callbacks Overridden(Component component)
    {
        var type = component.GetType();
        return Overrides.TryGetValue(type, out var overridden) ? overridden : Overrides[type] = OverriddenBy(type);
    }

    // Apart from the lookup, so that the lookup made for every component does not allocate the query's closure.
    private static Callbacks OverriddenBy(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
        Type type) =>
        PerFrame.Append(Callbacks.Start)
            .Where(callback => IsOverridden(type, $"On{callback}"))
            .Aggregate(Callbacks.None, (all, callback) => all | callback);

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type other than Component means an
    /// override. Component must declare a parameterless method for each name asked, or the lookup
    /// yields null.
    /// </summary>
    private static bool IsOverridden(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
        Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType
            != typeof(Component);
}
