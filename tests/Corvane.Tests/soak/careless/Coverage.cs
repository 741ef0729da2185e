namespace Corvane.Tests.Soaking;

/// <summary>Where input has been given, and which controls have been tried.</summary>
sealed class Coverage
{
    readonly Dictionary<string, int> inputs = [];
    readonly HashSet<(string Place, string Control)> controls = [];

    /// <summary>The scenes without pages, the pages that the other two hold, and the kinds of table.</summary>
    public static IEnumerable<string> EveryPlace =>
    [
        SceneName.Splash, SceneName.Maintenance,
        .. Enum.GetNames<ScreenType>().Except([nameof(ScreenType.EmailOTPScreen), nameof(ScreenType.ChangePasswordScreen)]),
        "cash NLH", "cash PLO", "cash OFC", "practice NLO", "practice OFC", "club NLH", "club OFC", "spin-up", "mtt",
    ];

    public IEnumerable<string> Places => inputs.Keys;

    public int ControlCount => controls.Count;

    public void CountInput(string place) => inputs[place] = inputs.GetValueOrDefault(place) + 1;

    public void CountControl(string place, string control) => controls.Add((place, control));

    public override string ToString() => $"{inputs.Values.Sum()} inputs, {ControlCount} controls: "
        + string.Join(", ", inputs.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
}
