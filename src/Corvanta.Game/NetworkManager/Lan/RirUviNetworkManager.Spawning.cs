namespace Corvanta;

// A client hands its hero over whenever it has loaded a map; the server spawns it once the map is ready.
public partial class RirUviNetworkManager
{
    private const string LogPrefix = $"[{nameof(RirUviNetworkManager)}] ";

    public static readonly Caption HeroUnreadable =
        new("UI_ERROR_HERO_UNREADABLE", "The game could not read your hero's save, so the hero cannot enter the map.");
    public static readonly Caption HeroOfNoKind =
        new("UI_ERROR_HERO_OF_NO_KIND", "This version of the game has no hero of your hero's kind.");

    private readonly List<PendingSpawnPlayerCharacter> pendingSpawnPlayerCharacters = [];

    /// <summary>The id under which each connection last played. It stays theirs while their hero is between maps.</summary>
    private readonly Dictionary<long, string> heldCharacterIds = [];

    /// <summary>Why this host could not place its own player's hero: that player waits in vain until told.</summary>
    public Caption? OwnHeroRefusal { get; private set; }

    public override void SerializeClientReadyExtra(NetDataWriter writer) => selectedCharacter?.SerializeCharacterData(writer);

    public override void DeserializeClientReadyExtra(BrimlockIdentity? playerIdentity, long connectionId, NetDataReader reader)
    {
        if (ReadHero(connectionId, reader) is not { } character)
        {
            RefuseOwn(connectionId, HeroUnreadable);
            return;
        }
        character.RepairName($"The hero of connection {connectionId}");
        var isReady = IsReadyToInstantiateObjects();
        if (LogDev)
        {
            Log.Info(LogPrefix + (isReady
                ? "Deserializing client ready extra"
                : "Not ready to deserializing client ready extra"));
        }

        if (isReady)
            SpawnPlayerCharacter(connectionId, character);
        else
            pendingSpawnPlayerCharacters.Add(new(connectionId, character));
    }

    public override void SetPlayerNotReady(long connectionId, NetDataReader reader)
    {
        ForgetCharacterOf(connectionId);
        base.SetPlayerNotReady(connectionId, reader);
    }

    public override void OnPeerDisconnected(long connectionId, DisconnectInfo disconnectInfo)
    {
        if (TryGetPlayerCharacter(connectionId, out var leaver) && !IsOwnConnection(connectionId))
            Log.Info($"{leaver.CharacterName} left the game: {Plainly(disconnectInfo)}.");
        ForgetCharacterOf(connectionId);
        heldCharacterIds.Remove(connectionId);
        base.OnPeerDisconnected(connectionId, disconnectInfo);
    }

    public void SpawnPlayerCharacter(long connectionId, PlayerCharacterData playerCharacterData)
    {
        if (playerCharacterData.GetEntityPrefab() is not BasePlayerCharacterEntity template)
        {
            Log.Error($"{LogPrefix}Cannot find player character with entity Id: {playerCharacterData.EntityId}");
            SendHome(connectionId);
            RefuseOwn(connectionId, HeroOfNoKind);
            return;
        }

        // Leadership and buildings belong to a character id, so a second holder would take them over.
        if (IsHeldByAnother(playerCharacterData.Id, connectionId))
        {
            Log.Error($"{LogPrefix}Another player is using the character Id: {playerCharacterData.Id}");
            Transport.ServerDisconnect(connectionId);
            return;
        }

        heldCharacterIds[connectionId] = playerCharacterData.Id;
        if (CurrentMapInfo is { } map && map.Id != playerCharacterData.CurrentMapName)
            playerCharacterData.CurrentPosition = teleportPosition ?? map.startPosition;
        playerCharacterData.CurrentPosition = ArrivalSpot(playerCharacterData.CurrentPosition, null);

        var player = playerCharacterData.CloneTo(template.Instantiate(playerCharacterData.CurrentPosition, Quaternion.Identity));
        Assets.NetworkSpawn(player.SceneObject, 0, connectionId);
        player.UserId = player.Id;
        if (enableGmCommands == EnableGmCommandType.Everyone || IsOwnConnection(connectionId))
            player.UserLevel = 1;

        if (!IsOwnConnection(connectionId))
            Log.Info($"{player.CharacterName} entered the game from {GetRemoteEndPoint(connectionId)?.ToString() ?? "this machine"}.");
        RestoreMemberships(player);
        RestoreSummons(player);
        player.ForceMakeCaches();
        player.FillEmptySlots();
        if (player.IsDead())
            player.RequestOnDead();
        else
            player.RequestOnRespawn();
        RegisterPlayerCharacter(player);
    }

    private static void RestoreSummons(BasePlayerCharacterEntity player)
    {
        for (var i = 0; i < player.Summons.Count; i++)
        {
            // The object id is from the map that the hero came from: here it would name a stranger.
            var saved = player.Summons[i];
            var summon = CharacterSummon.Create(saved.type, saved.dataId);
            summon.Summon(player, saved.level, saved.summonRemainsDuration, saved.exp, saved.currentHp, saved.currentMp);
            player.Summons[i] = summon;
        }
    }

    private bool IsOwnConnection(long connectionId) => IsClient && connectionId == ClientConnectionId;

    // The host's id is its own even before its hero has spawned.
    private bool IsHeldByAnother(string characterId, long connectionId) =>
        heldCharacterIds.Any(held => held.Value == characterId && held.Key != connectionId)
        || (IsClient && characterId == selectedCharacter?.Id && !IsOwnConnection(connectionId));

    private PlayerCharacterData? ReadHero(long connectionId, NetDataReader reader)
    {
        try
        {
            return new PlayerCharacterData().DeserializeCharacterData(reader);
        }
        catch (Exception error)
        {
            Log.Error($"{LogPrefix}Cannot read the player character of connection {connectionId}: {error.Message}");
            SendHome(connectionId, DisconnectReason.InvalidProtocol);
            return null;
        }
    }

    // A guest without a hero could only watch the travel screen.
    private void SendHome(long connectionId, DisconnectReason reason = DisconnectReason.DisconnectPeerCalled)
    {
        if (!IsOwnConnection(connectionId))
            Transport.ServerDisconnect(connectionId, reason);
    }

    private void ForgetCharacterOf(long connectionId)
    {
        if (TryGetPlayerCharacter(connectionId, out var leaver))
            leaver.CallOffUnheardHostChanges(evenIfRecent: true);
        pendingSpawnPlayerCharacters.RemoveAll(pending => pending.connectionId == connectionId);
        UnregisterPlayerCharacter(connectionId);
    }

    private void SpawnPendingCharacters()
    {
        while (pendingSpawnPlayerCharacters is [var next, ..] && IsReadyToInstantiateObjects())
        {
            pendingSpawnPlayerCharacters.RemoveAt(0);
            SpawnPlayerCharacter(next.connectionId, next.playerCharacterData);
        }
    }

    // The host's own player cannot be sent home by a disconnection: the travel screen hears of it here, and ends the game.
    private void RefuseOwn(long connectionId, Caption why)
    {
        if (IsOwnConnection(connectionId))
            OwnHeroRefusal = why;
    }

    private readonly record struct PendingSpawnPlayerCharacter(long connectionId, PlayerCharacterData playerCharacterData);
}
