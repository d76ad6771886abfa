namespace Corvanta;

public abstract class BasePlayerCharacterController : Component
{
    public static BasePlayerCharacterController Singleton { get; protected set; } = null!;

    public static BasePlayerCharacterEntity? OwningCharacter => Singleton.OrNull()?.PlayerCharacterEntity;

    public BasePlayerCharacterEntity? PlayerCharacterEntity { get; set; }

    public BaseGameEntity? SelectedEntity { get; protected set; }
}

public class UISceneGameplay : Component
{
    public static UISceneGameplay Singleton { get; protected set; } = null!;

    public void SpawnCombatText(Transform followTransform, CombatAmountType type, int amount) { }

    public void ShowUIItemDialog() { }
}

public class UISceneGlobal : Component
{
    public static UISceneGlobal Singleton { get; protected set; } = null!;

    public void ShowDisconnectDialog(DisconnectInfo disconnectInfo) { }
}

public class ButtonAnimationUpLevel : Component
{
    public static ButtonAnimationUpLevel? instance;

    public void LevelTip() { }
}
