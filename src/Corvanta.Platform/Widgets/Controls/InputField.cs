namespace Corvanta.Platform;

/// <summary>Which characters an input field takes from the player.</summary>
public enum ContentType
{
    Standard = 0,
    IntegerNumber = 2,
    DecimalNumber = 3,
}

/// <summary>How an input field shows what is typed.</summary>
public enum InputType
{
    Standard,
    Password,
}

/// <summary>Whether an input field wraps, and so whether Enter starts a new line or submits.</summary>
public enum LineType
{
    SingleLine,
    MultiLineNewline,
}

/// <summary>Lets the player type, with a caret, a selection and the clipboard.</summary>
public sealed partial class InputField : Control, IDragHandler
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private int caret;

    // The end of the selection that stays put; equal to the caret when nothing is selected.
    private int pinned;
    private float lastEditTime;

    /// <summary>Raised for typing and for <see cref="Text"/> set from code alike.</summary>
    public Action<string>? ValueChanged { get; set; }

    /// <summary>Raised by Enter, after the field has given up the focus, if it does.</summary>
    public Action<string>? Submitted { get; set; }

    public Label? Label { get; set => Restyle(ref field, value); }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set => Restyle(ref field, value); }

    public ContentType ContentType { get; set; }

    public InputType InputType { get; set => Restyle(ref field, value); }

    public LineType LineType { get; set => Restyle(ref field, value); }

    /// <summary>The most characters that the player can enter.</summary>
    public int CharacterLimit { get; set; } = 500;

    /// <summary>Keeps the focus when Enter submits, as a chat line wants.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    public bool MultiLine => LineType != LineType.SingleLine;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == (value ?? ""))
                return;
            SetTextSilently(value);
            ValueChanged?.Invoke(text);
        }
    }

    private protected override bool IsActive => IsFocused;

    private (int Start, int End) Selection => (Math.Min(caret, pinned), Math.Max(caret, pinned));

    public void SetTextSilently(string? value)
    {
        text = value ?? "";
        MoveCaret(text.Length, extend: false);
    }

    /// <summary>Takes the focus with the whole text selected, so that typing replaces it.</summary>
    public void Select()
    {
        Activate();
        SelectAll();
    }

    /// <summary>Takes the focus, if the field is shown and interactable.</summary>
    public void Activate()
    {
        if (IsFocused || !IsActiveAndEnabled || !Interactable)
            return;

        Focus.Clear();
        (PointerSystem.Current.Focused, IsFocused) = (this, true);
        MoveCaret(text.Length, extend: false);
    }

    public void Deactivate()
    {
        if (!IsFocused)
            return;

        (PointerSystem.Current.Focused, IsFocused) = (null, false);
        Restyle();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var extend = IsFocused && Input.IsShiftHeld;
        Activate();
        MoveCaretTo(pointer, extend);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, extend: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    private protected override void Restyle()
    {
        base.Restyle();
        Placeholder?.Enabled = text.Length == 0;
        if (Label is not { } label)
            return;

        (label.IsEditable, label.Literal, label.ShrinkToFit, label.Wrap) = (true, true, false, MultiLine);
        label.Alignment = MultiLine ? Anchor.UpperLeft : Anchor.MiddleLeft;
        Placeholder?.Alignment = label.Alignment;
        label.Text = InputType == InputType.Password ? new string('•', text.Length) : text;
        label.Selection = IsFocused ? Selection : default;
        label.Caret = IsFocused ? caret : null;
        label.Reveal(IsFocused ? caret : null);
    }

    private void MoveCaretTo(PointerEvent pointer, bool extend)
    {
        if (IsFocused && Label is not null)
            MoveCaret(Label.CharacterAt(Label.Rect.ScreenToLocal(pointer.Position)), extend);
    }

    private void MoveCaret(int position, bool extend)
    {
        caret = Math.Clamp(position, 0, text.Length);
        if (caret < text.Length && caret > 0 && char.IsLowSurrogate(text[caret]))
            caret--;
        pinned = extend ? pinned : caret;
        lastEditTime = IsFocused ? Time.Unscaled : 0;
        Restyle();
    }

    private void SelectAll()
    {
        pinned = 0;
        MoveCaret(text.Length, extend: true);
    }
}
