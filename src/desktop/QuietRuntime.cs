using System.Runtime.InteropServices;

namespace Mantis.Desktop;

/// <summary>
/// Keeps the runtime from listening for debuggers and tracing tools, which it does through a socket and two pipes
/// in the temporary folder, left there by every crash. Only the environment can switch that off, and the runtime
/// reads it before any code of ours runs; so a start without the switch removes what the runtime opened and
/// becomes a start with it, in the same process. Setting the switch to 1 keeps the diagnostics for debugging.
/// </summary>
static partial class QuietRuntime
{
    const string Switch = "DOTNET_EnableDiagnostics";

    /// <summary>Returns only when the diagnostics are already off, or on by choice, or cannot be switched off.</summary>
    public static void Ensure(string[] args)
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Switch) is not null)
            return;
        // Run through the dotnet launcher, as the tests run their helpers, the arguments are not ours to repeat.
        if (
            Environment.ProcessPath is not { } program
            || Path.GetFileNameWithoutExtension(program) == "dotnet"
        )
            return;
        RemoveEndpoints();
        var environment = Environment
            .GetEnvironmentVariables()
            .Cast<System.Collections.DictionaryEntry>()
            .Select(variable => $"{variable.Key}={variable.Value}");
        execve(program, [program, .. args, null], [.. environment, $"{Switch}=0", null]);
    }

    /// <summary>Removes this process's socket and pipes, named after its id, before it becomes another image.</summary>
    static void RemoveEndpoints()
    {
        var id = Environment.ProcessId;
        string[] patterns = [$"dotnet-diagnostic-{id}-*-socket", $"clr-debug-pipe-{id}-*"];
        try
        {
            foreach (
                var path in patterns.SelectMany(pattern => Directory.GetFiles(Path.GetTempPath(), pattern))
            )
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What stays is what a run with the diagnostics on leaves anyway.
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int execve(string path, string?[] arguments, string?[] environment);
}
