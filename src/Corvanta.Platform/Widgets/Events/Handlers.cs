namespace Corvanta.Platform;

/// <summary>The handlers of one kind that a gesture found, kept so that its end reaches those that heard its start.</summary>
internal sealed class Handlers<T> where T : class
{
    private readonly List<T> found = [];

    public SceneObject? Owner { get; private set; }

    /// <summary>Finds the nearest handlers at or above an object.</summary>
    public Handlers<T> Find(SceneObject? start, PointerButton button = PointerButton.Left)
    {
        found.Clear();
        for (Owner = start; Owner is not null; Owner = Owner.Parent)
        {
            Collect(Owner, button);
            if (found.Count > 0)
                break;
        }

        return this;
    }

    /// <summary>Finds the handlers on one object alone.</summary>
    public Handlers<T> On(SceneObject owner)
    {
        found.Clear();
        Collect(Owner = owner, PointerButton.Left);
        return this;
    }

    public void Send(PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        foreach (var handler in found)
        {
            try
            {
                if (handler is Component { IsDestroyed: false })
                    deliver(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{handler} as {typeof(T).Name}");
            }
        }
    }

    private void Collect(SceneObject owner, PointerButton button)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            // Controls answer only the left button, and must not swallow the others.
            if (owner.Components[i] is T handler and Component { IsActiveAndEnabled: true }
                && (button == PointerButton.Left || handler is not Control))
                found.Add(handler);
        }
    }
}
