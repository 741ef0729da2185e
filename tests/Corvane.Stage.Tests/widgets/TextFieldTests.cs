/*
 * Drives text fields through the player's pointer, keys and typing, and checks their text,
 * selection, clipboard and picture, ending with a long random run over single-line and multiline
 * fields.
 */
using Corvane.Look;

namespace Corvane.Stage.Tests;

public class TextFieldTests : StageTest
{
    [Fact]
    public void Pasted_text_keeps_to_the_fields_rules()
    {
        var field = Root.Add(Kit.DigitsField("Amount", 5));
        Player.Type("Amount", "19");
        Player.Press(Key.Left);
        // The caret stands between 1 and 9. Of the pasted text only 2, 3, 4 and 5 count as digits,
        // and the limit of 5 leaves room for three, giving 1, 234, 9.
        Engine.Device.Clipboard = "२2, 3\n45";
        Player.Press(Key.V, Modifiers.Control);
        Assert.Equal("12349", field.Text);

        field.IsReadOnly = true;
        Player.Press(Key.A, Modifiers.Control);
        // Cutting from a read-only field still copies, but removes nothing.
        Player.Press(Key.X, Modifiers.Control);
        Player.Type("7");
        Assert.Equal(("12349", "12349"), (field.Text, Engine.Device.Clipboard));
    }

    [Fact]
    public void Typing_over_a_selection_with_the_same_character_ends_the_selection()
    {
        var field = Root.Add(Kit.DigitsField("Amount", 5));
        Player.Type("Amount", "5");
        Player.Press(Key.A, Modifiers.Control);
        // No frame runs between these characters. Had the first 5 left the selection standing, the
        // next 0 would replace it.
        foreach (var digit in "500")
            Engine.Input.Text($"{digit}");
        Assert.Equal("500", field.Text);
    }

    [Fact]
    public void The_end_of_a_long_text_is_in_view_as_soon_as_it_is_typed()
    {
        Root.Add(Kit.Field("Name").Sized(400, 124));
        Player.Type("Name", new string('W', 60) + "end");
        Player.Buffer.Draw();
        var first = Player.Buffer.Pixels.ToArray();

        Engine.Repaint();
        Player.Buffer.Draw();
        Assert.True(Player.Buffer.Pixels.SequenceEqual(first));
    }

    [Fact]
    public void A_masked_text_never_reaches_the_clipboard()
    {
        Root.Add(Kit.PasswordField("Password"));
        Player.Type("Password", "secret");
        Player.Press(Key.A, Modifiers.Control);
        Player.Press(Key.C, Modifiers.Control);
        Assert.Equal("", Engine.Device.Clipboard);
    }

    [Fact]
    public void A_double_click_selects_a_word()
    {
        var field = Root.Add(Kit.Field("Name").Set(self => self.Text = "Marine Drive"));
        Player.Tap(field);
        Player.TapAt(field.ToWorld(new Vector2(220, 60)), clicks: 2);
        Assert.Equal("Drive", field.SelectedText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_run_of_keys_breaks_a_character_or_the_field(bool multiline)
    {
        var field = Root.Add((multiline ? Kit.TextArea("Text") : Kit.Field("Text")).Wide(400).Set(self => self.Limit = 40));
        Engine.Viewport.Resize(270, 480);
        // A fixed seed repeats the same strokes on each run.
        var random = new Random(3);
        string[] typed = ["a", " ", "😀", "कि", "שלום", "", ""];
        for (var stroke = 0; stroke < 900; stroke++)
        {
            // A random key may take the focus away, so the field is clicked again then, as on
            // every fifth stroke, with one to three clicks.
            if (stroke % 5 == 0 || !field.IsFocused)
                Player.TapAt(new Vector2(random.Next(-190, 190), 0), random.Next(1, 4));
            Player.Type(typed[random.Next(typed.Length)]);
            Player.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0], (Modifiers)random.Next(4));
            Player.Buffer.Draw();
            // EnumerateRunes yields the replacement character for a lone surrogate, so half of a
            // split emoji is caught here.
            Assert.DoesNotContain(System.Text.Rune.ReplacementChar, field.Text.EnumerateRunes());
            Assert.InRange(field.Text.Length, 0, 40);
        }
    }
}
