/*
 * Checks how hero names are handled on two paths. A typed name is trimmed and then refused with a
 * fault, while a name read from a save cannot be asked for again and is repaired instead.
 * RepairName applies that repair to a character and falls back to the class title when nothing
 * visible is left.
 */
namespace Corvanta.Tests;

public class NameTests : GameTest
{
    /// <summary>
    /// Length counts raw characters, so the colour tags make a two-letter name too long. Combining
    /// marks without a base letter survive trimming but still count as invisible.
    /// </summary>
    public static TheoryData<string, string, NameFault> Typed => new()
    {
        { "  Ada  ", "Ada", NameFault.None },
        { "\u200B\u200B\u200B", "", NameFault.Invisible },
        { "     ", "", NameFault.Invisible },
        { "\u3164\u3164\u3164", "", NameFault.Invisible },
        { "\u0301\u0301", "\u0301\u0301", NameFault.Invisible },
        { "Ada\nLovelace", "Ada\nLovelace", NameFault.Control },
        { "Ada\u202Eecalevol", "Ada\u202Eecalevol", NameFault.Control },
        { "A", "A", NameFault.TooShort },
        { "Ada of the Long Night", "Ada of the Long Night", NameFault.TooLong },
        { "<color=red>Ad</color>", "<color=red>Ad</color>", NameFault.TooLong },
        { "{0}{1}", "{0}{1}", NameFault.None },
        { "الفارس", "الفارس", NameFault.None },
        { "骑士", "骑士", NameFault.None },
        { "A\u200BB", "A\u200BB", NameFault.None },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_name_is_trimmed_and_then_judged(string typed, string trimmed, NameFault fault)
    {
        Assert.Equal(trimmed, Names.Trim(typed));
        Assert.Equal(fault, Names.Check(Names.Trim(typed), 2, 16));
    }

    /// <summary>
    /// The emoji takes two chars, so 15 letters plus half of it would fill the 16; it is dropped
    /// whole. The accent ends exactly at 16 and stays with its letter. No minimum applies, so "A"
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("Ada\nLovelace", "Ada Lovelace")]
    [InlineData(" \tAda\r\n", "Ada")]
    [InlineData("\u200B\u200B\u200B", null)]
    [InlineData("\n\n", null)]
    [InlineData("aaaaaaaaaaaaaaa😀", "aaaaaaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaaaaae\u0301x", "aaaaaaaaaaaaaae\u0301")]
    [InlineData("Ada of the Long Night", "Ada of the Long")]
    [InlineData("A", "A")]
    public void A_name_that_cannot_be_typed_again_is_cut_never_inside_a_letter(string read, string? repaired) =>
        Assert.Equal(repaired, Names.Repair(read, 16));

    [Fact]
    public void A_name_of_two_thousand_letters_is_cut_to_the_limit_and_one_of_nothing_takes_the_class_title()
    {
        var (long_, blank) = (Hero(new string('a', 2100)), Hero("\u200B\u200B\u200B"));

        Assert.True(long_.RepairName("The save file x.sav") && blank.RepairName("The save file y.sav"));
        Assert.Equal((new string('a', 16), Defs.Knight.Title), (long_.CharacterName, blank.CharacterName));
        Assert.Contains(Logged, entry => entry.Message.StartsWith("The save file x.sav names its hero \"aaaa"));
        // The result tells whether the name was changed, so a good name gives false.
        Assert.False(Hero("Ada").RepairName("The save file z.sav"));

        PlayerCharacterData Hero(string name) => new() { Id = "ada", DataId = Defs.Knight.DataId, CharacterName = name };
    }
}
