using System.Text;

namespace Mantis.Desktop;

/// <summary>
/// Keeps the runtime from listening for debuggers and tracing tools, which it does through a socket and two pipes
/// in the temporary folder, left there by every crash. Only the environment can switch that off, and the runtime
/// reads it before any code of ours runs; so a start without the switch removes what the runtime opened and
/// becomes a start with it, in the same process. Setting the switch to 1 keeps the diagnostics for debugging.
/// </summary>
static class QuietRuntime
{
    const string Switch = "DOTNET_EnableDiagnostics";
    const string Off = "0";
    const string ThisProgram = "/proc/self/exe";
    const string CommandLine = "/proc/self/cmdline";

    /// <summary>
    /// Restarts this process as itself with the diagnostics off. Returns only when they are already off, or on
    /// by choice, or cannot be switched off.
    /// </summary>
    public static void RestartWithoutDiagnostics(string[] args)
    {
        // An empty switch is no choice: the runtime takes it as unset, and listens. Without the C library's
        // calls the diagnostics stay on, as when started through dotnet.
        if (!CLibrary.IsPresent || Environment.GetEnvironmentVariable(Switch) is { Length: > 0 })
            return;
        // Run through the dotnet launcher, as the tests run their helpers, the arguments are not ours to repeat.
        if (
            Environment.ProcessPath is not { } program
            || Path.GetFileNameWithoutExtension(program) == "dotnet"
        )
            return;
        RemoveEndpoints();
        // The C library's own environment, unlike the runtime's copy of it, holds every byte as it came.
        if (CLibrary.SetEnvironment(Switch, Off))
            Restart(ThisProgram, ArgumentsOf(program, args));
    }

    /// <summary>Becomes the program, with this environment and the arguments as they are; or says why not, and returns.</summary>
    internal static void Restart(string program, byte[][] arguments)
    {
        CLibrary.Execute(program, arguments);
        TerminalLog.Write(
            LogLevel.Warning,
            $"Cannot restart without the runtime's diagnostics (error {(int)CLibrary.LastError}): it may leave a socket and pipes in {Path.GetTempPath()}."
        );
    }

    /// <summary>The arguments as the system gave them, each ending in a zero byte, with the program first.</summary>
    /// <remarks>The runtime's strings have replaced any bytes that are not UTF-8, so the system's are read where it keeps them.</remarks>
    static byte[][] ArgumentsOf(string program, string[] args)
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                var whole = File.ReadAllBytes(CommandLine);
                var arguments = new List<byte[]>();
                for (int end = 0, start = 0; end < whole.Length; end++)
                {
                    if (whole[end] == 0)
                        (arguments, start) = ([.. arguments, whole[start..(end + 1)]], end + 1);
                }
                return [.. arguments];
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
        return [.. new[] { program }.Concat(args).Select(text => Terminated(Encoding.UTF8.GetBytes(text)))];
    }

    static byte[] Terminated(byte[] text) => [.. text, 0];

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
}
