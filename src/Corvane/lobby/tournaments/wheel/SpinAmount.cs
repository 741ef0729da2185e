/*
 * Writes one prize from the shared TournamentManager's list into a label, lilac for a passing
 * random pick and gold for the final one.
 */
namespace Corvane.Gameplay;

/// <summary>The amount in the wheel's hub, which the wheel's animation drives.</summary>
public sealed class SpinAmount : Component
{
    public Label prizeTxt { get; } = Kit.Figure().FontSize(84).Centered();

    static TournamentManager Manager => TournamentManager.Instance;

    public void ChangeRandomPrize() => Show(Engine.Random.Next(Manager.prizesList.Length), Theme.Lilac);

    /// <summary>
    /// finalPrize is an index into prizesList, not an amount.
    /// </summary>
    public void SetFinalPrize() => Show(Manager.finalPrize, Theme.Gold);

    public void CheckRespin() => Manager.CheckRespin();

    protected override Node Build() => prizeTxt;

    void Show(int index, Color color)
    {
        // An index outside the list, such as -1, shows a dash.
        prizeTxt.Text = index >= 0 && index < Manager.prizesList.Length ? GS.AbbreviateNumber(Manager.prizesList[index]) : "-";
        prizeTxt.Color = color;
    }
}
