namespace Mantis.Desktop;

/// <summary>A reason why the game cannot run here; the message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>The process's exit code for a start that was refused, or ended before the game ran.</summary>
    public const int ExitCode = 1;
}
