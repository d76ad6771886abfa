/*
 * Pairs a key with English words for each caption, held once and shared by the dialogs and the
 * travel screens. A caption with a {0} is turned into a string first and formatted by its user, so
 * its wording must keep the placeholder.
 */
namespace Corvanta.Content;

/// <summary>The captions of the dialogs and overlays that every scene shares.</summary>
internal static class GlobalTexts
{
    public static readonly Caption Okay = new("GLOBAL_OKAY", "OK");
    public static readonly Caption Yes = new("GLOBAL_YES", "Yes");
    public static readonly Caption No = new("GLOBAL_NO", "No");
    public static readonly Caption Cancel = new("GLOBAL_CANCEL", "Cancel");
    public static readonly Caption Confirm = new("GLOBAL_CONFIRM", "Confirm");
    public static readonly Caption Accept = new("GLOBAL_ACCEPT", "Accept");
    public static readonly Caption Decline = new("GLOBAL_DECLINE", "Decline");
    public static readonly Caption Back = new("GLOBAL_BACK", "Back");
    public static readonly Caption Close = new("GLOBAL_CLOSE", "Close");
    public static readonly Caption Connecting = new("GLOBAL_CONNECTING", "Calling the host…");
    /// <summary>
    /// Filled in once, when the travel screen is built, with TravelCurtain.PatienceSeconds, so it
    /// reads 30.
    /// </summary>
    public static readonly Caption TravelWaitNote = new("GLOBAL_TRAVEL_WAIT_NOTE",
        "Your hero is not on the map yet. Cancel goes home; after {0} seconds the game stops by itself.");
    /// <summary>
    /// Heads the dialog for a refused hero as well as for a wait that ran out.
    /// </summary>
    public static readonly Caption TravelGaveUp = new("GLOBAL_TRAVEL_GAVE_UP", "The game has stopped");
    public static readonly Caption TravelTooLong = new("GLOBAL_TRAVEL_TOO_LONG",
        "Your hero was not on the map after {0} seconds of waiting. Your last save is kept.");
}
