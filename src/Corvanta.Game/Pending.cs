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
}

public class ButtonAnimationUpLevel : Component
{
    public static ButtonAnimationUpLevel? instance;

    public void LevelTip() { }
}

public class UICharacterClass : UISelectionEntry<BaseCharacter>;

// Items, quests and NPCs.
public class UIEquipItems : UIBase { public void UpdateData(ICharacterData character) { } }
public class UINonEquipItems : UIBase { public void UpdateData(ICharacterData character) { } }
public class UICharacterQuests : UIBase { public void UpdateData(IPlayerCharacterData character) { } }
public class UIRefineItem : UIBase { public void OnUpdateCharacterItems() { } }
public class UIEnhanceSocketItem : UIBase { public void OnUpdateCharacterItems() { } }
public class UINpcDialog : UISelectionEntry<NpcDialog>;
public class UICraftItems : UIBase;
public class UICraftItem : UIBase { public void SetupForCharacter(ItemCraft craft) { } }
public class UIStorageItems : UIBase
{
    public void Show(StorageType storageType, short weightLimit, short slotLimit) { }
    public void HideWithoutClosing() { }
    public void UpdateData() { }
}
public class UICharacterItemDragHandler : UIDragHandler
{
    public enum SourceLocation { Hotkey }
    public SourceLocation sourceLocation { get; set; }
    public UICharacterHotkey? uiCharacterHotkey { get; set; }
    public UICharacterItem? CacheUI => null;
    public void SetupForHotkey(UICharacterHotkey slot) { }
}
