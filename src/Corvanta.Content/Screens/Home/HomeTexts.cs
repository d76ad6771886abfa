/*
 * Holds the home screen's wording in one place, each caption pairing a key with its English text.
 * The panels and bars of the screen pass these captions to their labels and buttons. Position
 * matters only in Difficulties: the index of a name is the level that the map chooser reports, and
 * the length of the array decides how many tabs it makes, so a name inserted in the middle would
 * shift the levels after it.
 */
namespace Corvanta.Content;

/// <summary>The captions of the home screen.</summary>
internal static class HomeTexts
{
    public static readonly Caption Shop = new("HOME_SHOP", "Shop");
    public static readonly Caption Adventure = new("HOME_ADVENTURE", "Adventure");
    public static readonly Caption Options = new("HOME_OPTIONS", "Options");
    public static readonly Caption Tutorial = new("HOME_TUTORIAL", "Tutorial");
    /// <summary>
    /// The amount is part of the wording and is not filled in from a value, so a change of the
    /// reward has to be made here as well.
    /// </summary>
    public static readonly Caption TutorialTip = new("HOME_TUTORIAL_TIP", "New here? Watch and earn 300");
    public static readonly Caption Quit = new("HOME_QUIT", "Quit");

    public static readonly Caption Heroes = new("HOME_HEROES", "Choose your hero");
    /// <summary>
    /// Two captions for two causes of an empty hero list: here saves exist but none can be used,
    /// while the next one is for a device on which nothing could be saved.
    /// </summary>
    public static readonly Caption NoHeroes =
        new("HOME_NO_HEROES", "None of the saved heroes belongs to this version of the game.");
    public static readonly Caption NoHeroesSaved =
        new("HOME_NO_HEROES_SAVED", "No hero could be saved on this device, so there is none to choose.");
    public static readonly Caption StartOver = new("HOME_START_OVER", "Delete hero");
    public static readonly Caption StartOverQuestion =
        new("HOME_START_OVER_QUESTION",
            "This hero and all they carry will be gone for good. Delete?");
    public static readonly Caption Journey = new("HOME_JOURNEY", "Your journey");
    public static readonly Caption Change = new("HOME_CHANGE", "Change");
    public static readonly Caption Play = new("HOME_PLAY", "Play");
    public static readonly Caption Multiplayer = new("HOME_MULTIPLAYER", "Play with friends");
    /// <summary>
    /// Shown under both the journey panel and the multiplayer panel, so the wording has to suit a
    /// run of either kind.
    /// </summary>
    public static readonly Caption NewRunNote = new("HOME_NEW_RUN_NOTE",
        "Another hero, map or difficulty begins a new run at level 1. Items, attributes and gold are kept.");

    public static readonly Caption Host = new("HOME_HOST", "Host a game");
    public static readonly Caption HostNote =
        new("HOME_HOST_NOTE", "Up to three friends on your network can join you on the map you chose.");
    public static readonly Caption FindHost = new("HOME_FIND_HOST", "Find a game");
    public static readonly Caption ByAddress = new("HOME_BY_ADDRESS", "Or join by the host's address:");
    public static readonly Caption Join = new("HOME_JOIN", "Join");
    /// <summary>
    /// Borrowed from the connection code and not defined again, so that the label's first text and
    /// that code share one key and one wording.
    /// </summary>
    public static readonly Caption Searching = UILanConnection.Searching;

    public static readonly Caption ChooseMap = new("HOME_CHOOSE_MAP", "Choose a map and a difficulty");

    /// <summary>By difficulty.</summary>
    public static readonly Caption[] Difficulties =
    [
        new("HOME_DIFFICULTY_0", "Normal"),
        new("HOME_DIFFICULTY_1", "Hard"),
        new("HOME_DIFFICULTY_2", "Heroic"),
        new("HOME_DIFFICULTY_3", "Legendary"),
    ];

    /// <summary>
    /// The step of three levels and the limits from Hard on are plain text too. They must be kept
    /// in step with the rules of the game by hand.
    /// </summary>
    public static readonly Caption DifficultyNote =
        new("HOME_DIFFICULTY_NOTE", "Each step up makes the monsters three levels stronger and their loot richer. "
            + "From Hard on, no healing potions drop and a run has fewer revives.");
}
