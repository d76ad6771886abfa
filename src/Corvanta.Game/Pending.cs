namespace Corvanta;

public abstract class BasePlayerCharacterController : Component
{
    public static BasePlayerCharacterController Singleton { get; protected set; } = null!;

    public static BasePlayerCharacterEntity? OwningCharacter => Singleton.OrNull()?.PlayerCharacterEntity;

    public BasePlayerCharacterEntity? PlayerCharacterEntity { get; set; }

    public BaseGameEntity? SelectedEntity { get; protected set; }

    public void UseHotkey(int index, Vector3? aimPosition) { }
    public void ConfirmBuild() { }
    public void CancelBuild() { }
    public void DestroyBuilding() { }
    public void DeselectBuilding() { }
}

public class UISceneGlobal : Component
{
    public static UISceneGlobal Singleton { get; protected set; } = null!;

    public void ShowDisconnectDialog(DisconnectInfo disconnectInfo) { }
    public void ShowMessageDialog(string title, string description) { }
    public void ShowInputDialog(string title, string description, Action<int> onConfirm, int? min, int? max, int preset) { }
}

public class ButtonAnimationUpLevel : Component
{
    public static ButtonAnimationUpLevel? instance;

    public void LevelTip() { }
}

public class UICharacterClass : UISelectionEntry<BaseCharacter>;
