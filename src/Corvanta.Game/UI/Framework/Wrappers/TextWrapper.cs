namespace Corvanta;

/// <summary>What windows write their texts through. Without a label it reads as empty and ignores writes.</summary>
public class TextWrapper : Component
{
    /// <summary>The label; by default the one on this object.</summary>
    public Label? engineText;

    public virtual string text
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label is { } label)
                Write(label, value);
        }
    }

    // Found on use rather than on creation: windows are filled while they are still hidden.
    private Label? Label => engineText ??= Get<Label>();

    /// <summary>
    /// The text and its markup are passed on whole: the label shapes and orders Arabic as it draws. In Arabic, running text
    /// starts at the right even where it begins with a figure or a Latin name, which the label alone would set at the left.
    /// </summary>
    internal static void Write(Label label, string text)
    {
        if (LanguageManager.CurrentLanguageKey == LanguageManager.Arabic && label.Alignment == Anchor.UpperLeft)
            label.Alignment = Anchor.UpperRight;
        label.Text = text;
    }
}
