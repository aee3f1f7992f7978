/*
 * Listens on a loopback port and, on a background task, takes one connection at a time, records
 * its request and sends the fixed answer. Tests give Address to the code under test and read
 * Requests afterwards. Disposing the listener makes the pending accept throw, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marigold.Tests.Ads;

/// <summary>A real HTTP server on this machine that gives every request the same answer; with a null body it never answers.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, which Address can name only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        // Without the loop a client can still connect, through the listener's backlog, but waits
        // in vain for an answer.
        if (body is not null)
            _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(body), status));
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/ads");

    /// <summary>The first line of each request, and its body.</summary>
    public List<(string Line, string Body)> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] answer, int status)
    {
        while (true)
        {
            using var connection = await listener.AcceptTcpClientAsync();
            var stream = connection.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII);
            var (line, length) = (await reader.ReadLineAsync(), 0);
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
                length = header.Split(": ") is ["Content-Length", var number] ? int.Parse(number) : length;
            var body = new char[length];
            if (length > 0)
                await reader.ReadBlockAsync(body);
            // Recorded before the answer goes out, so that a client holding its answer finds its
            // request here.
            Requests.Add((line!, new string(body)));
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Answer\r\nContent-Length: {answer.Length}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(answer);
        }
    }
}
