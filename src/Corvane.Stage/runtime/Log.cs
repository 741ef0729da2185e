namespace Corvane.Stage;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The engine's log. Every line passes through <see cref="Mask"/> once, on its way in.</summary>
public static class Log
{
    /// <summary>Receives each line. <see cref="LogLevel.Exception"/> marks a failure that nobody caught.</summary>
    public static event Action<LogLevel, string>? Written;

    public static bool Enabled { get; set; } = true;

    /// <summary>Hides the secrets in a line.</summary>
    public static Func<string, string> Mask { get; set; } = line => line;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception failure) => Write(LogLevel.Exception, failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
    public static void Guard(Action callback) => Guard(callback, "");

    /// <param name="prefix">Begins the line of a failure, to say what was being done.</param>
    public static void Guard(Action callback, string prefix)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Write(LogLevel.Exception, prefix + failure);
        }
    }

    /// <summary>Lets work that nobody awaits run on, and logs its failure.</summary>
    public static void Forget(this Task work)
    {
        if (work.IsCompleted)
            Report(work);
        else
            work.ContinueWith(Report, TaskContinuationOptions.ExecuteSynchronously);

        static void Report(Task done)
        {
            if (done.Exception is { } failure)
                Exception(failure.GetBaseException());
        }
    }

    static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Written?.Invoke(level, Mask(line));
    }
}
