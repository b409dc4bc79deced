using System.Diagnostics;
using System.Reflection;

namespace Mantis.Bench;

/// <summary>A static method run in a new process, for what can only be measured from a cold start.</summary>
static class Trial
{
    const string Flag = "--trial";

    /// <summary>Answers the first line that the method prints, and how long after the launch it came.</summary>
    /// <param name="method">Is given an empty folder.</param>
    public static (string Report, double Seconds) Run(Action<string> method)
    {
        var folder = Directory.CreateTempSubdirectory("mantis-bench-");
        string[] arguments =
        [
            Flag,
            method.Method.DeclaringType!.FullName!,
            method.Method.Name,
            folder.FullName,
        ];
        var launch = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
        )!;
        var report = process.StandardOutput.ReadLine();
        var seconds = launch.Elapsed.TotalSeconds;
        process.WaitForExit();
        folder.Delete(recursive: true);
        return report is not null && process.ExitCode == 0
            ? (report, seconds)
            : throw new InvalidOperationException($"{method.Method.Name} failed.");
    }

    /// <summary>The other end of <see cref="Run"/>.</summary>
    public static bool TryRunAsChild(string[] arguments)
    {
        if (arguments is not [Flag, var type, var method, var folder])
            return false;
        Type.GetType(type)!
            .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .Invoke(null, [folder]);
        return true;
    }
}
