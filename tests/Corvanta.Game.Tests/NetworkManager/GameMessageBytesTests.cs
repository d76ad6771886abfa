/*
 * Pins the wire format of the game's messages and of the host's discovery data. A table pairs each
 * message with its exact bytes in hex; one test writes it, reads it back into a new object and
 * writes that again. The others fix the message ids, reading a shorter message, refusing
 * impossible counts, and the JSON by which a host describes itself. A failure here means that
 * devices running different builds may no longer understand each other.
 */
using GuildUpdate = Corvanta.UpdateGuildMessage.UpdateType;
using MemberUpdate = Corvanta.UpdateSocialMemberMessage.UpdateType;
using PartyUpdate = Corvanta.UpdatePartyMessage.UpdateType;

namespace Corvanta.Tests;

public class GameMessageBytesTests
{
    // The strings "a" and "b", the group id 7, a member without and with vitals, and the header of answer 9.
    private const string A = "01000000 61";
    /// <summary>
    /// A string is its length in four bytes, lowest first, and then its text.
    /// </summary>
    private const string B = "01000000 62";
    private const string Id = "07000000";
    /// <summary>
    /// Two strings, then 258 in four bytes as 02 01 00 00 and 3 in two bytes as 03 00.
    /// </summary>
    private const string Member = $"{A} {B} 02010000 0300";
    /// <summary>
    /// The four numbers 10, 20, 30 and 40, each in four bytes; they are written only for a member
    /// who is online.
    /// </summary>
    private const string Vitals = "0A000000 14000000 1E000000 28000000";
    /// <summary>
    /// The answer's id, 9, in four bytes and then one byte for the response code.
    /// </summary>
    private const string Ack = "09000000 01";

    /// <summary>
    /// 258 fills two different bytes, 02 and 01, so a swapped byte order shows up, which a small
    /// number might hide.
    /// </summary>
    private static readonly SocialCharacterData Someone = new("a", "b", 258, 3, 10, 20, 30, 40);

    /// <summary>
    /// Fields are filled even where a message must leave them out, so the bytes also show what is
    /// dropped. An answer with an error ends after the error byte, although cash is 5. Party and
    /// guild chat append the channel id and global chat does not. Remove sends just the character
    /// id, and the unknown update type 9 is written the same way. Text length counts UTF-8 bytes,
    /// so the single chat character has length 3.
    /// </summary>
    private static readonly (INetSerializable Message, string Bytes)[] Bodies =
    [
        (new GameMessage { type = GameMessage.Type.CannotAccessStorage }, "3B"),
        (new GameMessage { type = GameMessage.Type.SkillReachedMaxLevel }, "50"),
        (Chat(ChatChannel.Global), $"01 03000000 E4BDA0 {A} {B}"),
        (Chat(ChatChannel.Party), $"03 03000000 E4BDA0 {A} {B} {Id}"),
        (Chat(ChatChannel.Guild), $"04 03000000 E4BDA0 {A} {B} {Id}"),
        (Answer(new ResponseCashShopInfoMessage { cash = 5, cashShopItemIds = [1, -1] }),
            $"{Ack} 00 05000000 02000000 01000000 FFFFFFFF"),
        (Answer(new ResponseCashShopInfoMessage { error = ResponseCatalogueMessage.Error.UserNotFound, cash = 5 }), $"{Ack} 02"),
        (Answer(new RequestCashShopBuyMessage { dataId = 7 }), $"{Ack} {Id}"),
        (Answer(new ResponseCashShopBuyMessage { dataId = 7, cash = 5 }), $"{Ack} 00 {Id} 05000000"),
        (Answer(new ResponseCashShopBuyMessage { error = ResponseCashShopBuyMessage.Error.NotEnoughCash }), $"{Ack} 04"),
        (Answer(new ResponseCashPackageInfoMessage { cash = 5, cashPackageIds = [7] }), $"{Ack} 00 05000000 01000000 {Id}"),
        (MemberChange(MemberUpdate.Add), $"00 {Id} {Member} 00"),
        (MemberChange(MemberUpdate.Update) with { isOnline = true }, $"01 {Id} {Member} 01 {Vitals}"),
        (MemberChange(MemberUpdate.Remove), $"02 {Id} {A}"),
        (MemberChange(MemberUpdate.Clear), $"03 {Id}"),
        (MemberChange((MemberUpdate)9), $"09 {Id} {A}"),
        (PartyChange(PartyUpdate.Create), $"00 {Id} 01 00 {A}"),
        (PartyChange(PartyUpdate.ChangeLeader), $"01 {Id} {A}"),
        (PartyChange(PartyUpdate.Setting), $"02 {Id} 01 00"),
        (PartyChange(PartyUpdate.Terminate), $"03 {Id}"),
        (GuildChange(GuildUpdate.Create), $"00 {Id} {B} {A}"),
        (GuildChange(GuildUpdate.ChangeLeader), $"01 {Id} {A}"),
        (GuildChange(GuildUpdate.SetGuildMessage), $"02 {Id} 01000000 6D"),
        (GuildChange(GuildUpdate.SetGuildRole), $"03 {Id} 02 01000000 72 01 00 0F"),
        (GuildChange(GuildUpdate.SetGuildMemberRole), $"04 {Id} {A} 02"),
        (GuildChange(GuildUpdate.SetSkillLevel), $"05 {Id} 02010000 0300"),
        (GuildChange(GuildUpdate.LevelExpSkillPoint), $"06 {Id} 0300 04000000 0500"),
        (GuildChange(GuildUpdate.Terminate), $"07 {Id}"),
        (GuildChange(GuildUpdate.SetGold), $"08 {Id} 06000000"),
        (GuildChange(GuildUpdate.UpdateStorage), $"09 {Id}"),
        (new UpdateMapInfoMessage { mapId = "a", mapLevel = 1 }, $"{A} 0100"),
        (new UpdateSocialMembersMessage { members = [Someone, Someone] }, $"00000000 02 {Member} {Member}"),
        (new StringMessage { value = "a" }, A),
    ];

