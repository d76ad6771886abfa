namespace Corvanta.Playtest;

/// <summary>Meets each kind of monster where it lives. The hero is put there, and the fight is cut short.</summary>
internal sealed class SkirmishScenario : GameScenario
{
    private const float SturdyHp = 100_000, StandOff = 5;

    public override string Description => "every monster on its own map answers a blow, lands its own, and dies";

    public override int SeedsInFull => 2;

    protected override void Adjust(GameContent content) =>
        content.Catalogue.Definition<PlayerCharacter>("Knight").stats.baseStats.hp = SturdyHp;

    protected override void Play()
    {
        Launch();
        IReadOnlyList<Creature>[] maps = [Bestiary.Greenhollow, Bestiary.AshenBarrow, Bestiary.Frostspire];
        foreach (var (map, creatures) in maps.Index())
        {
            StartRun("Knight", map);
            if (map == 0)
                RideOutWithTheFox();
            foreach (var creature in creatures)
                Meet(creature);
            LeaveGame();
        }
    }

    private void RideOutWithTheFox()
    {
        PutOnHotkey("FoxWhistle", "7");
        PutOnHotkey("PonyBridle", "8");
        Press(Key.Digit7);
        Press(Key.Digit8);
        WaitUntil(() => Hero.Summons.Count == 1 && Hero.PassengingVehicleEntity is not null);
        Hold(0.8f, Key.D);
        Wait(1);
        Screenshot("companions");

        Press(Key.X);
        WaitUntil(() => Hero.PassengingVehicleEntity is null);
        // The fox would finish off what the hero is meant to meet.
        Click(Widgets("Summons/Summon")[0]);
        Click("Summon details/Dismiss");
        WaitUntil(() => Hero.Summons.Count == 0, what: "the fox to go");
    }

    private void Meet(Creature creature)
    {
        // The deepest of its kind is well clear of the safety of the camp.
        var monster = Monsters.Where(found => found.MonsterDatabase.Id == creature.Id).MaxBy(found => found.Transform.Position.Z);
        Expect(monster is not null, $"a {creature.Id} on its map");
        Hero.Teleport(PlaceInSightOf(monster));
        Wait(0.5f);
        WaitUntil(() => monster.Identity.CountSubscribers() > 0, what: $"{creature.Id} to wake");

        var hasStruck = false;
        Hero.onReceivedDamage += Notice;
        // A missile may fly wide, or a stone take it, as the rules allow; another blow reminds the monster whom it fights.
        for (var blows = 0; blows < 3 && !hasStruck; blows++)
        {
            Wound(monster, 1);
            TryWaitUntil(() => hasStruck, 8);
        }
        Expect(hasStruck, $"{creature.Id} to strike back");
        Hero.onReceivedDamage -= Notice;
        Screenshot(creature.Id);

        Engage(monster);
        var hp = monster.CurrentHp;
        WaitUntil(() => monster.CurrentHp < hp, what: $"the hero to reach {creature.Id} with a sword");
        monster.CurrentHp = 0;
        monster.ValidateRecovery(Hero);
        WaitUntil(() => !monster.Exists(), Motion.DeathSeconds + 1, $"the body of {creature.Id} to go");

        void Notice(IGameEntity? attacker, CombatAmountType type, int damage) => hasStruck |= attacker?.Entity == monster;
    }

    /// <summary>
    /// Ground with nothing in between that would stop a missile, on the camera's side if there is any. Another monster
    /// standing near the line would take the missiles meant for the hero, and answer them, so the clearest line is chosen.
    /// </summary>
    private static Vector3 PlaceInSightOf(BaseCharacterEntity monster)
    {
        const float Clear = 2.5f;
        var eye = monster.Transform.Position + Vector3.Up * 1.2f;
        var scenery = LayerMask.Default & ~GameInstance.Singleton.characterLayer.Mask;
        var others = Monsters.Where(other => other != monster && !other.IsDead()).Select(other => other.Transform.Position).ToList();
        (Vector3 Place, float Room)? best = null;
        for (var yaw = 30; yaw < 390; yaw += 30)
        {
            if (Navigation.TryFindNearest(eye + Quaternion.Euler(0, yaw, 0) * Vector3.Back * StandOff, StandOff, out var place)
                && place + Vector3.Up * 1.2f - eye is var way
                && !Physics.SphereCast(eye, 0.6f, way.Normalized, out _, way.Length(), scenery))
            {
                var room = others.Select(other => DistanceToSegment(other, monster.Transform.Position, place)).DefaultIfEmpty(float.MaxValue).Min();
                if (room >= Clear)
                    return place;
                if (best is null || room > best.Value.Room)
                    best = (place, room);
            }
        }
        return best?.Place ?? throw new ScenarioFailure($"there is no open ground near {monster.Title}");
    }

    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var (line, fromStart) = ((end - start).Flat, (point - start).Flat);
        var along = Math.Clamp(Vector3.Dot(fromStart, line) / MathF.Max(line.LengthSquared(), 1e-6f), 0, 1);
        return (fromStart - line * along).Length();
    }

    private static void Wound(BaseCharacterEntity target, int damage) =>
        target.ReceiveDamage(Hero, null, new() { [GameInstance.Singleton.DefaultDamageElement] = new(damage, damage) }, null, 0);
}
