namespace Corvanta.Playtest;

// The ways from the home screen into a game, by the player's own clicks. Maps and difficulties count from 0.
internal abstract partial class GameScenario
{
    protected void StartRun(string hero = "Knight", int map = 0, int difficulty = 0)
    {
        ChooseHero(hero);
        ChooseMap(map, difficulty);
        Embark("Journey/Play");
    }

    protected void HostRun(string hero = "Knight", int map = 0, int difficulty = 0)
    {
        ChooseHero(hero);
        ChooseMap(map, difficulty);
        Click("Journey/Play with friends");
        Embark("Host a game");
    }

    /// <summary>Joins the game that a peer hosts, by its address.</summary>
    protected void JoinRun(string hero)
    {
        ChooseHero(hero);
        Click("Journey/Play with friends");
        Embark("Ways/Join");
    }

    /// <summary>Presses a button that starts a game, says yes if it asks whether to start the run over, and waits.</summary>
    protected void Embark(string button)
    {
        Click(button);
        if (IsAskedToStartOver)
            Click("Message dialog/Yes");
        WaitForHero();
    }

    protected static bool IsAskedToStartOver => UISceneGlobal.Singleton.uiMessageDialog is var dialog
        && dialog.IsVisible() && dialog.Title == UICharacterList.NewRunTitle.ToString();

    /// <param name="heroClass">The id of the hero's class.</param>
    protected void ChooseHero(string heroClass) => Click(
        ListedHero(heroClass) ?? throw new ScenarioFailure($"the home screen lists no {heroClass}"));

    /// <summary>Whether the home screen lists a hero of the class <paramref name="heroClass"/>.</summary>
    protected bool IsListed(string heroClass) => ListedHero(heroClass) is not null;

    private UICharacter? ListedHero(string heroClass) =>
        Scenes.FindAll<UICharacter>().Find(entry => entry.Data?.GetDatabase()?.Id == heroClass);

    protected void ChooseMap(int map, int difficulty)
    {
        if ((map, difficulty) == (Progress.CurMap, Progress.CurMapLevel))
            return;

        Click("Map card/Change");
        Wait(0.1f);
        var pages = Widget<PagedView>("Map chooser");
        for (var turns = map + 1 - pages.CurrentPage; turns != 0; turns -= Math.Sign(turns))
            Click(turns > 0 ? "Map chooser/Next" : "Map chooser/Previous");
        Click(Widget("Difficulties").GetChild(difficulty));
        Click("Map chooser/Confirm");
        ExpectEqual((map, difficulty), (Progress.CurMap, Progress.CurMapLevel));
    }

    /// <summary>Turns to a page of the home screen by its tab, and lets it slide into place.</summary>
    protected void TurnTo(string page)
    {
        Click($"Page tabs/{page}");
        Wait(0.6f);
    }

    /// <summary>Answers the input dialog.</summary>
    protected void EnterAmount(int amount)
    {
        Fill("Input dialog/Input", $"{amount}");
        Press(Key.Enter);
    }

    /// <summary>Insists on the message dialog with a text, and closes it.</summary>
    protected void Acknowledge(string text)
    {
        ExpectEqual(text, TextOf("Message dialog/Text"));
        Click("Message dialog/OK");
    }
}