    [Fact]
    public void EveryBodyHasItsExactBytesAndReadsBack() => Assert.All(Bodies, body =>
    {
        // The spaces in the table only group the fields for the reader.
        var expected = body.Bytes.Replace(" ", "");
        Assert.Equal(expected, Write(body.Message));

        var reader = Reader(expected);
        // The copy is made from the runtime type, so a message listed in the table needs a
        // constructor without parameters.
        var copy = (INetSerializable)Activator.CreateInstance(body.Message.GetType())!;
        copy.Deserialize(reader);
        // Leftover bytes would mean that reading and writing disagree about the fields, even if
        // the values read so far were right.
        Assert.True(reader.EndOfData);
        Assert.Equal(expected, Write(copy));
    });

    /// <summary>
    /// Reflection lists the constants with their values, so adding, renaming or renumbering one
    /// fails here. The numbers need not be consecutive: 105 is absent.
    /// </summary>
    [Fact]
    public void MessageIdsAreFixed() => Assert.Equal(
        "99 GameMessage, 100 Warp, 101 Chat, 102 CashShopInfo, 103 CashShopBuy, 104 CashPackageInfo, 106 UpdatePartyMember, "
        + "107 UpdateParty, 108 UpdateGuildMember, 109 UpdateGuild, 110 UpdateMapInfo, 111 UpdateFoundCharacters, "
        + "112 UpdateFriends, 113 NotifyOnlineCharacter",
        string.Join(", ", typeof(MsgTypes).GetFields().Select(id => $"{id.GetValue(null)} {id.Name}")));

    [Fact]
    public void AHostOfAnEarlierVersionTellsItsMapWithoutItsDifficulty()
    {
        var message = new UpdateMapInfoMessage();
        // The bytes end after the map id. Reading must not fail there, and the level is marked
        // Untold rather than given a number that looks real.
        message.Deserialize(Reader(A));
        Assert.Equal(("a", UpdateMapInfoMessage.Untold), (message.mapId, message.mapLevel));
    }

