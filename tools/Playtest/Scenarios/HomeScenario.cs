namespace Corvanta.Playtest;

/// <summary>The home screen of a fresh device, and the way from it onto a map.</summary>
internal sealed class HomeScenario : GameScenario
{
    public override string Description => "choose a hero, a map and a difficulty, and start";

    protected override void Play()
    {
        Launch();
        Wait(2);
        Screenshot("home");
        Click("Map card/Change");
        Wait(0.5f);
        Screenshot("chooser");
        Click("Map chooser/Back");
        Click("Play with friends");
        Screenshot("multiplayer");
        Click("Multiplayer/Back");
    }
}
