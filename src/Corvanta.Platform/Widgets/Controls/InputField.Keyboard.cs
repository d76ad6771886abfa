/*
 * Turns the frame's keystrokes into edits and caret moves. Typed text goes straight to Replace,
 * while other keys go through Apply, which moves the caret, submits, gives up the focus or calls
 * Replace with a range to delete. Typing, pasting and new lines thus pass the same filter and
 * length limit. The text, the caret and the pinned end of the selection are shared with the rest
 * of the class, whose MoveCaret keeps the caret in range and redraws.
 */
using System.Globalization;
using System.Text;

namespace Corvanta.Platform;

public sealed partial class InputField
{
    /// <summary>
    /// Applies this frame's keys and typed text one by one in the order they came, since a fast typist or a paste puts several
    /// into one frame. Called only while the field has the focus; what follows the key that gives it up is not the field's.
    /// </summary>
    internal void ReadKeyboard()
    {
        if (!Interactable)
        {
            Deactivate();
            return;
        }

        foreach (var stroke in Input.Keystrokes)
        {
            if (!IsFocused)
                break;
            if (stroke.Text is { } typed)
                Replace(Selection, typed);
            else
                Apply(stroke.Key);
        }

        // The caret shows for the first 0.6 of each second since the last edit or caret move, so
        // it stays visible during steady typing.
        Label?.Caret = IsFocused && (Time.Unscaled - lastEditTime) % BlinkSeconds < BlinkSeconds * 0.6f ? caret : null;
    }

    private void Apply(Key key)
    {
        var extend = Input.IsShiftHeld;
        // Left or Right without Shift drops a selection by going to its near end instead of taking
        // a step.
        var collapses = caret != pinned && !extend;
        switch (key)
        {
            case Key.Escape:
                Deactivate();
                break;
            case Key.Enter or Key.KeypadEnter:
                PressEnter();
                break;
            case Key.Backspace:
                // With nothing selected, the range runs from the previous step to the caret. At
                // the start of the text it is empty, and nothing changes.
                Replace(caret != pinned ? Selection : (StepBack(), caret), "");
                break;
            case Key.Delete:
                Replace(caret != pinned ? Selection : (caret, StepForward()), "");
                break;
            case Key.Left:
                MoveCaret(collapses ? Selection.Start : StepBack(), extend);
                break;
            case Key.Right:
                MoveCaret(collapses ? Selection.End : StepForward(), extend);
                break;
            case Key.Home:
                MoveCaret(0, extend);
                break;
            case Key.End:
                MoveCaret(text.Length, extend);
                break;
            case Key.Up or Key.Down when MultiLine && Label?.CaretArea(caret) is { } place:
                // Aims half a caret height above or below the caret's area, and takes the
                // character found there.
                MoveCaret(Label.CharacterAt(place.At(new Vector2(0, key == Key.Up ? 1.5f : -0.5f))), extend);
                break;
            case Key.A or Key.C or Key.X or Key.V when Input.IsControlHeld:
                ApplyShortcut(key);
                break;
        }
    }

    private void PressEnter()
    {
        if (MultiLine)
        {
            // Going through Replace means the character limit applies, and a number field refuses
            // the new line.
            Replace(Selection, "\n");
            return;
        }

        if (!KeepsFocusOnSubmit)
            Deactivate();
        Submitted?.Invoke(text);
    }

    private void ApplyShortcut(Key key)
    {
        var (start, end) = Selection;
        if (key == Key.A)
            SelectAll();
        // With nothing selected the clipboard keeps what it held.
        if (key is Key.C or Key.X && end > start && InputType != InputType.Password)
            Input.Clipboard = text[start..end];
        if (key == Key.X)
            Replace(Selection, "");

        // Pasting nothing would only delete the selection.
        if (key == Key.V && Input.Clipboard is { Length: > 0 } pasted)
            Replace(Selection, pasted);
    }

    /// <summary>Where the previous character starts, or with Control the previous word.</summary>
    private int StepBack()
    {
        // In "foo bar " with the caret at 8, trimming leaves "foo bar", whose last gap is at 3, so
        // the result is 4. With no gap, -1 + 1 gives 0.
        if (Input.IsControlHeld)
            return text.AsSpan(0, caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;
        // Steps over whole text elements, so that a letter and its combining marks are not split.
        return StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
    }

    private int StepForward()
    {
        if (!Input.IsControlHeld)
            return caret + StringInfo.GetNextTextElementLength(text, caret);
        return text.IndexOfAny([' ', '\n'], caret) is >= 0 and var gap ? gap + 1 : text.Length;
    }

    /// <summary>Replaces a range by as much of the typed text as the field accepts.</summary>
    private void Replace((int Start, int End) range, string typed)
    {
        var (before, after) = (text[..range.Start], text[range.End..]);
        foreach (var rune in typed.ReplaceLineEndings(MultiLine ? "\n" : " ").EnumerateRunes())
        {
            // Counts UTF-16 units and stops at the first rune that does not fit: with a limit of
            // 5, pasting "xyz" after "abcd" gives "abcdx".
            if (before.Length + rune.Utf16SequenceLength + after.Length > CharacterLimit)
                break;
            if (Accepts(rune, before, after))
                before += rune.ToString();
        }

        // A refused key must not wipe out the selection.
        if (typed.Length > 0 && before.Length == range.Start)
            return;

        var changed = text != before + after;
        text = before + after;
        // The text is assigned before this, because MoveCaret clamps to its length; listeners are
        // told last and see both in place.
        MoveCaret(before.Length, extend: false);
        if (changed)
            ValueChanged?.Invoke(text);
    }

    /// <summary>
    /// Judges a rune against the text on both sides of it, including what was just accepted:
    /// "1.2.3" pasted into an empty decimal field becomes "1.23". Nothing may go in front of a
    /// minus sign.
    /// </summary>
    private bool Accepts(Rune rune, string before, string after)
    {
        if (ContentType == ContentType.Standard)
            return rune.Value == '\n' || !Rune.IsControl(rune);

        return !after.StartsWith('-') && rune.Value switch
        {
            >= '0' and <= '9' => true,
            '-' => before.Length == 0,
            '.' => ContentType == ContentType.DecimalNumber && !before.Contains('.') && !after.Contains('.'),
            _ => false,
        };
    }
}
