/*
 * Edits a string by caret index and shows it through the label. Receive turns key events into
 * caret moves or calls to Insert and Replace; a change of text goes through SetWithoutNotify,
 * which updates label and caret, and the Text setter raises ValueChanged after it. OnLateUpdate
 * places the caret from the bounds of the label's characters, so an index in the text has to be
 * the same index there. A selection is the whole text or nothing.
 */
using Korvane.Engine.Input;

namespace Korvane.Engine.UI;

/// <summary>One line of text that the player types in while it is selected.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private int caret;
    private bool isAllSelected;
    private float sinceEdit;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>A child of the label that marks where typing goes, and widens over a selection.</summary>
    public required Graphic Caret { get; init; }

    public Label? Placeholder { get; init; }
    public int CharacterLimit { get; set; } = 256;

    /// <summary>Decides which typed or pasted characters are taken.</summary>
    public Func<char, bool>? Filter { get; set; }

    public string Text
    {
        get => text;
        // Compares what was stored after the cut to CharacterLimit, so a value that differs only
        // past the limit raises nothing.
        set
        {
            var before = text;
            SetWithoutNotify(value);
            if (text != before)
                ValueChanged?.Invoke(text);
        }
    }

    private static bool IsShortcutHeld =>
        RawInput.Keys.Held.Any(key =>
            key is Key.LeftControl or Key.RightControl or Key.LeftCommand or Key.RightCommand
        );

    public void SetWithoutNotify(string value)
    {
        text = value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;
        MoveCaret(caret);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var x = Label.RectTransform.ScreenToLocal(pointer.Position).X;
        var index = 0;
        // Counts the characters whose middle lies left of the pointer, so a press on the right
        // half of a letter puts the caret after it.
        while (index < Label.Characters.Length && Label.Characters[index].Bounds.Center.X < x)
            index++;
        MoveCaret(index);
    }

    internal void Receive(InputEvent input)
    {
        if (!IsInteractable)
            return;
        switch (input.Key)
        {
            case Key.None when input.Text is { } typed:
                Insert(typed);
                break;
            case Key.V when IsShortcutHeld:
                Insert(App.Shell.Clipboard);
                break;
            case Key.C when IsShortcutHeld && isAllSelected:
                App.Shell.Clipboard = text;
                break;
            case Key.A when IsShortcutHeld:
                isAllSelected = text.Length > 0;
                break;
            case Key.Backspace:
                Replace(caret - 1, caret, "");
                break;
            case Key.Delete:
                Replace(caret, caret + 1, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (input.Key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(input.Key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter or Key.KeypadEnter:
                Deselect();
                break;
            case Key.Escape:
                Deselect();
                break;
        }
    }

    protected internal override void OnSelectionChanged()
    {
        App.Shell.TextEntry = IsSelected;
        MoveCaret(text.Length);
        if (!IsSelected)
            EditEnded?.Invoke(text);
    }

    /// <summary>
    /// Markup would take tags out of the label's characters, and caret indexes would no longer
    /// match the text.
    /// </summary>
    protected override void OnAttach() => Label.IsRichText = Label.Wrap = false;

    protected override void OnLateUpdate()
    {
        // MoveCaret zeroes this, so the caret shows for the first half second after each edit or
        // move.
        sinceEdit += Frame.UnscaledDeltaTime;
        Caret.Enabled = IsSelected && IsInteractable && (isAllSelected || sinceEdit % BlinkSeconds < BlinkSeconds / 2);
        if (!Caret.Enabled)
            return;
        var (from, to) = isAllSelected
            ? (EdgeBefore(0), EdgeBefore(text.Length))
            : (EdgeBefore(caret) - 1, EdgeBefore(caret) + 2);
        Caret.Alpha = isAllSelected ? 0.3f : 1;
        Caret.RectTransform.Size = new Vector2(to - from, Label.ShownFontSize * 1.1f);
        Caret.Transform.LocalPosition = new Vector3((from + to) / 2, Label.RectTransform.Rect.Center.Y, 0);
    }

    private void Deselect()
    {
        if (IsSelected)
            Pointers.Selected = null;
    }

    private float EdgeBefore(int index)
    {
        // On an empty label the caret stands where alignment would put the text: half way along at
        // 0.5.
        var characters = Label.Characters;
        return characters.IsEmpty ? Label.RectTransform.Rect.X + Label.RectTransform.Size.X * Label.Alignment.X
            : index < characters.Length ? characters[index].Bounds.XMin
            : characters[^1].Bounds.XMax;
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        isAllSelected = false;
        sinceEdit = 0;
    }

    private void Insert(string typed)
    {
        // A full selection is replaced, so it frees the whole limit; otherwise 250 of 256 leaves
        // room for 6. Take comes after the filter, so refused characters use up none of it.
        var room = CharacterLimit - (isAllSelected ? 0 : text.Length);
        // Leaving out control characters keeps a paste on one line; leaving out surrogates means
        // that no typed pair can be split by a caret step.
        var accepted = typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c) && Filter?.Invoke(c) != false);
        Replace(caret, caret, string.Concat(accepted.Take(room)));
    }

    private void Replace(int from, int to, string replacement)
    {
        (from, to) = isAllSelected ? (0, text.Length) : (Math.Max(0, from), Math.Min(to, text.Length));
        // Set before Text, whose setter clamps the caret to the new text and then raises
        // ValueChanged. Backspace at 2 in abcd gives acd with the caret at 1; at 0 the clamped
        // range is empty and nothing goes.
        caret = from + replacement.Length;
        Text = text[..from] + replacement + text[to..];
    }
}
