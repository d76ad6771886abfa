namespace Corvanta;

/// <summary>Confirms or cancels the building that is being placed.</summary>
public class UIConstructBuilding : UIBase
{
    public void OnClickConfirmBuild() => BasePlayerCharacterController.Singleton.OrNull()?.ConfirmBuild();

    public void OnClickCancelBuild() => BasePlayerCharacterController.Singleton.OrNull()?.CancelBuild();
}

/// <summary>Destroys or lets go of the selected building.</summary>
public class UICurrentBuilding : UIBase
{
    public void OnClickDestroy() => BasePlayerCharacterController.Singleton.OrNull()?.DestroyBuilding();

    public void OnClickDeselect() => BasePlayerCharacterController.Singleton.OrNull()?.DeselectBuilding();
}
