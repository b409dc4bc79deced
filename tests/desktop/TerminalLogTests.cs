using Mantis.Desktop;

namespace Mantis.Tests;

public sealed class TerminalLogTests
{
    [Fact]
    public void ColourTagsAreStrippedButNotOtherAngleBrackets()
    {
        using var process = new ChildProcess(
            ChildProcess.Calling(LogAsError, "<color=#ff0000><b>失败</b></color> List<int> 1 < 2")
        );

        process.WaitForExit();

        Assert.Equal(["error: 失败 List<int> 1 < 2"], process.Lines);
    }

    static void LogAsError(string message) => TerminalLog.Write(LogLevel.Error, message);
}
