using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Mantis.Tests;

/// <summary>A process that a test starts, listens to, and never leaves behind.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, because it only runs out when a test fails.</summary>
    static readonly TimeSpan sPatience = TimeSpan.FromSeconds(90);

    readonly Process mProcess;
    readonly ConcurrentQueue<string> mLines = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        mProcess = Process.Start(start)!;
        mProcess.OutputDataReceived += Record;
        mProcess.ErrorDataReceived += Record;
        mProcess.BeginOutputReadLine();
        mProcess.BeginErrorReadLine();
    }

    public int Id => mProcess.Id;

    public bool HasExited => mProcess.HasExited;

    /// <summary>What it has printed so far, on either stream.</summary>
    public string[] Lines => [.. mLines];

    /// <summary>The command that runs a static method of this assembly in a process of its own.</summary>
    public static string[] Calling(Action<string> method, string argument) =>
        [
            "dotnet",
            typeof(ChildProcess).Assembly.Location,
            method.Method.DeclaringType!.FullName!,
            method.Method.Name,
            argument,
        ];

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > sPatience)
                Assert.Fail($"Gave up waiting. The process printed:\n{string.Join('\n', mLines)}");
        }
    }

    public void WaitForLine(string line) => WaitUntil(() => mLines.Contains(line));

    /// <summary>Waits for two more lines, of which the second was surely begun after this call.</summary>
    public void WaitForMoreOutput()
    {
        var count = mLines.Count;
        WaitUntil(() => mLines.Count >= count + 2);
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        WaitUntil(() => mProcess.HasExited);
        mProcess.WaitForExit();
        return mProcess.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
        mProcess.Dispose();
    }

    // The other end of Calling.
    static void Main(string[] args) =>
        Type.GetType(args[0])!
            .GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .Invoke(null, [args[2]]);

    void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            mLines.Enqueue(line.Data);
    }
}
