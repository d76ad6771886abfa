/*
 * Keeps the limits, costs and experience table for parties and guilds, and applies those that need
 * logic. Guild creation goes in two steps: CanCreateGuild checks currencies and items, then
 * DecreaseCreateGuildResource takes them. Gained experience enters through IncreaseGuildExp, which
 * adds it up and lets CalculateIncreasedGuildExp turn it into levels and skill points, reading
 * each level's cost from GuildExpTree.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>The rules of parties and guilds.</summary>
public class SocialSystemSetting : DataAsset
{
    public int maxPartyMember = 8;
    public bool partyMemberCanInvite;
    public bool partyMemberCanKick;
    public int maxGuildMember = 50;
    public int minGuildNameLength = 2;
    public int maxGuildNameLength = 16;
    public int minGuildRoleNameLength = 2;
    public int maxGuildRoleNameLength = 16;
    public int maxGuildMessageLength = 140;

    /// <summary>The first role is the leader's.</summary>
    public GuildRoleData[] guildMemberRoles =
    [
        new() { roleName = "Master", canInvite = true, canKick = true },
        .. Enumerable.Range(1, 5).Select(rank => new GuildRoleData { roleName = $"Member {rank}" }),
    ];

    public byte maxShareExpPercentage = 20;
    public ItemAmount[] createGuildRequireItems = [];
    public int createGuildRequiredGold = 1000;
    public int[]? guildExpTree;

    // Aids for authoring guildExpTree; the game reads only the finished table.
    public short guildMaxLevel;
    public Int32GraphCalculator? guildExpCalculator;
    public bool guildCalculateExp;

    public int MaxPartyMember => maxPartyMember;
    public bool PartyMemberCanInvite => partyMemberCanInvite;
    public bool PartyMemberCanKick => partyMemberCanKick;
    public int MaxGuildMember => maxGuildMember;
    public int MinGuildNameLength => minGuildNameLength;
    public int MaxGuildNameLength => maxGuildNameLength;
    public int MinGuildRoleNameLength => minGuildRoleNameLength;
    public int MaxGuildRoleNameLength => maxGuildRoleNameLength;
    public int MaxGuildMessageLength => maxGuildMessageLength;
    public GuildRoleData[] GuildMemberRoles => guildMemberRoles;
    public byte MaxShareExpPercentage => maxShareExpPercentage;
    public int CreateGuildRequiredGold => createGuildRequiredGold;

    /// <summary>
    /// Built on first read and then kept, so later changes to createGuildRequireItems do not show.
    /// Repeated items are merged into one amount, and entries without an item are dropped.
    /// </summary>
    public Dictionary<Item, short> CacheCreateGuildRequireItems =>
        field ??= GameDataHelpers.CombineItems(createGuildRequireItems, null);

    [AllowNull]
    public int[] GuildExpTree
    {
        // A missing table becomes a single zero, which GetNextLevelExp reports as no way up, so
        // guilds stay at their level.
        get => guildExpTree ??= [0];
        // Assigning null keeps the table already held.
        set => guildExpTree = value ?? guildExpTree;
    }

    public bool CanCreateGuild(IPlayerCharacterData character) => CanCreateGuild(character, out _);

    /// <summary>
    /// Currencies are checked first, so a character short of both gold and items is told only about
    /// the gold.
    /// </summary>
    public bool CanCreateGuild(IPlayerCharacterData character, out GameMessage.Type gameMessageType)
    {
        gameMessageType =
            !GameInstance.Singleton.GameplayRule.CurrenciesEnoughToCreateGuild(character, this) ? GameMessage.Type.NotEnoughGold
            : !Materials.AreCarried(character, CacheCreateGuildRequireItems) ? GameMessage.Type.NotEnoughItems
            : GameMessage.Type.None;
        return gameMessageType == GameMessage.Type.None;
    }

    /// <summary>
    /// Makes no check of its own, so CanCreateGuild must have passed before this is called.
    /// </summary>
    public void DecreaseCreateGuildResource(IPlayerCharacterData character)
    {
        Materials.Take(character, CacheCreateGuildRequireItems);
        GameInstance.Singleton.GameplayRule.DecreaseCurrenciesWhenCreateGuild(character, this);
    }

    /// <summary>
    /// Levels count from 1 and the table from 0: with [100, 200, 0], level 2 costs 200, and levels
    /// 0 and 4 both give 0.
    /// </summary>
    public int GetNextLevelExp(short level) => GetNextLevelExp(GuildExpTree, level);

    /// <summary>The experience that leads out of a level; zero at the last one.</summary>
    public static int GetNextLevelExp(int[] expTree, short level) =>
        level >= 1 && level <= expTree.Length ? expTree[level - 1] : 0;

    public GuildData IncreaseGuildExp(GuildData guild, int exp)
    {
        // Added as long and clamped to the int range, since a plain int sum could wrap to a
        // negative total.
        var total = int.CreateSaturating((long)guild.exp + exp);
        CalculateIncreasedGuildExp(
            GuildExpTree, guild.level, total, guild.skillPoint, out guild.level, out guild.exp, out guild.skillPoint);
        return guild;
    }

    /// <summary>Spends experience on levels, each worth a skill point; true when a level was gained.</summary>
    public static bool CalculateIncreasedGuildExp(
        int[] expTree, short level, int exp, short skillPoint,
        out short resultLevel, out int resultExp, out short resultSkillPoint)
    {
        (resultLevel, resultExp, resultSkillPoint) = (level, exp, skillPoint);
        // A cost of zero ends the loop; without that test a level past the table would rise
        // without end. With [100, 200, 0], level 1 and 350 experience, 100 and then 200 are spent,
        // giving level 3, 50 left over and two more skill points.
        while (GetNextLevelExp(expTree, resultLevel) is > 0 and var needed && resultExp >= needed)
        {
            resultExp -= needed;
            resultLevel++;
            resultSkillPoint++;
        }
        return resultLevel > level;
    }
}
