namespace Corvanta.Playtest;

/// <summary>
/// The first hour of a newcomer who fights by hand: the plain player on Greenhollow, then on the next maps once a run is won,
/// checked all along against what the screen says. In the short form it plays a few minutes, and only a hero held fast by a
/// prop fails it; the other faults are named.
/// </summary>
internal sealed class NewcomerScenario : PlainPlayerScenario
{
    private const float ShortMinutes = 4, FullMinutes = 60, StepSeconds = 60, PropReach = 1.5f;
    private const int Maps = 3;

    private readonly OrderedDictionary<string, float> faults = [];
    private readonly Collider[] nearby = new Collider[16];
    private Vector3? lastHeldUp;
    private float nextPicture, minutesBefore;
    private int heldFast;

    public override string Description =>
        "a newcomer's first hour by keys and pointer: fair fights, true notices, prompts and target frames, no snagging";

    protected override float GiveUpMinutes => (IsShort ? ShortMinutes : FullMinutes) - minutesBefore;

    /// <summary>Minutes since the first run began.</summary>
    private float Played => minutesBefore + run.Minutes;

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        Launch();
        var deaths = 0;
        for (var map = 0; map < Maps && GiveUpMinutes > 1; map++)
        {
            var played = PlayRun("Knight", map, difficulty: 0);
            (deaths, minutesBefore) = (Math.Max(deaths, played.Deaths), minutesBefore + played.Minutes);
            if (!played.IsWon)
                break;
        }
        Console.WriteLine($"{minutesBefore:F1} minutes played, at most {deaths} deaths in a run");
        Console.WriteLine(faults.Count == 0 ? "The screen told the truth throughout." : $"{faults.Count} faults:");
        foreach (var (fault, minute) in faults.Take(20))
            Console.WriteLine($"  {fault} (first at minute {minute:F1})");

        Expect(heldFast == 0, "the hero never to stay stuck against a prop");
        Expect(deaths <= 2, "at most two deaths in each run on Normal");
        if (!IsShort)
            Expect(faults.Count == 0, $"the screen to match the game: {string.Join("; ", faults.Keys.Take(5))}");
    }

    protected override void Observe()
    {
        if (Time.Unscaled >= nextPicture)
        {
            nextPicture = Time.Unscaled + StepSeconds;
            Screenshot($"minute-{Played:F0}");
        }

        Check(!IsShown("Level hint") || Hero.StatPoint > 0 || Hero.SkillPoint > 0,
            "\"Level up\" is shown with no points to spend");
        Check(!IsShown("Quest hint") || Hero.Quests.Any(quest => !quest.isComplete && quest.IsAllTasksDone(Hero)),
            "the quest hint is shown with no quest to hand in");
        CheckTargetFrame();
        CheckPrompt();
        CheckLabels();
    }

    protected override void HeldUp(Vector3 from)
    {
        var props = Physics.OverlapSphere(from + Vector3.Up, PropReach, nearby);
        var isByAProp = nearby.Take(props).Any(collider => !collider.isTrigger && collider.Get<Body>() is null
            && collider.Get<BaseGameEntity>() is null && collider is not TerrainCollider);
        if (isByAProp && lastHeldUp is { } last && Vector3.Distance(last, from) < 1)
        {
            heldFast++;
            Screenshot("held-fast");
        }
        lastHeldUp = isByAProp ? from : null;
    }

    private void Check(bool isTrue, string fault)
    {
        if (!isTrue)
            faults.TryAdd(fault, Played);
    }

    /// <summary>The frame shows what is selected, alive and on this map, under its own name.</summary>
    private void CheckTargetFrame()
    {
        var frame = UISceneGameplay.Singleton.uiTargetCharacter;
        if (frame is null || !IsShown(frame))
            return;

        var shown = frame.Data as BaseCharacterEntity;
        var selected = BasePlayerCharacterController.Singleton?.SelectedEntity;
        Check(shown.Exists() && !shown.IsDead(), $"the target frame shows {shown?.Title ?? "nothing"}, who is gone or dead");
        Check(shown == selected, $"the target frame shows {shown?.Title} while {selected?.Title ?? "nothing"} is selected");
        Check(shown is null || DistanceTo(shown) < 60, $"the target frame keeps {shown?.Title}, far away");
    }

    /// <summary>The E prompt names what E would act on: a player first, then an NPC, then a building.</summary>
    private void CheckPrompt()
    {
        if (!IsShown("Prompts/Activate") || BasePlayerCharacterController.Singleton is not PlayerCharacterController controller)
            return;

        var detector = controller.ActivatableEntityDetector;
        var acted = detector.players.FirstOrDefault() ?? detector.npcs.FirstOrDefault()
            ?? (BaseGameEntity?)detector.buildings.FirstOrDefault();
        var said = string.Concat(Widgets("Prompts/Activate").SelectMany(part => part.GetAllInChildren<Label>())
            .Where(IsShown).Select(label => label.Text));
        Check(acted is not null && said.Contains(acted.Title, StringComparison.Ordinal),
            $"the prompt says \"{said}\" while E acts on {acted?.Title ?? "nothing"}");
    }

    /// <summary>Name plates, loot labels and signs keep apart, on the screen and off the windows, where they are drawn.</summary>
    private void CheckLabels()
    {
        Canvas.ForceLayout();
        foreach (var problem in WidgetAudit.LabelProblems())
            Check(false, problem);
    }
}
