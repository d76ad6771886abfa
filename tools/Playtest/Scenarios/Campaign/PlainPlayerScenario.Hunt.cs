namespace Corvanta.Playtest;

// Choosing what to fight next, getting there, and picking up what it leaves.
internal abstract partial class PlainPlayerScenario
{
    private const int LevelsPerDifficulty = 3, TriesForADrop = 5, EliteExp = 300, BossExp = 1000;
    private const float LootRadius = 13, LairRadius = 14, InTheWay = 9;

    private readonly Dictionary<ItemDropEntity, int> lootTries = [];

    private static BaseMonsterCharacterEntity? Attacker =>
        Monsters.TakeWhile(monster => DistanceTo(monster) < 11).FirstOrDefault(monster => monster.GetTargetEntity() == Hero);

    private static IEnumerable<CharacterQuest> OpenQuests => Hero.Quests.Where(quest => !quest.isComplete);

    private static IEnumerable<QuestTask> OpenTasks =>
        OpenQuests.SelectMany(quest => quest.GetQuest()!.tasks.Where((_, index) => IsUnfinished(quest, index)));

    private static bool IsBoss(BaseMonsterCharacterEntity monster) => monster.MonsterDatabase.randomExpMin > BossExp;

    private static bool IsElite(BaseMonsterCharacterEntity monster) => monster.MonsterDatabase.randomExpMin > EliteExp;

    private static int LevelsAboveHero(BaseMonsterCharacterEntity monster) =>
        monster.Level - LevelsPerDifficulty * Progress.CurMapLevel - Hero.Level;

    private static bool IsUnfinished(CharacterQuest quest, int task)
    {
        quest.GetProgress(Hero, task, out var isComplete);
        return !isComplete;
    }

    private static bool IsQuarry(BaseMonsterCharacterEntity monster) =>
        OpenTasks.Any(task => task.monsterCharacterAmount.monster == monster.MonsterDatabase);

    private static bool IsWanted(BaseMonsterCharacterEntity monster) => IsQuarry(monster)
        || OpenTasks.Any(task => monster.MonsterDatabase.CacheRandomItems.Any(drop => drop.item == task.itemAmount.item));

    private static bool IsFairGame(BaseMonsterCharacterEntity monster) =>
        IsBoss(monster) ? OpenQuests.Count() == 1 && LevelsAboveHero(monster) <= 1
        : IsElite(monster) ? IsQuarry(monster) && LevelsAboveHero(monster) <= 0
        : LevelsAboveHero(monster) <= 2 && Vector3.Distance(monster.spawnPosition,
            Landmark.Find(LandmarkKind.Elite)) > LairRadius;

    /// <summary>
    /// How far away a monster feels: one that no quest asks for, or a feeble one, is worth less of a walk. What stands in the
    /// way is taken on as it comes, pack and all, as a player would rather than walk round it for his quarry.
    /// </summary>
    private static float Reluctance(BaseMonsterCharacterEntity monster) =>
        DistanceTo(monster) + (IsWanted(monster) || DistanceTo(monster) < InTheWay ? 0
            : 150 + 25 * Math.Max(0, -LevelsAboveHero(monster) - 2));

    private void Hunt()
    {
        if (Monsters.Where(IsFairGame).MinBy(Reluctance) is not { } prey)
        {
            Wait(1);
            return;
        }

        if (DistanceTo(Landmark.Find(LandmarkKind.Camp)) < 15)
            TakeAShortCutTo(prey.Transform.Position);
        if (Hero.HpRate < (IsElite(prey) ? 0.9f : 0.6f))
            Rest();
        else if (Travel(prey, within: Hero.GetAttackDistance(isLeftHand: false) * 0.7f + 2))
            Battle(prey);
    }

    private void Rest()
    {
        UseSkill(Hero.GetCaches().Skills.Keys.First(skill => skill.Id == "Recovery"), Hero);
        Wait(0.5f);
    }

    /// <summary>Walks for a few seconds, unless attacked; true on arrival.</summary>
    private bool Travel(Component goal, float within)
    {
        var (place, from, deadline) = (goal.Transform.Position, Hero.Transform.Position, Time.Unscaled + 2);
        Steer(Place, until: () =>
            DistanceTo(Place()) <= within || Time.Unscaled > deadline || Hero.IsDead() || Attacker is not null);
        if (Time.Unscaled > deadline && DistanceTo(from) < 2)
        {
            HeldUp(from);
            Sidestep(place);
        }
        return DistanceTo(Place()) <= within;

        Vector3 Place() => place = goal.Exists() ? goal.Transform.Position : place;
    }

    /// <summary>Told where a walk of a few seconds made almost no way.</summary>
    protected virtual void HeldUp(Vector3 from)
    {
    }

    /// <summary>Paths know nothing of creatures and saplings, so a hero can get stuck behind one.</summary>
    private void Sidestep(Vector3 goal)
    {
        var way = (goal - Hero.Transform.Position).Flat.Normalized;
        var (aside, deadline) = (Hero.Transform.Position + Quaternion.Euler(0, Rng.Range(70f, 290f), 0) * way * 6,
            Time.Unscaled + 1.2f);
        Steer(() => aside, until: () => Time.Unscaled > deadline);
    }

    private bool TryLoot()
    {
        var inSight = Nearest<ItemDropEntity>().TakeWhile(drop => DistanceTo(drop) < LootRadius);
        if (inSight.FirstOrDefault(drop => lootTries.GetValueOrDefault(drop) < TriesForADrop) is not { } loot)
            return false;

        lootTries[loot] = lootTries.GetValueOrDefault(loot) + 1;
        if (Travel(loot, within: 2) && loot.Exists())
        {
            AimAt(loot);
            Press(Key.F);
            Wait(0.3f);
        }
        return true;
    }
}
