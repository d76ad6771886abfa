namespace Corvanta;

/// <summary>A trigger that moves with the local hero and lists the entities of chosen kinds inside it, nearest first.</summary>
public class NearbyEntityDetector : Component, ITriggerListener
{
    public float detectingRadius;
    public bool findPlayer;
    public bool findOnlyAlivePlayers;
    public bool findPlayerToAttack;
    public bool findMonster;
    public bool findOnlyAliveMonsters;
    public bool findMonsterToAttack;
    public bool findNpc;
    public bool findItemDrop;
    public bool findBuilding;
    public bool findOnlyAliveBuildings;
    public bool findOnlyActivatableBuildings;

    public readonly List<BaseCharacterEntity> characters = [];
    public readonly List<BasePlayerCharacterEntity> players = [];
    public readonly List<BaseMonsterCharacterEntity> monsters = [];
    public readonly List<NpcEntity> npcs = [];
    public readonly List<ItemDropEntity> itemDrops = [];
    public readonly List<BuildingEntity> buildings = [];

    /// <summary>The colliders inside that are of a wanted kind. One that is dead or safe now may qualify later.</summary>
    private readonly List<Collider> candidates = [];

    private SphereCollider? sphere;
    private CircleCollider? circle;

    /// <summary>Ahead of the controller, which so never reads an entity that was destroyed in the last frame.</summary>
    protected override int UpdateOrder => -20;

    public void OnTriggerEnter(Collider other)
    {
        if (FindEntity(other.SceneObject, findWithAdvanceOptions: false) is null)
            return;
        candidates.Add(other);
        AddEntity(other.SceneObject);
    }

    public void OnTriggerExit(Collider other)
    {
        if (candidates.Remove(other))
            RemoveEntity(other.SceneObject);
    }

    public bool AddEntity(SceneObject sceneObject) => FindEntity(sceneObject, findWithAdvanceOptions: true) switch
    {
        BasePlayerCharacterEntity player => AddOnce(characters, player) && AddOnce(players, player),
        BaseMonsterCharacterEntity monster => AddOnce(characters, monster) && AddOnce(monsters, monster),
        NpcEntity npc => AddOnce(npcs, npc),
        ItemDropEntity itemDrop => AddOnce(itemDrops, itemDrop),
        BuildingEntity building => AddOnce(buildings, building),
        _ => false,
    };

    public bool RemoveEntity(SceneObject sceneObject) => FindEntity(sceneObject, findWithAdvanceOptions: false) switch
    {
        BasePlayerCharacterEntity player => characters.Remove(player) && players.Remove(player),
        BaseMonsterCharacterEntity monster => characters.Remove(monster) && monsters.Remove(monster),
        NpcEntity npc => npcs.Remove(npc),
        ItemDropEntity itemDrop => itemDrops.Remove(itemDrop),
        BuildingEntity building => buildings.Remove(building),
        _ => false,
    };

    /// <summary>
    /// The entity of a wanted kind on an object; with the advanced options, only one that is wanted as it is now.
    /// </summary>
    public BaseGameEntity? FindEntity(SceneObject sceneObject, bool findWithAdvanceOptions)
    {
        var entity = sceneObject.Get<BuildingMaterial>()?.buildingEntity ?? sceneObject.Get<BaseGameEntity>();
        var isWantedKind = entity switch
        {
            BasePlayerCharacterEntity => findPlayer && entity != BasePlayerCharacterController.OwningCharacter,
            BaseMonsterCharacterEntity => findMonster,
            NpcEntity => findNpc,
            ItemDropEntity => findItemDrop,
            BuildingEntity => findBuilding,
            _ => false,
        };
        return isWantedKind && !(findWithAdvanceOptions && IsRefused(entity)) ? entity : null;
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

    private static bool AddOnce<T>(List<T> entities, T entity)
    {
        if (!entities.Contains(entity))
            entities.Add(entity);
        return true;
    }

    private static bool IsRefused(BaseCharacterEntity character, bool mustLive, bool mustBeAttackable) =>
        (mustLive && character.IsDead())
        || (mustBeAttackable && !character.CanReceiveDamageFrom(BasePlayerCharacterController.OwningCharacter));

    private bool IsRefused(BaseGameEntity? entity) => entity switch
    {
        BasePlayerCharacterEntity player => IsRefused(player, findOnlyAlivePlayers, findPlayerToAttack),
        BaseMonsterCharacterEntity monster => IsRefused(monster, findOnlyAliveMonsters, findMonsterToAttack),
        BuildingEntity building =>
            (findOnlyAliveBuildings && building.IsDead()) || (findOnlyActivatableBuildings && !building.Activatable),
        _ => false,
    };

    private float DistanceTo(BaseGameEntity entity) => Vector3.DistanceSquared(Transform.Position, entity.Transform.Position);
}
