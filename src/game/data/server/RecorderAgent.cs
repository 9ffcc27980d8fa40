namespace Holdout.Game;

public delegate void HttpErrorHandler(bool httpError, bool netError);

/// <summary>A queued request. It goes to the agent's address of the moment, whatever its own.</summary>
public sealed record RequestItem(int Index, string Url, HttpResponseHandler SuccessHandler, HttpErrorHandler? ErrorHandler, string ReqParams);

/// <summary>Posts the save store's envelopes one at a time. A failed one goes out again before any other, without limit.</summary>
public sealed class RecorderAgent : Singleton<RecorderAgent>
{
    private const float Forever = 1e9f;

    private readonly Queue<RequestItem> reqQueue = [];
    private (RequestItem Item, WebExchange Exchange)? curRequestItem;
    private RequestItem? errRequestItem;
    private int reqIndex;

    public RecorderAgent() => TimerMgr.Instance.AddTimer(Forever, onTimer);

    public string loginServerAddr => Settings.Current.LoginServerAddress;

    public string connectAddr { get; private set; } = Settings.Current.LoginServerAddress;

    public bool isNetWorkOk { get; private set; } = true;

    public void SendRequest(string reqData, HttpResponseHandler respCallback, HttpErrorHandler? onErr = null, string url = "") =>
        reqQueue.Enqueue(new RequestItem(GetReqIndex(), url, respCallback, onErr, reqData));

    public int GetReqIndex() => ++reqIndex;

    public void ResetLoginAddr() => connectAddr = loginServerAddr;

    public void OnSdkLogined(string gameServerUrl) => connectAddr = gameServerUrl;

    // Polled here rather than awaited on the global host, whose routines are all ended with every fight.
    private void onTimer(float t)
    {
        if (curRequestItem is var (sent, exchange))
        {
            if (!exchange.IsDone)
                return;
            curRequestItem = null;
            Log.Guard(() => Conclude(sent, exchange));
        }
        isNetWorkOk = Services.Device.NetworkReachable;
        if (!isNetWorkOk || (errRequestItem is null && reqQueue.Count == 0))
            return;
        var next = errRequestItem ?? reqQueue.Dequeue();
        errRequestItem = null;
        curRequestItem = (next, WebExchange.PostForm(connectAddr, [new("json", next.ReqParams)]));
    }

    private void Conclude(RequestItem request, WebExchange exchange)
    {
        if (exchange.Failure is null)
        {
            request.SuccessHandler(exchange.Text.Replace("\\", "").Replace("\"", ""));
            return;
        }
        Log.Error($"Request {request.Index} failed: httpError = {exchange.IsHttpError}, netError = {exchange.IsNetworkError}");
        errRequestItem = request;
        request.ErrorHandler?.Invoke(exchange.IsHttpError, exchange.IsNetworkError);
    }
}
