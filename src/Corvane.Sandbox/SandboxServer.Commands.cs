/*
 * Keeps the console's commands by name and runs typed lines against them under the server's lock.
 * AddCommand fills the table, Command looks up a line's first word in it, and the answers go out
 * through Print.
 */
namespace Corvane.Sandbox;

public sealed partial class SandboxServer
{
    readonly SortedDictionary<string, (string Usage, string Help, Action<string> Run)> commands = [];

    /// <summary>Carries out a line typed at the console; anything unknown prints the list of commands.</summary>
    public void Command(string line) => Run(() =>
    {
        // Split gives at most two parts, so "foo a b" yields the name "foo" and the rest ["a b"];
        // a blank line yields one empty part and is ignored.
        if (line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } name, .. var rest])
            return;

        try
        {
            if (commands.TryGetValue(name.ToLowerInvariant(), out var command))
                command.Run(rest.FirstOrDefault(""));
            else
                PrintHelp();
        }
        catch (Refusal refusal)
        {
            Print(refusal.Message);
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    });

    /// <summary>Prints where the server listens and how to sign in.</summary>
    public void PrintWelcome() => Run(() =>
    {
        Print($"Corvane sandbox at {BaseUrl} (play money, seed {Settings.Seed})");
        Print($"Sign in with mobile {Settings.Account.Mobile} and password {Settings.Account.Password}");
        Print("Club codes: " + string.Join(", ", Area<ClubArea>().Clubs.Select(club => $"{club.Code} ({club.Name})")));
        Print("Type help for the list of commands.");
    });

    /// <summary>
    /// The first word of the usage is the key. It must be lower case, since Command lowers what was
    /// typed, and new, since Add throws on a duplicate.
    /// </summary>
    internal void AddCommand(string usage, string help, Action<string> run) =>
        commands.Add(usage.Split(' ')[0], (usage, help, run));

    void PrintHelp()
    {
        var width = commands.Values.Max(command => command.Usage.Length);
        foreach (var (usage, help, _) in commands.Values)
            Print($"  {usage.PadRight(width)}  {help}");
    }
}
