using Corvane.UI;

namespace Corvane.Gameplay;

/// <summary>The blinds in force, those to come and the time until they do, in a tournament table's header.</summary>
public sealed class LevelBoard : Stack
{
    readonly Label anteTxt = Kit.Heading().FontSize(32);
    Node? stakes;

    public LevelBoard()
    {
        (Align, Active) = (Align.Center, false);
        this.Holding(Kit.Row(16, blindsTxt, anteTxt), Kit.Row(10, blindsUpTxt, blindTimerTxt));
    }

    public Label blindsTxt { get; } = Kit.Heading().FontSize(32);

    public Label blindsUpTxt { get; } = Kit.Detail().FontSize(26);

    public Label blindTimerTxt { get; } = Kit.Strong().FontSize(26).Colored(Theme.Gold);

    /// <summary>From the first level on it takes the place of the header's stakes, which lag behind by a hand.</summary>
    public void Mount(TableHeader header)
    {
        stakes = header.Stakes;
        stakes.Parent!.Add(this).SiblingIndex = 0;
    }

    /// <param name="levels">The level in force and, unless it is the last, the next.</param>
    public void ShowBlinds(Json levels)
    {
        blindsTxt.Text = $"Blinds: {Pair(levels[0])}";
        blindsUpTxt.Text = $"Blinds Up: {Pair(levels[levels.Count == 1 ? 0 : 1])}";
        (anteTxt.Text, anteTxt.Active) = ($"Ante: {levels[0]["nAnte"].Text}", levels[0]["nAnte"].Decimal > 0);
        Active = true;
        stakes?.Active = false;

        static string Pair(Json level) => $"{level["nSmallBlind"].Text} / {level["nBigBlind"].Text}";
    }

    public void ShowTime(double seconds) => blindTimerTxt.Text = $"( {TimeText.Minutes(seconds)} )";
}
