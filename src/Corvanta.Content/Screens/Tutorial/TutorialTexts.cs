/*
 * Holds the wording of the tutorial. Chapters and Lines are read by position by the tutorial's
 * page, which divides the film's length by the length of each array. Quest and QuestTask are drawn
 * within the film itself, and the others serve the reward window.
 */
namespace Corvanta.Content;

/// <summary>The captions of the tutorial.</summary>
internal static class TutorialTexts
{
    /// <summary>
    /// The order must follow the script. Five names over 40 seconds give 8 seconds each, and the
    /// ten lines below give 4 each, so a new entry in either array shortens the time of all the
    /// others in it.
    /// </summary>
    public static readonly Caption[] Chapters =
    [
        new("TUTORIAL_MOVING", "Moving"),
        new("TUTORIAL_FIGHTING", "Fighting"),
        new("TUTORIAL_SKILLS", "Skills"),
        new("TUTORIAL_LOOT", "Loot"),
        new("TUTORIAL_QUESTS", "Quests"),
    ];

    /// <summary>Two for each chapter.</summary>
    public static readonly Caption[] Lines =
    [
        new("TUTORIAL_KEYS", "Walk with W, A, S and D. Shift sprints and Space jumps."),
        new("TUTORIAL_GROUND", "Or click the ground. Drag with the right button to look around."),
        new("TUTORIAL_ATTACK", "Click a monster to attack it. Tab finds the nearest one."),
        new("TUTORIAL_SWING", "Your hero fights on until the foe falls. The Musketeer aims and fires with the mouse."),
        new("TUTORIAL_HOTKEYS", "The keys 1 to 8 use the skills and potions on your bar."),
        new("TUTORIAL_LEVELS", "Each level brings points: spend them on skills with K and on attributes with C."),
        new("TUTORIAL_PICK_UP", "Monsters drop treasure. Stand near it and press F."),
        new("TUTORIAL_EQUIP", "Open your bag with I, and drag better gear onto your hero."),
        new("TUTORIAL_TALK", "People with a golden mark have quests. Press E to talk to them."),
        new("TUTORIAL_BOSS", "J lists your quests. Follow them, and they lead you to the boss."),
    ];

    public static readonly Caption Quest = new("TUTORIAL_QUEST", "New quest");
    public static readonly Caption QuestTask = new("TUTORIAL_QUEST_TASK", "Find what has woken in the ruins");
    public static readonly Caption Replay = new("TUTORIAL_REPLAY", "Watch again");
    public static readonly Caption Reward = new("TUTORIAL_REWARD", "You are ready!");
    /// <summary>
    /// Stands under the number of diamonds, to which "these" refers.
    /// </summary>
    public static readonly Caption RewardNote = new("TUTORIAL_REWARD_NOTE", "Spend these on chests and gold in the shop.");
}
