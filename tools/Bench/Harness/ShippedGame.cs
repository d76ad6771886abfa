namespace Corvanta.Bench;

/// <summary>The game with its own content in the current world, and the ways into and out of a map.</summary>
internal sealed class ShippedGame
{
    /// <summary>So much health that no fight ends before its measurement does.</summary>
    private const float Sturdy = 1_000_000;

    private const float PatienceSeconds = 60;

    private readonly Action frame;

    /// <summary>Launches the game and waits for the home screen.</summary>
    /// <param name="frame">Plays one frame, drawn or not.</param>
    /// <param name="adjust">Changes the content before the launch.</param>
    public ShippedGame(Action frame, Action<GameContent>? adjust = null)
    {
        (this.frame, Content) = (frame, GameContent.Load());
        foreach (var heroClass in Content.Catalogue.Definitions<PlayerCharacter>())
            (heroClass.stats.baseStats.hp, heroClass.stats.baseStats.mp) = (Sturdy, Sturdy);
        Content.Discovery.broadcastAddress = Sandbox.Broadcast;
        Content.Discovery.broadcastPort = Sandbox.FreePort();
        adjust?.Invoke(Content);
        Content.Launch();
        PlayUntil(() => HomeScene.IsShown);
    }

    public static RirUviNetworkManager Manager => (RirUviNetworkManager)BaseGameNetworkManager.Singleton;

    public static BasePlayerCharacterEntity Hero => BasePlayerCharacterController.OwningCharacter!;

    /// <summary>Whether the hero stands on a map and the travel screen has gone.</summary>
    public static bool IsPlayable => Hero.Exists() && !Scenes.Roots.Any(root => root.Name == "Travel");

    public GameContent Content { get; }

    /// <summary>Starts a game and waits until it can be played.</summary>
    public void Enter(string heroClass, MapInfo map, GameStartType startType = GameStartType.SinglePlayer)
    {
        Start(heroClass, map, startType);
        PlayUntil(() => IsPlayable);
    }

    public static void Start(string heroClass, MapInfo map, GameStartType startType)
    {
        var saved = PlayerCharacterDataExtension.LoadAllPersistentCharacterData();
        Manager.startType = startType;
        Manager.SelectCharacter(saved.First(hero => hero.GetDatabase()?.Id == heroClass), map);
        Manager.StartGame();
    }

    public void Leave()
    {
        Manager.StopHost();
        PlayUntil(() => HomeScene.IsShown);
    }

    private void PlayUntil(Func<bool> isDone)
    {
        for (var deadline = Time.Unscaled + PatienceSeconds; !isDone(); frame())
        {
            if (Time.Unscaled > deadline)
                throw new TimeoutException($"The game is stuck in the scene \"{Scenes.ActiveName}\".");
        }
    }
}
