using Brimlock;
using Corvanta.Content;

namespace Corvanta.Bench;

/// <summary>
/// Whole frames of the shipped game in which every monster is awake, animated and in a duel: chasing, striking, shooting and
/// casting, with their effects. The aims are for the game without its screen, name plates and combat numbers.
/// </summary>
internal sealed class BattleBenchmark : Benchmark
{
    private const int WarmUpFrames = 900, Frames = 1200;

    /// <summary>Metres between duels, so that more monsters are not also a denser crowd.</summary>
    private const float Spacing = 6;

    public override string Name => "battle";

    public override string Description => "a whole frame without a window, among fighting monsters";

    public override IEnumerable<Result> Run(int seed)
    {
        // The first battle is also the one in which the runtime optimises the code.
        var many = Fight(seed, 1000);
        var (few, usual) = (Fight(seed, 100), Fight(seed, 200));
        yield return new Result("200 monsters, median", usual.Median, "ms", AtMost: 3);
        yield return new Result("200 monsters, 99th percentile", usual.Slow, "ms", AtMost: 8);
        yield return new Result("allocated in a frame of 200", usual.Bytes / 1024, "KB", AtMost: 16);
        yield return new Result("hits in a second among 200", usual.HitsPerSecond, "hits");
        yield return new Result("100 monsters, median", few.Median, "ms");
        yield return new Result("1,000 monsters, median", many.Median, "ms");
        yield return new Result("1,000 monsters against 100", many.Median / few.Median, "times", AtMost: 12);
        var shown = Fight(seed, 200, hasScreens: true);
        yield return new Result("200 with the screens, median", shown.Median, "ms");
        yield return new Result("200 with the screens, allocated in a frame", shown.Bytes / 1024, "KB");
    }

    private static Figures Fight(int seed, int count, bool hasScreens = false) => InWorld(seed, world =>
    {
        EnterField(world, hasScreens);
        var hits = 0;
        foreach (var monster in StartDuels(count))
        {
            // Wounds close at once, so that the numbers never thin.
            monster.onReceivedDamage += (_, _, _) => (monster.CurrentHp, hits) = (monster.MaxHp, hits + 1);
        }
        Action step = () => world.Step(FrameSeconds);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            step();

        var (times, bytes, hitsBefore) = (new double[Frames], GC.GetAllocatedBytesForCurrentThread(), hits);
        for (var frame = 0; frame < Frames; frame++)
            times[frame] = Milliseconds(step);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        var hitsPerSecond = (hits - hitsBefore) / (Frames * FrameSeconds);
        return new Figures(times[Frames / 2], times[Frames * 99 / 100], (double)bytes / Frames, hitsPerSecond);
    });

    /// <summary>Starts a run on the first map, whose scene is swapped for bare ground.</summary>
    private static void EnterField(World world, bool hasScreens)
    {
        var content = GameContent.Load();
        if (!hasScreens)
            (content.GameInstance.uiSceneGameplayPrefab, content.GameInstance.monsterCharacterUI) = (null, null);
        var map = content.RunMaps[0];
        map.scene = new("Field");
        Scenes.Register(map.scene, () =>
        {
            var ground = new SceneObject("Ground");
            ground.Add(new TerrainCollider { heights = new HeightField(new Vector2(200), 4, (_, _) => 0) });
            ground.Add<NavArea>();
        });
        content.Launch();
        StepUntil(() => Scenes.ActiveName == HomeScene.Name && !Scenes.IsLoading);

        var manager = (RirUviNetworkManager)BaseGameNetworkManager.Singleton;
        manager.startType = GameStartType.SinglePlayer;
        manager.SelectCharacter(PlayerCharacterDataExtension.LoadAllPersistentCharacterData()[0], map);
        manager.StartGame();
        StepUntil(() => BasePlayerCharacterController.OwningCharacter.Exists());

        void StepUntil(Func<bool> isDone)
        {
            while (!isDone())
                world.Step(FrameSeconds);
        }
    }

    /// <summary>Sets the common monsters of the first map against those of the second, in pairs on a grid.</summary>
    private static IEnumerable<BaseMonsterCharacterEntity> StartDuels(int count)
    {
        var side = (int)MathF.Ceiling(MathF.Sqrt(count / 2f));
        for (var duel = 0; duel < count / 2; duel++)
        {
            var place = new Vector3(duel % side - side / 2f, 0, duel / side - side / 2f) * Spacing;
            var first = Spawn(Bestiary.Greenhollow, place + Vector3.Left * 2);
            var second = Spawn(Bestiary.AshenBarrow, place + Vector3.Right * 2);
            first.SetAttackTarget(second);
            second.SetAttackTarget(first);
            yield return first;
            yield return second;
        }
    }

    private static MonsterCharacterEntity Spawn(IEnumerable<Creature> creatures, Vector3 position)
    {
        var commons = creatures.Where(creature => creature.Rank == CreatureRank.Common).ToList();
        var template = Catalogue.Current.Get<MonsterCharacterEntity>(commons[Rng.Range(0, commons.Count)].TemplateName);
        var monster = template.Instantiate(position, Quaternion.Identity);
        monster.Get<BrimlockVisibleChecker>()!.range = 1000;
        monster.Level = 10;
        BaseGameNetworkManager.Singleton.Assets.NetworkSpawn(monster.SceneObject);
        return monster;
    }

    private readonly record struct Figures(double Median, double Slow, double Bytes, double HitsPerSecond);
}
