/*
 * Lets content be written shorter than field by field, by spotting the short forms that a record
 * or a key may take and setting the fields they stand for. Read tries TryFillKeyed on a record
 * before Fill, AddItems calls FillKeyed for the pairs of a map of keyed records, and SetField
 * tries TrySetShorthand before it looks for a field of the key's name. When either Try method
 * returns false, it has set nothing and the caller goes on with the plain form. Values go back
 * through SetField or Read, so short forms can nest.
 */
using System.Reflection;

namespace Corvanta.Content;

internal sealed partial class DataReader
{
    private const string DefaultLanguageKey = "ENG";
    private const string DefaultElementKey = "default";

    /// <summary>Whether a record starts with the definition it is about, so that it can be written as "id: value".</summary>
    private static bool IsKeyed(Type type) =>
        !type.IsAssignableTo(typeof(DataAsset)) && FieldsOf(type) is [var first, _, ..]
            && first.FieldType.IsAssignableTo(typeof(DataAsset));

    /// <summary>
    /// A bare value goes to the second field, except in ItemDrop, where dropRate is picked by name.
    /// The index needs two fields, which IsKeyed has checked by the time this is called.
    /// </summary>
    private static FieldInfo ValueFieldOf(Type type) =>
        type == typeof(ItemDrop) ? FindField(type, nameof(ItemDrop.dropRate))! : FieldsOf(type)[1];

    private bool TryFillKeyed(object record, DataNode node)
    {
        var type = record.GetType();
        if (!IsKeyed(type))
            return false;

        // A bare amount is of the default element.
        if (node.IsScalar && FieldsOf(type)[0].FieldType == typeof(DamageElement))
        {
            // The record may be a field's current value, so an element set earlier has to be
            // cleared here.
            FieldsOf(type)[0].SetValue(record, null);
            SetField(record, ValueFieldOf(type), node);
            return true;
        }

        // Only a lone pair can be "id: value", and a key that names a field or merges another map
        // is not taken for an id. So { someId: 5 } goes on to FillKeyed, while a map of two pairs
        // is left to Fill.
        if (!node.IsMap || node.Entries.ToList() is not [var (key, value)] || NamesField(type, key))
            return false;

        FillKeyed(record, key, value);
        return true;
    }

    /// <summary>
    /// The key gives the first field; a map as value fills fields by name, and anything else goes
    /// to the value field. The record is changed in place, even as a boxed struct, and returned so
    /// that AddItems can add it at once.
    /// </summary>
    private object FillKeyed(object record, DataNode key, DataNode value)
    {
        var keyField = FieldsOf(record.GetType())[0];
        if (keyField.FieldType == typeof(DamageElement) && key.Text == DefaultElementKey)
            keyField.SetValue(record, null);
        else
            SetField(record, keyField, key);

        if (value.IsMap)
            Fill(record, value);
        else
            SetField(record, ValueFieldOf(record.GetType()), value);
        return record;
    }

    /// <summary>Handles the keys that stand for two fields at once.</summary>
    private bool TrySetShorthand(object target, DataNode key, DataNode value)
    {
        var type = target.GetType();
        if (target is CharacterStatsIncremental && FindField(typeof(CharacterStats), key.Text) is { } stat)
        {
            // '10 + 2/level' puts 10 into the stat in baseStats and 2 into the same stat in
            // statsIncreaseEachLevel.
            var amount = Read<IncrementalFloat>(value);
            SetStat(target, nameof(CharacterStatsIncremental.baseStats), stat, amount.baseAmount);
            SetStat(target, nameof(CharacterStatsIncremental.statsIncreaseEachLevel), stat, amount.amountIncreaseEachLevel);
        }
        else if (target is QuestTask && key.Text is "kill" or "collect")
        {
            var isKill = key.Text == "kill";
            FindField(type, nameof(QuestTask.taskType))!.SetValue(
                target, isKill ? QuestTaskType.KillMonster : QuestTaskType.CollectItem);
            SetField(target,
                FindField(type, isKill ? nameof(QuestTask.monsterCharacterAmount) : nameof(QuestTask.itemAmount))!, value);
        }
        else if (FindField(type, key.Text + "s") is { } translations && translations.FieldType == typeof(LanguageData[]))
        {
            SetTranslated(target, FindField(type, key.Text)!, translations, value);
        }
        else
        {
            return false;
        }
        return true;
    }

    private static void SetStat(object scaledStats, string half, FieldInfo stat, float amount)
    {
        var field = FindField(typeof(CharacterStatsIncremental), half)!;
        // If the half is a struct, this is a boxed copy, so it must be written back below or the
        // new amount is lost.
        var stats = field.GetValue(scaledStats)!;
        stat.SetValue(stats, amount);
        field.SetValue(scaledStats, stats);
    }

    private void SetTranslated(object target, FieldInfo plain, FieldInfo translations, DataNode value)
    {
        var texts = new List<LanguageData>();
        if (value.IsMap)
        {
            // Each pair is tried alone, so an unknown language is noted and the others are still
            // read. The default language is accepted even when languageKeys lacks it.
            errors.TryEach(value, (language, text) => texts.Add(
                language.Text == DefaultLanguageKey || languageKeys.Contains(language.Text)
                    ? new LanguageData(language.Text, Read<string>(text))
                    : throw LanguageReader.UnknownLanguage(language)));
            // From here on, value is the default language's text, for the plain field. Without
            // that entry, the fault leaves both fields as they were.
            value = value.Find(DefaultLanguageKey) ?? throw value.Fault($"the text needs an entry for {DefaultLanguageKey}");
        }

        SetField(target, plain, value);
        // A text that is not a map comes here with an empty list, which replaces any translations
        // set before.
        translations.SetValue(target, texts.ToArray());
    }
}
