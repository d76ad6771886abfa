/*
 * Fights one monster until it is dead or gone, the hero falls, or twelve seconds pass without the
 * foe losing health. Each round of Battle dodges, drinks, closes in if need be and then strikes;
 * Strike picks a skill by IsWorthUsing and UseSkill plays it from the number keys. IsShooter
 * splits the input: a shooter steers the crosshair and holds the left button, while the other
 * controller clicks its target. UseSkill and Dodge share ownAreaEnds, so that the hero does not
 * run from ground he has just marked himself.
 */
namespace Corvanta.Playtest;

// Fighting, with either controller.
internal abstract partial class PlainPlayerScenario
{
    /// <summary>How long the player takes over each decision in a fight.</summary>
    private const float ReactionSeconds = 0.3f;

    private const float DegreesPerPixel = 0.12f, HazardRadius = 3.5f;

    private float ownAreaEnds;

    private static bool IsShooter => BasePlayerCharacterController.Singleton is ShooterPlayerCharacterController;

    /// <summary>
    /// The position in this list is also the key: UseSkill presses Digit1 for index 0 and Digit2
    /// for index 1, so the order has to match the bar on the screen.
    /// </summary>
    private static List<BaseSkill> SkillBar =>
        [.. Hero.GetDatabase()!.CacheSkillLevels.Keys.Where(skill => skill.GetSkillType() == SkillType.Active)];

    private static bool IsReady(BaseSkill skill) =>
        Hero.GetCaches().Skills.TryGetValue(skill, out var level) && level > 0 && skill.CanUse(Hero, level, false, out _);

    private static bool IsBuffedBy(BaseGameData source) => Hero.Buffs.Any(buff => buff.dataId == source.DataId);

    private void Battle(BaseMonsterCharacterEntity foe)
    {
        var (health, lastHit, lastMove) = (foe.CurrentHp, Time.Unscaled, Time.Unscaled);
        while (foe.Exists() && !foe.IsDead() && !Hero.IsDead() && Time.Unscaled < lastHit + 12)
        {
            run.LowestHealth = Math.Min(run.LowestHealth, Hero.HpRate);
            if (foe.CurrentHp < health)
                lastHit = Time.Unscaled;
            health = foe.CurrentHp;

            Dodge(foe);
            DrinkIfNeeded();
            // Steps closer after four seconds with neither a hit nor a move, or when more than 6
            // beyond attack range. With a hit at second 10 and a move at 12, the wait ends after
            // 16.
            if (Time.Unscaled > Math.Max(lastHit,
                lastMove) + 4 || DistanceTo(foe) > Hero.GetAttackDistance(isLeftHand: false) + 6)
            {
                CloseIn(foe);
                lastMove = Time.Unscaled;
            }
            // Dodging, drinking and walking take time, in which the foe may have vanished.
            if (foe.Exists())
                Strike(foe);
        }
        if (!foe.Exists() || foe.IsDead())
            run.Kills++;
        Wait(ReactionSeconds);
    }

    private void Strike(BaseMonsterCharacterEntity foe)
    {
        AimAt(foe);
        if (!IsShooter && BasePlayerCharacterController.Singleton!.TargetEntity != foe)
        {
            if (ScreenPointOf(foe.OpponentAimTransform.Position) is { } point)
                Click(point);
            else
                Press(Key.V);
        }

        // Searches from the end, so of two useful skills the later one on the bar wins.
        if (SkillBar.FindLast(skill => IsReady(skill) && IsWorthUsing(skill, foe)) is { } chosen)
            UseSkill(chosen, foe);
        if (IsShooter)
            Hold(ReactionSeconds, Key.MouseLeft);
        else
            Wait(ReactionSeconds);
    }

