using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>One number that the benchmark prints. Each subclass in <c>figures/</c> is found by itself.</summary>
abstract class Figure(string name)
{
    public string Name => name;

    public static IReadOnlyList<Figure> All() =>
    [
        .. typeof(Figure).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Figure)) && !type.IsAbstract)
            .Select(type => (Figure)Activator.CreateInstance(type)!)
            .OrderBy(figure => figure.Name, StringComparer.Ordinal),
    ];

    public abstract double Measure();

    /// <summary>The milliseconds that each of several runs of <paramref name="work"/> takes, after some untimed ones.</summary>
    protected static double[] Time(Action work, int runs, int warmUps = 0) =>
        [.. Enumerable.Range(0, warmUps + runs).Select(_ => Time(work)).ToArray().Skip(warmUps)];

    protected static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    protected static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }
}
