/*
 * Plays through a small 2D world from the first step to the change of map. Adjust installs the
 * world's content and keeps the hero's template, which Play registers and makes into a character
 * before it starts a single-player game. Walk, Fight and the portal follow in that order, each
 * starting from where the last one left the hero. Movement goes through real keys and clicks, and
 * results are read from positions, sprites and health.
 */
namespace Corvanta.Playtest;

internal sealed class FlatWorldScenario : GameScenario
{
    /// <summary>
    /// Set by Adjust, which has to run before Play uses it.
    /// </summary>
    private PlayerCharacterEntity2D heroTemplate = null!;

    public override string Description => "a small 2D game: walking, both 2D model kinds, a fight, a drop and a portal";

    protected override string FixtureYaml => FlatWorld.Yaml;

    private static Vector2 Place => Hero.Transform.Position.XY;

    protected override void Adjust(GameContent content) => heroTemplate = FlatWorld.Install(content);

    protected override void Play()
    {
        Launch();
        GameInstance.AddCharacterEntities([heroTemplate]);
        var squire = new PlayerCharacterData { Id = GenericUtils.GetUniqueId() }
            .SetNewPlayerCharacterData("Squire", heroTemplate.playerCharacters[0].DataId, heroTemplate.EntityId);
        Manager.SelectCharacter(squire, GameInstance.MapInfos["Glade"]);
        Manager.startType = GameStartType.SinglePlayer;
        Manager.StartGame();
        WaitForHero();
        Screenshot("glade");

        Walk();
        Fight();
        WalkTo(new(8.5f, 0.5f));
        Screenshot("portal");
        // The key stays down until the other map is active, and is let go only when the block
        // ends.
        using (Holding(Key.W))
            WaitUntil(() => Scenes.ActiveName == "Shore");
        WaitForHero();
        Expect(Vector2.Distance(Place, new(-2, 0)) < 0.5f, "to arrive on the shore");
        Screenshot("shore");
    }

    private static SpriteRenderer FigureOf(BaseGameEntity entity) => entity.GetInChildren<SpriteRenderer>()!;

    private void Walk()
    {
        // Pairs a sprite with its flip, so left and right may share one sprite if only one of them
        // is mirrored. A pair seen before makes Add return false and fails the check.
        HashSet<(Sprite?, bool)> shown = [];
        (Key Key, Vector2 Way, DirectionType2D Facing)[] legs =
        [
            (Key.A, Vector2.Left, DirectionType2D.Left), (Key.W, Vector2.Up, DirectionType2D.Up),
            (Key.D, Vector2.Right, DirectionType2D.Right), (Key.S, Vector2.Down, DirectionType2D.Down),
        ];
        // The four legs make a square, so the hero ends near where he began.
        foreach (var (key, way, facing) in legs)
        {
            var from = Place;
            Hold(0.3f, key);
            Wait(0.2f);
            // Expects 1.5 units in 0.3 seconds, a speed of about 5: from (0, 0), the A key must
            // end within 0.2 of (-1.5, 0).
            Expect(Vector2.Distance(from + way * 1.5f, Place) < 0.2f, $"{key} to walk {facing} from {from}, not to {Place}");
            ExpectEqual(facing, Hero.CurrentDirectionType);
            Expect(shown.Add((FigureOf(Hero).Sprite, FigureOf(Hero).FlipX)), $"a picture of its own for facing {facing}");
        }

        // At that speed, 1.5 seconds would carry him about 7.5 units, so a height between 1 and 2
        // shows that something stopped him.
        Hold(1.5f, Key.W);
        Expect(Place.Y is > 1 and < 2, $"the pond to stop the hero, who is at {Place}");
        WalkTo(new(-1, -0.5f));
    }

    private void Fight()
    {
        var toadstool = Scenes.Find<MonsterCharacterEntity2D>()!;
        HashSet<Sprite?> frames = [];
        // Gathers the distinct sprites from before the fight until after the death, so hopping,
        // butting and collapsing all count towards the ten.
        toadstool.onUpdate += () => frames.Add(FigureOf(toadstool).Sprite);
        // Towards its patch: it wanders at random, and may come to meet the hero and stand on the way there.
        ClickWorld(new Vector2(3, -0.5f).WithZ());
        // The hero waits to be hit before he strikes, or the toadstool might die without having
        // shown its attack.
        WaitUntil(() => Hero.CurrentHp < Hero.MaxHp, what: "the toadstool to butt the hero");

        ClickWorld(toadstool.OpponentAimTransform.Position);
        ClickWorld(toadstool.OpponentAimTransform.Position);
        WaitUntil(() => toadstool.CurrentHp < toadstool.MaxHp);
        Screenshot("fight");
        WaitUntil(toadstool.IsDead, 20);
        // Leaves time for the pictures of the collapse to be gathered before they are counted.
        Wait(0.5f);
        Expect(frames.Count >= 10, $"the toadstool to hop, butt and collapse, not to show {frames.Count} pictures");
        Screenshot("drop");

        WaitUntil(() => !toadstool.Exists());
        var drop = Scenes.Find<ItemDropEntity>()!;
        WalkTo(new(2, -0.5f));
        ClickWorld(drop.Transform.Position + Vector3.Up * 0.3f);
        // Wants exactly one Spore, so the hero must not have carried any before.
        WaitUntil(() => Carried("Spore") == 1);
    }

    /// <summary>
    /// Clicks the ground and waits until the hero is within 0.15 of the goal. The goal must be in
    /// view and free to reach, or the wait runs out.
    /// </summary>
    private void WalkTo(Vector2 goal)
    {
        ClickWorld(goal.WithZ());
        WaitUntil(() => Vector2.Distance(Place, goal) < 0.15f, 5, $"the hero to reach {goal}");
        Wait(0.1f);
    }
}
