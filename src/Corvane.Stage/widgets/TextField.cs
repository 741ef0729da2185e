using System.Globalization;

namespace Corvane.Stage;

/// <summary>Text that the player types, with a caret, a selection and the clipboard. Its padding frames the text.</summary>
public sealed partial class TextField : Control
{
    const int LongestText = 2000;

    string text = "";
    int caret, anchor;

    public TextField(TextStyle style)
    {
        (Style, PlaceholderColor, CaretColor) = (style, style.Color.Faded(0.5f), style.Color);
        (IsTabStop, ShowsState, Cursor) = (true, false, Cursor.Text);
    }

    /// <summary>Raised when <see cref="Text"/> changes, by the player's hand or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when it gets the keyboard.</summary>
    public event Action? Selected;

    /// <summary>Raised when it loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter, for a field that is not part of a <see cref="Form"/>.</summary>
    public event Action? Entered;

    /// <summary>What code sets here is not held to the field's rules; only what the player types or pastes is.</summary>
    public string Text
    {
        get => text;
        set => Replace(value ?? "", value?.Length ?? 0, notify: true);
    }

    public bool IsReadOnly { get; set => SetLook(ref field, value); }

    /// <summary>Takes the ASCII digits only.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Decides which other characters the player may enter.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>The most characters that the player may enter; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Wraps its text and takes Enter as a line break.</summary>
    public bool IsMultiline { get; init; }

    public string SelectedText => text[SelectionStart..SelectionEnd];

    internal override bool TakesText => true;

    int SelectionStart => Math.Min(caret, anchor);

    int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(string value) => Replace(value, value.Length, notify: false);

    /// <summary>Turns the text into capitals, leaving the caret where the player has it.</summary>
    public void Capitalize() => Replace(text.ToUpperInvariant(), caret, notify: false);

    public void SelectAll() => Select(0, text.Length);

    public void MoveCaretToEnd() => MoveCaret(text.Length, extend: false);

    internal override void SetFocus(bool focused, bool byKeyboard)
    {
        base.SetFocus(focused, byKeyboard);
        Select(focused && byKeyboard ? 0 : text.Length, text.Length);
        if (focused)
            Selected?.Invoke();
        else
            EditEnded?.Invoke(text);
    }

    internal override void OnPress(PointerEvent pointer)
    {
        var at = IndexAt(ToLocal(pointer.Position));
        if (pointer.Clicks == 1)
            Select(at, at);
        else if (pointer.Clicks == 2)
            Select(WordEdge(Step(at, 1), -1), WordEdge(at, 1));
        else
            SelectAll();
    }

    internal override bool TakesDrag(PointerEvent start) => IsMultiline || MathF.Abs(start.Delta.X) > MathF.Abs(start.Delta.Y);

    internal override void OnDrag(PointerEvent pointer) => Select(anchor, IndexAt(ToLocal(pointer.Position)));

    internal override void OnText(string typed)
    {
        var allowed = string.Concat(typed.Where(IsAllowed));
        var room = (Limit > 0 ? Limit : LongestText) - text.Length + SelectedText.Length;
        if (allowed.Length > room)
            allowed = room <= 0 ? "" : allowed[..(char.IsHighSurrogate(allowed[room - 1]) ? room - 1 : room)];
        if (allowed.Length > 0)
            Insert(allowed);
    }

    internal override bool OnKey(Key key, Modifiers modifiers)
    {
        var (extend, command) = (modifiers.HasFlag(Modifiers.Shift), modifiers.HasFlag(Modifiers.Control));
        var direction = key is Key.Left or Key.Backspace or Key.Up ? -1 : 1;
        var next = command ? WordEdge(caret, direction) : Step(caret, direction);
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(extend || caret == anchor ? next : direction < 0 ? SelectionStart : SelectionEnd, extend);
                break;
            case Key.Up or Key.Down when IsMultiline:
                MoveCaret(IndexAt(CaretBox().Center + new Vector2(0, direction * CaretBox().Height)), extend);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, extend);
                break;
            case Key.Backspace or Key.Delete when !IsReadOnly:
                caret = caret == anchor ? next : caret;
                Insert("");
                break;
            case Key.A when command:
                SelectAll();
                break;
            case Key.C or Key.X when command && !IsMasked && caret != anchor:
                Engine.Current.Device.Clipboard = SelectedText;
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when command:
                OnText(Engine.Current.Device.Clipboard);
                break;
            case Key.Enter when IsMultiline && !command:
                OnText("\n");
                break;
            case Key.Enter:
                Entered?.Invoke();
                ComponentAbove<Form>()?.Submit();
                break;
            default:
                return false;
        }

        return true;
    }

    bool IsAllowed(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character)
        : char.IsControl(character) ? IsMultiline && character == '\n'
        : Accepts?.Invoke(character) ?? true;

    void Insert(string inserted)
    {
        if (IsReadOnly)
            return;

        // The selection ends even when it is typed over with the very same text.
        var (value, end) = (text[..SelectionStart] + inserted + text[SelectionEnd..], SelectionStart + inserted.Length);
        Select(end, end);
        Replace(value, end, notify: true);
    }

    void Replace(string value, int caretAt, bool notify)
    {
        if (value == text)
            return;
        (text, block) = (value, null);
        Select(caretAt, caretAt);
        if (notify)
            Changed?.Invoke(value);
    }

    void MoveCaret(int to, bool extend) => Select(extend ? anchor : to, to);

    void Select(int from, int to)
    {
        (anchor, caret) = (from, to);
        Invalidate();
    }

    /// <summary>The next boundary between characters as a reader sees them.</summary>
    int Step(int from, int direction) => direction > 0
        ? from + StringInfo.GetNextTextElementLength(text, from)
        : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < from);

    int WordEdge(int from, int direction)
    {
        // Stopping at the blanks of a masked text would give them away.
        if (IsMasked)
            return direction > 0 ? text.Length : 0;
        var edge = direction > 0
            ? text.IndexOfAny([' ', '\n'], Step(from, 1))
            : text[..Step(from, -1)].LastIndexOfAny([' ', '\n']) + 1;
        return edge < 0 ? text.Length : edge;
    }
}
