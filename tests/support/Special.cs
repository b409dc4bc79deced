using System.Net.Sockets;

namespace Mantis.Tests;

/// <summary>Makes the kinds of file that are not files: a named pipe, a socket, a device.</summary>
static class Special
{
    public static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>The system's endless source of zeros, under another name.</summary>
    public static void MakeDevice(string path) => Run("mknod", path, "c", "1", "5");

    /// <summary>A socket that nobody listens on any longer.</summary>
    public static void MakeSocket(string path)
    {
        // The runtime removes the name that it bound when the socket closes, but not a second name of it.
        var bound = path + ".bound";
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(bound));
        Run("ln", bound, path);
    }

    /// <summary>A second name of the same file.</summary>
    public static void MakeHardLink(string path, string target) => Run("ln", target, path);

    static void Run(params string[] command)
    {
        using var process = new ChildProcess(command);
        Assert.True(process.WaitForExit() == 0, string.Join('\n', process.Lines));
    }
}
