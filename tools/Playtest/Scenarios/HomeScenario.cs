/*
 * Walks through the home screen's pages and on into a map, taking a screenshot at each stop. It
 * compares no values itself, so the pictures are its result, and the waits between clicks decide
 * what they show. The order matters, since each page is left before the next is opened.
 */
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
        // Set before the shop opens, so the purchase starts from a known balance.
        Progress.Diamond = 1000;
        Click("Page tabs/Shop");
        Wait(1);
        Click("800 gold/Buy");
        Wait(1.3f);
        Screenshot("shop");
        Click("Gold chest/Free");
        Wait(2);
        Screenshot("ad");
        Wait(4);
        Screenshot("chest");
        // The chest stands in the scene and is no widget, so the click goes to a point one unit
        // above its origin.
        ClickWorld(Scenes.Find<AnimationBox>()!.Transform.Position + Vector3.Up);
        Wait(1.5f);
        Screenshot("card");
        Click("Chest/Close");
        Click("Page tabs/Options");
        Wait(1);
        Screenshot("options");
        Click("Forums/AR");
        Wait(1);
        Screenshot("forum");
        Click("Forum/Close");
        Click("Page tabs/Adventure");
        Click("Journey/Play");
        Step(4);
        Screenshot("travel");
        WaitForHero();
        Wait(1);
        Screenshot("map");
    }
}
