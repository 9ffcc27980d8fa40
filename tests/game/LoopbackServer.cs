/*
 * Answers HTTP requests on the loopback address so that a test can play the remote side. The
 * constructor finds a port, starts listening and leaves Serve running in the background, which
 * takes one request at a time, records its body and replies with what the given function returns.
 * Meanwhile the test calls TickUntil to keep the world moving until the answer has had its effect.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Tests;

/// <summary>A web server on this machine that answers each body with a text, or with status 500 for null.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Func<string, string?> answer)
    {
        // Port 0 lets the system choose a free one; the probe must close before the listener can
        // take it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(() => Serve(answer));
    }

    public string Address { get; }

    public ConcurrentQueue<string> Bodies { get; } = [];

    /// <summary>Ticks until the condition holds, leaving the workers time to answer.</summary>
    public static void TickUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 20, "No answer came.");
            World.Tick();
        }
    }

    public void Dispose() => listener.Close();

    private async Task Serve(Func<string, string?> answer)
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var body = await new StreamReader(exchange.Request.InputStream).ReadToEndAsync();
            Bodies.Enqueue(body);
            var reply = answer(body);
            exchange.Response.StatusCode = reply is null ? 500 : 200;
            exchange.Response.Close(Encoding.UTF8.GetBytes(reply ?? ""), willBlock: true);
        }
    }
}
