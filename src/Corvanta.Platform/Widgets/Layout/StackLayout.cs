namespace Corvanta.Platform;

/// <summary>Lays its children over one another, and is as large as the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    private protected override float Measure(List<RectTransform> children, int axis) => Largest(children, axis);

    private protected override void Arrange(List<RectTransform> children, int axis, float room) =>
        PutAcross(children, axis, room);
}
