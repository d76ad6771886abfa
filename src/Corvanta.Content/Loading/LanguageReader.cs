/*
 * Builds one Language per language key from two layouts of the same texts, and reports unknown
 * languages and repeated keys through the shared error list. Read goes through the language-first
 * sections before the key-first ones, because only the former add languages; both end in Add.
 */
namespace Corvanta.Content;

/// <summary>Gathers the screens' texts, whether they are written language by language or key by key.</summary>
internal sealed class LanguageReader(ErrorList errors)
{
    private readonly OrderedDictionary<string, Language> languages = [];
    private readonly Dictionary<(string Language, string Key), DataNode> seen = [];

    public IEnumerable<Language> Read(IEnumerable<DataNode> byLanguage, IEnumerable<DataNode> byKey)
    {
        foreach (var section in byLanguage)
        {
            errors.TryEach(section, (language, texts) =>
            {
                // Added before its texts are read, so a language with faulty texts is still known.
                // A second section for the same language adds to the first one's table.
                languages.TryAdd(language.Text, new Language { languageKey = language.Text });
                errors.TryEach(texts, (key, text) => Add(language, key, text));
            });
        }
        foreach (var section in byKey)
            errors.TryEach(section, (key, texts) => errors.TryEach(texts, (language, text) => Add(language, key, text)));
        return languages.Values;
    }

    /// <summary>
    /// The hint is for a case like { ENG: Hello, friend }, where YAML ends the text at the comma
    /// and takes "friend" for another key.
    /// </summary>
    public static ContentFault UnknownLanguage(DataNode language) =>
        language.Fault($"unknown language '{language.Text}' (inside braces, a text with a comma needs quotes)");

    private void Add(DataNode language, DataNode key, DataNode text)
    {
        if (!languages.TryGetValue(language.Text, out var table))
            throw UnknownLanguage(language);
        // The first text stays and the repeat is reported; the key's node is kept to tell where
        // the first one stands.
        if (!seen.TryAdd((language.Text, key.Text), key))
            throw key.Fault($"'{key.Text}' already has a text in {language.Text} at {seen[(language.Text, key.Text)].Place}");
        table.dataList.Add(new LanguageData(key.Text, text.Text));
    }
}
