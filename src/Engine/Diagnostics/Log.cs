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

    public void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public void Error(string text) => Written?.Invoke(LogLevel.Error, text);
}
