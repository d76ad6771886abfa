namespace Corvanta.Bench;

/// <summary>A fight that never ends: monsters of the current map set upon the hero, who answers with all he has.</summary>
internal sealed class Brawl
{
    private const float Radius = 7;

    private readonly BasePlayerCharacterEntity hero = ShippedGame.Hero;
    private readonly List<BaseMonsterCharacterEntity> foes;

    /// <summary>Gathers the boss, and the monsters that live nearest to the last zone, in that zone.</summary>
    public Brawl(int monsters)
    {
        var (place, lair) = (Landmark.Find(LandmarkKind.Zone3), Landmark.Find(LandmarkKind.Boss));
        var all = Scenes.FindAll<BaseMonsterCharacterEntity>();
        var boss = all.MinBy(monster => Vector3.Distance(monster.Transform.Position, lair))!;
        foes =
            [.. all.OrderBy(monster => monster == boss ? 0 : Vector3.Distance(monster.Transform.Position, place)).Take(monsters)];
        while (foes.Count < monsters)
            foes.Add(Duels.Spawn(Bestiary.Greenhollow, place));

        hero.Teleport(place);
        foreach (var (index, foe) in foes.Index())
        {
            var wanted = place + Quaternion.Euler(0, 360f * index / monsters, 0) * Vector3.Forward * Radius;
            Navigation.TryFindNearest(wanted, Radius, out var spot);
            foe.Teleport(spot);
            foe.spawnPosition = spot;
        }
    }

    /// <summary>To be called every frame.</summary>
    public void Act()
    {
        foreach (var foe in foes)
        {
            foe.CurrentHp = foe.MaxHp;
            foe.SetAttackTarget(hero);
        }

        if (!hero.CanDoActions())
            return;

        var aim = foes[0].OpponentAimTransform.Position;
        hero.SetTargetEntity(foes[0]);
        if (!hero.GetCaches().Skills.Keys.Any(skill => hero.RequestUseSkill(skill.DataId, isLeftHand: false, aim)))
            hero.RequestAttack(isLeftHand: false, aim);
    }

    /// <summary>Lets every class begin with all its skills.</summary>
    public static void TeachEverySkill(GameContent content)
    {
        foreach (var heroClass in content.Catalogue.Definitions<PlayerCharacter>())
        {
            foreach (ref var known in heroClass.skillLevels.AsSpan())
                known.level = 1;
        }
    }
}
