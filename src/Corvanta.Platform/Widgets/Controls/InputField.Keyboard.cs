using System.Globalization;
using System.Text;

namespace Corvanta.Platform;

public sealed partial class InputField
{
    /// <summary>Applies this frame's keys; called only while the field has the focus.</summary>
    internal void ReadKeyboard()
    {
        if (!Interactable || Input.WasPressed(Key.Escape))
        {
            Deactivate();
            return;
        }

        if (Input.TypedText.Length > 0)
            Replace(Selection, Input.TypedText);
        if (Input.IsControlHeld)
            ReadShortcuts();
        ReadDeletion();
        ReadMovement();
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
            PressEnter();
        Label?.Caret = IsFocused && (Time.Unscaled - lastEditTime) % BlinkSeconds < BlinkSeconds * 0.6f ? caret : null;
    }

    private void PressEnter()
    {
        if (MultiLine)
        {
            Replace(Selection, "\n");
            return;
        }

        if (!KeepsFocusOnSubmit)
            Deactivate();
        Submitted?.Invoke(text);
    }

    private void ReadShortcuts()
    {
        var (start, end) = Selection;
        if (Input.WasPressed(Key.A))
            SelectAll();
        if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && end > start && InputType != InputType.Password)
            Input.Clipboard = text[start..end];
        if (Input.WasPressed(Key.X))
            Replace(Selection, "");

        // Pasting nothing would only delete the selection.
        if (Input.WasPressedOrRepeated(Key.V) && Input.Clipboard is { Length: > 0 } pasted)
            Replace(Selection, pasted);
    }

    private void ReadDeletion()
    {
        if (Input.WasPressedOrRepeated(Key.Backspace))
            Replace(caret != pinned ? Selection : (StepBack(), caret), "");
        if (Input.WasPressedOrRepeated(Key.Delete))
            Replace(caret != pinned ? Selection : (caret, StepForward()), "");
    }

    private void ReadMovement()
    {
        var extend = Input.IsShiftHeld;
        var collapses = caret != pinned && !extend;
        if (Input.WasPressedOrRepeated(Key.Left))
            MoveCaret(collapses ? Selection.Start : StepBack(), extend);
        if (Input.WasPressedOrRepeated(Key.Right))
            MoveCaret(collapses ? Selection.End : StepForward(), extend);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0, extend);
        if (Input.WasPressed(Key.End))
            MoveCaret(text.Length, extend);

        var lines = (Input.WasPressedOrRepeated(Key.Up) ? 1 : 0) - (Input.WasPressedOrRepeated(Key.Down) ? 1 : 0);
        if (lines != 0 && MultiLine && Label?.CaretArea(caret) is { } place)
            MoveCaret(Label.CharacterAt(place.At(new Vector2(0, 0.5f + lines))), extend);
    }

    /// <summary>Where the previous character starts, or with Control the previous word.</summary>
    private int StepBack()
    {
        if (Input.IsControlHeld)
            return text.AsSpan(0, caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;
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
        MoveCaret(before.Length, extend: false);
        if (changed)
            ValueChanged?.Invoke(text);
    }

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
