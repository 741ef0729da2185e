/*
 * Draws the text of a hidden field as separate digits. The field holds the only copy of the input;
 * its text and state events both lead to Refresh, which rewrites all the boxes, and Code reads the
 * digits back from their labels. The face only offers a click target, and its owner must give the
 * field focus.
 */
namespace Corvane.Auth;

/// <summary>A box for each digit of a one-time password, filled from a text field that lies unseen beneath them.</summary>
public sealed class CodeBoxes : Node
{
    public const int Length = 4;

    const string Blank = "_";

    readonly (Box Frame, Label Digit)[] otpTxts = [.. Enumerable.Range(0, Length).Select(_ => NewBox())];

    public CodeBoxes()
    {
        Face.Add(Kit.Row(Theme.WideGap, otpTxts.Select(box => box.Frame))).Justify = Align.Center;
        this.Holding(Keyboard, Face);
        Keyboard.Changed += _ => Refresh();
        Keyboard.StateChanged += Refresh;
        Refresh();
    }

    public Button Face { get; } = new() { Name = "Code", ShowsState = false, IsTabStop = false, Cursor = Cursor.Text };

    public TextField Keyboard { get; } = new(Theme.Body) { DigitsOnly = true, Limit = Length, IsMasked = true, Alpha = 0 };

    public string Code => string.Concat(otpTxts.Select(box => box.Digit.Text).Where(digit => digit != Blank));

    static (Box, Label) NewBox()
    {
        var digit = Kit.Figure().Centered();
        return (new Box { Fill = Theme.Panel, Radius = Theme.Corner }.Sized(176, 192).Holding(digit), digit);
    }

    void Refresh()
    {
        var typed = Keyboard.Text;
        foreach (var (index, (frame, digit)) in otpTxts.Index())
        {
            (digit.Text, digit.Color) = index < typed.Length ? ($"{typed[index]}", Theme.Text) : (Blank, Theme.Quiet);
            // After "12" the third box is marked. After four digits the index is held at 3, so the
            // last box stays marked.
            var isNext = Keyboard.IsFocused && index == Math.Min(typed.Length, Length - 1);
            (frame.Border, frame.BorderWidth) = isNext ? (Theme.Accent, 3) : (Theme.Line, 2);
        }
    }
}
