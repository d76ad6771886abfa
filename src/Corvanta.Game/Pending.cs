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

public class ButtonAnimationUpLevel : Component
{
    public static ButtonAnimationUpLevel? instance;

    public void LevelTip() { }
}
