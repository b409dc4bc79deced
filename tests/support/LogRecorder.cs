/*
 * Subscribes to a static event when constructed and queues each message with its level. Dispose
 * must be called, or the recorder would go on collecting the lines of later tests. The queue is
 * concurrent because messages may arrive while a test reads them.
 */
using System.Collections.Concurrent;

namespace Mantis.Tests;

/// <summary>Collects what is logged, on any thread, until it is disposed.</summary>
sealed class LogRecorder : IDisposable
{
    readonly ConcurrentQueue<(LogLevel Level, string Message)> mLines = [];

    public LogRecorder() => EngineLog.Written += Record;

    /// <summary>
    /// Each read copies the lines in order of arrival, so a list already taken does not grow.
    /// </summary>
    public List<string> All => [.. mLines.Select(line => line.Message)];
    public List<string> Infos => At(LogLevel.Info);
    public List<string> Warnings => At(LogLevel.Warning);
    public List<string> Errors => At(LogLevel.Error);

    public List<string> Starting(string prefix) => All.FindAll(line => line.StartsWith(prefix));

    public void Clear() => mLines.Clear();

    public void Dispose() => EngineLog.Written -= Record;

    void Record(LogLevel level, string message) => mLines.Enqueue((level, message));

    List<string> At(LogLevel level) =>
        [.. mLines.Where(line => line.Level == level).Select(line => line.Message)];
}