    /// <summary>
    /// FFFFFFFF reads as -1 and FFFFFF7F as 2147483647, lowest byte first. Neither count can match
    /// the bytes that follow, so reading must stop with InvalidDataException instead of trying to
    /// make the list.
    /// </summary>
    [Theory]
    [InlineData(typeof(UpdateSocialMembersMessage), "00000000 FBFFFFFFFF")]
    [InlineData(typeof(ResponseCashShopInfoMessage), $"{Ack} 00 05000000 FFFFFFFF")]
    [InlineData(typeof(ResponseCashPackageInfoMessage), $"{Ack} 00 05000000 FFFFFF7F")]
    [InlineData(typeof(DealingCharacterItems), "FFFFFFFF")]
    [InlineData(typeof(DealingCharacterItems), "FFFFFF7F 00")]
    public void ACountThatTheMessageCannotHoldIsRefused(Type kind, string bytes)
    {
        var message = (INetSerializable)Activator.CreateInstance(kind)!;
        Assert.Throws<InvalidDataException>(() => message.Deserialize(Reader(bytes)));
    }

    [Fact]
    public void AHostDescribesItselfInJsonAndNothingElsePassesForOne()
    {
        var host = new DiscoveryData
        {
            id = "abc",
            characterName = "Ann",
            level = 7,
            playerCount = 4,
            maxPlayers = 4,
            gamePort = 7771,
        };
        // The text is compared whole, so the names and the order of the properties are fixed too.
        Assert.Equal("""{"id":"abc","characterName":"Ann","level":7,"playerCount":4,"maxPlayers":4,"gamePort":7771}""",
            host.ToJson());
        Assert.True(DiscoveryData.TryParse(host.ToJson(), out var heard));
        Assert.Equal(host, heard);
        Assert.True(heard.IsFull);

        // A host of an earlier version says nothing of its seats or its port: its game reads as open, at no port of its own.
        Assert.True(DiscoveryData.TryParse("""{"id":"abc","characterName":"Ann","level":7}""", out var earlier));
        Assert.False(earlier.IsFull);
        Assert.Equal(0, earlier.gamePort);
        // Rejected are empty text, JSON of the wrong shape, a missing or null id, and numbers out
        // of range; the ports tried lie just outside 0 to 65535.
        Assert.All(["", "[1]", "null", "{}", """{"id":null}""", """{"id":"a","level":99999}""",
                """{"id":"a","gamePort":-1}""", """{"id":"a","gamePort":65536}"""],
            json => Assert.False(DiscoveryData.TryParse(json, out _)));
    }

    private static ChatMessage Chat(ChatChannel channel) =>
        new() { channel = channel, message = "你", sender = "a", receiver = "b", channelId = 7 };

    /// <summary>
    /// Gives the answers the same id and Success, even those carrying an error, because the error
    /// travels in a byte of its own after this header.
    /// </summary>
    private static BaseAckMessage Answer(BaseAckMessage message)
    {
        (message.ackId, message.responseCode) = (9, AckResponseCode.Success);
        return message;
    }

    private static UpdateSocialMemberMessage MemberChange(MemberUpdate type) => new() { type = type, id = 7, data = Someone };

    private static UpdatePartyMessage PartyChange(PartyUpdate type) =>
        new() { type = type, id = 7, shareExp = true, characterId = "a" };

    /// <summary>
    /// Sets the fields for all update types at once; the expected bytes then prove that each type
    /// sends only its own.
    /// </summary>
    private static UpdateGuildMessage GuildChange(GuildUpdate type) => new()
    {
        type = type,
        id = 7,
        characterId = "a",
        guildName = "b",
        guildMessage = "m",
        guildRole = 2,
        roleName = "r",
        canInvite = true,
        shareExpPercentage = 15,
        dataId = 258,
        level = 3,
        exp = 4,
        skillPoint = 5,
        gold = 6,
    };

    private static NetDataReader Reader(string bytes) => new(Convert.FromHexString(bytes.Replace(" ", "")));

    private static string Write(INetSerializable message)
    {
        var writer = new NetDataWriter();
        message.Serialize(writer);
        // The writer's buffer can be longer than what was written, so only the first Length bytes
        // are turned into hex.
        return Convert.ToHexString(writer.Data, 0, writer.Length);
    }
}
