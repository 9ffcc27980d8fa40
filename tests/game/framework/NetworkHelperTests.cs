/*
 * Exercises HTTP posts, the UDP listener and the on-screen log against real loopback sockets and a
 * ticking world. Network work finishes at its own pace, so the tests tick until a reply or
 * datagram has arrived and then compare what came and on which thread. FrameLoop passes the
 * world's frames on to Processor while they wait.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdout.Tests;

public sealed class NetworkHelperTests : WorldTest
{
    public NetworkHelperTests() => new Node("Loop").Add<FrameLoop>();

    [Theory]
    [InlineData("", false, "unused_param")]
    [InlineData("{\"a\":\"b&c\"}", false, "json={\"a\":\"b&c\"}")]
    [InlineData("词", true, "词")]
    public void APostSendsItsTextUnescapedAndGetsAReplyWithoutBackslashesOnTheMainThread(string text, bool alone, string body)
    {
        // The reply holds three backslashes, one before the slash and two after the b; without
        // them it reads "a/b时".
        using var server = new LoopbackServer(_ => @"a\/b\\时");
        (string, int)? reply = null;
        HttpRequestManager.Instance.SendRequest(new HttpParam
        {
            Url = server.Address,
            FormatParam = text,
            NoSeg = alone,
            ResponseHandler = response => reply = (response, Environment.CurrentManagedThreadId),
        });
        LoopbackServer.TickUntil(() => reply is not null);
        // Empty text goes out as "unused_param", other text behind "json=", and with NoSeg the
        // text goes alone. The ampersand arrives as it was written.
        Assert.Equal([body], server.Bodies);
        Assert.Equal(("a/b时", Environment.CurrentManagedThreadId), reply);
    }

    [Theory]
    [InlineData("", "ArgumentException")]
    [InlineData("no address", "InvalidOperationException")]
    [InlineData(null, "500")]
    public void AFailedPostIsLoggedOnceAndHoldsUpNoOther(string? address, string failure)
    {
        // Only the body "json=good" gets an answer; a null makes the server fail the request,
        // which is the case logged with 500.
        using var server = new LoopbackServer(body => body == "json=good" ? "fine" : null);
        var (errorsBefore, replies) = (Log.ErrorCount, new List<string>());
        // Only a null address falls back to the server's; the empty one is kept, as it is a case
        // of its own.
        HttpRequestManager.Instance.SendRequest(new HttpParam { Url = address ?? server.Address, ResponseHandler = replies.Add });
        HttpRequestManager.Instance.SendRequest(new HttpParam { Url = server.Address, FormatParam = "good", ResponseHandler = replies.Add });
        LoopbackServer.TickUntil(() => replies.Count > 0 && Log.ErrorCount > errorsBefore);
        // A few more ticks give a second log line or a stray reply the chance to show.
        Ticks(3);
        Assert.Equal(["fine"], replies);
        Assert.Equal(errorsBefore + 1, Log.ErrorCount);
        ExpectError(failure);
    }

    [Fact]
    public void TheListenerHandsEachDatagramToTheMainThreadCutToLength()
    {
        int port;
        // Port 0 lets the system pick a free port; the probe is closed at once so that the
        // listener can bind it.
        using (var probe = new UdpClient(0))
            port = ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
        var (texts, datagrams, thread) = (new List<string>(), 0, Environment.CurrentManagedThreadId);
        // Text that arrives on another thread is noted as "?", so the comparison at the end checks
        // the thread too.
        EventCenter.Instance.AddListener<string>(UDPListener.Received, text => texts.Add(Environment.CurrentManagedThreadId == thread ? text : "?"));
        new Node("Listener").Add(new UDPListener { udpPort = port }).DataReceived += (_, _) => datagrams++;
        Seconds(5);

        using var sender = new UdpClient();
        foreach (var text in (string[])["10.0.0.7", "", new('x', 100)])
            sender.Send(Encoding.ASCII.GetBytes(text), new IPEndPoint(IPAddress.Loopback, port));
        // Waits for datagrams, not texts: the empty datagram raises DataReceived but sends no
        // event, so three datagrams give two texts.
        LoopbackServer.TickUntil(() => datagrams == 3);

        Assert.Equal(["10.0.0.7", new string('x', 64)], texts);
    }

    [Fact]
    public void TheConsoleSkipsRepeatsShowsTheNewestPageAndCanBeStopped()
    {
        var console = new Node("Console").Add<ScreenLog>();
        Ticks();
        foreach (var message in (string[])["A", "A", "B", "A", string.Join('\n', Enumerable.Range(1, 30))])
            ScreenLog.PrintMsg(message, LogKind.Info);
        foreach (var x in (float[])[500, 700])
        {
            InputQueue.Click(new Vector2(x, Screen.Height - 20));
            Ticks(2);
        }
        ScreenLog.PrintMsg("dropped", LogKind.Error);

        Assert.Equal(5, ScreenLog.Messages.Count);
        // A page holds 25 lines, so of the 30 numbered ones it shows 6 to 30, and "dropped" does
        // not push them up.
        Assert.Equal(Enumerable.Range(6, 25).Select(line => $"{line}"), console.Node.Need<Overlay>().Texts.TakeLast(25));
    }

    private sealed class FrameLoop : Component
    {
        protected override void Frame() => Processor.Instance.Update();
    }
}
