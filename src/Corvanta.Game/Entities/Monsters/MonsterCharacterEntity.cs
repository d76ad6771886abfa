namespace Corvanta;

/// <summary>The monster of 3D and 2D games alike.</summary>
public class MonsterCharacterEntity : BaseMonsterCharacterEntity
{
    /// <summary>Logs every event of the entity, as a demonstration of the extension hooks.</summary>
    public bool writeAddonLog;

    private EntityDemoLog DemoLog => field ??= new(this, nameof(MonsterCharacterEntity), () => writeAddonLog);

    protected override void InitialRequiredComponents() =>
        Movement ??= GamePlane.Is2D ? SceneObject.Add<RigidBodyEntityMovement2D>() : SceneObject.Add<NavMeshEntityMovement>();

    [DevExtMethods("Awake")]
    protected void AttachDemoLog() => DemoLog.Attach();

    [DevExtMethods("OnDestroy")]
    protected void DetachDemoLog() => DemoLog.Detach();
}
