/*
 * Registers equipment templates in the catalogue, each under its kind followed by the rank of its
 * look. AddRecipes makes each mesh and passes it to one of three local functions, whose recipes
 * capture that mesh rather than model it again. They share Build, which sets up the renderer,
 * sparks, launch sounds and level effects. Blades then gain a swing trail, and guns a muzzle flash
 * and a missile transform.
 */
namespace Corvanta.Content;

/// <summary>The templates that items name in their equipment models: "Sword1" to "Sword5", and so on.</summary>
internal sealed class WornModels : IRecipeBook
{
    /// <summary>The item levels from which refined gear shimmers, and from which it sheds sparks too.</summary>
    private const int ShimmerLevel = 3, SparkleLevel = 5;

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var look in GearLook.All)
        {
            AddBlade("Sword", look, Blades.Sword(look), Blades.SwordLength, Sounds.Swings);
            AddBlade("Greatsword", look, Blades.Greatsword(look), Blades.GreatswordLength, [Sounds.HeavySwing]);
            AddBlade("Dagger", look, Blades.Dagger(look), Blades.DaggerLength, Sounds.Swings);
            Add("Staff", look, Staves.Staff(look), Vector3.Up * Staves.Crown, [Sounds.Zap]);
            Add("Bow", look, Staves.Bow(look), Vector3.Zero, [Sounds.Bowshot]);
            AddGun("Musket", look, Firearm.Musket, Sounds.Gunshot);
            AddGun("Blunderbuss", look, Firearm.Blunderbuss, Sounds.HeavyGunshot);
            AddGun("Longrifle", look, Firearm.Longrifle, Sounds.HeavyGunshot);
            Add("Shield", look, Shields.Shield(look));
            Add("Helmet", look, Headgear.Helmet(look));
            Add("Hood", look, Headgear.Hood(look));
            Add("Plate", look, Armour.Plate(look));
            Add("Robe", look, Armour.Robe(look));
            Add("Jerkin", look, Armour.Jerkin(look));
            Add("Boots", look, Armour.Boots(look));
        }

        // These two come in the first look only, so each has a single template, named with that
        // look's rank. A length of 0.7 puts the sparks at 0.525 and gives a trail of 0.95 times
        // the look's size.
        AddBlade("Axe", GearLook.All[0], Blades.Axe(), 0.7f, [Sounds.HeavySwing]);
        AddBlade("Pickaxe", GearLook.All[0], Blades.Pickaxe(), 0.7f, [Sounds.HeavySwing]);

        void Add(string kind, GearLook look, Mesh mesh, Vector3? heart = null, AudioClip[]? sounds = null) =>
            catalogue.AddTemplate(kind + look.Rank, root => Build(root, look, mesh, heart, sounds));

        void AddBlade(string kind, GearLook look, Mesh mesh, float length, AudioClip[] sounds) =>
            catalogue.AddTemplate(kind + look.Rank, root =>
            {
                Build(root, look, mesh, Vector3.Up * length * 0.75f, sounds);
                // The trail reaches 0.25 past the blade before scaling, and takes the look's own
                // glow only from rank 3 up.
                SwingTrail.AddTo(root, (length + 0.25f) * look.Size, look.Rank < 3 ? Color.White : look.Glow.Hot);
            });

        void AddGun(string kind, GearLook look, Firearm gun, AudioClip shot)
        {
            var mesh = gun.Model(look);
            catalogue.AddTemplate(kind + look.Rank, root =>
            {
                var equipment = Build(root, look, mesh, gun.Muzzle * 0.7f, [shot]);
                equipment.weaponLaunchEffects = [Effects.MuzzleFlash(root.AddChild("Muzzle", gun.Muzzle))];
                // From the breech: a muzzle may already be past a foe who stands close.
                equipment.missileDamageTransform = root.AddChild("Breech", gun.Muzzle with { Z = 0.2f }).Transform;
            });
        }
    }

    /// <param name="heart">Where a weapon's sparks rise.</param>
    private static EquipmentEntity Build(SceneObject root, GearLook look, Mesh mesh, Vector3? heart, AudioClip[]? sounds)
    {
        // A mesh modelled on a rig has bind poses and needs the skinned renderer to bend with its
        // bones; one without them is drawn rigid.
        var renderer = mesh.BindPoses.Length > 0 ? root.Add<SkinnedMeshRenderer>() : root.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        var sparks = root.AddChild("Sparks", heart ?? Vector3.Zero);
        // The bow passes zero, which still counts as a heart, while armour passes null and gets no
        // motes. The Sparks child is made in both cases, because the second effect below refers to
        // it.
        if (heart.HasValue)
            sparks.Motes(look.Glow, 9, 0.2f, speed: 0.5f).Endless().With(motes => motes.Size = (0.12f, 0.24f));

        return root.Add<EquipmentEntity>(equipment =>
        {
            equipment.weaponLaunchSoundEffects = sounds ?? [];
            // Weapons use 0.1 at the first level and 0.2 at the second; armour, with its larger
            // surfaces, uses 0.04 and 0.08.
            var shine = heart.HasValue ? 0.1f : 0.04f;
            equipment.effects =
            [
                new(ShimmerLevel, [new Material { Emission = look.Gem.Shaded(shine) }], []),
                new(SparkleLevel, [new Material { Emission = look.Gem.Shaded(2 * shine) }], [sparks]),
            ];
        });
    }
}
