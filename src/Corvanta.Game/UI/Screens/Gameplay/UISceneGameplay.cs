namespace Corvanta;

/// <summary>A key that opens and closes a window.</summary>
public record struct UIToggleUI(UIBase? ui, Key key);

/// <summary>The root of the screen during play. The local player's controller makes it and tells it what has changed.</summary>
public partial class UISceneGameplay : Component
{
    public UIConstructBuilding? uiConstructBuilding;
    public UICurrentBuilding? uiCurrentBuilding;
    public UICraftItems? uiBuildingCraftItems;
    public UIGroup? uiItemDialogUIGroup;
    public UIToggleUI[] toggleUis = [];

    /// <summary>Widgets through which a click still counts as aimed at the world.</summary>
    public List<SceneObject> ignorePointerDetectionUis = [];

    /// <summary>Windows that stop the shooter's controller, and free its cursor, while they are visible.</summary>
    public List<UIBase> blockControllerUIs = [];

    /// <summary>Questions that hold the window and hotkey keys while they wait for an answer.</summary>
    public List<UIBase> modalUIs = [];

    public static UISceneGameplay Singleton { get; private set; } = null!;

    private static BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    /// <summary>A press that began on a widget stays the screen's, even where nothing is left under the pointer.</summary>
    public bool IsPointerOverUIObject() => Pointer.IsOverWidget
        && (Pointer.HitTest(Input.PointerPosition, ignorePointerDetectionUis) is not null
            || Pointer.HitTest(Input.PointerPosition) is null);

    public bool IsBlockController() => blockControllerUIs.Exists(window => window.Exists() && window.IsVisible());

    /// <summary>Whether a key meant for the windows under a question would act behind the player's back.</summary>
    public bool IsModalShown() => modalUIs.Exists(window => window.Exists() && window.IsVisible());

    /// <summary>Whether a key for the screen's windows and slots may act now.</summary>
    public static bool AreScreenKeysFree =>
        !GenericUtils.IsFocusInputField() && Singleton.OrNull()?.IsModalShown() != true;

    /// <summary>Toggles the item windows.</summary>
    public void ShowUIItemDialog() => uiItemDialogUIGroup?.Toggle();

    public void HideUIItemDialog() => uiItemDialogUIGroup?.Hide();

    public void OnClickRespawn() => OwningCharacter?.RequestRespawn();

    public void OnClickRespawnResetGame() => OwningCharacter?.RequestRespawnResetGame();

    /// <summary>
    /// From the arena only the host can lead everyone back to camp, as only the host's hero takes its portal; a guest is told
    /// so rather than left standing.
    /// </summary>
    public void OnClickGoHome()
    {
        if (BaseGameNetworkManager.WayBackToCamp(BaseGameNetworkManager.CurrentMapInfo) is not null
            && !BaseGameNetworkManager.Singleton.IsServer)
            Refusals.Tell(Refusals.OnlyHostLeadsBack);
        else
            OwningCharacter?.RequestGoHome();
    }

    public void OnClickExit()
    {
        Log.Info("Left the game.");
        BaseGameNetworkManager.Singleton.StopHost();
    }

    protected override void OnCreate()
    {
        Singleton = this;
        MigrateNewUIs();
    }

    protected override void OnUpdate()
    {
        if (!AreScreenKeysFree)
            return;

        foreach (var (window, key) in toggleUis)
        {
            if (Input.WasPressed(key))
                window?.Toggle();
        }
    }
}
