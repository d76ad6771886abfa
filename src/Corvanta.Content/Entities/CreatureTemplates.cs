namespace Corvanta.Content;

/// <summary>The templates of the monsters, the companions and the mount.</summary>
public sealed class CreatureTemplates : IRecipeBook
{
    /// <summary>Monsters and harvestables sleep, unseen, while no player is this near. It must exceed the view.</summary>
    internal const int SightRange = 50;

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var creature in Bestiary.Monsters)
            catalogue.AddTemplate<MonsterCharacterEntity>(creature.TemplateName, root => Monster(root, creature, catalogue));
        catalogue.AddTemplate<MountEntity>(Bestiary.Mount.TemplateName, root => Mount(root, Bestiary.Mount, catalogue));
    }

    private static void Monster(SceneObject root, Creature creature, Catalogue catalogue)
    {
        var model = CreatureModel.AddTo(root, creature);
        var monster = CharacterRecipe.AddCharacter<MonsterCharacterEntity>(root, model, creature.Height, creature.Radius);
        monster.monsterCharacter = catalogue.Definition<MonsterCharacter>(creature.Id);
        monster.destroyDelay = Motion.DeathSeconds;
        monster.destroyRespawnDelay = creature.Rank switch
        {
            CreatureRank.Boss => 180,
            CreatureRank.Elite => 90,
            _ => 20,
        };
        root.Add<BrimlockVisibleChecker>(checker => checker.range = SightRange);
        root.Add<NavAgent>(agent => (agent.radius, agent.height) = (creature.Radius, creature.Height));
        root.Add<NavMeshEntityMovement>();
        root.Add<MonsterActivityComponent>(mind => mind.randomWanderDistance = 2.5f);
        root.Add<CharacterDeathSoundComponent>(death =>
            (death.audioSource, death.soundData) = (root.Add<AudioSource>(), new([creature.DeathCry])));
    }

    private static void Mount(SceneObject root, Creature creature, Catalogue catalogue)
    {
        var mount = CharacterRecipe.AddEntity<MountEntity>(root, creature.Height, creature.Radius);
        mount.model = CreatureModel.AddTo(root, creature);
        mount.namedAfter = mount.vehicleType = catalogue.Definition<VehicleType>(creature.Id);
        mount.moveSpeed = 8.5f;
        // The seat rides on the pony's back, and the camera on a point that does not bounce.
        var saddle = root.AddChild("Saddle", TrailPony.Saddle).Transform;
        saddle.SetParent(mount.model.Transform.FindDescendant("Body"));
        mount.cameraTargetTransform = root.AddChild("View", TrailPony.Saddle).Transform;
        mount.seats =
        [
            new()
            {
                passengingTransform = saddle,
                cameraTarget = VehicleSeatCameraTarget.Vehicle,
                // Right where the pony stood is the one place sure to be free.
                exitTransform = root.Transform,
            },
        ];
        CharacterRecipe.AddNetworkTransform(root);
        root.Add<RigidBodyEntityMovement>();
        root.Add<CharacterFootstepSoundComponent>(steps =>
            (steps.audioSource, steps.soundData, steps.stepDelay) = (root.Add<AudioSource>(), new(Sounds.Hooves), 0.27f));
    }
}
