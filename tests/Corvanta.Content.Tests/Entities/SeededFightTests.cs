using System.Text;

namespace Corvanta.Content.Tests;

/// <summary>
/// A seeded fight among common monsters of two maps, with skills, missiles and a hero among them, told as what it came to:
/// work that spares frames or memory must leave every blow where it fell.
/// </summary>
public class SeededFightTests : LaunchedGameTest
{
    /// <summary>
    /// The count of blows, and a digest of each blow in order and of where every monster stood at the end, as first taken; a
    /// change of the rules may change it, on purpose.
    /// </summary>
    private const string Outcome = "223 blows, E5272DF6B936D30E";

    [Fact]
    public void A_seeded_fight_comes_to_the_same_blows()
    {
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        StepUntil(() => Hud.Hero is not null);
        var hero = Hud.Hero!;
        var place = hero.Transform.Position + hero.Transform.Forward * 10;
        var story = new StringBuilder();
        List<MonsterCharacterEntity> all = [];
        for (var duel = 0; duel < 12; duel++)
        {
            var at = place + new Vector3(duel % 4 * 6, 0, duel / 4 * 6);
            var (first, second) =
                (Spawn(Bestiary.Greenhollow, at + Vector3.Left * 2, duel), Spawn(Bestiary.AshenBarrow, at + Vector3.Right * 2, duel));
            Pit(first, second, all.Count);
            Pit(second, first, all.Count + 1);
            all.AddRange([first, second]);
        }

        StepSeconds(30);
        foreach (var monster in all)
        {
            var position = monster.Transform.Position;
            story.Append($"|{Maths.RoundToInt(position.X * 10)},{Maths.RoundToInt(position.Z * 10)},{monster.CurrentHp}");
        }
        var told = story.ToString();
        Assert.Equal(Outcome, $"{told.Count(letter => letter == ';')} blows, {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(told)))[..16]}");

        void Pit(MonsterCharacterEntity monster, MonsterCharacterEntity foe, int index)
        {
            monster.SetAttackTarget(foe);
            monster.onReceivedDamage += (_, type, damage) =>
            {
                story.Append($"{index}:{(int)type}:{damage};");
                if (monster.CurrentHp < monster.MaxHp / 3)
                    monster.CurrentHp = monster.MaxHp;
            };
        }
    }

    /// <summary>Each common kind in turn, awake however far the hero is.</summary>
    private static MonsterCharacterEntity Spawn(IEnumerable<Creature> creatures, Vector3 position, int index)
    {
        var kind = creatures.Where(creature => creature.Rank == CreatureRank.Common).ToList() is var commons
            ? commons[index % commons.Count]
            : null!;
        var monster = Catalogue.Current.Get<MonsterCharacterEntity>(kind.TemplateName).Instantiate(position, Quaternion.Identity);
        (monster.Get<BrimlockVisibleChecker>()!.range, monster.Level) = (1000, 10);
        BaseGameNetworkManager.Singleton.Assets.NetworkSpawn(monster.SceneObject);
        return monster;
    }
}
