using System.Runtime.CompilerServices;

namespace Mantis.Game;

/// <summary>The game's front of the engine log.</summary>
public static class Log
{
    public static bool IsDebugOn => EngineLog.IsOn(LogLevel.Info);

    public static void Debug(string log) => EngineLog.Write(LogLevel.Info, log);

    /// <summary>While information is filtered out, the text is not built and its holes are not evaluated.</summary>
    public static void Debug(ref DebugText log)
    {
        if (IsDebugOn)
            Debug(log.Finish());
    }

    public static void Warning(string log) => EngineLog.Write(LogLevel.Warning, log);

    public static void Error(string log) => EngineLog.Error(log);

    public static void Error(Exception e) => EngineLog.Error(e);

    /// <summary>An interpolated text that is only built when it will be logged.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        DefaultInterpolatedStringHandler mText;

        public DebugText(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = IsDebugOn;
            if (wanted)
                mText = new(literalLength, formattedCount);
        }

        public void AppendLiteral(string text) => mText.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) =>
            mText.AppendFormatted(value, format);

        internal string Finish() => mText.ToStringAndClear();
    }
}
