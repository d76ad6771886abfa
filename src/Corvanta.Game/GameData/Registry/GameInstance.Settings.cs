using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public partial class GameInstance
{
    public DimensionType dimensionType;
    public BaseGameplayRule? gameplayRule;
    public NetworkSetting? networkSetting;
    public ItemDropEntity? itemDropEntityPrefab;

    /// <summary>Placed for a map's portal that names no template of its own.</summary>
    public WarpPortalEntity? warpPortalEntityPrefab;

    public UISceneGameplay? uiSceneGameplayPrefab;
    public UISceneGameplay? uiSceneGameplayMobilePrefab;
    public BasePlayerCharacterController? defaultControllerPrefab;

    /// <summary>The free-moving body of a server that has no player of its own.</summary>
    public SceneObject? serverCharacterPrefab;

    public SceneObject[] owningCharacterObjects = [];
    public SceneObject[] owningCharacterMiniMapObjects = [];
    public SceneObject[] nonOwningCharacterMiniMapObjects = [];
    public SceneObject[] monsterCharacterMiniMapObjects = [];
    public SceneObject[] npcMiniMapObjects = [];
    public UICharacterEntity? owningCharacterUI;
    public UICharacterEntity? nonOwningCharacterUI;
    public UICharacterEntity? monsterCharacterUI;
    public UINpcEntity? npcUI;
    public NpcQuestIndicator? npcQuestIndicator;
    public Item? defaultWeaponItem;
    public DamageElement? defaultDamageElement;

    /// <summary>The older form of <see cref="defaultDamageHitEffects"/>.</summary>
    public GameEffectCollection? defaultHitEffects;

    public GameEffect[] defaultDamageHitEffects = [];

    /// <summary>The experience that leads out of each level, from level 1.</summary>
    public int[]? expTree;

    /// <summary>Without one, everything among the game's <see cref="Resources"/> is registered.</summary>
    public BaseGameDatabase? gameDatabase;

    public WarpPortalDatabase? warpPortalDatabase;
    public NpcDatabase? npcDatabase;
    public SocialSystemSetting? socialSystemSetting;
    public CurrentPositionSaveMode currentPositionSaveMode;
    public GameTag playerTag = new();
    public GameTag monsterTag = new();
    public GameTag npcTag = new();
    public GameTag itemDropTag = new();
    public GameTag buildingTag = new();
    public GameTag harvestableTag = new();
    public GameLayer characterLayer = new();
    public GameLayer itemDropLayer = new();
    public GameLayer buildingLayer = new();
    public GameLayer harvestableLayer = new();

    /// <summary>Layers that a click never targets.</summary>
    public GameLayer[] nonTargetingLayers = [];

    public float itemAppearDuration = 60;

    /// <summary>Seconds for which a drop is reserved for those entitled to it.</summary>
    public float itemLootLockDuration = 5;

    public float dealingRequestDuration = 5;
    public float pickUpItemDistance = 1;
    public float dropDistance = 1;
    public float conversationDistance = 1;
    public float buildDistance = 10;
    public float localChatDistance = 10;
    public byte maxEquipWeaponSet = 2;
    public InventorySystem inventorySystem;

    /// <summary>The slots every character has before its stats add more.</summary>
    public short baseSlotLimit;

    public Storage playerStorage;
    public Storage guildStorage;
    public float minSummonDistance = 2;
    public float maxSummonDistance = 3;
    public float minFollowSummonerDistance = 5;
    public float maxFollowSummonerDistance = 10;
    public float petDeadLockDuration = 60;
    public float petUnSummonLockDuration = 30;
    public float joinInstanceMapDistance = 20;
    public GameEffect? levelUpEffect;
    public NewCharacterSetting? newCharacterSetting;
    public int startGold;
    public ItemAmount[] startItems = [];
    public GameScene homeScene = new();
    public int minCharacterNameLength = 2;
    public int maxCharacterNameLength = 16;

    /// <summary>Tries out the touch controls and screens on a desktop.</summary>
    public bool useMobileInEditor;

    public CashShopDatabase? cashShopDatabase;

    public DimensionType DimensionType => dimensionType;
    public bool IsLimitInventorySlot => inventorySystem == InventorySystem.LimitSlots;
    public BaseGameplayRule GameplayRule => gameplayRule ??= new SimpleGameplayRule();
    public NetworkSetting NetworkSetting => networkSetting ??= new NetworkSetting();
    public SocialSystemSetting SocialSystemSetting => socialSystemSetting ??= new SocialSystemSetting();
    public BaseGameDatabase GameDatabase => gameDatabase ??= new ResourcesFolderGameDatabase();

    [MemberNotNullWhen(true, nameof(newCharacterSetting))]
    public bool HasNewCharacterSetting => newCharacterSetting is not null;

    public UISceneGameplay? UISceneGameplayPrefab =>
        (App.IsMobile || IsPreviewingMobile ? uiSceneGameplayMobilePrefab : null) ?? uiSceneGameplayPrefab;

    [AllowNull]
    public int[] ExpTree
    {
        get => expTree ??= [0];
        set => expTree = value ?? expTree;
    }

    private bool IsPreviewingMobile => useMobileInEditor && !App.IsMobile;
}

public enum DimensionType
{
    Dimension3D,
    Dimension2D,
}

/// <summary>Where a saved hero is put when it returns.</summary>
public enum CurrentPositionSaveMode
{
    UseCurrentPosition,
    UseRespawnPosition,
}

/// <summary>Whether the bag is limited by weight alone, or by slots too.</summary>
public enum InventorySystem
{
    Simple,
    LimitSlots,
}
