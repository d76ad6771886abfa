namespace Corvanta.Playtest;

/// <summary>A scenario that looks for faults by playing at random, the same way for the same seed.</summary>
internal abstract partial class SurvivalScenario : GameScenario
{
    protected static readonly string[] HeroClasses = ["Knight", "Mage", "Ranger", "Musketeer"];

    protected SurvivalScenario() => FrameSeconds = 1 / 30f;

    /// <summary>Apart from the game's own randomness, so that a change to the rules leaves the player's choices alone.</summary>
    protected Random Dice { get => field ??= new Random(Rng.Source.Next()); private set; }

    protected static bool IsOnMap => BasePlayerCharacterController.OwningCharacter.Exists() && !IsShown("Travel");

    /// <summary>Launches another device, whose player has dice of its own.</summary>
    protected Peer LaunchGuest(string name)
    {
        var (guest, seed) = (LaunchPeer(name), Dice.Next());
        On(guest, () => Dice = new Random(seed));
        return guest;
    }

    /// <summary>Clicks one of the named buttons that the pointer can reach, if there is any.</summary>
    protected bool TryClickAny(params string[] names)
    {
        var buttons = Scenes.FindAll<Button>()
            .FindAll(button => button.Interactable && names.Contains(button.SceneObject.Name) && IsReachable(button));
        if (buttons.Count == 0 || Input.IsCursorLocked)
            return false;

        // Something else may have come up under the pointer on its way.
        var chosen = Dice.Pick(buttons);
        var position = MiddleOf(chosen);
        MovePointer(position);
        if (IsReachable(chosen) && MiddleOf(chosen) == position)
            Press(Key.MouseLeft);
        return true;
    }
}
