using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mantis.Tests;

/// <summary>A web server on loopback that leaves each request waiting until the test answers it.</summary>
sealed class WebServer : IDisposable
{
    readonly TcpListener mListener;

    /// <param name="address">A loopback address other than 127.0.0.1 stands for another host.</param>
    public WebServer(string address = "127.0.0.1")
    {
        mListener = new(IPAddress.Parse(address), 0);
        mListener.Start();
        Url = $"http://{mListener.LocalEndpoint}/";
    }

    public string Url { get; }
    public bool WasAsked => mListener.Pending();

    /// <summary>Waits for the next request and replies.</summary>
    /// <param name="status">Null sends the body alone, without a head.</param>
    /// <param name="headers">More lines of the head, each ending in CR LF.</param>
    /// <param name="hasLength">Whether the head gives the body's length; without it, the body ends as the connection does.</param>
    public (string Head, string Body) Answer(
        string body,
        int? status = 200,
        string headers = "",
        bool hasLength = true
    )
    {
        Assert.True(
            mListener.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead),
            "No request came."
        );
        using var client = mListener.AcceptTcpClient();
        var request = Read(client.GetStream());
        var length = hasLength ? $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n" : "";
        var head = status is null
            ? ""
            : $"HTTP/1.1 {status} Status\r\n{length}{headers}Connection: close\r\n\r\n";
        try
        {
            client.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
        }
        catch (IOException)
        {
            // A client may hang up before it has read all of a long answer.
        }
        return request;
    }

    public void Dispose() => mListener.Dispose();

    static (string Head, string Body) Read(Stream stream)
    {
        // Latin-1 has one character for each byte, so the content length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[
            int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")
        ];
        reader.ReadBlock(body);
        return (string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
