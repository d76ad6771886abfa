/*
 * Runs the timed state of a character on the server in steps of at least half a second. OnUpdate
 * gathers unscaled time, then hands the whole stretch to one method for each list: summons, skill
 * cooldowns, carried items and buffs. Buffs also act through LetAct, which turns their damage and
 * recoveries into whole units by way of a CharacterRecoveryData. Those records outlive the tick,
 * because they hold the fractions that have not been applied yet.
 */
using System.Runtime.InteropServices;

namespace Corvanta;

/// <summary>Counts down a character's summons, cooldowns, item locks and buffs, and lets the buffs act.</summary>
public class CharacterSkillAndBuffComponent : BaseCharacterComponent
{
    public const float SKILL_BUFF_UPDATE_DURATION = 0.5f;

    // One record for each applier, so that each is credited with what its own buffs do.
    private readonly Dictionary<IGameEntity, CharacterRecoveryData> recoveryBuffs = [];
    /// <summary>
    /// Shared by the buffs that have no applier, or whose applier OrNull answers with null.
    /// </summary>
    private CharacterRecoveryData nonApplierRecoveryBuff;
    private float updatingTime;

    protected override void OnUpdate()
    {
        if (!IsTimeRunning)
            return;
        updatingTime += Time.UnscaledDelta;
        if (updatingTime < SKILL_BUFF_UPDATE_DURATION)
            return;
        // The time that really passed, not the constant, so a tick that comes after 0.7 seconds
        // counts as 0.7.
        var elapsed = updatingTime;
        updatingTime = 0;

        // Each list is walked from its end, so that a removal skips nothing; writing a record back is what sends it.
        TickSummons(CacheEntity.Summons, elapsed);
        TickCooldowns(CacheEntity.SkillUsages, elapsed);
        TickItemLocks(CacheEntity.NonEquipItems, elapsed);
        TickBuffs(CacheEntity.Buffs, elapsed);
    }

    private void TickSummons(IList<CharacterSummon> summons, float elapsed)
    {
        for (var i = summons.Count - 1; i >= 0; i--)
        {
            var summon = summons[i];
            if (summon.ShouldRemove())
            {
                summons.RemoveAt(i);
                summon.UnSummon(CacheEntity);
                continue;
            }
            summon.Update(elapsed);
            summons[i] = summon;
        }
    }

    private static void TickCooldowns(IList<CharacterSkillUsage> usages, float elapsed)
    {
        for (var i = usages.Count - 1; i >= 0; i--)
        {
            var usage = usages[i];
            // Checked before the countdown, so a usage that runs out in this pass stays in the
            // list until the next one.
            if (usage.ShouldRemove())
            {
                usages.RemoveAt(i);
                continue;
            }
            usage.Update(elapsed);
            usages[i] = usage;
        }
    }

    private void TickItemLocks(IList<CharacterItem> items, float elapsed)
    {
        var countBefore = items.Count;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.ShouldRemove())
            {
                items.RemoveAt(i);
            }
            else if (item.IsLock())
            {
                // Only locked items are written back, so that the others are not sent to the
                // clients on every tick.
                item.Update(elapsed);
                items[i] = item;
            }
        }
        // Empty slots are refilled once, after the walk, because doing it inside the loop could
        // shift the indexes still to be visited.
        if (items.Count < countBefore)
            CacheEntity.FillEmptySlots();
    }

    private void TickBuffs(IList<CharacterBuff> buffs, float elapsed)
    {
        // Death clears the list.
        for (var i = buffs.Count - 1; i >= 0 && !IsDead(); i--)
        {
            var buff = buffs[i];
            if (buff.ShouldRemove())
            {
                buffs.RemoveAt(i);
            }
            else
            {
                buff.Update(elapsed);
                buffs[i] = buff;
            }
            // A buff acts once more on the tick that removes it.
            if (buff.GetDuration() is > 0 and var duration)
                LetAct(buff, elapsed, duration);
        }
    }

    /// <summary>
    /// The duration must be above zero, which TickBuffs checks, because the shares below are
    /// divided by it.
    /// </summary>
    private void LetAct(CharacterBuff buff, float elapsed, float duration)
    {
        var applier = buff.BuffApplier.OrNull();
        // A reference into the stored record, so the changes below land in the field or the
        // dictionary without a second lookup. The dictionary must not gain or lose entries while
        // the reference is in use.
        ref var recovery = ref applier is null
            ? ref nonApplierRecoveryBuff
            : ref CollectionsMarshal.GetValueRefOrAddDefault(recoveryBuffs, applier, out _);

        // The damage is rolled anew on each tick and only its share is added: a roll of 30 over 10
        // seconds gives 1.5 for a tick of 0.5 seconds.
        foreach (var (element, range) in buff.GetDamageOverTimes())
            recovery.decreasingHp += CacheEntity.RollAgainstResistance(element, range) / duration * elapsed;
        recovery.AddRecoveries(buff, elapsed, duration);
        recovery = recovery.Apply(CacheEntity, applier);
        CacheEntity.ValidateRecovery(applier);
    }
}
