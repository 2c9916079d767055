/*
 * Answers HTTP over a plain TCP listener, so that a client under test goes through a real socket.
 * The constructor starts listening and leaves the accept loop to the thread pool; the loop serves
 * one connection at a time until Dispose cancels its token. Request is set before the answer is
 * written, so a client that has its answer can find its request there.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ClosePass.Tests;

/// <summary>A real HTTP server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; the address can therefore be read only after
    /// Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    /// <param name="body">Null leaves the client waiting.</param>
    public LoopbackServer(int status, byte[]? body)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(() => Serve(status, body));
    }

    public LoopbackServer(string body)
        : this(200, Encoding.UTF8.GetBytes(body))
    {
    }

    public string Address { get; }

    /// <summary>The last request's lines: the first, its headers, and its body.</summary>
    public List<string> Request { get; private set; } = [];

    /// <summary>From here on, connections to the address are refused.</summary>
    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    private static async Task<List<string>> ReadRequest(StreamReader reader)
    {
        const string LengthHeader = "Content-Length: ";
        List<string> lines = [];
        // The empty line after the headers ends the loop, and so does a closed connection, which
        // reads as null.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);

        string? length = lines.Find(line => line.StartsWith(LengthHeader, StringComparison.Ordinal));
        char[] body = new char[length is null ? 0 : int.Parse(length[LengthHeader.Length..])];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return [.. lines, new string(body)];
    }

    private async Task Serve(int status, byte[]? body)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            var stream = client.GetStream();
            // Latin-1 makes one character of each byte, so Content-Length, which counts bytes, is
            // also the number of characters to read.
            Request = await ReadRequest(new StreamReader(stream, Encoding.Latin1));
            if (body is null)
                await Task.Delay(Timeout.Infinite, closing.Token);

            string head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {body!.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }
}
