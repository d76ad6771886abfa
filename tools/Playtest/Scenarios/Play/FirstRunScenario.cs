/*
 * Plays a beginner's first game as a Knight, from the first fight to quitting and coming back. The
 * steps lean on one another: EquipTheLoot needs the weapon dropped by the slime of
 * FightWithASkill, and DrinkWhenHurt needs the potion that PutAPotionOnTheBar leaves in slot 7.
 * Most steps note a value, act through the screen and wait for the value to change.
 * LeaveAndComeBack compares Sheet's text from before the exit with the text after the relaunch, so
 * what Sheet lists is what a save must keep.
 */
namespace Corvanta.Playtest;

internal sealed class FirstRunScenario : GameScenario
{
    private const string Potion = "MinorHealthPotion", Weapon = "RustySword";

    public override string Description => "a first game: fight, loot, equip, level up, use the bar, leave and come back";

    public override int SeedsInFull => 3;

    private static CharacterItem RightHand => Hero.EquipWeapons.rightHand;

    private static int Potions => Carried(Potion);

    /// <summary>
    /// The nearest slime. A beginner who takes on the boars that stand near them, which come to one another's help, lives or
    /// dies by the draws of the fight, and this story is about the rest.
    /// </summary>
    private static BaseMonsterCharacterEntity Slime => Monsters.First(monster => monster.MonsterDatabase.Id == "MossSlime");

    /// <summary>Every slime leaves a weapon, so that the story does not hang on luck.</summary>
    protected override void Adjust(GameContent content) => AlwaysDrop("MossSlime", Weapon);

    protected override void Play()
    {
        Launch();
        StartRun("Knight", map: 0, difficulty: 0);
        Wait(1);
        Inspect("camp");
        Expect(IsShown("First steps"), "a beginner to be shown the keys");

        FightWithASkill();
        EquipTheLoot();
        PutAPotionOnTheBar();
        while (Hero.Level < 3)
        {
            // He recovers once before the next fight when below seven tenths of his health, so at
            // 69 of 100 but not at 70.
            if (Hero.CurrentHp < Hero.MaxHp * 0.7f)
                Recover();
            Fight(Slime);
        }
        Wait(0.5f);
        Inspect("level-up");
        Expect(!IsShown("First steps"), "the keys to make way after the first level");
        SpendPoints();
        DrinkWhenHurt();
        LeaveAndComeBack();
    }

    private void FightWithASkill()
    {
        // The property looks for the nearest slime at each read. Holding on to one keeps the
        // title, the skill and the kill about the same monster.
        var slime = Slime;
        Engage(slime);
        Expect(TextOf("Target").Contains(slime.Title));
        WaitUntil(() => IsShown("Combat number"));
        Press(Key.Digit1);
        // A running cooldown shows that the skill was really used, and not just that the key was
        // pressed.
        WaitUntil(() => Widget<UICharacterSkill>("Slot 1").coolDownRemainsDuration > 0, 5, "the first skill to cool down");
        Wait(0.2f);
        Inspect("fight");
        Fight(slime);
        WaitUntil(() => Widget<Image>("Experience/Fill").FillAmount > 0);
    }

