/*
 * Checks that saved preferences survive a process killed in the middle of a save. KillWhileSaving
 * starts a separate saving process on the shared folder, kills it at a random moment and returns
 * the last round it reported. The test then opens the folder as the next start would and compares
 * what it finds.
 */
using System.Globalization;

namespace Corvane.Desktop.Tests;

public sealed class KilledWhileSavingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_next_start_finds_the_old_preferences_or_the_new_and_leaves_no_draft_behind()
    {
        using (var first = new StoredPreferences(folder.FullName))
            first.SetString("authorization", "signed-in");

        var random = new Random(Soak.Seed);
        // Each saver starts 10,000 rounds further on, so its texts are not mistaken for those of
        // an earlier one that saved fewer rounds than that.
        for (var kill = 1; kill <= Soak.Size(12, 200); kill++)
        {
            var saved = KillWhileSaving(first: kill * 10_000, spins: random.Next(20_000));

            using var survivor = new StoredPreferences(folder.FullName);
            var found = survivor.GetString("tableInfo");
            // The round after the last reported one is accepted too, as the kill may fall between
            // the finished save and its report.
            Assert.True(found == SavingProcess.Text(saved) || found == SavingProcess.Text(saved + 1), $"Lost at kill {kill}.");
            Assert.Equal("signed-in", survivor.GetString("authorization"));
            Assert.Equal(["preferences.json"], folder.GetFiles().Select(file => file.Name));
        }
    }

    [Fact]
    public void The_draft_of_a_client_that_still_runs_is_left_alone()
    {
        // The draft's name holds the process id, here that of the running test itself, so its
        // owner counts as alive.
        var draft = Path.Combine(folder.FullName, $"preferences.json.{Environment.ProcessId}.tmp");
        File.WriteAllText(draft, "{");

        new StoredPreferences(folder.FullName).Dispose();

        Assert.True(File.Exists(draft));
    }

    /// <summary>Kills a saver shortly after it has begun to write, and gives the last round that it had finished.</summary>
    int KillWhileSaving(int first, int spins)
    {
        using var saver = SavingProcess.Start(folder.FullName, first);
        using var watcher = new FileSystemWatcher(folder.FullName);
        // Waits for the first finished round, so there is a complete save to fall back on before
        // the kill.
        var rounds = saver.StandardOutput.ReadLine();
        var hasBegun = watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, TimeSpan.FromSeconds(30));
        // A random pause spreads the kills over different moments of a save.
        Thread.SpinWait(spins);
        saver.Kill();
        saver.WaitForExit();

        // Asserted only after the kill, so a timeout leaves no saver running.
        Assert.False(hasBegun.TimedOut);
        rounds += "\n" + saver.StandardOutput.ReadToEnd();
        return int.Parse(rounds.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1], CultureInfo.InvariantCulture);
    }
}
