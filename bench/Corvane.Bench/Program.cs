using System.Globalization;

namespace Corvane.Bench;

/// <summary>Prints one <c>name value</c> a line, for the figures named as arguments or else for all of them.</summary>
static class Program
{
    static int Main(string[] names)
    {
        // The frames timed in this process draw into memory handed out as the client's is.
        Desktop.NativeHeap.Configure();
        var figures = Figure.All();
        if (names.Except(figures.Select(figure => figure.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no {unknown}; the figures are {string.Join(", ", figures.Select(f => f.Name))}.");
            return 2;
        }

        var exitCode = 0;
        foreach (var figure in figures.Where(figure => names.Length == 0 || names.Contains(figure.Name)))
        {
            try
            {
                Console.WriteLine($"{figure.Name} {figure.Measure().ToString("0.##", CultureInfo.InvariantCulture)}");
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{figure.Name} could not be measured: {failure}");
                exitCode = 1;
            }
        }
        return exitCode;
    }
}
