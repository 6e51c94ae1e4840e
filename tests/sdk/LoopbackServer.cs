/*
 * Gives the tests an HTTP endpoint on a free loopback port. The constructor finds the port, starts
 * listening and leaves one background loop to take requests one after another: each is read whole,
 * put to Answer, recorded and then answered. Tests set Answer between steps and read the record
 * through At while that loop runs. Disposing aborts the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace VarnokTests;

/// <summary>A real HTTP server on this machine that records what it is asked and answers as told.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener;
    readonly ConcurrentQueue<Request> requests = [];

    public LoopbackServer()
    {
        (listener, Address) = Listen();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Null leaves the request hanging.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new Reply();

    public Request[] At(string path) => [.. requests.Where(request => request.Path == path)];

    /// <summary>
    /// Port 0 lets the system pick a free port, and the probe gives it up on return, so a
    /// connection to the address is refused unless something binds it afterwards.
    /// </summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose() => listener.Abort();

    static (HttpListener, string) Listen(int attempts = 5)
    {
        var address = UnusedAddress();
        var listener = new HttpListener { Prefixes = { address + "/" } };
        try
        {
            listener.Start();
            return (listener, address);
        }
        catch (HttpListenerException) when (attempts > 1)
        {
            // Something else took the port in between.
            return Listen(attempts - 1);
        }
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var asked = context.Request;
            var text = await new StreamReader(asked.InputStream).ReadToEndAsync();
            var request = new Request(asked.RawUrl!, asked.Headers["Authorization"], asked.ContentType, text);
            var reply = Answer(request);
            // Recorded before the reply goes out, so a caller that has its reply also finds its
            // request in At; one left hanging is recorded too.
            requests.Enqueue(request);
            if (reply is null)
                continue;

            context.Response.StatusCode = reply.Status;
            context.Response.KeepAlive = false;
            context.Response.SendChunked = reply.Chunked;
            context.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }

    public sealed record Request(string Path, string? Authorization, string? ContentType, string Text)
    {
        public JsonNode Body => JsonNode.Parse(Text)!;
    }

    /// <param name="Chunked">Sent without saying its length beforehand.</param>
    public sealed record Reply(string Body = "", int Status = 200, bool Chunked = false);
}
