namespace Corvanta;

/// <summary>A player's hero, for 3D and 2D games alike.</summary>
public class PlayerCharacterEntity : BasePlayerCharacterEntity
{
    /// <summary>Turns on the log lines of the hooks that show how an add-on listens to an entity.</summary>
    public bool writeAddonLog;

    private EntityDemoLog DemoLog => field ??= new EntityDemoLog(this, nameof(PlayerCharacterEntity), () => writeAddonLog);

    protected override void InitialRequiredComponents() =>
        Movement ??= GamePlane.Is2D ? SceneObject.Add<RigidBodyEntityMovement2D>() : SceneObject.Add<RigidBodyEntityMovement>();

    [DevExtMethods("Awake")]
    protected void DevExtAwakeDemo() => DemoLog.Attach();

    [DevExtMethods("OnDestroy")]
    protected void DevExtOnDestroyDemo() => DemoLog.Detach();
}
