/*
 * Runs the game's login, value sync and request queue against a loopback server. The constructor
 * writes the server's address and a login id into the data folder before it boots, since the game
 * starts from that folder, and then notes the two login events in heard. Answer decrypts each
 * request, stores it in requests for the tests to inspect and returns a signed, encrypted reply. A
 * test that sets interference takes over the replies with raw text, and TickUntil keeps the game
 * going until the awaited result shows.
 */
using System.Collections.Concurrent;
using System.Web;

namespace Holdout.Tests;

public sealed class ServerProtocolTests : GameTest
{
    private readonly ScratchFolder folder = new();
    private readonly ConcurrentQueue<HeartBeatRequest> requests = [];
    private readonly List<string> heard = [];
    private readonly LoopbackServer server;
    private Func<string, string?>? interference;
    private string signingKey = "key";

    public ServerProtocolTests()
    {
        server = new LoopbackServer(Answer);
        File.WriteAllText(folder[Settings.FileName], $"LoginServerAddress = {server.Address}");
        File.WriteAllText(folder["login-id.txt"], "tester");
        Boot(dataFolder: folder.Path);

        // Keeps the logo from moving on while the test waits for real time.
        World.Tick();
        World.First<UILogo>()!.Node.Destroy();
        foreach (var name in (string[])[Define.EvtId_OnUserDataInited, Define.EvtId_OnRoleLogin])
            Events.AddListener(name, () => heard.Add(name));
    }

    private static RecorderCenter Store => RecorderCenter.Instance;

    public override void Dispose()
    {
        server.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ALoginTakesTheServersValuesExceptThoseChangedHereWhichItUploads()
    {
        Store.AddGem(7);
        // Marks value 4, the gems, as changed here. The server offers 99 for it, yet 7 must stay
        // and go up as {"4":"7"}, while the gold takes the server's 500.
        Store.IntSync.Add("4");

        Store.InitPCRecorderData();
        // The server sees the heartbeat before the game has handled the reply, so the wait also
        // needs the saved list of unsynced values to be gone.
        LoopbackServer.TickUntil(() => requests.Any(request => request.id == "heartbeat") && !Preferences.Has("inSyncIntVals"));

        Assert.Equal((500, 7, "abc"), (Store.GetGold(), Store.GetGem(), Store.GetStringVal(RecorderKey.SV_CurRole)));
        Assert.Equal([Define.EvtId_OnUserDataInited, Define.EvtId_OnRoleLogin], heard);
        var beat = requests.First(request => request.id == "heartbeat");
        Assert.Equal(Sign(beat.time, "{\"4\":\"7\"}"), beat.sign);

        int? verdict = null;
        Store.CheckGemEnough(5, result => verdict = result);
        LoopbackServer.TickUntil(() => verdict == 1);
    }

    [Fact]
    public void WronglySignedValuesAreDropped()
    {
        // The full data still carries "key" as its key, but Sign now hashes with "forged", so the
        // two disagree.
        signingKey = "forged";
        var errors = Log.ErrorCount;
        Store.InitPCRecorderData();
        LoopbackServer.TickUntil(() => Log.ErrorCount > errors);
        ExpectError("onFullGameDataGot---Sign--Check---Fail");
        Assert.Equal((0, 0), (Store.GetGold(), heard.Count));
    }

    [Fact]
    public void AFailedRequestGoesAgainFirstAndAnUnreadableReplyDoesNotBlockTheQueue()
    {
        // The null makes the first request fail and go out again. Its second reply, "garbage",
        // makes the callback throw, and "second" must still be sent and get "two". A fourth
        // request would find this queue empty and throw.
        var replies = new Queue<string?>([null, "garbage", "two"]);
        interference = _ => replies.Dequeue();
        RecorderAgent.Instance.SendRequest("first", _ => throw new FormatException("unreadable"), (http, net) => heard.Add($"{http} {net}"));
        RecorderAgent.Instance.SendRequest("second", heard.Add);

        LoopbackServer.TickUntil(() => heard.Count == 2);

        Assert.Equal(["json=first", "json=first", "json=second"], server.Bodies);
        Assert.Equal(["True False", "two"], heard);
        ExpectError("httpError = True");
        ExpectError("unreadable");
    }

    private string Sign(string time, string data) => Game.Tools.MD5($"{time}|{signingKey}:user|{data}");

    private string? Answer(string body)
    {
        if (interference is not null)
            return interference(body);
        var cipher = new Encryption();
        var request = Json.Read<HeartBeatRequest>(cipher.AesDecrypt(HttpUtility.ParseQueryString(body)["json"], Define.Key)!);
        requests.Enqueue(request);
        var values = new Dictionary<string, string> { ["3"] = "500", ["4"] = "99", ["10002"] = "abc" };
        BaseResponse reply = request.id switch
        {
            "login" => new LoginResponse { content = new() { userId = "user", server = server.Address } },
            "getfulldata" => new GetFullDataResponse { key = "key", content = values, sign = Sign("1000", Json.Write(values)) },
            "heartbeat" => new BaseResponse { sign = Sign("1000", "0") },
            _ => new CheckSthEnoughResp { checkValue = 5, hasValue = 7, result = 1, sign = Sign("1000", "571") },
        };
        reply.time = "1000";
        // The cipher text goes out as a quoted string with its slashes escaped, so the reader must
        // undo both before decrypting.
        return $"\"{cipher.AesEncrypt(Json.Write(reply), Define.Key)!.Replace("/", "\\/")}\"";
    }
}
