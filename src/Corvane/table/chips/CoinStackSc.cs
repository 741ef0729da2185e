namespace Corvane.Gameplay;

/// <summary>A decorative heap of chips: a front tier, and a back tier that takes over once the front is two piles wide.</summary>
public sealed class CoinStackSc : Component
{
    const int PileHeight = 8;
    const float ChipSide = 40, ChipThickness = 5;

    public Node StackUpParent { get; } = new Node().At(ChipSide / 2, ChipSide / 2);

    public Node StackDownParent { get; } = new Node().At(0, 0);

    public void AddChips(int Chips)
    {
        var tier = PilesOf(StackDownParent) == 2 ? StackUpParent : StackDownParent;
        for (var i = 0; i < Chips; i++)
            tier.Add(ChipPrefab());

        var piles = Math.Max(PilesOf(tier), 1);
        foreach (var (index, chip) in tier.Children.Index())
            chip.Position = new Vector2(index % piles * ChipSide, index / piles * ChipThickness);
    }

    protected override Node Build() => new(StackUpParent, StackDownParent);

    protected override void OnStart() => AddChips(14);

    static Picture ChipPrefab() => new Picture(ChipArt.Red).At(0, 0).Sized(ChipSide);

    static int PilesOf(Node tier) => tier.Children.Count / PileHeight;
}
