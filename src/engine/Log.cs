namespace Holdout.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string Trace)
{
    public bool IsError => Kind >= LogKind.Error;
}

/// <summary>The game's log. It keeps nothing: whoever wants the messages listens. Listeners outlast a world reset.</summary>
public static class Log
{
    private static int errorCount;

    public static event Action<LogEntry>? Written;

    /// <summary>Errors and exceptions since the process began.</summary>
    public static int ErrorCount => errorCount;

    public static void Info(string text) => Write(new(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new(LogKind.Warning, text, ""));

    public static void Error(string text) => Write(new(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a callback whose failure must not end the tick.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.IsError)
            Interlocked.Increment(ref errorCount);
        Written?.Invoke(entry);
    }
}
