namespace Mantis.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one log of the process. It may be written from any thread; the host decides where it goes.</summary>
public static class EngineLog
{
    static readonly Global<LogLevel?> sThreshold = new(() => LogLevel.Info);

    /// <summary>Raised on the writing thread. Listeners outlive <see cref="Globals.Reset"/>.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>The least level that is passed on; null switches the log off.</summary>
    public static LogLevel? Threshold
    {
        get => sThreshold.Value;
        set => sThreshold.Value = value;
    }

    public static bool IsOn(LogLevel level) => level >= Threshold;

    public static void Write(LogLevel level, string message)
    {
        if (IsOn(level))
            Written?.Invoke(level, message);
    }

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs foreign code whose failure must not end the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
