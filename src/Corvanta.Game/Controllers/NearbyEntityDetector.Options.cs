/*
 * Sorts what an object carries into the kinds that a detector lists. FindEntity looks up the
 * components and passes each through two tests: IsWantedKind for what it is, and IsRefused for the
 * state it is in. The second is skipped when findWithAdvanceOptions is false, which lets the
 * trigger remember an entity that is unfit now and test it again on later updates.
 */
namespace Corvanta;

// Which entities a detector wants.
public partial class NearbyEntityDetector
{
    /// <summary>
    /// The longer options narrow a kind that its plain flag admits. With findOnlyAlivePlayers set
    /// but findPlayer off, no player is found.
    /// </summary>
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

    /// <summary>
    /// Finds the entity of a wanted kind on an object; with the advanced options, only one that is wanted as it is now.
    /// </summary>
    public bool FindEntity(SceneObject sceneObject, out BasePlayerCharacterEntity? player,
        out BaseMonsterCharacterEntity? monster, out NpcEntity? npc, out ItemDropEntity? itemDrop, out BuildingEntity? building,
        bool findWithAdvanceOptions = true)
    {
        var entity = sceneObject.Get<BaseGameEntity>();
        player = Wanted(entity as BasePlayerCharacterEntity);
        monster = Wanted(entity as BaseMonsterCharacterEntity);
        npc = Wanted(entity as NpcEntity);
        itemDrop = Wanted(entity as ItemDropEntity);
        // A building is found through its parts alone: what is hit or entered is a wall or a floor.
        building = Wanted(sceneObject.Get<BuildingMaterial>()?.buildingEntity);
        return player is not null || monster is not null || npc is not null || itemDrop is not null || building is not null;

        // A missing component arrives as null, matches no kind and comes back as null, so the
        // lookups above need no checks of their own.
        T? Wanted<T>(T? found) where T : BaseGameEntity =>
            IsWantedKind(found) && !(findWithAdvanceOptions && IsRefused(found)) ? found : null;
    }

    private static bool IsRefused(BaseCharacterEntity character, bool mustLive, bool mustBeAttackable) =>
        (mustLive && character.IsDead())
        || (mustBeAttackable && !character.CanReceiveDamageFrom(BasePlayerCharacterController.OwningCharacter));

    /// <summary>
    /// The local hero is left out even when players are wanted.
    /// </summary>
    private bool IsWantedKind(BaseGameEntity? entity) => entity switch
    {
        BasePlayerCharacterEntity => findPlayer && entity != BasePlayerCharacterController.OwningCharacter,
        BaseMonsterCharacterEntity => findMonster,
        NpcEntity => findNpc,
        ItemDropEntity => findItemDrop,
        BuildingEntity => findBuilding,
        _ => false,
    };

    /// <summary>
    /// NPCs and item drops have no state to test, so they are never refused. A destroyed building
    /// is refused if findOnlyAliveBuildings is set, and otherwise still passes unless it fails the
    /// activatable test.
    /// </summary>
    private bool IsRefused(BaseGameEntity? entity) => entity switch
    {
        BasePlayerCharacterEntity player => IsRefused(player, findOnlyAlivePlayers, findPlayerToAttack),
        BaseMonsterCharacterEntity monster => IsRefused(monster, findOnlyAliveMonsters, findMonsterToAttack),
        BuildingEntity building =>
            (findOnlyAliveBuildings && building.IsDead()) || (findOnlyActivatableBuildings && !building.Activatable),
        _ => false,
    };
}
