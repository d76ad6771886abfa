/*
 * Writes the whole film in its constructor: each chapter method adds timed shots, and nothing is
 * acted until the film is advanced. Times are seconds from the start of the film, not of the
 * chapter. The chapters share one hero, whose scripted place carries over from one to the next, so
 * they must be called in order. Monsters are cast up front and wait out of the way until their
 * walks begin.
 */
namespace Corvanta.Content;

/// <summary>What happens in the tutorial, in five chapters of eight seconds, acted by the game's own figures.</summary>
internal sealed partial class TutorialScript
{
    /// <summary>
    /// Also the length of the video player, whose equal fifths choose the chapter caption. Changing
    /// it moves the captions but not the shots.
    /// </summary>
    public const float Seconds = 40;

    /// <summary>
    /// Time from the start of the hero's swing to the moment it lands.
    /// </summary>
    private const float StrikeDelay = 0.35f;

    private static readonly Vector3 Battleground = new(0, 0, 0), Spoils = new(2.6f, 0, -0.8f), Camp = new(-4.4f, 0, 2.6f);

    private readonly Catalogue catalogue;
    private readonly PlayerCharacter knight;
    private readonly Actor hero;

    public TutorialScript(Catalogue catalogue)
    {
        (this.catalogue, knight) = (catalogue, catalogue.Definition<PlayerCharacter>("Knight"));
        Film = new Film(new SceneObject("Film"));
        // The film's root must exist first, and the overlay and hero must exist before the
        // chapters use them.
        overlay = Template.Build(() => Ui.Canvas("Film overlay", 0).Under(Film.Root.Transform));
        hero = CastHero(new Vector3(-6, 0, -1.5f));

        Moving();
        Fighting();
        Skills();
        Loot();
        Quests();
    }

    public Film Film { get; }

    private void Moving()
    {
        // The spans match the walks below: D goes right, W away from the camera, S back. A is
        // drawn but never lit, as its span is empty.
        Keys(0, 4, ("W", 1.7f, 2.6f), ("A", 0, 0), ("S", 2.6f, 3.2f), ("D", 0.6f, 1.7f));
        Walk(hero, 0.6f, 1.7f, new Vector3(-3, 0, -1.5f));
        Walk(hero, 1.7f, 2.6f, new Vector3(-3, 0, 1.4f));
        Walk(hero, 2.6f, 3.2f, new Vector3(-3, 0, -0.2f));
        ClickAt(4.9f, new Vector3(2.4f, 0, 1.6f));
        Walk(hero, 5, 6.4f, new Vector3(2.4f, 0, 1.6f));
        ClickAt(6.8f, Battleground);
        Walk(hero, 6.9f, 7.7f, Battleground);
    }

    private void Fighting()
    {
        var slime = CastMonster(MossSlime.Look, new Vector3(11, 0, 0));
        Walk(slime, 7.6f, 10.2f, new Vector3(1.8f, 0, -0.3f));
        // Place already gives the end of the slime's walk, so the click meets it where it has
        // stopped.
        ClickAt(10.5f, slime.Place + Vector3.Up * 0.4f);
        Face(hero, 10.5f, slime.Place);
        Act(slime, 11.9f, AnimActionType.AttackRightHand, 0);
        Hurt(hero, 12.4f, "3", Theme.Bad);

        int[] blows = [12, 14, 11, 26];
        foreach (var (index, damage) in blows.Index())
        {
            // The swings start at 10.8, 11.9, 13 and 14.1. The last lands at 14.45, just before
            // the fall at 14.5, and its number has a colour of its own.
            var at = 10.8f + index * 1.1f;
            Act(hero, at, AnimActionType.AttackRightHand, knight.rightHandEquipItem!.WeaponType.DataId);
            Hurt(slime, at + StrikeDelay, $"{damage}", index == blows.Length - 1 ? Theme.Experience : Color.White);
        }

        Fall(slime, 14.5f);
    }

    private void Skills()
    {
        var whirlwind = catalogue.Definition<BaseSkill>("Whirlwind");
        SkillBar(16, 21, whirlwind, pressed: 18.6f);
        Act(hero, 18.6f, AnimActionType.SkillRightHand, whirlwind.DataId);
        Effect(hero, 18.6f, "WhirlwindEffect");

        Vector3[] sides = [new(1, 0, -0.35f), new(0.45f, 0, 0.9f), new(-1, 0, -0.2f)];
        foreach (var side in sides)
        {
            // Each wolf starts 16 units out on its side and stops about two units from the hero.
            // All arrive at 18.2, before the whirlwind at 18.6.
            var wolf = CastMonster(Wolves.TimberWolf, side.Normalized * 16);
            Walk(wolf, 15.6f, 18.2f, Battleground + side * 2.1f);
            Hurt(wolf, 19, "31", Color.White);
            Hurt(wolf, 19.4f, "34", Color.White);
            Fall(wolf, 19.45f);
        }

        // Turns the hero towards the camera for the level-up.
        Face(hero, 20.4f, Battleground + Vector3.Back);
        Effect(hero, 20.6f, "LevelUpEffect");
        Keys(21, 24, ("K", 21.8f, 22.3f), ("C", 22.9f, 23.4f));
    }

    private void Loot()
    {
        var prize = catalogue.Definition<Item>("Dawnbreaker");
        // The drop vanishes at 27.1, together with the pick-up sound and while F is lit. These
        // times belong together.
        Film.Show(24, 27.1f, Dropped(prize, Spoils));
        Film.At(24, () => AudioManager.PlaySfx(Sounds.RareDrop, Spoils));
        Walk(hero, 25.4f, 26.1f, Spoils + Vector3.Left);
        Keys(24, 28, ("F", 26.9f, 27.4f));
        Film.At(27.1f, () => AudioManager.PlaySfx(Sounds.PickUp, Spoils));

        Keys(28, 29.4f, ("I", 28.4f, 28.9f));
        DragToHand(28.6f, 32, prize, knight.rightHandEquipItem!, dropped: 30.6f);
        Face(hero, 28.6f, hero.Place + new Vector3(0.6f, 0, -1));
        // The new sword appears in the hand at the moment the dragged icon reaches its slot.
        Film.At(30.6f, () => Arm(hero.Model, prize));
        Effect(hero, 30.6f, "GleamEffect");
    }

    private void Quests()
    {
        // Only the mark goes at 35.4, when the quest note opens. The Warden remains.
        Film.Show(0, 35.4f, CastWarden(Camp));
        Walk(hero, 32.4f, 34.2f, Camp + new Vector3(1.7f, 0, -0.7f));
        Keys(32, 36, ("E", 35, 35.5f));
        Film.At(35.4f, () => AudioManager.PlaySfx(Sounds.QuestDone, Camp));
        QuestNote(35.4f, Seconds);

        var golem = CastMonster(RuinGolem.Look, new Vector3(14, 0, 3));
        Walk(golem, 35.5f, 38.2f, new Vector3(4, 0, 1.6f));
        Face(hero, 37, golem.Place);
        // The golem's blow hurts nobody: the film closes on the threat.
        Act(golem, 38.3f, AnimActionType.AttackRightHand, 0);
    }
}
