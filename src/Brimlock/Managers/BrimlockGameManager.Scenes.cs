namespace Brimlock;

public partial class BrimlockGameManager
{
    private string serverSceneName = "";
    private SceneLoad? loadSceneAsyncOperation;
    private SceneRequest? runningScene;
    private SceneRequest? nextScene;

    // False while the server loads. A client that was ready too early is prompted again when the load ends.
    private bool acceptsReadyPlayers;

    /// <summary>The scene that the server runs; empty on a pure client.</summary>
    public string ServerSceneName => IsServer ? serverSceneName : "";

    /// <summary>From the request for a scene until its last ready step.</summary>
    public bool IsLoadingScene => runningScene is not null;

    /// <summary>On the server: moves the game to a scene. Every object is dropped, and the clients follow.</summary>
    public void ServerSceneChange(string sceneName)
    {
        if (IsServer)
            RequestScene(sceneName, online: true);
    }

    // While a load runs, the active scene is about to be replaced and says nothing about where the game will be.
    private bool MustLoad(string sceneName) =>
        !string.IsNullOrEmpty(sceneName) && (IsLoadingScene || sceneName != Scenes.ActiveName);

    private void InitializeAssetsOnce()
    {
        if (!Assets.IsInitialized)
            Assets.Initialize();
    }

    /// <summary>Loads the scene now or, if a load is running, next. Only the latest request is remembered.</summary>
    private void RequestScene(string sceneName, bool online)
    {
        acceptsReadyPlayers = false;
        nextScene = new SceneRequest(sceneName, online);
        if (!IsLoadingScene)
            StartRoutine(LoadRequestedScenes());
    }

    private void FollowServerScene(string sceneName)
    {
        // Joining while the server loads names its scene twice; the ready message that ends this load answers both.
        if (nextScene is null && runningScene == new SceneRequest(sceneName, Online: true))
            return;

        if (MustLoad(sceneName))
        {
            // A ready message for the scene being left may still be on its way, and would be taken for the new one.
            if (hasSentReady)
                SendClientNotReady();
            RequestScene(sceneName, online: true);
            return;
        }

        // The server may have loaded this same scene afresh, dropping its objects without a word.
        Assets.Rewind();
        InitializeAssetsOnce();
        OnClientOnlineSceneLoaded();
        SendClientReady();
    }

    private IEnumerator<Wait> LoadRequestedScenes()
    {
        while (nextScene is { } request)
        {
            (runningScene, nextScene) = (request, null);
            yield return Wait.For(LoadScene(request.Name, request.Online));
        }
        runningScene = null;
    }

    private IEnumerator<Wait> LoadScene(string sceneName, bool online)
    {
        SceneObject.KeepAcrossScenes();
        if (online)
            DropMap();
        Trace($"Loading Scene: {sceneName} is online: {online}");
        Raise(Assets.onLoadSceneStart, 0);
        yield return Wait.Frame;

        var load = loadSceneAsyncOperation = Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            Raise(Assets.onLoadSceneProgress, load.Progress);
            yield return Wait.Frame;
        }
        loadSceneAsyncOperation = null;
        yield return Wait.Frame;

        Trace($"Loaded Scene: {sceneName} is online: {online}");
        Raise(Assets.onLoadSceneFinish, 1);
        yield return Wait.Frame;

        if (nextScene is not null)
            yield break;
        if (online && load.HasFailed)
            Log.Guard(StopHost, Prefixed("Leaving the game"));
        else if (online)
            yield return Wait.For(RunReadySteps(sceneName));
        else if (!doNotDestroyOnSceneChanges)
            SceneObject.Destroy();

        void Raise(BrimlockLoadSceneEvent? listeners, float progress) =>
            Log.Guard(() => listeners?.Invoke(sceneName, online, progress), Prefixed("A listener of the scene load"));
    }

    private void DropMap()
    {
        isOwnClientOnOldMap = IsServer;
        foreach (var player in Players.Values)
        {
            player.IsReady = false;
            player.SubscribingObjects.Clear();
            player.SpawnedObjects.Clear();
        }
        Assets.Clear();
    }

    /// <summary>One step a frame, until a later request or a stop makes the rest pointless.</summary>
    private IEnumerator<Wait> RunReadySteps(string sceneName)
    {
        Action<string>[] steps = [RegisterScene, AnnounceToClientRole, PopulateScene, PromptClients, ReportReady];
        for (var i = 0; i < steps.Length && nextScene is null && IsNetworkActive; i++)
        {
            Log.Guard(() => steps[i](sceneName), Prefixed($"Entering the scene {sceneName}"));
            if (i < steps.Length - 1)
                yield return Wait.Frame;
        }
    }

    private void RegisterScene(string sceneName)
    {
        InitializeAssetsOnce();
        TraceStep(sceneName, "Assets.Initialize()");
    }

    private void AnnounceToClientRole(string sceneName)
    {
        if (!IsClient)
            return;
        OnClientOnlineSceneLoaded();
        TraceStep(sceneName, "OnClientOnlineSceneLoaded()");
    }

    private void PopulateScene(string sceneName)
    {
        if (!IsServer)
            return;
        serverSceneName = sceneName;
        Assets.SpawnSceneObjects();
        TraceStep(sceneName, "Assets.SpawnSceneObjects()");
        OnServerOnlineSceneLoaded();
        TraceStep(sceneName, "OnServerOnlineSceneLoaded()");
    }

    private void PromptClients(string sceneName)
    {
        if (!IsServer)
            return;
        acceptsReadyPlayers = true;
        RestartEnteringClocks(Time.Unscaled);
        SendServerSceneChange(sceneName);
        TraceStep(sceneName, "SendServerSceneChange()");
    }

    private void ReportReady(string sceneName)
    {
        if (!IsClient)
            return;
        SendClientReady();
        TraceStep(sceneName, "SendClientReady()");
    }

    private void TraceStep(string sceneName, string step) => Trace($"Loaded Scene: {sceneName} -> {step}");

    private void Trace(string text)
    {
        if (LogDev)
            Log.Info($"[BrimlockGameManager] {text}");
    }

    private readonly record struct SceneRequest(string Name, bool Online);
}
