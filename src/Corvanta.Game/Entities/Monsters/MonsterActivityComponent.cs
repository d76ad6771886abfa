namespace Corvanta;

/// <summary>The base of whatever makes a monster act.</summary>
public abstract class BaseMonsterActivityComponent : BaseCharacterComponent;

/// <summary>The mind of a 2D monster, which thinks like any other.</summary>
public class MonsterActivityComponent2D : MonsterActivityComponent;

/// <summary>
/// Makes a monster wander, look for enemies, chase and fight, or keep near its summoner. It thinks only on the server,
/// and only while a player sees it.
/// </summary>
public partial class MonsterActivityComponent : BaseMonsterActivityComponent
{
    public float randomWanderDelayMin = 2;
    public float randomWanderDelayMax = 5;

    /// <summary>Half the side of the square around its home in which the monster wanders.</summary>
    public float randomWanderDistance = 2;

    /// <summary>Seconds from the start of a stroll until it looks for enemies.</summary>
    public float findEnemyDelay = 1;

    /// <summary>Seconds for which it chases a target out of reach before giving up.</summary>
    public float followTargetDuration = 5;

    /// <summary>Degrees a second.</summary>
    public float turnToEnemySpeed = 800;

    private bool startedAggressive;
    private float aggressiveElasped;
    private float randomedWanderElasped;
    private float randomedWanderDelay;
    private Vector3 lastDestination;

    public BaseMonsterCharacterEntity? CacheMonsterCharacterEntity => CacheEntity as BaseMonsterCharacterEntity;
    public MonsterCharacter? MonsterDatabase => CacheMonsterCharacterEntity?.monsterCharacter;

    private BaseMonsterCharacterEntity Monster => (BaseMonsterCharacterEntity)CacheEntity;

    protected override void OnUpdate()
    {
        if (!IsServer || MonsterDatabase is null || Monster.Identity.CountSubscribers() == 0)
            return;
        if (IsDead())
        {
            Monster.StopMove();
            Monster.SetTargetEntity(null);
            return;
        }

        var (deltaTime, position, summoner) = (Time.UnscaledDelta, Transform.Position, Monster.Summoner);
        if (summoner is null && Monster.IsInSafeArea)
            RandomWanderDestination();
        else if (UpdateAttackEnemy(deltaTime, position))
            return;
        else if (summoner is null)
            Roam(deltaTime, position);
        else if (Vector3.Distance(position, summoner.Transform.Position) > gameInstance.minFollowSummonerDistance)
            FollowSummoner();
        else
            WanderWhenDue(deltaTime);
        startedFollowEnemy = false;
    }

    protected void RandomWanderDestination()
    {
        Monster.SetTargetEntity(null);
        SetWanderDestination(PointNearHome());
        randomedWanderDelay = GameRandom.Wandering.Range(randomWanderDelayMin, randomWanderDelayMax);
    }

    protected void FollowSummoner()
    {
        Monster.SetTargetEntity(null);
        SetDestination(PointNearHome());
    }

    protected void SetDestination(Vector3 destination) => WalkTo(destination, isWandering: false);

    protected void SetWanderDestination(Vector3 destination) => WalkTo(destination, isWandering: true);

    private void Roam(float deltaTime, Vector3 position)
    {
        if (startedAggressive)
        {
            aggressiveElasped += deltaTime;
            if (aggressiveElasped >= findEnemyDelay && FindEnemy(position))
                (aggressiveElasped, startedAggressive) = (0, false);
        }
        if (WanderWhenDue(deltaTime))
            startedAggressive = true;
    }

    private bool WanderWhenDue(float deltaTime)
    {
        randomedWanderElasped += deltaTime;
        if (randomedWanderElasped < randomedWanderDelay)
            return false;
        randomedWanderElasped = 0;
        RandomWanderDestination();
        return true;
    }

    /// <summary>A summon's home is wherever its summoner is.</summary>
    private Vector3 PointNearHome() =>
        Monster.Summoner?.GetSummonPosition() ?? GamePlane.RandomPointAround(Monster.spawnPosition, randomWanderDistance, GameRandom.Wandering);

    private void WalkTo(Vector3 destination, bool isWandering)
    {
        Monster.isWandering = isWandering;
        Monster.PointClickMovement(destination);
        lastDestination = destination;
    }
}
