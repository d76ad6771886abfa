using static Corvanta.GameMessage.Type;

namespace Corvanta;

// The character's own gold bank, and its guild's.
public partial class RirUviNetworkManager
{
    // A guest's bank is in its hero and its gold is the host's, so a guest's banking is settled in steps (see HostChange).
    public override void DepositGold(BasePlayerCharacterEntity player, int amount) => player.ChangeWithHostsGold(() =>
        (player.Gold, player.UserGold) = Transfer(player, amount, player.Gold, player.UserGold, NotEnoughGoldToDeposit),
        new ChangeSubject(ChangeKind.Deposit));

    public override void WithdrawGold(BasePlayerCharacterEntity player, int amount) => player.ChangeWithHostsGold(() =>
        (player.UserGold, player.Gold) = Transfer(player, amount, player.UserGold, player.Gold, NotEnoughGoldToWithdraw),
        new ChangeSubject(ChangeKind.Withdrawal));

    public override void DepositGuildGold(BasePlayerCharacterEntity player, int amount)
    {
        if (RequireGuild(player, out _, out var guild))
        {
            (player.Gold, var banked) = Transfer(player, amount, player.Gold, guild.gold, NotEnoughGoldToDeposit);
            SetGuildGold(guild, banked);
        }
    }

    public override void WithdrawGuildGold(BasePlayerCharacterEntity player, int amount)
    {
        if (RequireGuild(player, out _, out var guild))
        {
            (var banked, player.Gold) = Transfer(player, amount, guild.gold, player.Gold, NotEnoughGoldToWithdraw);
            SetGuildGold(guild, banked);
        }
    }

    /// <summary>The two balances after the move: unchanged when the source is short or the target would overflow.</summary>
    private static (int Source, int Target) Transfer(
        BasePlayerCharacterEntity player, int amount, int source, int target, GameMessage.Type whenShort) =>
        amount > 0 && player.Require(amount <= source, whenShort) && (long)target + amount <= int.MaxValue
            ? (source - amount, target + amount)
            : (source, target);

    private void SetGuildGold(GuildData guild, int gold)
    {
        if (guild.gold == gold)
            return;
        guild.gold = gold;
        SendSetGuildGoldToClients(guild);
    }
}
