namespace Corvanta.Playtest;

// A player without a plan. A whim sets the keys and returns, so that the players of several devices act at the same time.
internal abstract partial class SurvivalScenario
{
    protected const float WhimSeconds = 0.25f;

    private static readonly Key[] Deeds =
    [
        Key.V, Key.V, Key.Tab, Key.F, Key.F, Key.Space, Key.LeftShift, Key.R, Key.Q, Key.X,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8,
    ];

    private Vector3? stroll;

    /// <summary>Answers whatever the game asks, or else plays on.</summary>
    protected void FollowWhim()
    {
        Input.Feed.ReleaseAll();
        if (IsOnMap && !AnswerPrompt())
            ChooseKeys();
    }

    /// <summary>Hunts the nearest foe, and strolls off now and then. It takes no frame.</summary>
    protected void ChooseKeys()
    {
        Input.Feed.ReleaseAll();
        if (Dice.OneIn(25))
            stroll = Dice.OneIn(3) ? Hero.Transform.Position + new Vector3(Dice.Between(-9, 9), 0, Dice.Between(-9, 9)) : null;
        var foe = Nearest<BaseCharacterEntity>().FirstOrDefault(other => !other.IsDead() && other != Hero && Hero.IsEnemy(other));
        if ((stroll ?? foe?.Transform.Position) is { } goal && DistanceTo(goal) > 2.5f)
            Array.ForEach(KeysOnTheWayTo(goal), Input.Feed.Press);
        else
            Input.Feed.Press(Input.IsCursorLocked ? Key.MouseLeft : Key.V);

        if (Input.IsCursorLocked)
            Input.Feed.NudgePointer(new Vector2(Dice.Between(-80, 80), Dice.Between(-10, 10)));
        if (Dice.OneIn(2))
            Input.Feed.Press(Dice.Pick(Deeds));
    }

    /// <summary>Answers prompts until the hero is alive and free to act.</summary>
    protected void ComeToRest()
    {
        Input.Feed.ReleaseAll();
        for (var tries = 0; !IsOnMap || AnswerPrompt() || Hero.IsDead() || Hero.DealingState != DealingState.None; tries++)
        {
            Expect(tries < 200, $"the hero to be alive and free to act, {DescribeScreen()}");
            Wait(WhimSeconds);
        }
    }

    private bool AnswerPrompt()
    {
        Expect(!IsShown("Message dialog"), "no complaint from the game");
        return TryClickAny("Revive", "Restart the run", "Accept", "Decline", "Cancel");
    }
}
