/*
 * Checks what the terminal log prints for an error. The message is logged in a child process,
 * whose output lines are then compared whole.
 */
using Mantis.Desktop;

namespace Mantis.Tests;

public sealed class TerminalLogTests
{
    /// <summary>
    /// Colour and bold tags go, but other angle brackets stay. The prefix stands on the first line
    /// only, and "\r\n" breaks a line where a lone "\r" is shown as an escape.
    /// </summary>
    public static TheoryData<string, string[]> Printed =>
        new()
        {
            { "<color=#ff0000><b>失败</b></color> List<int> 1 < 2", ["error: 失败 List<int> 1 < 2"] },
            // A web answer that would retitle the terminal and clear it.
            { "\u001b]0;OWNED\u0007\u001b[2J", [@"error: \x1b]0;OWNED\x07\x1b[2J"] },
            { "a\tb\rc\u0001d\u007fe", [@"error: a\tb\rc\x01d\x7fe"] },
            // The one-byte form of the terminal's command opener.
            { "\u009b2J\u0085", [@"error: \x9b2J\x85"] },
            { "first\nsecond\r\nthird", ["error: first", "second", "third"] },
        };

    [Theory]
    [MemberData(nameof(Printed))]
    public void EveryLineShowsItsControlCharactersAsEscapes(string message, string[] lines)
    {
        using var process = new ChildProcess(ChildProcess.Calling(LogAsError, message));

        process.WaitForExit();

        Assert.Equal(lines, process.Lines);
    }

    static void LogAsError(string message) => TerminalLog.Write(LogLevel.Error, message);
}
