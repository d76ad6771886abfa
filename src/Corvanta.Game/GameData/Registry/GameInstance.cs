/*
 * Drives start-up. OnCreate claims the single instance and empties most registries, OnStart has
 * the database fill them, and the database then calls LoadedGameData. That adds the defaults,
 * places portals and NPCs, fills the cash shop and ends in the callback or, without one, in
 * loading the home scene. A callback therefore has to be set before loading ends.
 */
namespace Corvanta;

/// <summary>The game's one registry of definitions, and its global settings. It loads the game data when it starts.</summary>
public partial class GameInstance : Component
{
    private const int TargetFrameRate = 60;

    private Action? onGameDataLoaded;

    public static GameInstance Singleton { get; private set; } = null!;

    /// <summary>Hands the end of loading to the callback, instead of loading the home scene.</summary>
    public void SetOnGameDataLoadedCallback(Action? callback) => onGameDataLoaded = callback;

    /// <summary>Finishes loading; the database calls this once it has registered everything.</summary>
    public void LoadedGameData()
    {
        this.InvokeInstanceDevExtMethods(nameof(LoadedGameData));
        AddItems([DefaultWeaponItem]);
        AddWeaponTypes([DefaultWeaponType]);
        AddMapWarpPortals(warpPortalDatabase?.maps);
        AddMapNpcs(npcDatabase?.maps);
        InitializePurchasing();
        (onGameDataLoaded ?? OnGameDataLoaded)();
    }

    public void OnGameDataLoaded() => StartRoutine(LoadHomeSceneOnLoadedGameDataRoutine());

    public void InitializePurchasing()
    {
        Refill(CashShopItems, cashShopDatabase?.cashStopItems);
        Refill(CashPackages, cashShopDatabase?.cashPackages);
        Log.Debug("[GameInstance] The cash shop catalogue was set up without store access");

        static void Refill<T>(OrderedDictionary<int, T> registry, T[]? entries) where T : BaseGameData
        {
            // Clearing first makes a repeated call replace the catalogue rather than add to it,
            // and a missing database leaves it empty. Entries are stored without Validate or
            // PrepareRelatesData.
            registry.Clear();
            foreach (var entry in Present(entries))
                registry.TryAdd(entry.DataId, entry);
        }
    }

    public List<string> GetGameMapIds() => [.. MapInfos.Values.Select(map => map.Id).Where(id => id.Length > 0).Distinct()];

    protected override void OnCreate()
    {
        App.TargetFrameRate = TargetFrameRate;
        App.RunInBackground = true;
        // A refused instance stops here, before it could take over Singleton or clear the shared
        // static registries.
        if (!this.BecomeOnlyInstance(Singleton))
            return;

        Singleton = this;
        InputManager.useMobileInputOnNonMobile = IsPreviewingMobile;
        ClearRegistriesOnCreation();
        this.InvokeInstanceDevExtMethods("Awake");
    }

    protected override void OnStart() => GameDatabase.LoadData(this);

    [DevExtMethods("Awake")]
    protected void DevExtAwake() => Log.Debug("[DevExt] GameInstance - Awake");

    [DevExtMethods(nameof(LoadedGameData))]
    protected void DevExtLoadedGameData() => Log.Debug("[DevExt] GameInstance - LoadedGameData");

    private IEnumerator<Wait> LoadHomeSceneOnLoadedGameDataRoutine()
    {
        // The loading screen's Singleton is read only after this wait, not when the routine is
        // started.
        yield return Wait.EndOfFrame;
        UISceneLoading.Singleton.LoadScene(homeScene);
    }
}
