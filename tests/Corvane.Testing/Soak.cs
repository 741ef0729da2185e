using System.Globalization;

namespace Corvane.Testing;

/// <summary>
/// The size and the seed of the tests that hunt for faults by chance. They are moderate by default;
/// <c>CORVANE_SOAK=long</c> runs them at full length, and <c>CORVANE_SEED</c> sends them down other roads.
/// </summary>
public static class Soak
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("CORVANE_SOAK") == "long";

    public static int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("CORVANE_SEED"), CultureInfo.InvariantCulture, out var seed) ? seed : 1;

    public static int Size(int usual, int whenLong) => IsLong ? whenLong : usual;
}
