/*
 * Keeps the vitals in range and takes a character through death, revival and rewards. The state
 * changes start on the server: ValidateRecovery and CheckFall lead to Killed, while both respawn
 * methods lead to Revive. Each change ends in a RequestOn method, which sends the matching NetFunc
 * notice to the character's own connection. There the notice resets the animation state or plays
 * the level-up effect and raises the event that listeners hook.
 */
namespace Corvanta;

// Death, respawn and rewards, with the notices that the server sends to the character's owner.
public abstract partial class BaseCharacterEntity
{
    public const float RESPAWN_GROUNDED_CHECK_DURATION = 1;
    private const string LevelUpEvent = "RequestOnLevelUp人物升级";

    public Action? onDead;

    /// <summary>Raised on the owning client after a respawn and after going home.</summary>
    public Action? onRespawn;

    public Action? onLevelUp;

    /// <summary>Seconds for which the fall check still rests, so that a respawned character has time to be moved.</summary>
    public float RespawnGroundedCheckCountDown { get; protected set; }

    /// <summary>Brings the vitals back into range, and lets the character die when its hit points are gone.</summary>
    public void ValidateRecovery(IGameEntity? causer)
    {
        if (!IsServer)
            return;
        var caches = this.GetCaches();
        // The values are clamped before the test for death, so a hit that leaves -20 is stored as
        // 0.
        CurrentHp = Within(CurrentHp, caches.MaxHp);
        CurrentMp = Within(CurrentMp, caches.MaxMp);
        CurrentStamina = Within(CurrentStamina, caches.MaxStamina);
        CurrentFood = Within(CurrentFood, caches.MaxFood);
        CurrentWater = Within(CurrentWater, caches.MaxWater);
        if (IsDead())
            Killed(causer);

        // The lower bound is applied last, so the result is never negative, even for a negative
        // maximum. With a maximum of 100, 120 gives 100 and -5 gives 0.
        static int Within(int value, int maximum) => Math.Max(0, Math.Min(value, maximum));
    }

    /// <summary>
    /// Doesn't lower the hit points itself: the callers here make sure that they are gone first.
    /// </summary>
    public virtual void Killed(IGameEntity? lastAttacker)
    {
        StopAllRoutines();
        buffs.Clear();
        skillUsages.Clear();
        RequestOnDead();
    }

    public virtual void Respawn() => Revive();

    public virtual void RespawnResetGame() => Revive();

    public virtual void GoHome()
    {
        if (IsServer && !IsDead())
            RequestOnGoHome();
    }

    public void RewardExp(Reward reward, float multiplier, RewardGivenType rewardGivenType)
    {
        if (!IsServer)
            return;
        // At the top level the reward never reaches the rule. Below it, a true answer from the
        // rule is what sends the level-up notice.
        if (Level >= GameGlobalData.Singleton.MaxCharacterLevle)
            Log.Debug("### 已经满级不需要增加经验值 ###");
        else if (gameplayRule.RewardExp(this, reward, multiplier, rewardGivenType))
            RequestOnLevelUp();
    }

    public void RewardCurrencies(Reward reward, float multiplier, RewardGivenType rewardGivenType)
    {
        if (IsServer)
            gameplayRule.RewardCurrencies(this, reward, multiplier, rewardGivenType);
    }

    public bool RequestOnDead() => NotifyOwner(NetFuncOnDead);

    public bool RequestOnRespawn() => NotifyOwner(NetFuncOnRespawn);

    public bool RequestOnGoHome() => NotifyOwner(NetFuncOnGoHome);

    public bool RequestOnLevelUp()
    {
        AnalyticsStats.Count(LevelUpEvent);
        // A second count adds the level to the event name, taken from the character that this peer
        // owns. It is left out where there is none.
        if (BasePlayerCharacterController.OwningCharacter is { } localHero)
            AnalyticsStats.Count(LevelUpEvent + localHero.Level);
        return NotifyOwner(NetFuncOnLevelUp);
    }

    protected virtual void NetFuncOnDead()
    {
        animActionType = AnimActionType.None;
        onDead?.Invoke();
    }

    protected virtual void NetFuncOnRespawn()
    {
        animActionType = AnimActionType.None;
        onRespawn?.Invoke();
    }

    protected virtual void NetFuncOnGoHome()
    {
        animActionType = AnimActionType.None;
        onRespawn?.Invoke();
    }

    protected virtual void NetFuncOnLevelUp()
    {
        if (gameInstance.levelUpEffect is { } effect)
            CharacterModel?.InstantiateEffect([effect]);
        onLevelUp?.Invoke();
        if (this is BasePlayerCharacterEntity && ButtonAnimationUpLevel.instance.Exists())
            ButtonAnimationUpLevel.instance.LevelTip();
    }

    private bool NotifyOwner(NetFunctionDelegate notice)
    {
        CallNetFunction(notice, ConnectionId);
        return true;
    }

    /// <summary>
    /// Acts only on the server and only on a dead character, so a repeated call can't refill a
    /// living one. The vitals and the fall timer are set before the owner is told.
    /// </summary>
    private void Revive()
    {
        if (!IsServer || !IsDead())
            return;
        CurrentHp = MaxHp;
        CurrentMp = MaxMp;
        CurrentStamina = MaxStamina;
        CurrentFood = MaxFood;
        CurrentWater = MaxWater;
        RespawnGroundedCheckCountDown = RESPAWN_GROUNDED_CHECK_DURATION;
        RequestOnRespawn();
    }

    /// <summary>True when the character is below the map's deadly height; the server then kills it.</summary>
    private bool CheckFall()
    {
        if (RespawnGroundedCheckCountDown > 0)
        {
            // The timer runs down only in this method, and until it is used up a character below
            // the deadly height is left alone. With steps of 0.25 seconds, four calls use up the
            // full second and the fifth tests the height.
            RespawnGroundedCheckCountDown -= Time.Delta;
            return false;
        }
        // In 2D or without map info there is no deadly height. A character exactly at the height
        // counts as fallen.
        if (GamePlane.Is2D || BaseGameNetworkManager.CurrentMapInfo is not { } map || Transform.Position.Y > map.deadY)
            return false;
        if (IsServer && !IsDead())
        {
            CurrentHp = 0;
            Killed(this);
        }
        // Also true on clients and for a character already dead, where nothing is changed.
        return true;
    }
}
