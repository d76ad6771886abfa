/*
 * Dresses heroes in named kits and films their attacks and skills. Outfits drives both the fitting
 * and the weapon pictures, and Wear turns each entry into items by finding the one whose model is
 * called by kind and rank, such as "Sword3". Strike then takes the same three pictures of a row,
 * whatever its figures have been told to begin. Each row comes from LineUp, which clears the
 * stage, so no figure carries over to the next.
 */
namespace Corvanta.Playtest;

internal sealed partial class CastScenario
{
    /// <summary>
    /// The order matters twice. The first entry of a kit must be the weapon, since Wear puts it in
    /// the right hand and the pictures are named after it; and ShowEveryWeapon leaves out the last
    /// two outfits by position.
    /// </summary>
    private static readonly (string Hero, string[] Kit)[] Outfits =
    [
        ("Knight", ["Sword", "Shield", "Helmet", "Plate"]), ("Knight", ["Greatsword", "Plate"]),
        ("Mage", ["Staff", "Hood", "Robe"]),
        ("Ranger", ["Bow", "Jerkin"]), ("Ranger", ["Dagger", "Hood", "Jerkin"]), ("Musketeer", ["Musket", "Jerkin"]),
        ("Musketeer", ["Blunderbuss", "Hood", "Jerkin"]), ("Musketeer", ["Longrifle", "Jerkin"]),
    ];

    /// <summary>Five of each hero change from their first equipment into the five looks.</summary>
    private void TryOnEverything()
    {
        foreach (var (hero, kit) in Outfits)
        {
            var models = LineUp(Enumerable.Repeat(hero, 5), NewHero);
            foreach (var (index, model) in models.Index())
            {
                // The boots are appended, not put first, so that the weapon stays at the head of
                // the kit. The index runs from 0 to 4, the ranks from 1 to 5.
                Wear(model, [.. kit, "Boots"], rank: index + 1);
                // Guns are best seen from the side.
                model.Transform.Root.Rotation = Quaternion.Euler(0, hero == "Musketeer" ? 118 : 185, 0);
            }

            Wait(0.5f);
            Screenshot($"{hero}-{kit[0]}");
        }
    }

    /// <summary>Each weapon's attacks, at the wind-up, the strike and the follow-through.</summary>
    private void ShowEveryWeapon()
    {
        // Takes the first six outfits and adds the axe, which no outfit has; Wear is asked for it
        // at rank 1, and for the others at rank 3.
        foreach (var (hero, kit) in Outfits[..^2].Append(("Knight", ["Axe"])))
        {
            var models = LineUp([hero, hero, hero, hero], NewHero);
            models.ForEach(model => Wear(model, kit, kit is ["Axe"] ? 1 : 3));
            Wait(0.3f);
            Strike(models, kit[0], model =>
            {
                // The four figures share out the attacks by their place in the row: with three
                // attacks they show 0, 1, 2 and 0 again. The weapon type is read after Wear, so it
                // is that of the weapon now in hand.
                int type = WeaponTypeOf(model), attacks = ((BaseCharacterModel3D)model).GetRightHandAttackAnimations(type).Length;
                PlayInOneSecond(model, AnimActionType.AttackRightHand, type, models.IndexOf(model) % attacks);
            });
        }
    }

    private void ShowEverySkill()
    {
        foreach (var hero in Heroes)
        {
            // One figure for each of the first six skills at most; the figure's place in the row
            // is also the index of its skill, so both lists must keep their order.
            var skills = Catalogue.Current.Definition<PlayerCharacter>(hero).skillLevels.Take(6).ToList();
            var models = LineUp(skills, _ => NewHero(hero));
            Wait(0.3f);
            Strike(models, hero + "-skills", model =>
                PlayInOneSecond(model, AnimActionType.SkillRightHand, skills[models.IndexOf(model)].skill!.DataId));
        }
    }

    /// <summary>
    /// The callers begin clips that last one second, and the pictures fall about 0.31, 0.46 and
    /// 0.58 seconds into them. Only the first is checked for movement, by Show.
    /// </summary>
    private void Strike(List<BaseCharacterModel> models, string name, Action<BaseCharacterModel> begin)
    {
        models.ForEach(model => model.Transform.Root.Rotation = Quaternion.Euler(0, 125, 0));
        Look(models.Count, pitch: 28, distance: 1.5f);
        Show(models, name + "-winding-up", 0.31f, begin);
        Wait(0.15f);
        Screenshot(name + "-striking");
        Wait(0.12f);
        Screenshot(name + "-following-through");
    }

    /// <summary>Puts on the items that show as the named models, the legendary ones refined, and expects to see each.</summary>
    private static void Wear(BaseCharacterModel model, string[] kit, int rank)
    {
        // Keeps the order of the kit, so items[0] is the weapon. First throws if no item shows a
        // model of that name. Rank 5 is created at level 5, the others at 1.
        List<CharacterItem> items =
        [
            .. kit.Select(kind => CharacterItem.Create(
                Catalogue.Current.Definitions<Item>()
                    .First(item => item.equipmentModels is [{ model: { } shown }] && shown.Name == kind + rank),
                (short)(rank == 5 ? 5 : 1))),
        ];
        var hands = new EquipWeapons { rightHand = items[0] };
        // A dagger goes into both hands; any other kit fills the left hand with its shield, or
        // leaves it unset if it has none.
        if ((kit[0] == "Dagger" ? items[0] : items.Find(item => item.GetShieldItem() is not null)) is { } second)
            hands.leftHand = second;
        model.SetEquipWeapons(hands);
        model.SetEquipItems(items.FindAll(item => item.GetArmorItem() is not null));
        foreach (var kind in kit)
            Expect(model.Transform.FindDescendant(kind + rank) is { SceneObject.ActiveInHierarchy: true },
                $"{kind}{rank} to show");
    }
}
