/*
 * Logs in to the game server, downloads the saved values and uploads changed ones by heartbeat.
 * InitPCRecorderData sends the login, onLoginResp takes the user id and requests the data, and
 * onFullGameDataGot checks and stores it, then puts syncRecorder on a timer. Messages go out
 * through Send, which encrypts them. Replies to the download, heartbeat and gem check are verified
 * with getSign, so UserId and dynamicKey must be set before that. IntSync and StrSync remember
 * changed keys until onSyncResponsed confirms them.
 */
using System.Globalization;

namespace Holdout.Game;

// Keeping the saved values on a game server. The game does not use it: calling InitPCRecorderData in place of InitRecorderData starts it.
public sealed partial class RecorderCenter
{
    private const float SYNC_DELAY = 30;
    private const float FirstSyncDelay = 2;
    /// <summary>
    /// Repeat count for the heartbeat's interval, so large that the timer does not run out during
    /// play.
    /// </summary>
    private const int Heartbeats = 99_999_999;
    /// <summary>
    /// Keys up to this length hold integers and longer ones text: "1024" goes to setIntVal, "10001"
    /// to setStringVal.
    /// </summary>
    private const int LongestIntKey = 4;
    private const string NoConnectionTip = "网络连接不可用";

    /// <summary>Seconds before falling back to the local values, by rejected attempt.</summary>
    private static readonly float[] tryLoginTime = [1000, 2000, 5000, 10000, 20000, 50000];

    private string dynamicKey = "";
    /// <summary>
    /// Despite its name, it lets only the first successful download call InitRecorderData.
    /// </summary>
    private bool IsSendEvnetAfterLogin = true;
    /// <summary>
    /// Starts at -1 so that the first login raises it to 0, the first index of tryLoginTime.
    /// </summary>
    private int tryTimes = -1;

    public string UserId { get; private set; } = "";

    public SyncKeys IntSync { get; } = new("waitSyncIntVals", "inSyncIntVals");

    public SyncKeys StrSync { get; } = new("waitSyncStrVals", "inSyncStrVals");

    private static string theKey => Define.Key;

    /// <summary>Logs in with the id in a local file, downloads the values and starts the heartbeat.</summary>
    public void InitPCRecorderData()
    {
        RecorderAgent.Instance.ResetLoginAddr();
        var sdkId = File.ReadAllText(Path.Combine(Preferences.Folder ?? "", Settings.Current.LoginIdFile));
        tryTimes++;
        Send<LoginResponse>(new LoginRequest { sdkId = sdkId, sign = "sign" }, onLoginResp);
    }

    /// <summary>The heartbeat: uploads the values whose keys are waiting. The arguments are the interval's.</summary>
    public void syncRecorder(int t1, int t2)
    {
        var request = new HeartBeatRequest { userId = UserId, time = DateTimeUtil.Instance.GetUtcTimeStampStr() };
        // TakeWaiting moves the keys to the sent list, where they stay until a confirmed reply.
        // With nothing waiting, the heartbeat still goes out, with no values.
        foreach (var key in IntSync.TakeWaiting())
            request.valDic[key] = Decimal(getIntVal(key));
        foreach (var key in StrSync.TakeWaiting())
            request.valDic[key] = getStringVal(key);
        // Signs the finished dictionary, so every value must be added before this.
        request.sign = getSign(request.time, Json.Write(request.valDic));
        Send<BaseResponse>(request, onSyncResponsed);
    }

    /// <summary>Asks the server whether the player has this many gems, and passes on its verdict.</summary>
    public void CheckGemEnough(int num, Action<int> gemEnoughCallback)
    {
        // Without a network the callback is not called; the same holds for an error code or a
        // wrong signature.
        if (!Services.Device.NetworkReachable)
        {
            ShowTip(NoConnectionTip);
            return;
        }
        var request = new CheckSthEnoughReq(IntKey(RecorderKey.IV_Gem), num) { userId = UserId, time = DateTimeUtil.Instance.GetUtcTimeStampStr() };
        request.sign = getSign(request.time, request.checkId + Decimal(num));
        Send<CheckSthEnoughResp>(request, reply => onCheckGemResp(reply, gemEnoughCallback), onCheckGemError);
    }

    /// <summary>
    /// Hashes time, dynamicKey, UserId and data in that order, with a separator between neighbours.
    /// It needs three separators, and both sides must build data identically.
    /// </summary>
    public string getSign(string time, string data)
    {
        var between = Settings.Current.SignatureSeparators;
        return Tools.MD5(time + between[0] + dynamicKey + between[1] + UserId + between[2] + data);
    }

    /// <summary>
    /// The invariant culture keeps uploaded and signed numbers the same whatever the machine's
    /// locale.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void ShowTip(string tip) => EventCenter.Instance.SendEvent(Define.EvtId_Main_TipsWindow, tip);

    private static void onCheckGemError(bool httpError, bool netError)
    {
        if (netError || httpError)
            ShowTip(netError ? NoConnectionTip : "服务器连接错误");
    }

