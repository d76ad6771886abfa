namespace Corvanta;

/// <summary>A building that every peer shows as open or closed.</summary>
public abstract class OpenableBuildingEntity : BuildingEntity
{
    /// <summary>Raised for the state in which the building first appears on a peer.</summary>
    public Action? onInitialOpen, onInitialClose;

    /// <summary>Raised for later changes.</summary>
    public Action? onOpen, onClose;

    protected readonly SyncFieldBool isOpen = new();

    public override bool Activatable => true;

    public bool IsOpen { get => isOpen.Value; set => isOpen.Value = value; }

    public override void OnSetup()
    {
        base.OnSetup();
        isOpen.onChange += OnIsOpenChange;
    }

    protected override void SetupNetElements()
    {
        base.SetupNetElements();
        SendReliably(isOpen);
    }

    protected override void EntityOnDestroy()
    {
        base.EntityOnDestroy();
        isOpen.onChange -= OnIsOpenChange;
    }

    private void OnIsOpenChange(bool isInitial, bool value)
    {
        if (isInitial)
            (value ? onInitialOpen : onInitialClose)?.Invoke();
        else
            (value ? onOpen : onClose)?.Invoke();
    }
}
