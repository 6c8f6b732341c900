namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log. Listeners (the console, the play-script runner) see every line as it is written.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    /// <summary>An exception the engine caught inside a frame, after its error line is written.</summary>
    public event Action<Exception>? Faulted;

    public void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>An error line naming where the exception was caught, with its stack trace.</summary>
    public void Fault(string where, Exception e)
    {
        Error($"{where}: {e}");
        Faulted?.Invoke(e);
    }
}
