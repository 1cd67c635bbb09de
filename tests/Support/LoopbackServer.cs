/*
 * Plays a minimal HTTP server for tests. A client can connect as soon as the constructor has run,
 * but it waits until AnswerOnce accepts one connection, reads the request, replies and closes. The
 * task in Request then yields what was read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vesk.Tests;

/// <summary>A web server on this machine that leaves every request unanswered until it is given an answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length: ";

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests do not collide;
    /// Address tells which.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => m_Listener.Start();

    public string Address => $"http://{m_Listener.LocalEndpoint}/";

    /// <summary>The head and the body of the request that was answered.</summary>
    public Task<string> Request { get; private set; } = Task.FromResult("");

    public void AnswerOnce(int status, string body) => Request = Task.Run(async () =>
    {
        using TcpClient client = await m_Listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        string request = Read(reader);
        client.GetStream().Write(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status} Reply\r\nConnection: close\r\n{LengthHeader}{body.Length}\r\n\r\n{body}"));
        return request;
    });

    public void Dispose() => m_Listener.Dispose();

    private static string Read(StreamReader reader)
    {
        List<string> lines = [];
        // An empty line ends the head, and so does the end of the stream.
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            lines.Add(line);
        }

        if (lines.Find(line => line.StartsWith(LengthHeader, StringComparison.Ordinal)) is { } header)
        {
            // The client keeps its connection open for the reply, so reading to the end would
            // hang; the declared length says when to stop.
            char[] body = new char[int.Parse(header[LengthHeader.Length..])];
            reader.ReadBlock(body);
            lines.Add(new string(body));
        }

        return string.Join('\n', lines);
    }
}
