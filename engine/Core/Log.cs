namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>The runtime's log. Information is kept only while logging is switched on; warnings and errors always go through.</summary>
public sealed class Logger
{
    /// <summary>The host's logging switch.</summary>
    public bool Enabled { get; set; }

    public event Action<LogEntry>? Logged;

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level == LogLevel.Info && !Enabled) return;
        Logged?.Invoke(new LogEntry(level, message, exception));
    }
}

/// <summary>Logging for the current runtime.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Info, message);
    public static void Warning(string message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Warning, message);
    public static void Error(string message) => Runtime.CurrentOrNull?.Log.Write(LogLevel.Error, message);
    public static void Exception(Exception e, string? context = null) =>
        Runtime.CurrentOrNull?.Log.Write(LogLevel.Error, context is null ? e.Message : $"{context}: {e.Message}", e);
}
