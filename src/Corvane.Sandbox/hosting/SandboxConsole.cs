namespace Corvane.Sandbox;

/// <summary>Joins a server to the terminal: its lines and failures go out, typed commands come in.</summary>
public static class SandboxConsole
{
    public static void Attach(SandboxServer server)
    {
        server.Printed += Console.WriteLine;
        server.Failed += Console.Error.WriteLine;
        server.PrintWelcome();

        // A background thread, because a blocked read must not keep the process alive.
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                server.Command(line);
        })
        { IsBackground = true, Name = "Console" }.Start();
    }
}
