/*
 * Listens where an X client looks for a display, on a Unix socket under both its abstract and its
 * file name. Each listener has a loop that accepts clients and stores them without reading or
 * writing, so a client connects and then waits for a reply. Disposing closes the listeners, which
 * ends the loops, and then the clients.
 */
using System.Net.Sockets;

namespace Mantis.Tests;

/// <summary>An X display that takes every connection and never answers.</summary>
sealed class SilentDisplay : IDisposable
{
    const string SocketFolder = "/tmp/.X11-unix";
    const int FirstNumber = 700;

    readonly List<Socket> mListeners = [];
    /// <summary>
    /// Holding the sockets keeps the connections open; a closed one would give the client an error
    /// instead of silence. Both accept loops add here, hence the lock.
    /// </summary>
    readonly List<Socket> mClients = [];
    readonly string mPath;

    public SilentDisplay()
    {
        Directory.CreateDirectory(SocketFolder);
        // Takes the first of 700 to 799 with no socket file, and throws if there is none.
        var number = Enumerable.Range(FirstNumber, 100).First(n => !Path.Exists($"{SocketFolder}/X{n}"));
        Name = $":{number}";
        mPath = $"{SocketFolder}/X{number}";
        // The X library tries the abstract name before the file's.
        foreach (var name in new[] { "\0" + mPath, mPath })
        {
            var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(name));
            listener.Listen();
            mListeners.Add(listener);
            _ = AcceptAll(listener);
        }
    }

    public string Name { get; }

    public int Connections
    {
        get
        {
            lock (mClients)
                return mClients.Count;
        }
    }

    async Task AcceptAll(Socket listener)
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptAsync();
                lock (mClients)
                    mClients.Add(client);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException) { }
    }

    public void Dispose()
    {
        mListeners.ForEach(socket => socket.Dispose());
        lock (mClients)
            mClients.ForEach(socket => socket.Dispose());
        File.Delete(mPath);
    }
}