    private void EquipTheLoot()
    {
        Loot();
        Press(Key.I);
        var found = EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == Weapon);
        // This is the id of the one item, not of its kind, so the wait below is not satisfied by
        // another sword of the same sort. It is read before the drag, which may take the entry
        // away.
        var id = found.CharacterItem.id;
        Drag(found, Widget("Inventory/Right hand"));
        WaitUntil(() => RightHand.id == id);
    }

    private void PutAPotionOnTheBar()
    {
        // The bag is still open from EquipTheLoot; the Escape below closes it.
        Drag(EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == Potion), Widget("Slot 7"));
        WaitUntil(() => Widget("Slot 7").GetInChildren<UICharacterItem>()?.Item?.Id == Potion);
        Inspect("inventory");
        Press(Key.Escape);
        Expect(!IsShown("Inventory/Bag") && !IsShown("Game menu"), "Escape to close the bag and no more");
    }

    private void SpendPoints()
    {
        var (points, health) = (Hero.StatPoint, Hero.MaxHp);
        Click("Window buttons/Character");
        var strength = Hero.GetCaches().Attributes[Catalogue.Current.Definition<Attribute>("Strength")];
        ExpectEqual($"{strength}", Widget<UICharacterAttribute>("Strength").uiTextAmount!.text);
        Click("Vitality/Raise");
        // Health is read from the hero and the points from the window, so both must follow the
        // click. From 5 points, the window has to read 4.
        WaitUntil(() => Hero.MaxHp > health && TextOf("Windows/Character/Points") == $"{points - 1}");

        Press(Key.K);
        Click(EntryIn<UICharacterSkill>("Windows/Skills/Scroll", entry => entry.Skill?.Id == "ShieldBash"));
        Click("Skill details/Spend a point");
        // Nothing here drags the skill: once learned, it has to take the free slot by itself.
        WaitUntil(() => Widget("Slot 2").GetInChildren<UICharacterSkill>()?.Skill?.Id == "ShieldBash");
        Inspect("points");
        Press(Key.Escape);
    }

    private void Recover()
    {
        // A key pressed while the hero is busy could be refused, and the wait after it would then
        // heal nothing.
        WaitUntil(Hero.CanDoActions);
        Press(Key.Digit4);
        Wait(3);
    }

    private void DrinkWhenHurt()
    {
        // Fights on until at least 10 health is missing, so that the potion has room to work. With
        // a maximum of 100 he goes on at 95 and stops at 90, from where the drink must bring him
        // to 100.
        while (Hero.CurrentHp > Hero.MaxHp - 10)
            Fight(Slime);
        var (potions, health) = (Potions, Hero.CurrentHp);
        WaitUntil(Hero.CanUseItem);
        Click("Slot 7");
        WaitUntil(() => Potions == potions - 1 && Hero.CurrentHp >= health + 10, 3);
        ExpectEqual($"{Potions}", Widget<UICharacterItem>("Slot 7").uiTextStack!.text);
    }

    /// <summary>The menu's slider sets the music's channel, which the camp's tune follows.</summary>
    private void TurnMusicDown()
    {
        var music = AudioManager.Singleton!.bgmVolumeSetting;
        Click("Game menu/Volumes/Music/Slider");
        Expect(music.IsOn && Math.Abs(music.Level - 0.5f) < 0.05f, $"the music at half its volume, not {music.Level}");
        // The drag runs well past the slider's left end, where the level rests at exactly 0, so
        // plain equality will do below. The channel must stay switched on, which tells silence by
        // level from silence by switch.
        Drag("Game menu/Volumes/Music/Slider", new Vector2(-400, 0));
        Expect(music.IsOn && music.Level == 0, $"the music silent, not at {music.Level}");
    }

    private void LeaveAndComeBack()
    {
        Press(Key.Escape);
        Inspect("menu");
        TurnMusicDown();
        Click("Game menu/Return to camp");
        WaitUntil(() => DistanceTo(Landmark.Find(LandmarkKind.Camp)) < 6);
        // A whole autosave interval passes in camp, and the sheet is taken only after it, right
        // before leaving.
        Wait(Manager.autoSaveDuration);
        var before = Sheet();
        LeaveGame();

        Relaunch();
        Click("Journey/Play");
        WaitForHero();
        ExpectEqual(before, Sheet());
        // The hotkey bar is not on the sheet, so it is checked by itself.
        WaitUntil(() => Widget("Slot 7").GetInChildren<UICharacterItem>()?.Item?.Id == Potion);
    }

    /// <summary>
    /// The weapon is given by its item id, so equal sheets mean that the very same sword came back.
    /// </summary>
    private static string Sheet() =>
        $"{Hero.Title}, level {Hero.Level} + {Hero.Exp}, {Hero.MaxHp} health, points {Hero.StatPoint} and {Hero.SkillPoint}, "
        + $"skills {Hero.Skills.Sum(skill => skill.level)}, {Hero.Gold} gold, weapon {RightHand.id}, {Potions} potions";
}
