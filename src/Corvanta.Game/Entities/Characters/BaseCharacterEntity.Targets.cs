/*
 * Finds characters around this one, sorts them by relation and holds the current target. The Find
 * methods fill one shared collider buffer by an overlap query on the character layer, then pass
 * each result through IsCharacterWhichLookingFor. That filter tests existence, life, field of view
 * and relation. A second query overwrites the buffer, so no other search may run on this character
 * while results are still being read. Attack sweeps use a buffer of their own and don't disturb
 * it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// Who is around, who is friend or foe, and who is the target.
public abstract partial class BaseCharacterEntity
{
    /// <summary>
    /// Bounds how many colliders one search can look at. In a crowd of more than 32, the nearest is
    /// the nearest of those reported.
    /// </summary>
    public const int OVERLAP_COLLIDER_SIZE_FOR_FIND = 32;

    protected BaseGameEntity? targetEntity;

    private readonly Collider[] overlapColliders_ForFindFunctions = new Collider[OVERLAP_COLLIDER_SIZE_FOR_FIND];

    public abstract bool IsAlly(BaseCharacterEntity? character);

    public abstract bool IsEnemy(BaseCharacterEntity? character);

    /// <summary>
    /// Derived from the other two relations, so a subclass defines only ally and enemy.
    /// </summary>
    public bool IsNeutral(BaseCharacterEntity? character) => !IsAlly(character) && !IsEnemy(character);

    /// <summary>An ally is in a fight with <paramref name="attacker"/>.</summary>
    public abstract void NotifyEnemySpotted(BaseCharacterEntity ally, BaseCharacterEntity? attacker);

    public virtual void NotifyEnemySpottedToAllies(BaseCharacterEntity? enemy)
    {
        // Summons whose entity is null are passed over.
        for (var i = 0; i < summons.Count; i++)
            summons[i].CacheEntity?.NotifyEnemySpotted(this, enemy);
    }

    public virtual void SetTargetEntity(BaseGameEntity? entity) => targetEntity = entity;

    public virtual BaseGameEntity? GetTargetEntity() => targetEntity.OrNull();

    public bool TryGetTargetEntity<T>([NotNullWhen(true)] out T? entity) where T : class
    {
        // A target of another type gives null too, so false means either no target or one that
        // isn't a T.
        entity = targetEntity.OrNull() as T;
        return entity is not null;
    }

    public T? FindNearestAliveCharacter<T>(float distance, bool findForAlly, bool findForEnemy, bool findForNeutral,
        bool findInFov = false, float fov = 0) where T : BaseCharacterEntity =>
        FindNearestCharacter<T>(distance, true, findForAlly, findForEnemy, findForNeutral, findInFov, fov);

    public T? FindNearestCharacter<T>(float distance, bool findForAliveOnly, bool findForAlly, bool findForEnemy,
        bool findForNeutral, bool findInFov = false, float fov = 0) where T : BaseCharacterEntity
    {
        T? nearest = null;
        // Starting from the largest float lets the first match win. The comparison below is
        // strict, so of two characters equally far away the one found first stays.
        var nearestDistance = float.MaxValue;
        var count = OverlapCharacters(distance);
        for (var i = 0; i < count; i++)
        {
            var character = GetOverlapObject_ForFindFunctions(i).Get<T>();
            if (!IsCharacterWhichLookingFor(character, findForAliveOnly, findForAlly, findForEnemy, findForNeutral,
                    findInFov, fov))
                continue;
            var characterDistance = Vector3.Distance(Transform.Position, character.Transform.Position);
            if (characterDistance < nearestDistance)
                (nearest, nearestDistance) = (character, characterDistance);
        }
        return nearest;
    }

    public List<T> FindAliveCharacters<T>(float distance, bool findForAlly, bool findForEnemy, bool findForNeutral,
        bool findInFov = false, float fov = 0) where T : BaseCharacterEntity =>
        FindCharacters<T>(distance, true, findForAlly, findForEnemy, findForNeutral, findInFov, fov);

    public List<T> FindCharacters<T>(float distance, bool findForAliveOnly, bool findForAlly, bool findForEnemy,
        bool findForNeutral, bool findInFov = false, float fov = 0) where T : BaseCharacterEntity
    {
        List<T> found = [];
        FindCharacters(found, distance, findForAliveOnly, findForAlly, findForEnemy, findForNeutral, findInFov, fov);
        return found;
    }

    /// <summary>Refills the caller's list, for searches that run too often to make a new one.</summary>
    public void FindCharacters<T>(List<T> found, float distance, bool findForAliveOnly, bool findForAlly, bool findForEnemy,
        bool findForNeutral, bool findInFov = false, float fov = 0) where T : BaseCharacterEntity
    {
        // Old entries go first, so the list ends up empty when nothing matches.
        found.Clear();
        var count = OverlapCharacters(distance);
        for (var i = 0; i < count; i++)
        {
            var character = GetOverlapObject_ForFindFunctions(i).Get<T>();
            if (IsCharacterWhichLookingFor(character, findForAliveOnly, findForAlly, findForEnemy, findForNeutral,
                    findInFov, fov))
                found.Add(character);
        }
    }

    /// <summary>Relations are asked from the side of the character that was found.</summary>
    public bool IsCharacterWhichLookingFor([NotNullWhen(true)] BaseCharacterEntity? character, bool findForAlive,
        bool findForAlly, bool findForEnemy, bool findForNeutral, bool findInFov, float fov)
    {
        // The test for existence comes first because a collider may belong to something that isn't
        // a T, and the tests after it use the character. The searcher itself is left out.
        if (!character.Exists() || character == this || (findForAlive && character.IsDead()))
            return false;
        if (findInFov && !IsPositionInFov(fov, character.Transform.Position))
            return false;
        // One matching relation is enough: with ally and neutral asked for, only enemies drop out.
        // With all three flags false nothing is found.
        return (findForAlly && character.IsAlly(this))
            || (findForEnemy && character.IsEnemy(this))
            || (findForNeutral && character.IsNeutral(this));
    }

    public int OverlapObjects_ForFindFunctions(Vector3 position, float distance, int layerMask) =>
        GamePlane.Overlap(position, distance, overlapColliders_ForFindFunctions, layerMask);

    /// <summary>
    /// Valid only for an index below the count of the last search, since entries beyond it may be
    /// stale.
    /// </summary>
    public SceneObject GetOverlapObject_ForFindFunctions(int index) => overlapColliders_ForFindFunctions[index].SceneObject;

    public bool IsPositionInFov(float fov, Vector3 position) => IsPositionInFov(fov, position, Transform.Forward);

    /// <summary>
    /// The forward argument counts only in 3D. In 2D the character's current direction is used
    /// instead.
    /// </summary>
    public bool IsPositionInFov(float fov, Vector3 position, Vector3 forward) =>
        GamePlane.Is2D ? IsPositionInFov2D(fov, position) : IsPositionInFov3D(fov, position, forward);

    /// <summary>
    /// The field of view is the full angle, half to each side. With 90 degrees a position 44
    /// degrees off is inside and one at 45 is not.
    /// </summary>
    private bool IsPositionInFov2D(float fov, Vector3 position) =>
        Vector2.Angle((position - Transform.Position).XY, CurrentDirection) < fov / 2;

    /// <summary>
    /// Both vectors are flattened first, so a difference in height doesn't narrow the view. With a
    /// field of view of 0, the default, no position passes.
    /// </summary>
    private bool IsPositionInFov3D(float fov, Vector3 position, Vector3 forward) =>
        Vector3.Angle((position - Transform.Position).Flat, forward.Flat) < fov / 2;

    private int OverlapCharacters(float distance) =>
        OverlapObjects_ForFindFunctions(Transform.Position, distance, gameInstance.characterLayer.Mask);
}
