namespace Corvanta.Platform;

/// <summary>Gives a scene its atmosphere. Of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnEnable() => Stage.Current.Lightings.Add(this);

    protected override void OnDisable() => Stage.Current.Lightings.Remove(this);
}
