/*
 * Asks one question at a time in a dialog that is reused. Each Show overload with a title stores
 * its callback and, for numbers, the bounds, then Ask sets up the field and opens the dialog
 * through the parameterless Show. While the user types, the validator for that kind of number
 * pulls the value back into its bounds. OnClickConfirm uses contentType to pick the callback, so
 * callbacks left from earlier questions of another kind are not called.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>Asks for a text, a whole number or a decimal number. A number is kept within its bounds as it is typed.</summary>
public class UIInputDialog : UITitledDialog
{
    public InputFieldWrapper? uiInputField;
    public Button? buttonConfirm;

    private ContentType contentType;
    private Action<string>? onConfirmText;
    private Action<int>? onConfirmInteger;
    private Action<float>? onConfirmDecimal;
    /// <summary>
    /// Only read by the validator of the same kind, and set before Ask attaches it.
    /// </summary>
    private (int Min, int Max) intBounds;
    private (float Min, float Max) floatBounds;

    public string InputFieldText { get => uiInputField?.text ?? ""; set => uiInputField?.text = value; }

    public void Show(string title, string description, Action<string>? onConfirmText, string defaultText = "")
    {
        this.onConfirmText = onConfirmText;
        Ask(title, description, ContentType.Standard, defaultText, validator: null);
    }

    public void Show(string title, string description, Action<int>? onConfirmInteger,
        int? minAmount = null, int? maxAmount = null, int defaultAmount = 0)
    {
        this.onConfirmInteger = onConfirmInteger;
        intBounds = Bounds(minAmount, maxAmount);
        Ask(title, description, ContentType.IntegerNumber, Plain(defaultAmount), ValidateIntAmount);
    }

    public void Show(string title, string description, Action<float>? onConfirmDecimal,
        float? minAmount = null, float? maxAmount = null, float defaultAmount = 0)
    {
        this.onConfirmDecimal = onConfirmDecimal;
        floatBounds = Bounds(minAmount, maxAmount);
        Ask(title, description, ContentType.DecimalNumber, Plain(defaultAmount), ValidateFloatAmount);
    }

    public override void Show()
    {
        uiInputField?.contentType = contentType;
        // Bind takes the handler off before adding it, so showing the dialog again does not make
        // one click confirm twice.
        Bind(buttonConfirm, OnClickConfirm);
        base.Show();
    }

    /// <summary>Hands the answer over and closes, unless a number is wanted and the text is none.</summary>
    public void OnClickConfirm()
    {
        // A number that does not parse fails its guard and lands in the default case, which
        // returns before Hide so that the user can correct it.
        switch (contentType)
        {
            case ContentType.IntegerNumber when Numbers.TryParse(InputFieldText, out int whole):
                onConfirmInteger?.Invoke(whole);
                break;
            case ContentType.DecimalNumber when Numbers.TryParse(InputFieldText, out float number):
                onConfirmDecimal?.Invoke(number);
                break;
            case ContentType.Standard:
                onConfirmText?.Invoke(InputFieldText);
                break;
            default:
                return;
        }
        Hide();
    }

    /// <summary>
    /// Text that is not yet a number is left alone, so the user can go on typing.
    /// </summary>
    public void ValidateIntAmount(string result)
    {
        if (Numbers.TryParse(result, out int typed))
            KeepWithin(intBounds, typed);
    }

    public void ValidateFloatAmount(string result)
    {
        if (Numbers.TryParse(result, out float typed))
            KeepWithin(floatBounds, typed);
    }

    /// <summary>
    /// The invariant culture writes 0.5 with a point, whatever the system's language.
    /// </summary>
    private static string Plain<T>(T number) where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing bound becomes the type's own limit. Bounds of 10 and 5 contradict each other, so
    /// the minimum is dropped and the maximum kept, giving int.MinValue to 5. The result must have
    /// min &lt;= max, because T.Clamp throws otherwise.
    /// </summary>
    private static (T Min, T Max) Bounds<T>(T? minAmount, T? maxAmount) where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var (min, max) = (minAmount ?? T.MinValue, maxAmount ?? T.MaxValue);
        if (min <= max)
            return (min, max);

        Log.Warning("min amount is more than max amount");
        return (T.MinValue, max);
    }

    private void Ask(string title, string description, ContentType mode, string startText, Action<string>? validator)
    {
        Title = title;
        Description = description;
        contentType = mode;

        // The last question's rules must not get to rewrite this one's start text.
        uiInputField?.onValueChanged = null;
        uiInputField?.contentType = mode;
        InputFieldText = startText;
        uiInputField?.onValueChanged = validator;
        Show();
    }

    private void KeepWithin<T>((T Min, T Max) bounds, T typed) where T : INumber<T>
    {
        var allowed = T.Clamp(typed, bounds.Min, bounds.Max);
        // Compares numbers and not texts: with bounds 1 to 10, a typed 25 is rewritten as 10,
        // while "05" stays as the user typed it.
        if (allowed != typed)
            InputFieldText = Plain(allowed);
    }
}
