/*
 * Turns the arguments into a data folder and an optional settings file, and passes both to the
 * launcher. Command-line mistakes end in one line on standard error and exit code 2. A launch
 * refused with a LaunchException also gets a window and that exception's own code.
 */
using System.CommandLine;
using Mantis.Game;

namespace Mantis.Desktop;

/// <summary>Reads the command line and starts the game, or says in one line why it cannot.</summary>
static class Program
{
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        // Comes first because a restart runs Main again from the top; in that second run the
        // switch is set, so the call returns.
        QuietRuntime.RestartWithoutDiagnostics(args);
        NativeHeap.ReturnLargeBlocks();
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description =
                $"Keep the saved game in DIR instead of the user's data folder ({DataFolder.Default}).",
        };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "Lay the JSON object in FILE over the shipped settings.",
        };
        var command = new RootCommand("螳螂花园 (Mantis Garden): hatch, breed and battle mantises.")
        {
            data,
            settings,
        };

        var line = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        // Only a terminal passes options, so it alone is told of a mistake in them.
        if (line.Errors is [var mistake, ..])
            return Refuse($"{mistake.Message} Try --help.", BadUsage);
        // Options such as --help bring their own action; a plain start has none and goes on to the
        // game.
        if (line.Action is not null)
            return line.Invoke();
        try
        {
            Launcher.Play(line.GetValue(data) ?? DataFolder.Default, GameApp.Start, line.GetValue(settings));
            return 0;
        }
        catch (LaunchException exception)
        {
            // Printed before the window, which blocks until closed and may not appear at all.
            Refuse(exception.Message, LaunchException.ExitCode);
            RefusalWindow.Show(exception.Message);
            return LaunchException.ExitCode;
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        TerminalLog.WriteLine(Console.Error, reason);
        return exitCode;
    }
}
