namespace Corvane.Desktop;

/// <summary>A reason why the client cannot start, worded as the one line that the user is shown.</summary>
public sealed class StartupException(string reason) : Exception(reason.ReplaceLineEndings(" "));
