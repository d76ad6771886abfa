namespace Corvanta;

/// <summary>A trigger volume in which characters can neither hurt nor be hurt by one another.</summary>
public class SafeArea : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Mark(other.SceneObject, isInside: true);

    public void OnTriggerExit(Collider other) => Mark(other.SceneObject, isInside: false);

    protected override void OnCreate() => SceneObject.Layer = LayerMask.IgnoreRaysLayer;

    private static void Mark(SceneObject visitor, bool isInside)
    {
        if (visitor.Tag == GameInstance.Singleton.playerTag || visitor.Tag == GameInstance.Singleton.monsterTag)
            visitor.Get<BaseCharacterEntity>()?.IsInSafeArea = isInside;
    }
}
