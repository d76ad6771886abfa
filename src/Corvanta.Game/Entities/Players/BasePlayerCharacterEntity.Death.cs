namespace Corvanta;

// Dying, and the three ways back to the respawn point.
public abstract partial class BasePlayerCharacterEntity
{
    public bool RequestRespawn() => IsDead() && AskServer(NetFuncRespawn);

    public bool RequestRespawnResetGame() => IsDead() && AskServer(NetFuncRespawnResetGame);

    public bool RequestGoHome() => !IsDead() && AskServer(NetFuncGoHome);

    public override void Killed(IGameEntity? lastAttacker)
    {
        // A buff that was loaded from a save, or whose applier is gone, kills without an attacker.
        var killerName = lastAttacker.OrNull()?.Entity.SceneObject.Name ?? "";
        Log.Debug($"######### 玩家死亡 ######## lastAttacker.Entity.name {killerName}");
        AnalyticsStats.Count("玩家死亡总数", $"玩家死亡名字{CharacterName}等级{Level}lastAttacker {killerName}");
        LoseExp();
        base.Killed(lastAttacker);
        currentNpcDialog = null;
    }

    public override void Respawn()
    {
        if (!IsServer || !IsDead())
            return;
        base.Respawn();
        gameManager.RespawnCharacter(this);
    }

    public override void RespawnResetGame()
    {
        if (!IsServer || !IsDead())
            return;
        base.RespawnResetGame();
        gameManager.RespawnCharacterResetGame(this);
    }

    public override void GoHome()
    {
        if (!IsServer || IsDead())
            return;
        base.GoHome();
        gameManager.SendCharacterHome(this);
    }

    protected void NetFuncRespawn() => Respawn();

    protected void NetFuncRespawnResetGame() => RespawnResetGame();

    protected void NetFuncGoHome() => GoHome();

    /// <summary>Takes a share of what the next level needs; the level itself never drops.</summary>
    private void LoseExp()
    {
        var percentage = gameplayRule.GetExpLostPercentageWhenDeath(this);
        if (gameManager.TryGetGuild(GuildId, out var guild))
            percentage -= percentage * guild.DecreaseExpLostPercentage;
        var loss = (int)(Math.Max(percentage, 0) * this.GetNextLevelExp() / 100);
        Exp = Math.Max(Exp - loss, 0);
    }
}
