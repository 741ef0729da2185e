namespace Corvane.Tests.Soaking;

/// <summary>Where input has been given, and which controls have been tried.</summary>
sealed class Coverage
{
    readonly Dictionary<string, int> inputs = [];
    readonly HashSet<(string Place, string Control)> controls = [];

    /// <summary>The pages that nothing in the client opens, so that no player can come upon them.</summary>
    public static IReadOnlyList<ScreenType> NobodyOpens { get; } = [ScreenType.EmailOTPScreen, ScreenType.ChangePasswordScreen];

    /// <summary>The scenes without pages, the pages that the other two hold, and the kinds of table.</summary>
    public static IEnumerable<string> EveryPlace =>
    [
        SceneName.Splash, SceneName.Maintenance,
        .. Enum.GetValues<ScreenType>().Except(NobodyOpens).Select(page => page.ToString()),
        "cash NLH", "cash PLO", "cash OFC", "practice NLO", "practice OFC", "club NLH", "club OFC", "spin-up", "mtt",
    ];

    public IEnumerable<string> Places => inputs.Keys;

    public int ControlCount => controls.Count;

    /// <summary>Each place that no outing has given input, and what would take one there.</summary>
    public IEnumerable<string> Missed => EveryPlace.Except(Places).Select(place => Enum.TryParse<ScreenType>(place, out _)
        ? $"{place}: give it a starting point that walks there in StartingPoints.All, or, if nothing in the client opens "
            + "it, name it in Coverage.NobodyOpens. A page of the Poker scene that StartingPoints does not name in "
            + "ReachedOtherwise is opened by itself."
        : $"{place}: add a starting point that reaches it to StartingPoints.All.");

    public void CountInput(string place) => inputs[place] = inputs.GetValueOrDefault(place) + 1;

    public void CountControl(string place, string control) => controls.Add((place, control));

    public override string ToString() => $"{inputs.Values.Sum()} inputs, {ControlCount} controls: "
        + string.Join(", ", inputs.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
}
