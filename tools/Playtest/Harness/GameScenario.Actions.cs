namespace Corvanta.Playtest;

// What a player does on a map, by keys and clicks.
internal abstract partial class GameScenario
{
    private const int FramesPerDecision = 4;

    /// <summary>The living monsters that are nobody's summon, nearest first.</summary>
    protected static IEnumerable<BaseMonsterCharacterEntity> Monsters =>
        Nearest<BaseMonsterCharacterEntity>().Where(monster => !monster.IsDead() && !monster.IsSummoned);

    protected static IEnumerable<T> Nearest<T>() where T : BaseGameEntity => Scenes.FindAll<T>().OrderBy(DistanceTo);

    protected static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    protected static float DistanceTo(Vector3 point) => (point - Hero.Transform.Position).Flat.Length();

    protected void WalkTo(Vector3 point, float within = 1) => WalkTo(() => point, within);

    protected void WalkTo(Component thing, float within = 2) => WalkTo(() => thing.Transform.Position, within);

    protected void WalkTo(Func<Vector3> goal, float within)
    {
        var deadline = Time.Unscaled + 10 + DistanceTo(goal());
        Steer(goal, until: () => DistanceTo(goal()) <= within || Time.Unscaled > deadline || Hero.IsDead());
        Expect(DistanceTo(goal()) <= within, $"to get from {Hero.Transform.Position} to {goal()} alive");
        Wait(0.2f);
    }

    /// <summary>Steers around obstacles with W, A, S and D, so it suits either controller.</summary>
    protected void Steer(Func<Vector3> goal, Func<bool> until)
    {
        Key[] held = [];
        while (!until())
        {
            var keys = KeysOnTheWayTo(goal());
            Array.ForEach([.. held.Except(keys)], Input.Feed.Release);
            Array.ForEach([.. keys.Except(held)], Input.Feed.Press);
            held = keys;
            Step(FramesPerDecision);
        }
        Array.ForEach(held, Input.Feed.Release);
    }

    /// <summary>Walks up to a monster and clicks it until the hero attacks it.</summary>
    protected void Engage(BaseCharacterEntity foe)
    {
        WalkTo(foe, within: 3.5f);
        var controller = (PlayerCharacterController)BasePlayerCharacterController.Singleton!;
        for (var tries = 0; !foe.IsDead() && !(controller.TryGetAttackingCharacter(out var attacked) && attacked == foe); tries++)
        {
            Expect(tries < 40, $"a click to reach {foe.Title}");
            if (ScreenPointOf(foe.OpponentAimTransform.Position) is { } point)
                Click(point);
            Wait(0.1f);
        }
    }

    protected void Fight(BaseCharacterEntity foe, float seconds = 60)
    {
        Engage(foe);
        WaitUntil(() => foe.IsDead() || Hero.IsDead(), seconds, $"the fight with {foe.Title} to end");
        Expect(!Hero.IsDead(), $"to outlive {foe.Title}");
    }

    /// <summary>Does something that should reach a target, and waits for the blow; one that is dodged counts too.</summary>
    protected void ExpectToStrike(DamageableEntity target, Action attack, float seconds = 3)
    {
        var isStruck = false;
        target.onReceivedDamage += (_, _, _) => isStruck = true;
        attack();
        WaitUntil(() => isStruck, seconds, $"a blow to reach {target.Title}");
    }

    /// <summary>Picks up everything that lies within a distance.</summary>
    protected void Loot(float radius = 6)
    {
        Wait(0.5f);
        foreach (var drop in Nearest<ItemDropEntity>().Where(drop => DistanceTo(drop) < radius).ToList())
        {
            for (var tries = 0; drop.Exists(); tries++)
            {
                Expect(tries < 20, $"to pick up {drop.Title}");
                WalkTo(drop.Transform.Position, within: 1.5f);
                Press(Key.F);
                Wait(0.2f);
            }
        }
    }

    /// <summary>The entry that a list under a widget shows for something.</summary>
    protected T EntryIn<T>(string path, Func<T, bool> isWanted) where T : UIBase =>
        Widget(path).GetAllInChildren<T>().Find(entry => IsShown(entry) && isWanted(entry))
        ?? throw new ScenarioFailure($"\"{path}\" lists no such {typeof(T).Name}");

    /// <summary>Clicks a named part of an entry, such as one of its buttons.</summary>
    protected void ClickIn(Component entry, string part)
    {
        WaitUntil(() => Find() is not null, 3, $"\"{part}\" to be shown in {entry.SceneObject.Path}");
        Click(Find()!);

        RectTransform? Find() => Widgets(part).Find(widget => widget.IsWithin(entry.Transform));
    }

    /// <summary>Waits for the server's game message.</summary>
    protected void ExpectMessage(GameMessage.Type type) => WaitUntil(
        () => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == LanguageManager.GetText(type)),
            3, $"the message {type}");

    /// <summary>Closes any windows and opens the menu.</summary>
    protected void OpenMenu()
    {
        for (var presses = 0; presses < 3 && !IsShown("Game menu"); presses++)
            Press(Key.Escape);
    }

    protected void LeaveGame()
    {
        OpenMenu();
        Click("Game menu/Leave the game");
        WaitForHome();
    }

    /// <summary>The keys that lead to the next corner of the path to a goal.</summary>
    protected static Key[] KeysOnTheWayTo(Vector3 goal)
    {
        var path = new NavPath();
        Navigation.FindPath(Hero.Transform.Position, goal, path);
        return KeysTowards(path.Corners.Skip(1).FirstOrDefault(corner => DistanceTo(corner) > 0.4f, goal));
    }

    private static Key[] KeysTowards(Vector3 point)
    {
        // The sine of half the angle between two neighbouring directions of the keys.
        const float Threshold = 0.38f;
        var view = Quaternion.Euler(0, -Camera.Main!.Transform.EulerAngles.Y, 0);
        var way = Vector3.Normalize(view * (point - Hero.Transform.Position).Flat);
        (Key Key, float Share)[] keys = [(Key.W, way.Z), (Key.S, -way.Z), (Key.D, way.X), (Key.A, -way.X)];
        return [.. keys.Where(key => key.Share > Threshold).Select(key => key.Key)];
    }
}
