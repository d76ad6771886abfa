/*
 * Checks by reflection that the texts the game can show have a translation with matching
 * placeholders. Keys and English texts are gathered by English() from the English table, the
 * default locale, the static Caption fields and names that serve as their own key; Table()
 * supplies the other languages. Texts inside definitions take another path: TextsOf walks the
 * fields of the assets and pairs a text with the list of translations beside it. Both paths end in
 * Translates, which judges one text, and in AssertNone, which fails with the whole list of faults
 * at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Corvanta.Content.Tests;

/// <summary>Every word that the shipped game can show exists in every language.</summary>
public partial class TranslationTests : WorldTest
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The keys double as the languages under test, so a language added here is checked by both
    /// theories. One character of the script is enough to match, which lets a translation keep
    /// names or numbers in Latin letters.
    /// </summary>
    private static readonly Dictionary<string, Regex> Scripts = new()
    {
        [LanguageManager.Chinese] = new(@"\p{IsCJKUnifiedIdeographs}"),
        [LanguageManager.Arabic] = new(@"\p{IsArabic}"),
    };

    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees content that another has
    /// changed.
    /// </summary>
    private readonly GameContent content;

    public TranslationTests() => content = GameContent.Load();

    public static TheoryData<string> Languages => [.. Scripts.Keys];

    /// <summary>
    /// Finds captions in static fields of any visibility, which includes the backing fields of
    /// static auto-properties. A lone caption is wrapped in an array so that both field types flow
    /// through the same query, and captions without a key are dropped because there is nothing to
    /// look up.
    /// </summary>
    private static IEnumerable<Caption> Captions =>
        from assembly in new[] { typeof(GameInstance).Assembly, typeof(GameContent).Assembly }
        from type in assembly.GetTypes()
        from member in type.GetFields(Statics)
        where member.FieldType == typeof(Caption) || member.FieldType == typeof(Caption[])
        from caption in member.GetValue(null) as Caption[] ?? [(Caption)member.GetValue(null)!]
        where caption.Key is not null
        select caption;

    [Fact]
    public void Every_key_has_one_English_text()
    {
        var english = English();
        string[] keys = [.. Enum.GetNames<GameMessage.Type>(), .. Enum.GetNames<UITextKeys>(), .. Enum.GetNames<UIFormatKeys>()];

        // These two enum names are exempt from having a text; any other name without an English
        // text is listed as a fault.
        AssertNone(keys.Except(english.Keys).Except([nameof(GameMessage.Type.None), nameof(UIFormatKeys.UI_CUSTOM)]));
        // Distinct removes equal captions first, so a key that still counts twice has captions
        // that differ. English() would hide such a clash, because it keeps the first text of a
        // key.
        AssertNone(Captions.Distinct().CountBy(caption => caption.Key!).Where(key => key.Value > 1).Select(key => key.Key));
    }

    [Theory]
    [InlineData(GameMessage.Type.NotPartyLeader, "Not the party leader")]
    [InlineData(GameMessage.Type.NotGuildLeader, "Not the guild leader")]
    public void A_member_who_does_not_lead_is_not_called_a_stranger(GameMessage.Type refusal, string text) =>
        Assert.Equal(text, English()[refusal.ToString()]);

    // Bread, water and books share the kind of a potion, so the kind's name must fit all of them.
    [Theory]
    [InlineData(LanguageManager.English, "Consumable")]
    [InlineData(LanguageManager.Chinese, "消耗品")]
    public void The_kind_of_food_drink_potions_and_books_has_a_name_that_fits_them_all(string language, string text) =>
        Assert.Equal(text, Table(language)[nameof(UITextKeys.UI_ITEM_TYPE_POTION)]);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_translated_with_the_same_placeholders(string language)
    {
        var (english, translated) = (English(), Table(language));

        // A key missing from the table gives null, which Translates accepts only when the English
        // text has no words.
        AssertNone(english.Where(text => !Translates(text.Value, translated.GetValueOrDefault(text.Key), language))
            .Select(text => text.Key));
        // The reverse direction: a translated key without an English text is a leftover.
        AssertNone(translated.Keys.Except(english.Keys).Select(key => $"{key}, which nothing shows"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_definition_is_translated(string language)
    {
        var texts = content.Catalogue.Definitions<DataAsset>().SelectMany(asset => TextsOf(asset, asset.name)).ToList();

        // Guards against an empty pass: if the walk stopped finding texts, the assertion below
        // would hold without checking anything.
        Assert.Contains(texts, text => text.Place.EndsWith("menus.title"));
        AssertNone(texts.Where(text =>
            !Translates(text.English, text.Others.FirstOrDefault(one => one.key == language).value, language))
            .Select(text => text.Place));
    }

    /// <summary>
    /// Each text that has a list of translations beside it, in a definition and in the plain records inside it.
    /// </summary>
    private static IEnumerable<(string Place, string English, LanguageData[] Others)> TextsOf(object owner, string place)
    {
        // Translations are recognised by naming: a string field "title" counts when a public field
        // "titles" of type LanguageData[] stands beside it. A null list is passed on as an empty
        // one, so the text is reported and not skipped.
        foreach (var member in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = member.GetValue(owner);
            var plural = owner.GetType().GetField(member.Name + "s");
            if (value is string text && plural?.FieldType == typeof(LanguageData[]))
                yield return ($"{place}.{member.Name}", text, (LanguageData[]?)plural.GetValue(owner) ?? []);

            // A list is walked part by part and any other value as a single part. Places carry no
            // index, so a title in the second menu still ends in "menus.title".
            var parts = (value as System.Collections.IList)?.Cast<object?>() ?? [value];
            foreach (var inner in parts.Where(IsRecord).SelectMany(part => TextsOf(part!, $"{place}.{member.Name}")))
                yield return inner;
        }

        // Other assets and components are not entered, so assets that refer to each other cannot
        // make the recursion endless. The assembly check keeps it out of library types such as
        // strings.
        static bool IsRecord(object? part) =>
            part is not (null or Enum or DataAsset or Component) && part.GetType().Assembly == typeof(DataAsset).Assembly;
    }

    /// <summary>A text without words, such as "{0}/{1}", needs no translation.</summary>
    private static bool Translates(string english, string? translation, string language) =>
        !Markup().Replace(english, "").Any(char.IsLetter)
        || (translation is not null && Scripts[language].IsMatch(translation)
            && Placeholders(english).SetEquals(Placeholders(translation)));

    /// <summary>
    /// Keeps the numbered placeholders and drops the tags. Being a set, it ignores order and
    /// repetition: "{0} of {1}" matches a translation that puts {1} first.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Markup().Matches(text).Select(found => found.Value).Where(found => found[0] == '{')];

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Tags are matched too because their names contain letters: "&lt;b&gt;{0}/{1}&lt;/b&gt;" must
    /// shrink to "/" to count as a text without words.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|<[^<>]+>")]
    private static partial Regex Markup();

    /// <summary>
    /// Single throws unless exactly one table has the language, and ToDictionary throws when a key
    /// occurs twice in it.
    /// </summary>
    private Dictionary<string, string> Table(string language) =>
        content.Languages.Single(table => table.languageKey == language).dataList
            .ToDictionary(text => text.key, text => text.value);

    /// <summary>
    /// The order of the sources matters: DistinctBy keeps the first text of a key, so the English
    /// table wins over the default locale, and that over the captions. NPC ids, guild role names
    /// and hero titles are entered as their own English text, which makes them need a translation
    /// like any other key.
    /// </summary>
    private Dictionary<string, string> English() =>
        Table(LanguageManager.English)
            .Concat(DefaultLocale.Texts)
            .Concat(Captions.Select(caption => KeyValuePair.Create(caption.Key!, caption.English)))
            .Concat(NpcLook.All.Select(npc => KeyValuePair.Create(npc.Id, npc.Id)))
            .Concat(content.GameInstance.SocialSystemSetting.guildMemberRoles.Select(role => role.roleName)
                .Concat(content.Catalogue.Names<PlayerCharacterEntity>()
                    .Select(hero => content.Catalogue.Get<PlayerCharacterEntity>(hero).characterTitle))
                .Select(name => KeyValuePair.Create(name, name)))
            .DistinctBy(text => text.Key)
            .ToDictionary();
}