    /// <summary>
    /// The arms are tried in order: Recovery is judged by health alone, before the mana check that
    /// keeps 15 in reserve. Another skill costing 20 thus needs 35 mana.
    /// </summary>
    private static bool IsWorthUsing(BaseSkill skill, BaseMonsterCharacterEntity foe) => skill switch
    {
        _ when skill.Id == "Recovery" => Hero.HpRate < 0.65f,
        _ when Hero.CurrentMp < skill.GetConsumeMp(1) + 15 => false,
        _ when skill.IsAttack() => foe.HpRate > 0.2f && DistanceTo(foe) < skill.GetCastDistance(Hero, 1, false) + 0.5f,
        SimpleAreaBuffSkill => Hero.HpRate < 0.7f && IsElite(foe),
        _ when skill.GetSummon().monsterEntity is not null => Hero.Summons.Count == 0,
        _ => skill.IsBuff() && !IsBuffedBy(skill),
    };

    private void UseSkill(BaseSkill skill, BaseCharacterEntity target)
    {
        if (!IsReady(skill) && !TryWaitUntil(() => IsReady(skill), ReactionSeconds))
            return;

        var key = Key.Digit1 + SkillBar.IndexOf(skill);
        var spot = IsShooter ? Screen.Size / 2 : ScreenPointOf(target.Transform.Position);
        if (!skill.HasCustomAimControls())
        {
            Press(key);
        }
        else if (spot is { } point)
        {
            Press(key);
            if (IsShooter)
                AimAt(target.Transform.Position);
            else
                MovePointer(point);
            Press(Key.MouseLeft);
            // Dodge goes by distance and does not ask who laid an area, so it is put off for four
            // seconds.
            ownAreaEnds = Time.Unscaled + 4;
        }
        TryWaitUntil(() => Hero.SkillUsages.Any(usage => usage.dataId == skill.DataId), 1);
    }

    private void CloseIn(BaseMonsterCharacterEntity foe)
    {
        var (place, deadline) = (foe.Transform.Position, Time.Unscaled + 0.8f);
        Steer(() => place, until: () => DistanceTo(place) < 1.5f || Time.Unscaled > deadline);
    }

    /// <summary>Leaves a boss's marked ground by circling the boss.</summary>
    private void Dodge(BaseMonsterCharacterEntity foe)
    {
        if (!IsBoss(foe) || Time.Unscaled < ownAreaEnds
            || Scenes.FindAll<AreaDamageEntity>().Find(area => DistanceTo(area) < HazardRadius) is not { } hazard)
            return;

        var (middle, deadline) = (hazard.Transform.Position, Time.Unscaled + 1.5f);
        // Turns the direction from the hazard to the boss by 70 degrees and aims 5.5 out from the
        // middle, past the 4 at which the walk ends.
        var refuge = middle + Quaternion.Euler(0, 70, 0) * (foe.Transform.Position - middle).Flat.Normalized * (HazardRadius + 2);
        Steer(() => refuge, until: () => DistanceTo(middle) > HazardRadius + 0.5f || Time.Unscaled > deadline);
    }

    private void AimAt(Component thing) => AimAt(thing.Get<Collider>()?.Bounds.Center ?? thing.Transform.Position);

    /// <summary>Brings the crosshair onto a point. The camera swings around the hero, so it takes a few corrections.</summary>
    private void AimAt(Vector3 point)
    {
        for (var corrections = 0; IsShooter && Input.IsCursorLocked && corrections < 8; corrections++)
        {
            var eye = Camera.Main!.Transform;
            var (wanted, actual) = (Quaternion.LookRotation(point - eye.Position).EulerAngles, eye.EulerAngles);
            // DeltaAngle takes the short way round, so from 350 to 10 degrees is 20, not -340. An
            // error of 6 degrees then becomes 50 pixels.
            var error = new Vector2(Maths.DeltaAngle(actual.Y, wanted.Y), -Maths.DeltaAngle(actual.X, wanted.X));
            if (error.Length() < 0.7f)
                return;
            Look(error / DegreesPerPixel);
        }
    }
}
