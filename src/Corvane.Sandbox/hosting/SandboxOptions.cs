/*
 * Turns the command line into a record of choices. Parse peels one known option off the front and
 * calls itself on the rest, so order is free and a repeated option overwrites the earlier one. One
 * unknown word makes the whole result null.
 */
using System.Globalization;

namespace Corvane.Sandbox;

/// <summary>What the sandbox's command line asks for.</summary>
sealed record SandboxOptions(bool ServerOnly = false, bool Debug = false, int? Port = null)
{
    public const string Usage = """
        usage: Corvane.Sandbox [--server-only] [--debug] [--port N]
          --server-only  open no window
          --debug        show the client's log
          --port N       listen on this port, not the one in sandbox.json; 0 takes any free one
        """;

    /// <summary>The options, or null if an argument makes no sense.</summary>
    public static SandboxOptions? Parse(ReadOnlySpan<string> arguments, SandboxOptions? soFar = null)
    {
        soFar ??= new();
        // "--port 70000" fails the ushort guard and a trailing "--port" has no text to match, so
        // both fall through to null.
        return arguments switch
        {
            [] => soFar,
            ["--server-only", .. var rest] => Parse(rest, soFar with { ServerOnly = true }),
            ["--debug", .. var rest] => Parse(rest, soFar with { Debug = true }),
            ["--port", var text, .. var rest] when ushort.TryParse(text, CultureInfo.InvariantCulture, out var port) =>
                Parse(rest, soFar with { Port = port }),
            _ => null,
        };
    }
}