    /// <summary>
    /// Writes the request as JSON, encrypts it, and decrypts and parses the reply before the
    /// handler sees it. Only the gem check passes an error handler.
    /// </summary>
    private void Send<TReply>(BaseRequest request, Action<TReply> handler, HttpErrorHandler? onError = null) =>
        RecorderAgent.Instance.SendRequest(
            encryption.AesEncrypt(Json.Write(request), theKey)!,
            reply => handler(Json.Read<TReply>(encryption.AesDecrypt(reply, theKey) ?? "")),
            onError);

    private void onLoginResp(LoginResponse reply)
    {
        if (reply.code != 0)
        {
            // A first rejection finds tryTimes at 0 and waits by the entry 1000. From the seventh
            // attempt, 6 >= 6, so it only logs.
            if (tryTimes >= tryLoginTime.Length)
                Log.Error("Login Error!");
            else
                TimerMgr.Instance.SetTimeOut(tryLoginTime[tryTimes], InitRecorderData);
            return;
        }
        RecorderAgent.Instance.OnSdkLogined(reply.content.server);
        DateTimeUtil.Instance.InitByServerTimeStamp(reply.time);
        // Must precede the download's reply, whose signature includes the user id.
        UserId = reply.content.userId;
        Send<GetFullDataResponse>(new GetFullDataRequest { time = reply.time, sign = reply.sign, content = reply.content }, onFullGameDataGot);
    }

    private void onFullGameDataGot(GetFullDataResponse reply)
    {
        if (FallsBack(reply))
            return;
        // Comes before the check because getSign mixes this key into the expected signature.
        dynamicKey = reply.key;
        // The content is written back to JSON here, so Json.Write must give exactly the text that
        // the server signed.
        if (!IsSigned(reply, Json.Write(reply.content), nameof(onFullGameDataGot)))
            return;

        // What was changed here and never confirmed wins over the server's copy.
        var ownInts = IntSync.TakeStored().ToDictionary(key => key, key => getCryptInt(key));
        var ownTexts = StrSync.TakeStored().ToDictionary(key => key, key => Preferences.Text(key));
        foreach (var (key, value) in reply.content)
        {
            if (key.Length > LongestIntKey)
                setStringVal(key, value);
            else
                setIntVal(key, Tools.ParseInt(value));
        }
        TimerMgr.Instance.AddInterval(SYNC_DELAY, Heartbeats, syncRecorder);
        // Runs after the loop above, so that the local values replace the downloaded ones.
        setUnsyncedData(ownInts, ownTexts);
        if (IsSendEvnetAfterLogin)
        {
            IsSendEvnetAfterLogin = false;
            InitRecorderData();
        }
        EventCenter.Instance.SendEvent(Define.EvtId_OnRoleLogin);
    }

    /// <summary>
    /// Restores the local values and queues their keys again, because TakeStored deleted the stored
    /// lists. If there are any, a single early heartbeat uploads them without waiting for
    /// SYNC_DELAY.
    /// </summary>
    private void setUnsyncedData(Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        foreach (var (key, value) in ints)
        {
            setIntVal(key, value);
            IntSync.Add(key);
        }
        foreach (var (key, value) in texts)
        {
            setStringVal(key, value);
            StrSync.Add(key);
        }
        if (ints.Count + texts.Count > 0)
            TimerMgr.Instance.AddInterval(FirstSyncDelay, 1, syncRecorder);
    }

    private void onSyncResponsed(BaseResponse reply)
    {
        // On an error or a bad signature the keys stay in the sent list, and the next download's
        // TakeStored picks them up.
        if (FallsBack(reply) || !IsSigned(reply, Decimal(reply.code), nameof(onSyncResponsed)))
            return;
        Log.Info("The server has confirmed the heartbeat.");
        // Clears only sent keys; one added again since the heartbeat left is still waiting.
        IntSync.Confirm();
        StrSync.Confirm();
    }

    private void onCheckGemResp(CheckSthEnoughResp reply, Action<int> callback)
    {
        if (reply.code != 0)
        {
            ShowTip("钻石不足");
            return;
        }
        var values = $"checkValue = {reply.checkValue}, hasValue = {reply.hasValue}, result = {reply.result}";
        // The numbers are joined without separators, in this order: 50, 120 and 1 give "501201".
        if (reply.sign != getSign(reply.time, Decimal(reply.checkValue) + Decimal(reply.hasValue) + Decimal(reply.result)))
        {
            Log.Error("The gem check is wrongly signed: " + values);
            return;
        }
        Log.Info(values);
        callback(reply.result);
    }

    /// <summary>On an error code, goes on with the local values.</summary>
    private bool FallsBack(BaseResponse reply)
    {
        if (reply.code == 0)
            return false;
        Log.Error($"The server answered {reply.code}: {reply.msg}");
        InitRecorderData();
        return true;
    }

    private bool IsSigned(BaseResponse reply, string data, string handler)
    {
        if (reply.sign == getSign(reply.time, data))
            return true;
        Log.Error($"------{handler}---Sign--Check---Fail!!!!!");
        return false;
    }
}
