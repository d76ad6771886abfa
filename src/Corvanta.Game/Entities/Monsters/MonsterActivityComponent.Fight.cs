namespace Corvanta;

public partial class MonsterActivityComponent
{
    /// <summary>The part of its attack distance to which a monster closes in, so that a small step does not evade it.</summary>
    private const float ReachRate = 0.9f;

    private readonly List<BaseCharacterEntity> enemiesInSight = [];
    private bool startedFollowEnemy;
    private float startFollowEnemyElasped;

    /// <summary>Chases or fights the target; false when there is none to deal with.</summary>
    protected bool UpdateAttackEnemy(float deltaTime, Vector3 currentPosition)
    {
        if (!Monster.TryGetTargetEntity(out BaseCharacterEntity? enemy))
            return false;
        if (enemy.IsDead() || enemy.IsInSafeArea)
        {
            Monster.SetTargetEntity(null);
            return false;
        }

        var toEnemy = enemy.Transform.Position - currentPosition;
        var reach = ReachRate * Monster.GetAttackDistance(false) - Monster.StoppingDistance;
        // A monster whose missile would stop in a tree walks on until it has a clear shot, as a player would.
        if (toEnemy.Length() > reach || !HasClearShot(enemy, Monster.MonsterDatabase.damageInfo))
            Chase(enemy.Transform.Position, deltaTime);
        else
            Fight(enemy, toEnemy.Normalized);
        return true;
    }

    /// <summary>True when a new target was taken. A summon only takes on those who are after its summoner.</summary>
    protected bool FindEnemy(Vector3 currentPosition)
    {
        var (definition, summoner) = (Monster.MonsterDatabase, Monster.Summoner);
        if ((definition.characteristic != MonsterCharacteristic.Aggressive && summoner is null) || Monster.HasLivingTarget())
            return false;

        Monster.FindCharacters(enemiesInSight, definition.visualRange, findForAliveOnly: true, findForAlly: false,
            findForEnemy: true, findForNeutral: false);
        foreach (var character in enemiesInSight)
        {
            if (!character.CanReceiveDamageFrom(Monster) || (summoner is not null && character.GetTargetEntity() != summoner))
                continue;
            if (Monster.IsEnemy(character))
            {
                Monster.SetAttackTarget(character);
                return true;
            }
        }
        return false;
    }

    private void Chase(Vector3 enemyPosition, float deltaTime)
    {
        // A fight stops the walk, so a chase that follows one sets out again even towards the same place.
        if (!startedFollowEnemy || enemyPosition != lastDestination)
            SetDestination(enemyPosition);
        if (!startedFollowEnemy)
            (startFollowEnemyElasped, startedFollowEnemy) = (0, true);
        if (Monster.Summoner is not null)
            return;
        startFollowEnemyElasped += deltaTime;
        if (startFollowEnemyElasped >= followTargetDuration)
            RandomWanderDestination();
    }

    private void Fight(BaseCharacterEntity enemy, Vector3 direction)
    {
        startedFollowEnemy = false;
        Monster.StopMove();
        if (direction != Vector3.Zero)
            Monster.SetLookRotation(TurnTowards(direction).EulerAngles);

        // Both requests are refused while an action runs, which is what paces the attacks. A skill that throws something
        // waits for a clear shot of its own, since the attack may be a blow by hand or throw something smaller; meanwhile
        // the monster attacks as usual.
        var aimPosition = enemy.OpponentAimTransform.Position;
        if (Monster.MonsterDatabase.RandomSkill(Monster, out var queueSkill, out _)
            && HasClearShot(enemy, queueSkill is Skill skill ? skill.GetDamageInfo(Monster, false) : default))
            Monster.RequestUseSkill(queueSkill.DataId, false, aimPosition);
        Monster.RequestAttack(false, aimPosition);
    }

    /// <summary>
    /// Whether a missile or a shot would reach the enemy rather than stop in scenery on the way. The hand that throws is
    /// taken where it will be once the monster has turned to aim, and the way is a little wider than the missile.
    /// </summary>
    private bool HasClearShot(BaseCharacterEntity enemy, DamageInfo damageInfo)
    {
        const float Margin = 0.1f;
        var (aim, middle) = (enemy.OpponentAimTransform.Position, Transform.Position);
        if (damageInfo.damageType == DamageType.Melee || GamePlane.Is2D || (aim - middle).Flat == Vector3.Zero)
            return true;
        var hand = Monster.GetDamageTransform(damageInfo.damageType, false).Position - middle;
        var aiming = Quaternion.LookRotation((aim - middle).Flat) * Quaternion.Conjugate(Transform.Rotation);
        var start = middle + aiming * hand;
        var way = aim - start;
        var length = way.Length();
        if (length < 1e-3f)
            return true;
        var radius = (damageInfo.missileDamageEntity?.Get<SphereCollider>()?.radius ?? 0) + Margin;
        // A cast skips the collider it starts in, and a hand may be in a crown of leaves, so both ends look.
        var (direction, mask) = (way / length, gameInstance.GetMissileObstacleLayerMask());
        return !Physics.SphereCast(start, radius, direction, out _, length, mask, TriggerRule.Ignore)
            && !Physics.SphereCast(aim, radius, -direction, out _, length, mask, TriggerRule.Ignore);
    }

    private Quaternion TurnTowards(Vector3 direction) => GamePlane.Is2D
        ? Quaternion.LookRotation(direction)
        : Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(direction.Flat), turnToEnemySpeed * Time.Delta);
}
