/*
 * Works out what kills and quests are worth and pays it to a character. Experience and gold both
 * pass through GetGain, which applies the multiplier and then the guild's bonus for that type of
 * reward. Experience may then raise several levels in one call, each handled by LevelUp, while
 * gold goes to players only.
 */
namespace Corvanta;

public partial class SimpleGameplayRule
{
    public override Reward MakeMonsterReward(MonsterCharacter monster) =>
        new() { exp = monster.RandomExp(), gold = monster.RandomGold() };

    public override Reward MakeQuestReward(Quest quest) => new() { exp = quest.rewardExp, gold = quest.rewardGold };

    public override float GetExpLostPercentageWhenDeath(BaseCharacterEntity character) =>
        IsMonster(character) ? 0 : expLostPercentageWhenDeath;

    public override bool RewardExp(
        BaseCharacterEntity character, Reward reward, float multiplier, RewardGivenType rewardGivenType)
    {
        // Among monsters, only pets gain experience.
        if (character is BaseMonsterCharacterEntity { SummonType: not SummonType.Pet })
            return false;

        var guild = FindGuild(character);
        var gain = GetGain(
            reward.exp, multiplier, rewardGivenType, guild?.IncreaseExpGainPercentage, guild?.IncreaseShareExpGainPercentage);
        character.Exp = int.CreateSaturating(character.Exp + gain);

        var isLevelUp = false;
        // The need is asked for again after each level: with 250 experience and needs of 100 and
        // then 120, two levels are gained and 30 is left. A need of zero or less ends the loop,
        // which could otherwise go on without using up experience.
        while (character.GetNextLevelExp() is > 0 and var needed && character.Exp >= needed)
        {
            character.Exp -= needed;
            LevelUp(character);
            isLevelUp = true;
        }
        return isLevelUp;
    }

    public override void RewardCurrencies(
        BaseCharacterEntity character, Reward reward, float multiplier, RewardGivenType rewardGivenType)
    {
        if (character is not BasePlayerCharacterEntity player)
            return;

        var guild = FindGuild(player);
        AddGold(player, GetGain(
            reward.gold, multiplier, rewardGivenType, guild?.IncreaseGoldGainPercentage, guild?.IncreaseShareGoldGainPercentage));
    }

    /// <summary>
    /// Null for a monster, without a network manager or for an unknown guild; GetGain then counts
    /// the bonus as 0.
    /// </summary>
    private static GuildData? FindGuild(BaseCharacterEntity character) =>
        character is BasePlayerCharacterEntity player
        && BaseGameNetworkManager.Singleton.Exists()
        && BaseGameNetworkManager.Singleton.TryGetGuild(player.GuildId, out var guild)
            ? guild
            : null;

    /// <summary>
    /// Rounds the base up and the bonus down: 15 at a multiplier of 0.5 is 7.5, so 8, and a 20%
    /// bonus of 1.6 adds 1, giving 9. Quests and harvests get no bonus.
    /// </summary>
    private static long GetGain(int amount, float multiplier, RewardGivenType givenType, float? killBonus, float? shareBonus)
    {
        var gain = (long)MathF.Ceiling(amount * multiplier);
        var bonusPercentage = givenType switch
        {
            RewardGivenType.KillMonster => killBonus ?? 0,
            RewardGivenType.PartyShare => shareBonus ?? 0,
            _ => 0,
        };
        return gain + (long)(bonusPercentage * gain * 0.01f);
    }

    private void LevelUp(BaseCharacterEntity character)
    {
        character.Level++;
        if (character is BasePlayerCharacterEntity player)
        {
            // Held at the largest short, since a wrapped sum would leave the player with negative
            // points. Pets gain the level alone.
            player.StatPoint = short.CreateSaturating(player.StatPoint + increaseStatPointEachLevel);
            player.SkillPoint = short.CreateSaturating(player.SkillPoint + increaseSkillPointEachLevel);
        }
    }
}
