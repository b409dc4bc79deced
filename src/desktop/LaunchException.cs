namespace Mantis.Desktop;

/// <summary>A reason why the game cannot run here; the message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
