namespace Corvanta.Platform.Tests;

/// <summary>Notes every callback that it gets as "name.callback", then does whatever the test has hung on it.</summary>
internal sealed class Witness(List<string> diary) : Component
{
    public Dictionary<string, Action> Then { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        diary.Add($"{SceneObject.Name}.{callback}");
        Then.GetValueOrDefault(callback)?.Invoke();
    }
}
