namespace Corvanta.Content;

/// <summary>Keeps its object a little way in front of the camera, so that one emitter fills a whole map with weather.</summary>
internal sealed class FollowView : Component
{
    private const float Distance = 13;

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position + camera.Transform.Forward * Distance;
    }
}
