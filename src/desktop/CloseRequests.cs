using System.Runtime.InteropServices;

namespace Mantis.Desktop;

/// <summary>
/// What a close request from outside (an interrupt, a termination or a hang-up) does. Before the game's loop
/// runs there is nothing to save and the process may be waiting on anything, so it ends at once, as a refused
/// start does. Once the loop runs, the first asks the game to close, with its last save; a second ends the
/// process soon after, whatever the game is doing.
/// </summary>
static class CloseRequests
{
    /// <summary>What a second request leaves the game for its last save.</summary>
    static readonly TimeSpan sLastSave = TimeSpan.FromSeconds(3);

    static PosixSignalRegistration[] sSignals = [];
    static Action? sQuit;
    static int sCount;

    /// <summary>Call once, first: from here, a request ends the process until <see cref="OnceRunning"/>.</summary>
    public static void Listen() =>
        sSignals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(Listen)];

    /// <summary>From here, a first request calls <paramref name="quit"/>.</summary>
    public static void OnceRunning(Action quit) => Volatile.Write(ref sQuit, quit);

    static PosixSignalRegistration Listen(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                Request();
            }
        );

    static void Request()
    {
        if (Volatile.Read(ref sQuit) is not { } quit)
        {
            CLibrary.Exit(LaunchException.ExitCode);
            return;
        }
        switch (Interlocked.Increment(ref sCount))
        {
            case 1:
                quit();
                break;
            case 2:
                new Thread(() =>
                {
                    Thread.Sleep(sLastSave);
                    CLibrary.Exit(LaunchException.ExitCode);
                })
                {
                    IsBackground = true,
                    Name = "Close request",
                }.Start();
                break;
        }
    }
}
