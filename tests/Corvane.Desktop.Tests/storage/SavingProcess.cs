using System.Diagnostics;
using System.Globalization;

namespace Corvane.Desktop.Tests;

/// <summary>This assembly as a program that saves preferences over and over, for a test to kill.</summary>
static class SavingProcess
{
    /// <summary>What a round saves: long enough that most of the program's time goes into writing it.</summary>
    public static string Text(int round) => $"{round} {new string((char)('a' + round % 26), 400_000 + round % 7 * 50_000)}";

    /// <summary>Starts it. It prints the number of each round, from <paramref name="first"/> on, once that is on disk.</summary>
    public static Process Start(string folder, int first) => Process.Start(new ProcessStartInfo(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(SavingProcess).Assembly.Location, folder, $"{first}"])
    { RedirectStandardOutput = true })!;

    // It ends by itself, should the test not live to kill it.
    static void Main(string[] arguments)
    {
        var running = Stopwatch.StartNew();
        for (var round = int.Parse(arguments[1], CultureInfo.InvariantCulture); running.Elapsed.TotalSeconds < 60; round++)
        {
            using (var preferences = new StoredPreferences(arguments[0]))
                preferences.SetString("tableInfo", Text(round));
            Console.WriteLine(round);
        }
    }
}
