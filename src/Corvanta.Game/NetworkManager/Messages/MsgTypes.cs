namespace Corvanta;

/// <summary>The ids of the game's own messages, above those of the networking layer. 105 is reserved.</summary>
public static class MsgTypes
{
    public const ushort GameMessage = 99;

    /// <summary>Never sent: clients follow the host's scene change instead.</summary>
    public const ushort Warp = 100;

    public const ushort Chat = 101;
    public const ushort CashShopInfo = 102;
    public const ushort CashShopBuy = 103;
    public const ushort CashPackageInfo = 104;
    public const ushort UpdatePartyMember = 106;
    public const ushort UpdateParty = 107;
    public const ushort UpdateGuildMember = 108;
    public const ushort UpdateGuild = 109;
    public const ushort UpdateMapInfo = 110;
    public const ushort UpdateFoundCharacters = 111;
    public const ushort UpdateFriends = 112;
    public const ushort NotifyOnlineCharacter = 113;
}
