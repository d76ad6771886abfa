namespace Corvanta.Playtest;

/// <summary>
/// A scripted player of middling skill: it reads what it is told, follows the quests, shops, drinks when hurt and steps out of
/// marked ground, but neither kites nor refines. It fights whatever comes at it where it stands, with its skills and its
/// weapon. It looks at the world directly, and acts on it only by keys and clicks.
/// </summary>
internal abstract partial class PlainPlayerScenario : GameScenario
{
    private protected Tally run = new();

    /// <summary>How long a run may go on before the player gives up.</summary>
    protected virtual float GiveUpMinutes => 45;

    /// <summary>Called between the player's decisions, to check what the screen says.</summary>
    protected virtual void Observe()
    {
    }

    private protected Tally PlayRun(string hero, int map, int difficulty)
    {
        StartRun(hero, map, difficulty);
        run = new Tally { Start = Time.Unscaled };
        while (run is { IsWon: false, IsLost: false } && run.Minutes < GiveUpMinutes)
        {
            if (Hero.IsDead())
                Revive();
            else if (Attacker is { } attacker)
                Battle(attacker);
            else if (!TryLoot() && !TryUpkeep() && !TryVisitCamp())
                Hunt();
            (run.Minutes, run.Level) = ((Time.Unscaled - run.Start) / 60, Hero.Level);
            Observe();
        }

        Console.WriteLine($"{hero} on {BaseGameNetworkManager.CurrentMapInfo?.Title}, difficulty {difficulty + 1}: {run}");
        Screenshot($"{hero}-map{map + 1}-difficulty{difficulty + 1}");
        if (Hero.IsDead())
        {
            Click("Death/Leave the game");
            WaitForHome();
        }
        else
        {
            Wait(Manager.autoSaveDuration);
            LeaveGame();
        }
        return run;
    }

    private void Revive()
    {
        run.Deaths++;
        WaitUntil(() => IsShown("Death"));
        run.IsLost = !IsShown("Death/Revive");
        if (run.IsLost)
            return;

        Click("Death/Revive");
        WaitUntil(() => !Hero.IsDead(), 20);
        Wait(1);
    }

    /// <summary>What has happened in a run so far.</summary>
    private protected sealed class Tally
    {
        public float Start, Minutes, LowestHealth = 1;
        public int Level, Kills, Deaths, Potions;
        public bool IsWon, IsLost;

        public override string ToString() =>
            $"{(IsWon ? "won" : IsLost ? "lost" : "gave up")} after {Minutes:F1} min at level {Level}; "
            + $"{Deaths} deaths, {Kills} kills, {Potions} potions, health as low as {LowestHealth * 100:F0}%";
    }
}
