namespace Corvane.UI;

/// <summary>A detail of the profile: a field that its pencil unlocks, with a tick once it is verified.</summary>
public sealed class ProfileField
{
    public ProfileField(string name, Glyph glyph, int limit)
    {
        Edit = Kit.IconButton(Glyph.Pencil, "Edit " + name, Theme.Accent, 88).Set(button => button.KeepsFocus = true);
        Field = Kit.Field(name, glyph).Ending(new Node(Edit, Tick).Sized(100)).Set(field => field.Limit = limit);
        IsOpen = false;
    }

    public TextField Field { get; }

    public Button Edit { get; }

    public Node Tick { get; } = Kit.Icon(Glyph.BadgeCheck, 48, Theme.Good).Inactive();

    public string Text
    {
        get => Field.Text;
        set => Field.Text = value;
    }

    /// <summary>Whether the player can type in it.</summary>
    public bool IsOpen
    {
        get => !Field.IsReadOnly;
        set
        {
            (Field.IsReadOnly, Field.IsTabStop) = (!value, value);
            if (!value && Field.IsFocused)
                Engine.Current.Input.Focus(null);
        }
    }

    /// <summary>Unlocks it and gives it the keyboard, with the caret after its text.</summary>
    public void Open()
    {
        IsOpen = true;
        Field.Focus();
        Field.MoveCaretToEnd();
    }

    public void Toggle()
    {
        if (IsOpen)
            IsOpen = false;
        else
            Open();
    }
}
