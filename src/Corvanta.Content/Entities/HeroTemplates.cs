/*
 * Builds the templates of four heroes and of the arms seen in first person. A hero gets a model on
 * foot and a rider model, which learn clips for the same weapons and skills, then clothes, and
 * only then the shared character components and those for movement, sound and spacing. The
 * musketeer goes through the same steps and is afterwards given a shooter's controller, the
 * first-person arms and a spine that follows his aim. Clips are matched to weapon types and skills
 * by name.
 */
namespace Corvanta.Content;

/// <summary>The entity templates of the four heroes.</summary>
internal sealed class HeroTemplates : IRecipeBook
{
    internal const float Radius = 0.4f;

    private static Physique Physique => Physique.Hero;

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var look in new[] { HeroLook.Knight, HeroLook.Mage, HeroLook.Ranger })
            catalogue.AddTemplate<PlayerCharacterEntity>(look.Id + "Entity", root => Hero(root, catalogue, look));
        catalogue.AddTemplate<PlayerCharacterEntity>("MusketeerEntity", root =>
            MakeShooter(Hero(root, catalogue, HeroLook.Musketeer), catalogue));
        catalogue.AddTemplate<AnimatorCharacterModel>("FirstPersonArms", root => FirstPersonArms(root, catalogue));
    }

    private static PlayerCharacterEntity Hero(SceneObject root, Catalogue catalogue, HeroLook look)
    {
        // The model created last takes the shared animator, and that has to be the one on foot.
        var saddle = root.AddChild("Rider");
        // The figure on foot comes first because the rider is built from it, and because the
        // character entity below takes it as its main model.
        var model = Humanoid.AddTo(root, Physique, look.Body, FightingStyle.Unarmed);
        var rider = Humanoid.AddRider(saddle, model, Physique);
        Teach(model, catalogue, isRiding: false);
        Teach(rider, catalogue, isRiding: true);
        Dress(model, look);

        var hero = CharacterRecipe.AddCharacter<PlayerCharacterEntity>(root, model, Physique.Height + 0.12f, Radius);
        (hero.characterTitle, hero.playerCharacters) = (look.Id, [catalogue.Definition<PlayerCharacter>(look.Id)]);
        // This lifts the name plate above the height the shared recipe gave it. The combat numbers
        // rise with it, as they hang on the same transform for anyone who is not a giant.
        hero.characterUITransform!.LocalPosition += Vector3.Up * 0.2f;
        // One rider serves all vehicle types, so a new type needs no model here, but it also gets
        // the same seat and clips.
        hero.ModelManager.vehicleModels =
            [.. catalogue.Definitions<VehicleType>().Select(type => new VehicleCharacterModel(type, [rider]))];
        root.Add<Body>();
        root.Add<RigidBodyEntityMovement>(movement => movement.jumpHeight = 1.2f);
        // A stride is two steps, so a footstep sounds at half its time.
        root.Add<CharacterFootstepSoundComponent>(steps =>
            (steps.audioSource, steps.soundData, steps.stepDelay) =
                (root.Add<AudioSource>(), new(Sounds.Steps), Gaits.StrideSeconds / 2));
        root.Add<CharacterDeathSoundComponent>(death =>
            (death.audioSource, death.soundData) = (root.Add<AudioSource>(), new([look.DeathCry])));
        root.Add(new ElbowRoom(hero));
        Markers.AddAllianceRings(root);
        return hero;
    }

    /// <summary>
    /// Needs a finished hero: the model manager and the animator it reaches for are added while the
    /// hero is built.
    /// </summary>
    private static void MakeShooter(PlayerCharacterEntity hero, Catalogue catalogue)
    {
        hero.controllerPrefab = catalogue.Get<BasePlayerCharacterController>("ShooterController");
        hero.ModelManager.fpsModelPrefab = catalogue.Get<AnimatorCharacterModel>("FirstPersonArms");
        // The spine bends by at most 35 degrees about the x axis, however steeply he looks up or
        // down. The search includes inactive objects, as a template's parts may not be active yet.
        hero.SceneObject.Add<CharacterPitchIK>(pitch =>
        {
            (pitch.animator, pitch.pitchBone) = (hero.GetInChildren<Animator>(includeInactive: true), HumanoidBone.Spine);
            (pitch.axis, pitch.maxAngle) = (CharacterPitchIK.Axis.X, 35);
        });
    }

    /// <summary>Gives the model its clips for every weapon type and skill.</summary>
    private static void Teach(AnimatorCharacterModel model, Catalogue catalogue, bool isRiding)
    {
        // Weapon types without a fighting style are left out first, so the lookup by name cannot
        // miss. A new weapon type gets clips only once it has an entry there.
        model.weaponAnimations =
        [
            .. catalogue.Definitions<WeaponType>().Where(type => FightingStyle.ByWeaponType.ContainsKey(type.name)).Select(type =>
                Physique.Animations<WeaponAnimations>(FightingStyle.ByWeaponType[type.name], isRiding) with { weaponType =
                    type }),
        ];
        // The same rule holds for skills: one without an entry among the moves is passed over and
        // has no clips of its own on this model.
        var skills = catalogue.Definitions<BaseSkill>().Where(skill => SkillMoves.BySkill.ContainsKey(skill.name));
        model.skillAnimations =
        [
            .. skills.Select(skill => new SkillAnimations
            {
                skill = skill,
                castClip = Physique.Clip(SkillMoves.BySkill[skill.name].Cast),
                activateAnimation = Physique.Action(SkillMoves.BySkill[skill.name].Release),
            }),
        ];
    }

    private static void Dress(AnimatorCharacterModel model, HeroLook look)
    {
        var body = model.skinnedMeshRenderer!;
        // The difference turns a position in the figure's space into an offset from the head bone,
        // so the hat sits around the middle of the head and moves with the bone.
        var head = Humanoid.Socket(model, "Head", Heads.Middle - Physique.At("Head"));
        var hat = head.SceneObject.AddChild("Hat");
        hat.Add<MeshRenderer>().Mesh = look.Hat;
        // The container names are the sockets that equipment refers to. Hat, clothes and shoes are
        // handed over as what the socket shows by default.
        model.equipmentContainers =
            [.. Hands(model), new("Head", hat, head), Clothed("Body", look.Clothes), Clothed("Feet", HeroLook.Shoes)];

        EquipmentContainer Clothed(string socket, Mesh mesh)
        {
            var clothes = body.SceneObject.AddChild(socket + "Clothes");
            // The clothes borrow the body's bones and so move with it, without an animator of
            // their own. Their meshes must be weighted to the same bones in the same order, or
            // they would twist away from the body.
            clothes.Add<SkinnedMeshRenderer>(skin => (skin.Mesh, skin.Bones, skin.RootBone) = (mesh, body.Bones, body.RootBone));
            return new(socket, clothes, body.Transform);
        }
    }

    /// <summary>
    /// The hands pass null where the head passes its hat, since an empty hand has nothing to show
    /// by default.
    /// </summary>
    private static EquipmentContainer[] Hands(AnimatorCharacterModel model) =>
        [new("RightHand", null, Humanoid.Socket(model, "HandR")), new("LeftHand", null, Humanoid.Socket(model, "HandL"))];

    /// <summary>The root is the eye; the figure stands so that its gun comes in from the lower right.</summary>
    private static void FirstPersonArms(SceneObject root, Catalogue catalogue)
    {
        var figure = root.AddChild("Figure", new Vector3(-0.07f, -1.27f, 0.71f));
        var model = Humanoid.AddTo(root, figure, Physique, HeroLook.FirstPersonArms, FightingStyle.Unarmed);
        // The arms float before the eye, and their shadow would fall on the world as that of a
        // second, incomplete figure.
        model.skinnedMeshRenderer!.CastsShadows = false;
        model.equipmentContainers = Hands(model);
        // There is no riding set for the arms, only the clips on foot.
        Teach(model, catalogue, isRiding: false);
    }
}
