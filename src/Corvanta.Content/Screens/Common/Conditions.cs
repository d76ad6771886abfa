namespace Corvanta.Content;

/// <summary>Lets a piece of a screen follow something that no window's logic announces.</summary>
internal static class Conditions
{
    /// <summary>Runs a refresh at the end of every frame in which the node is shown.</summary>
    public static Node EachFrame(this Node node, Action refresh) => node.With(new Refresher(refresh));

    /// <summary>Keeps the node shown exactly while a condition holds.</summary>
    public static Node ShownWhile(this Node node, Func<bool> condition) => node.With(new Follower(condition));

    /// <summary>Lays a note over a list while the list has no entries.</summary>
    public static Node WhenEmpty(this Node list, Caption note) => list.Overlay(
        Ui.Label(note).Muted().Centered().Fill(Theme.Margin)
            .ShownWhile(() => list.Body.SceneObject.GetInChildren<UIBase>() is null));

    private sealed class Refresher(Action refresh) : Component
    {
        protected override void OnLateUpdate() => refresh();
    }

    private sealed class Follower(Func<bool> condition) : Component
    {
        // The parent keeps watch, since a hidden object is not updated. A watcher added while a window first opens starts only
        // in the next frame, so the state is also set now: else the window's first picture would show what is to be hidden,
        // and what the player clicks in it would have moved by the next.
        protected override void OnCreate()
        {
            SceneObject.Parent!.Add(new Refresher(() => SceneObject.SetActive(condition())));
            SceneObject.SetActive(condition());
        }
    }
}
