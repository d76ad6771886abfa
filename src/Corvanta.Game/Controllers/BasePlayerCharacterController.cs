/*
 * Assigning PlayerCharacterEntity drives the life of the controller: the old hero is released by
 * Desetup, the new one is stored, and Setup links it to the cameras and the screen. OnCreate makes
 * the cameras and the screen, and has to run before a hero is assigned, because LinkScreen does
 * nothing without a screen. OnUpdate then aims the cameras anew in each frame, and OnDestroy
 * unlinks the hero before it destroys what OnCreate made.
 */
namespace Corvanta;

/// <summary>
/// Turns the local player's input into requests of the hero. It owns the two cameras and the gameplay screen, and never changes
/// the game's state itself.
/// </summary>
public abstract partial class BasePlayerCharacterController : Component
{
    public FollowCameraControls? gameplayCameraPrefab;
    public FollowCameraControls? minimapCameraPrefab;
    public Action<BasePlayerCharacterController>? onSetup;
    public Action<BasePlayerCharacterController>? onDesetup;

    private BasePlayerCharacterEntity? playerCharacterEntity;

    /// <summary>The controller made last, until it is destroyed.</summary>
    public static BasePlayerCharacterController? Singleton { get => field.OrNull(); private set; }

    public static BasePlayerCharacterEntity? OwningCharacter => Singleton?.playerCharacterEntity.OrNull();

    /// <summary>The hero that is steered. One that another peer owns is refused.</summary>
    public BasePlayerCharacterEntity? PlayerCharacterEntity
    {
        get => playerCharacterEntity;
        set
        {
            // Null fails this pattern too, so assigning null does not release the current hero.
            if (value is not { IsOwnerClient: true })
                return;
            // Releasing comes first even when the same hero is assigned again; otherwise its
            // handlers would be linked twice and each change drawn twice.
            Desetup(playerCharacterEntity);
            playerCharacterEntity = value;
            Setup(value);
        }
    }

    public FollowCameraControls? CacheGameplayCameraControls { get => field.OrNull(); private set; }

    public FollowCameraControls? CacheMinimapCameraControls { get => field.OrNull(); private set; }

    public UISceneGameplay? CacheUISceneGameplay { get => field.OrNull(); private set; }

    /// <summary>What the screen's target panels show.</summary>
    public BaseGameEntity? SelectedEntity { get => field.OrNull(); protected set; }

    /// <summary>What the hero follows and acts on.</summary>
    public BaseGameEntity? TargetEntity { get => field.OrNull(); protected set; }

    public Transform CameraTargetTransform => Hero.CameraTargetTransform;

    public Transform MovementTransform => Hero.MovementTransform;

    public float StoppingDistance => Hero.StoppingDistance;

    protected static GameInstance gameInstance => GameInstance.Singleton;

    /// <summary>Before the hotkey bar, so that the click that casts an aimed skill is still seen as aiming.</summary>
    protected override int UpdateOrder => -10;

    protected bool HasHero => playerCharacterEntity.OrNull() is { IsOwnerClient: true };

    /// <summary>
    /// Throws only while no hero has been stored. It does not test ownership as HasHero does, so
    /// OnUpdate asks HasHero first.
    /// </summary>
    protected BasePlayerCharacterEntity Hero =>
        playerCharacterEntity ?? throw new InvalidOperationException("The controller has no hero yet.");

    protected override void OnCreate()
    {
        Singleton = this;
        // Extension methods run here before the cameras and the screen are made, so they cannot
        // count on finding them.
        this.InvokeInstanceDevExtMethods("Awake");
        CacheGameplayCameraControls = gameplayCameraPrefab?.Instantiate();
        CacheMinimapCameraControls = minimapCameraPrefab?.Instantiate();
        CacheUISceneGameplay = gameInstance.UISceneGameplayPrefab?.Instantiate();
    }

    /// <summary>
    /// Repeated in each frame so that the cameras let go as soon as HasHero turns false, even when
    /// no Desetup has run.
    /// </summary>
    protected override void OnUpdate() => PointCamerasAt(HasHero ? Hero : null);

    protected override void OnDestroy()
    {
        Desetup(playerCharacterEntity);
        this.InvokeInstanceDevExtMethods("OnDestroy");
        CacheGameplayCameraControls?.SceneObject.Destroy();
        CacheMinimapCameraControls?.SceneObject.Destroy();
        CacheUISceneGameplay?.SceneObject.Destroy();
        CancelBuild();
    }

    /// <summary>
    /// The full Refresh is needed because the links report only later changes. The event onSetup
    /// comes last, so its listeners find the hero linked and the screen drawn.
    /// </summary>
    protected virtual void Setup(BasePlayerCharacterEntity? characterEntity)
    {
        if (characterEntity is null)
            return;

        PointCamerasAt(characterEntity);
        LinkScreen(characterEntity, isLinked: true);
        Refresh(Enum.GetValues<View>());
        LinkChanges(characterEntity, isLinked: true);
        onSetup?.Invoke(this);
    }

    /// <summary>
    /// The cameras are cleared even when there was no hero. Listeners of onDesetup can still read
    /// the old hero from PlayerCharacterEntity, since the setter replaces it only afterwards.
    /// </summary>
    protected virtual void Desetup(BasePlayerCharacterEntity? characterEntity)
    {
        PointCamerasAt(null);
        if (characterEntity is null)
            return;

        LinkChanges(characterEntity, isLinked: false);
        LinkScreen(characterEntity, isLinked: false);
        onDesetup?.Invoke(this);
    }

    /// <summary>Whether the magazine of either hand has run out.</summary>
    protected bool IsAnyMagazineEmpty() => Hero.EquipWeapons.rightHand.IsAmmoEmpty() || Hero.EquipWeapons.leftHand.IsAmmoEmpty();

    /// <summary>
    /// Asks for one hand in each call, the right one first. With both magazines short, the left is
    /// asked for only by a call made once the right is full.
    /// </summary>
    protected void ReloadAmmo()
    {
        if (!Hero.EquipWeapons.rightHand.IsAmmoFull())
            Hero.RequestReload(isLeftHand: false);
        else if (!Hero.EquipWeapons.leftHand.IsAmmoFull())
            Hero.RequestReload(isLeftHand: true);
    }

    /// <summary>
    /// Only sends the request: from set 0 it asks for set 1. The screen follows when the hero
    /// raises onEquipWeaponSetChange.
    /// </summary>
    protected void SwitchEquipWeaponSet() => Hero.RequestSwitchEquipWeaponSet((byte)(Hero.EquipWeaponSet + 1));

    /// <summary>
    /// A camera that was not made is skipped. With a null hero the targets become null, and a
    /// FollowCamera without a target looks at the world's origin.
    /// </summary>
    private void PointCamerasAt(BasePlayerCharacterEntity? hero)
    {
        CacheGameplayCameraControls?.target = hero?.CameraTargetTransform;
        CacheGameplayCameraControls?.CacheCamera?.Focus = hero?.MovementTransform;
        CacheMinimapCameraControls?.target = hero?.CameraTargetTransform;
    }
}
