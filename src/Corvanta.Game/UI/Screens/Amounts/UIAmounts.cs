namespace Corvanta;

/// <summary>
/// Spells out amounts by definition: a line for each that is not zero, all in one text, and each also in the text that the
/// screen reserves for its definition, if any. Set the mode fields before the data.
/// </summary>
public abstract class UIAmounts<TKey, TAmount> : UISelectionEntry<IReadOnlyDictionary<TKey, TAmount>>
    where TKey : BaseGameData where TAmount : struct
{
    protected abstract TextWrapper? CombinedText { get; }

    protected abstract IEnumerable<(TKey? Definition, TextWrapper? Text)> ReservedTexts { get; }

    protected abstract string Line(TKey definition, TAmount amount);

    /// <summary>What a reserved text shows while the data has nothing for it.</summary>
    protected virtual string ZeroLine(TKey definition) => Line(definition, default);

    protected override void UpdateData()
    {
        Dictionary<TKey, TextWrapper> reserved = [];
        foreach (var (definition, text) in ReservedTexts)
        {
            if (definition is null || text is null)
                continue;
            text.text = ZeroLine(definition);
            reserved[definition] = text;
        }

        List<string> lines = [];
        foreach (var (definition, amount) in Data?.Where(entry => !entry.Value.Equals(default(TAmount))) ?? [])
        {
            lines.Add(Line(definition, amount));
            reserved.GetValueOrDefault(definition)?.text = lines[^1];
        }
        CombinedText.ShowText(string.Join('\n', lines));
    }
}

/// <summary>The wording that the amount widgets share.</summary>
internal static class AmountTexts
{
    public static string Number(float amount, bool isBonus, string format = "N0") =>
        isBonus ? amount.ToBonusString(format) : Numbers.Format(amount, format);

    public static string Requirement(
        UILocaleKeySetting met, UILocaleKeySetting unmet, BaseGameData definition, float current, float required) =>
        (current < required ? unmet : met)
            .Format(definition.Title, Numbers.Format(current, "N0"), Numbers.Format(required, "N0"));

    public static string Damage(
        UILocaleKeySetting format, DamageElement? element, MinMaxFloat amount, bool isBonus, string number = "N0") =>
        format.Format(element.OrDefault().Title, Number(amount.min, isBonus, number), Numbers.Format(amount.max, number));

    public static string DamageSum(UILocaleKeySetting format, MinMaxFloat sum, bool isBonus) =>
        format.Format(Number(sum.min, isBonus), Numbers.Format(sum.max, "N0"));

    public static string Infliction(UILocaleKeySetting plain, UILocaleKeySetting elemental, DamageElement? element, float rate) =>
        (element.OrDefault() == GameInstance.Singleton.DefaultDamageElement ? plain : elemental)
        .Format(element.OrDefault().Title, Numbers.Format(rate * 100, "N0"));

    public static DamageElement OrDefault(this DamageElement? element) => element ?? GameInstance.Singleton.DefaultDamageElement;
}
