/*
 * Sends characters and items through the network writer and reader and compares the two ends. Sent
 * plays the part of the connection: it runs a write action and returns a reader over exactly the
 * bytes written. The tests then look at both the values and the bytes left over, since a reader
 * that stops early or late would garble whatever follows in a message.
 */
namespace Corvanta.Tests;

public class NetworkFormTests : GameTest
{
    [Fact]
    public void A_hero_arrives_whole_with_its_pets_but_without_their_stale_object_ids()
    {
        var hero = FullHero.Make(Defs);
        (hero.PartyId, hero.GuildId, hero.GuildRole, hero.SharedGuildExp, hero.LastUpdate) = (31, 32, 33, 34, -35);
        // Described before the object id is set, so the expected text holds none; the 3000 must
        // not arrive.
        var expected = FullHero.Describe(hero);
        hero.Summons[0].objectId = 3000;

        var reader = Sent(hero.SerializeCharacterData);

        Assert.Equal(expected, FullHero.Describe(new PlayerCharacterData().DeserializeCharacterData(reader)));
        Assert.Equal(0, reader.AvailableBytes);
    }

    [Fact]
    public void Over_long_lists_are_cut_short_and_the_rest_of_the_message_stays_readable()
    {
        var hero = FullHero.Make(Defs);
        // The four lists get 300, 256, 257 and 256 entries, all beyond the 255 that are sent, and
        // two of them sit inside other records.
        hero.SkillUsages = [.. Enumerable.Range(0, 300).Select(id => CharacterSkillUsage.Create(SkillUsageType.Skill, id))];
        hero.Summons = [.. Enumerable.Repeat(hero.Summons[0], 256)];
        hero.EquipItems[0].sockets = [.. Enumerable.Range(0, 257)];
        hero.Quests[0].killedMonsters = Enumerable.Range(0, 256).ToDictionary(id => id);

        var reader = Sent(hero.SerializeCharacterData);
        var read = new PlayerCharacterData().DeserializeCharacterData(reader);

        int[] counts =
            [read.SkillUsages.Count, read.Summons.Count, read.EquipItems[0].sockets.Count, read.Quests[0].killedMonsters.Count];
        Assert.All(counts, count => Assert.Equal(255, count));
        // The weapon and the empty remainder show that the reader stayed in step after the
        // shortened lists.
        Assert.Equal((Defs.Sword, 0), (read.EquipWeapons.rightHand.GetItem(), reader.AvailableBytes));
        ExpectError("only the first 255 are sent");
    }

    [Fact]
    public void A_stranger_sees_what_an_item_is_but_not_its_private_state()
    {
        var sword = FullHero.Worn(Defs.Sword);
        // A client that does not own the item gets 21 bytes, of which the last 2 * 4 are the two
        // sockets.
        var reader = Sent(writer => sword.Serialize(writer, isOwnerClient: false));
        Assert.Equal(1 + 4 + 2 + 2 + 1 + 2 + 1 + 2 * 4, reader.AvailableBytes);

        var seen = new CharacterItem();
        seen.Deserialize(reader);

        (sword.id, sword.lockRemainsDuration, sword.durability, sword.exp) = ("", 0, 0, 0);
        // The id, lock, durability and experience are blanked on the original, so the texts agree
        // only if those four were withheld and the rest, such as level, ammo and sockets, arrived.
        Assert.Equal(FullHero.Describe(sword), FullHero.Describe(seen));
    }

    /// <summary>
    /// CopyData returns only the bytes written, not the spare room of the writer's buffer, so
    /// AvailableBytes can be used as the exact size of the message.
    /// </summary>
    private static NetDataReader Sent(Action<NetDataWriter> write)
    {
        var writer = new NetDataWriter();
        write(writer);
        return new NetDataReader(writer.CopyData());
    }
}
