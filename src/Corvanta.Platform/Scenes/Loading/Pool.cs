using System.Runtime.CompilerServices;

namespace Corvanta.Platform;

/// <summary>
/// Copies of templates that are used again instead of destroyed, for things made many times a second, such as the
/// floating numbers of a fight. A copy is in use while its root is active; <see cref="PutAway"/> or deactivating it frees it.
/// </summary>
/// <remarks>
/// A copy comes out inactive and may have been used before, so the taker sets it up and then activates it, and its
/// components begin each use in <c>OnEnable</c> rather than in <c>OnCreate</c> or <c>OnStart</c>.
/// </remarks>
public static class Pool
{
    /// <summary>A free copy of the template moved under the parent, or else a new one.</summary>
    public static T Take<T>(T template, Transform? parent = null) where T : Component =>
        (T)World.Current.Service<Copies>().Of(template).Take(parent);

    /// <summary>Ends a copy's use: one from a pool is kept for the next, anything else is destroyed.</summary>
    public static void PutAway(this SceneObject copy)
    {
        if (copy.Pool is not null)
            copy.SetActive(false);
        else
            copy.Destroy();
    }

    /// <summary>The copies of each template in one world. A template that nothing uses any more takes its own along.</summary>
    private sealed class Copies
    {
        private readonly ConditionalWeakTable<Component, Spares> byTemplate = [];

        public Spares Of(Component template) => byTemplate.GetValue(template, static template => new Spares(template));
    }

    /// <summary>
    /// The copies of one template. A destroyed copy leaves at once: it may still hold on to what it followed, and with that
    /// to a whole map that has ended.
    /// </summary>
    internal sealed class Spares
    {
        private readonly Component template;
        private readonly List<Component> copies = [];

        /// <summary>Where the search for a free copy begins: all live alike, so the oldest is freed first.</summary>
        private int next;

        public Spares(Component template)
        {
            // Being in use is being active, which only the root of a copy can say of the whole.
            if (template.SceneObject.Recipe is null)
                throw new ArgumentException($"{template} is not on the root of a template, so it cannot be pooled.");
            this.template = template;
        }

        public Component Take(Transform? parent)
        {
            if (FindFree() is not { } copy)
            {
                copy = Template.Copy(template, parent, pose: null, isAsleep: true);
                copy.SceneObject.Pool = this;
                copies.Add(copy);
            }
            else
            {
                // Last, as a new copy would be, so that it is drawn over the older ones.
                copy.Transform.SetParent(parent, keepWorldPose: false);
                copy.Transform.SetAsLastSibling();
            }

            return copy;
        }

        public void Forget(SceneObject destroyed)
        {
            var index = copies.FindIndex(copy => copy.SceneObject == destroyed);
            if (index < 0)
                return;

            copies[index] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }

        private Component? FindFree()
        {
            for (var left = copies.Count; left > 0; left--)
            {
                if (next >= copies.Count)
                    next = 0;

                var copy = copies[next++];
                if (!copy.SceneObject.ActiveSelf)
                    return copy;
            }

            return null;
        }
    }
}
