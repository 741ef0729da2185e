namespace Corvane.UI;

/// <summary>What the avatar page looks like: the player's picture over a grid of presets.</summary>
public sealed class AvatarView
{
    public const int SlotCount = 12;

    public IMGLoader Current { get; } = IMGLoader.Avatar();

    public IReadOnlyList<Slot> Slots { get; } = [.. Enumerable.Range(1, SlotCount).Select(number => new Slot(number))];

    public Button Gallery { get; } = Kit.PrimaryButton("Choose from Gallery", Glyph.Image);

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Avatar")),
        Kit.Scrolling(
            new Box { Border = Theme.Accent, BorderWidth = 6, Radius = Theme.Round }.Sized(476).Aligned(Align.Center)
                .Margined(new(Top: 48, Bottom: 12)).Holding(Current.Node.Sized(440)),
            Kit.Detail("This is how other players see you at the table.").Colored(Theme.Quiet).Centered(),
            Kit.Section("Pick a character"),
            Kit.Panel(new Grid(4, Theme.Gap).Holding(Slots.Select(slot => slot.Button)))),
        Kit.Footer(Gallery));

    /// <summary>One preset: its button, its picture, and the ring that marks it as the player's.</summary>
    public sealed class Slot
    {
        public Slot(int number) => Button = new Button { Name = $"Avatar {number}", Radius = Theme.Round }.Sized(206)
            .Holding(Portrait.Node.Sized(180), Glow);

        public Button Button { get; }

        public IMGLoader Portrait { get; } = IMGLoader.Avatar();

        public Node Glow { get; } = new Box { Border = Theme.Accent, BorderWidth = 6, Radius = Theme.Round }.Inactive().Holding(
            new Box { Fill = Theme.Accent, Radius = Theme.Round }.Sized(56).At(Anchor.BottomRight)
                .Holding(Kit.Icon(Glyph.Check, 36, Theme.Ink)));

        /// <summary>The player's own preset cannot be chosen again, and is not dimmed for it.</summary>
        public void Mark(bool isChosen) =>
            (Glow.Active, Button.Interactable, Button.ShowsState) = (isChosen, !isChosen, !isChosen);
    }
}
