namespace Corvanta;

/// <summary>A trigger that moves with the local hero and lists the entities of chosen kinds inside it, nearest first.</summary>
public partial class NearbyEntityDetector : Component, ITriggerListener
{
    public float detectingRadius;

    public readonly List<BaseCharacterEntity> characters = [];
    public readonly List<BasePlayerCharacterEntity> players = [];
    public readonly List<BaseMonsterCharacterEntity> monsters = [];
    public readonly List<NpcEntity> npcs = [];
    public readonly List<ItemDropEntity> itemDrops = [];
    public readonly List<BuildingEntity> buildings = [];

    /// <summary>The colliders inside that are of a wanted kind. One that is dead or safe now may qualify later.</summary>
    private readonly List<Collider> candidates = [];

    // The colliders that carry nothing of a wanted kind, and so need no second look.
    private readonly HashSet<Collider> excludeColliders = [];
    private readonly HashSet<Collider> excludeCollider2Ds = [];

    private SphereCollider? sphere;
    private CircleCollider? circle;

    /// <summary>Ahead of the controller, which so never reads an entity that was destroyed in the last frame.</summary>
    protected override int UpdateOrder => -20;

    public void OnTriggerEnter(Collider other)
    {
        var excluded = other.Is2D ? excludeCollider2Ds : excludeColliders;
        if (excluded.Contains(other))
            return;

        if (FindEntity(other.SceneObject, out _, out _, out _, out _, out _, findWithAdvanceOptions: false))
        {
            candidates.Add(other);
            AddEntity(other.SceneObject);
        }
        else
        {
            // Every missile that flew by would otherwise be remembered for as long as the map lasts.
            excluded.RemoveWhere(static collider => !collider.Exists());
            excluded.Add(other);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (candidates.Remove(other))
            RemoveEntity(other.SceneObject);
    }

    /// <summary>Lists the entity on an object; false when it has none that is wanted as it is now.</summary>
    public bool AddEntity(SceneObject sceneObject)
    {
        if (!FindEntity(sceneObject, out var player, out var monster, out var npc, out var itemDrop, out var building))
            return false;

        if (player is not null)
        {
            AddOnce(characters, player);
            AddOnce(players, player);
        }
        else if (monster is not null)
        {
            AddOnce(characters, monster);
            AddOnce(monsters, monster);
        }
        else if (npc is not null)
            AddOnce(npcs, npc);
        else if (building is not null)
            AddOnce(buildings, building);
        else
            AddOnce(itemDrops, itemDrop);
        return true;
    }

    /// <summary>Strikes off the entity on an object, even one that has died or turned friendly since it came.</summary>
    public bool RemoveEntity(SceneObject sceneObject)
    {
        FindEntity(sceneObject, out var player, out var monster, out var npc, out var itemDrop, out var building,
            findWithAdvanceOptions: false);
        // A character leaves its kind's list only along with the list of all characters.
        if (player is not null)
            return Remove(characters, player) && Remove(players, player);
        if (monster is not null)
            return Remove(characters, monster) && Remove(monsters, monster);
        return Remove(npcs, npc) || Remove(itemDrops, itemDrop) || Remove(buildings, building);
    }

    /// <summary>Drops what no longer exists and orders the rest; equal distances keep their order.</summary>
    public void SortNearestEntity<T>(List<T> entities) where T : BaseGameEntity
    {
        entities.RemoveAll(static entity => !entity.Exists());
        for (var sorted = 1; sorted < entities.Count; sorted++)
        {
            for (var i = sorted; i > 0 && DistanceTo(entities[i - 1]) > DistanceTo(entities[i]); i--)
                (entities[i - 1], entities[i]) = (entities[i], entities[i - 1]);
        }
    }

    protected override void OnCreate() => SceneObject.Layer = LayerMask.IgnoreRaysLayer;

    protected override void OnStart()
    {
        SceneObject.Add(new Body { isKinematic = true, useGravity = false });
        if (GamePlane.Is2D)
            circle = SceneObject.Add(new CircleCollider { radius = detectingRadius, isTrigger = true });
        else
            sphere = SceneObject.Add(new SphereCollider { radius = detectingRadius, isTrigger = true });
    }

    protected override void OnUpdate()
    {
        if (BasePlayerCharacterController.OwningCharacter is not { } hero)
            return;

        sphere?.radius = detectingRadius;
        circle?.radius = detectingRadius;
        Transform.Position = hero.Transform.Position;
        foreach (var candidate in candidates)
            AddEntity(candidate.SceneObject);

        SortNearestEntity(characters);
        SortNearestEntity(players);
        SortNearestEntity(monsters);
        SortNearestEntity(npcs);
        SortNearestEntity(itemDrops);
        SortNearestEntity(buildings);
    }

    private static void AddOnce<T>(List<T> entities, T? entity) where T : class
    {
        if (entity is not null && !entities.Contains(entity))
            entities.Add(entity);
    }

    private static bool Remove<T>(List<T> entities, T? entity) where T : class => entity is not null && entities.Remove(entity);

    private float DistanceTo(BaseGameEntity entity) => Vector3.DistanceSquared(Transform.Position, entity.Transform.Position);
}
