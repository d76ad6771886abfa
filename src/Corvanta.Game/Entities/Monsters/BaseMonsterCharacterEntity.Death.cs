/*
 * Keeps a tally of damage per character while the monster lives and pays it out on death.
 * ReceivedDamage fills the tally, crediting a summon's hits to its summoner. Killed turns it into
 * experience and currency through ShareReward, which also fills the set of looters that the item
 * drops then use. Both collections are emptied for the next life, and DestroyAndRespawn starts the
 * return.
 */
namespace Corvanta;

// Whoever hurt the monster shares its reward by the damage done; the one who did most owns the loot.
public abstract partial class BaseMonsterCharacterEntity
{
    private const float PetExpShare = 0.5f;

    /// <summary>
    /// Keeps the order of first hits, which settles ties for the loot in ShareReward.
    /// </summary>
    private readonly OrderedDictionary<BaseCharacterEntity, ReceivedDamageRecord> receivedDamageRecords = [];
    private readonly HashSet<uint> looters = [];

    public override void ReceivedDamage(IGameEntity? attacker, CombatAmountType combatAmountType, int damage)
    {
        var character = attacker.AsCharacter();
        if (character is BaseMonsterCharacterEntity { IsSummoned: true } summon)
            character = summon.Summoner;
        if (character is not null)
        {
            // For a first hit the lookup leaves a default record, so the sum starts from 0.
            receivedDamageRecords.TryGetValue(character, out var record);
            receivedDamageRecords[character] = new(Time.Unscaled, record.totalReceivedDamage + damage);
        }
        base.ReceivedDamage(attacker, combatAmountType, damage);
    }

    public override void Killed(IGameEntity? lastAttacker)
    {
        base.Killed(lastAttacker);
        // A summon pays no reward, drops nothing and does not respawn.
        if (IsSummoned)
            return;

        ReportDeath();
        GameGlobalData.Singleton.KillKeyBOOS(SceneObject.Name);
        var questKiller = lastAttacker.AsCharacter()?.HeroBehind;
        // Must come before RandomItems, because it fills the looters that OnRandomDropItem passes
        // to each drop.
        ShareReward(gameplayRule.MakeMonsterReward(MonsterDatabase));
        receivedDamageRecords.Clear();
        MonsterDatabase.RandomItems(OnRandomDropItem);
        looters.Clear();
        questKiller?.OnKillMonster(this);
        DestroyAndRespawn();
    }

    public void DestroyAndRespawn() => DestroyAndRespawn(destroyDelay, destroyRespawnDelay, spawnArea, spawnPosition, InitStats);

    private void ReportDeath()
    {
        Log.Debug("######### 怪物死亡 ########");
        AnalyticsStats.Count("怪物死亡总数", $"怪物死亡名字{CharacterName}等级{Level}");
    }

    private void ShareReward(Reward reward)
    {
        var topRate = 0f;
        foreach (var (character, record) in receivedDamageRecords)
        {
            if (character.OrNull()?.HeroBehind is not { } hero)
                continue;
            // The rate is the part of full health that was taken: 150 damage of 200 gives 0.75.
            // Damage may exceed full health if the monster healed, hence the cap at 1; the inner
            // Max prevents a division by zero.
            var rate = MathF.Min(1, (float)record.totalReceivedDamage / Math.Max(1, MaxHp));
            // Strictly greater, so of two heroes with equal rates the one who hit first keeps the
            // loot.
            var isTop = rate > topRate;
            if (isTop)
            {
                topRate = rate;
                // A new leader drops the former one's whole party. This happens before
                // RewardDamager, which may add the new leader's party members.
                looters.Clear();
                looters.Add(hero.ObjectId);
            }
            RewardDamager(hero, reward, rate, isTop);
        }
    }

    private void RewardDamager(BasePlayerCharacterEntity hero, Reward reward, float rate, bool isTop)
    {
        // The guild's part comes off the experience only: with a rate of 0.75 and a guild share of
        // 0.2 the experience rate is 0.6, while currency is still paid at 0.75.
        var expRate = rate * (1 - PayGuild(hero, reward, rate));
        var party = hero.PartyId > 0 && gameManager.TryGetParty(hero.PartyId, out var found) ? found : null;
        if (party is not null)
            ShareWithParty(party, reward, expRate, rate, isTop);

        // In a party that shares experience the hero is paid as one of its members, so paying here
        // too would count twice. The same holds for currency and shareItem below.
        if (party is not { shareExp: true })
        {
            if (hero.IndexOfSummon(SummonType.Pet) is >= 0 and var petIndex)
            {
                // The halved rate applies to both: from 0.6, the pet and the hero get 0.3 each.
                expRate *= PetExpShare;
                hero.Summons[petIndex].CacheEntity?.RewardExp(reward, expRate, RewardGivenType.KillMonster);
            }
            hero.RewardExp(reward, expRate, RewardGivenType.KillMonster);
        }
        if (party is not { shareItem: true })
            hero.RewardCurrencies(reward, rate, RewardGivenType.KillMonster);
    }

    /// <summary>Gives the hero's guild its part of the experience, and answers that part as a fraction.</summary>
    private float PayGuild(BasePlayerCharacterEntity hero, Reward reward, float rate)
    {
        if (hero.GuildId <= 0 || !gameManager.TryGetGuild(hero.GuildId, out var guild))
            return 0;
        // The guild's setting is a percentage, so 20 becomes 0.2. At a rate of 0.75 and a reward
        // of 210 experience the guild gets 31.5, cut to 31.
        var share = guild.ShareExpPercentage(hero.Id) * 0.01f;
        if (share > 0)
            gameManager.IncreaseGuildExp(hero, (int)(rate * share * reward.exp));
        return share;
    }

    /// <summary>Absent members count when dividing, but get nothing.</summary>
    private void ShareWithParty(PartyData party, Reward reward, float expRate, float currencyRate, bool isTop)
    {
        var memberCount = party.CountMember();
        foreach (var memberId in party.GetMemberIds())
        {
            if (!gameManager.TryGetPlayerCharacterById(memberId, out var member))
                continue;
            // An experience rate of 0.6 among four members gives 0.15 each; the part of a member
            // who is not found goes to nobody.
            if (party.shareExp)
                member.RewardExp(reward, expRate / memberCount, RewardGivenType.PartyShare);
            if (!party.shareItem)
                continue;
            if (isTop)
                looters.Add(member.ObjectId);
            member.RewardCurrencies(reward, currencyRate / memberCount, RewardGivenType.PartyShare);
        }
    }

    /// <summary>
    /// One drop holds at most one stack: an amount of 30 with a maxStack of 20 drops 20.
    /// </summary>
    private void OnRandomDropItem(Item item, short amount) =>
        ItemDropEntity.DropItem(this, CharacterItem.Create(item, 1, Math.Min(amount, item.maxStack)), looters);
}

/// <summary>What one character has done to a monster since it last died.</summary>
public readonly record struct ReceivedDamageRecord(float lastReceivedDamageTime, int totalReceivedDamage);
