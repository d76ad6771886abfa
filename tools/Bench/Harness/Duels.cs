namespace Corvanta.Bench;

/// <summary>Any number of monsters, all awake and fighting in pairs on bare ground.</summary>
internal static class Duels
{
    /// <summary>Metres between duels, so that more monsters are not also a denser crowd.</summary>
    private const float Spacing = 6;

    /// <summary>Swaps the scene of the first map for bare ground.</summary>
    public static void ClearField(GameContent content)
    {
        content.RunMaps[0].scene = new("Field");
        Scenes.Register(content.RunMaps[0].scene, () =>
        {
            var ground = new SceneObject("Ground");
            ground.Add(new TerrainCollider { heights = new HeightField(new Vector2(200), 4, (_, _) => 0) });
            ground.Add<NavArea>();
        });
    }

    /// <summary>Sets the common monsters of the first map against those of the second, on a grid.</summary>
    public static void Start(int monsters, Action onHit)
    {
        var side = (int)MathF.Ceiling(MathF.Sqrt(monsters / 2f));
        for (var duel = 0; duel < monsters / 2; duel++)
        {
            var place = new Vector3(duel % side - side / 2f, 0, duel / side - side / 2f) * Spacing;
            var first = Spawn(Bestiary.Greenhollow, place + Vector3.Left * 2);
            var second = Spawn(Bestiary.AshenBarrow, place + Vector3.Right * 2);
            Pit(first, second);
            Pit(second, first);
        }

        void Pit(BaseMonsterCharacterEntity monster, BaseMonsterCharacterEntity foe)
        {
            monster.SetAttackTarget(foe);
            monster.onReceivedDamage += (_, _, _) =>
            {
                // Wounds close at once, so that the numbers never thin.
                monster.CurrentHp = monster.MaxHp;
                onHit();
            };
        }
    }

    /// <summary>One of the common kinds, which stays awake however far the heroes are.</summary>
    public static MonsterCharacterEntity Spawn(IEnumerable<Creature> creatures, Vector3 position)
    {
        var commons = creatures.Where(creature => creature.Rank == CreatureRank.Common).ToList();
        var template = Catalogue.Current.Get<MonsterCharacterEntity>(commons[Rng.Range(0, commons.Count)].TemplateName);
        var monster = template.Instantiate(position, Quaternion.Identity);
        monster.Get<BrimlockVisibleChecker>()!.range = 1000;
        monster.Level = 10;
        BaseGameNetworkManager.Singleton.Assets.NetworkSpawn(monster.SceneObject);
        return monster;
    }
}
