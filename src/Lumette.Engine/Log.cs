namespace Lumette.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The running App's log.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs a fault. A cancellation is how a routine ends with its owner, so it is no fault.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException) Error(exception.ToString());
    }

    private static void Write(LogLevel level, string text) => App.Current.Options.LogSink(new(level, text));
}
