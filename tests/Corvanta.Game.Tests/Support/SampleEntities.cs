/*
 * Builds templates as scene objects with a few components each. Entities with a network identity
 * go through Networked, while missiles and areas go through Local, and both end in
 * Template.Create. The identity or the trigger is added first and the entity after it. Heroes and
 * monsters share AddCharacterParts, and a caller's adjust runs after the defaults are set, so it
 * can override them.
 */
namespace Corvanta.Testing;

/// <summary>
/// Entity templates without any art. A template's name is also its asset id. Attacks and skills take a second and hit halfway;
/// a reload loads twice.
/// </summary>
public static class SampleEntities
{
    /// <summary>
    /// The name defaults to the class's own and becomes the asset id, so a second hero template of
    /// the same class needs another name to be told apart.
    /// </summary>
    public static PlayerCharacterEntity Hero(PlayerCharacter heroClass, string? name = null,
        Action<PlayerCharacterEntity>? adjust = null) =>
        Networked<PlayerCharacterEntity>(name ?? heroClass.name, hero =>
        {
            hero.playerCharacters = [heroClass];
            AddCharacterParts(hero);
            adjust?.Invoke(hero);
        }, moves: true);

    /// <summary>Without <paramref name="thinks"/> it is a dummy that stands still and never strikes back.</summary>
    public static MonsterCharacterEntity Monster(MonsterCharacter kind, bool thinks = true,
        Action<MonsterCharacterEntity>? adjust = null) =>
        Networked<MonsterCharacterEntity>(kind.name, monster =>
        {
            monster.monsterCharacter = kind;
            AddCharacterParts(monster);
            if (thinks)
                monster.SceneObject.Add<MonsterActivityComponent>();
            adjust?.Invoke(monster);
        }, moves: true);

    /// <summary>Two seats; the driver gets off one unit to the right and may not attack.</summary>
    public static MountEntity Horse() => Networked<MountEntity>("Horse", horse =>
    {
        var root = horse.SceneObject;
        root.Add<NavMeshEntityMovement>();
        horse.seats =
        [
            new()
            {
                // The first seat leaves canAttack at false. The second, one unit up and one back,
                // sets no exit transform.
                passengingTransform = root.AddChild("Saddle", Vector3.Up).Transform,
                exitTransform = root.AddChild("Stirrup", Vector3.Right).Transform,
            },
            new() { passengingTransform = root.AddChild("Pillion", Vector3.Up + Vector3.Back).Transform, canAttack = true },
        ];
    });

    public static ItemDropEntity Drop() => Networked<ItemDropEntity>("Drop", drop => AddTrigger(drop.SceneObject, 0.3f));

    public static WarpPortalEntity Portal() => Networked<WarpPortalEntity>("Portal", portal => AddTrigger(portal.SceneObject, 1));

    public static NpcEntity Npc(NpcDialog startDialog) => Networked<NpcEntity>("Npc", npc =>
    {
        npc.startDialog = startDialog;
        AddCapsule(npc.SceneObject);
    });

    public static HarvestableEntity Tree(Harvestable kind) => Networked<HarvestableEntity>(kind.name, tree =>
    {
        tree.harvestable = kind;
        AddCapsule(tree.SceneObject);
    });

    /// <summary>A one-unit block that may stand on areas of the type "Ground".</summary>
    public static T Building<T>(string name, Action<T>? adjust = null) where T : BuildingEntity, new() =>
        Networked<T>(name, building =>
        {
            (building.dataId, building.buildingTypes) = (BaseGameData.MakeDataId(name), ["Ground"]);
            // Raised by half its height, the unit cube spans 0 to 1 above the root, so the
            // building's position is the middle of its base.
            var block = building.SceneObject.AddChild("Block", Vector3.Up / 2);
            block.Add<BoxCollider>(box => box.size = Vector3.One);
            block.Add<BuildingMaterial>();
            adjust?.Invoke(building);
        });

    public static MissileDamageEntity Missile(float explodeDistance = 0, Action<MissileDamageEntity>? adjust = null) =>
        Local<MissileDamageEntity>("Missile", 0.1f, missile =>
        {
            missile.explodeDistance = explodeDistance;
            adjust?.Invoke(missile);
        });

    /// <summary>A missile, damage area or buff area: a trigger sphere with the component on it.</summary>
    public static T Local<T>(string name, float radius, Action<T>? adjust = null) where T : LocalEntity, new() =>
        Template.Create<T>(name, root =>
        {
            AddTrigger(root, radius);
            root.Add(adjust);
        });

    /// <param name="moves">Puts a transform's synchronization ahead of the entity, as a character has it.</param>
    public static T Networked<T>(string name, Action<T>? fill = null, bool moves = false) where T : BaseGameEntity, new() =>
        Template.Create<T>(name, root =>
        {
            // The identity goes on before the components that follow it. It is also the way from a
            // spawned object to its entity, as in OnTheMap.All.
            root.Add<BrimlockIdentity>(identity => identity.assetId = name);
            if (moves)
                root.Add<BrimlockTransform>();
            var entity = root.Add<T>();
            fill?.Invoke(entity);
        });

    /// <summary>
    /// A trigger reports overlaps without blocking, so a character can walk into a drop or a
    /// portal. AddCapsule, by contrast, does not make its collider a trigger.
    /// </summary>
    public static void AddTrigger(SceneObject root, float radius) =>
        root.Add<SphereCollider>(sphere => (sphere.radius, sphere.isTrigger) = (radius, true));

    /// <summary>
    /// Fixes the length at one second and takes one trigger for each rate, a fraction of that
    /// length. Action(0.5f) hits once at half a second, and the reload's two rates of 0.25 give its
    /// two loads.
    /// </summary>
    private static ActionAnimation Action(params float[] hitRates) =>
        new() { durationType = AnimationDurationType.ByFixValue, fixDurationValue = 1, multiHitTriggerDurationRates = hitRates };

    /// <summary>
    /// With its centre one unit up and a height of 2, the capsule reaches from 0 to 2, so the
    /// root's position is at the feet.
    /// </summary>
    private static void AddCapsule(SceneObject root) =>
        root.Add<CapsuleCollider>(capsule => (capsule.radius, capsule.height, capsule.center) = (0.3f, 2, Vector3.Up));

    /// <summary>
    /// One point at height 1 serves both as the origin of melee hits and as the target of
    /// opponents' aim. PlayTest.Attack raises its aim by the same unit, so attacks on flat ground
    /// run level.
    /// </summary>
    private static void AddCharacterParts(BaseCharacterEntity character)
    {
        var root = character.SceneObject;
        character.meleeDamageTransform = character.opponentAimTransform = root.AddChild("Chest", Vector3.Up).Transform;
        AddCapsule(root);
        root.Add<CharacterRecoveryComponent>();
        root.Add<CharacterSkillAndBuffComponent>();
        root.Add<AnimationCharacterModel>(model => model.defaultAnimations = new()
        {
            rightHandAttackAnimations = [Action(0.5f)],
            leftHandAttackAnimations = [Action(0.5f)],
            skillActivateAnimation = Action(0.5f),
            rightHandReloadAnimation = Action(0.25f, 0.25f),
        });
    }
}
