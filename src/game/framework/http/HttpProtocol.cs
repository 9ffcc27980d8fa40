namespace Holdout.Game;

/// <summary>Requests to the game server, by path.</summary>
public sealed class HttpProtocol : Singleton<HttpProtocol>
{
    /// <summary>Empty when there is no server.</summary>
    public static string address => Settings.Current.ServerAddress;

    public void SendRequest(string url, HttpResponseHandler respCallback, string reqData) =>
        HttpRequestManager.Instance.SendRequest(new HttpParam { Url = address + url, FormatParam = reqData, ResponseHandler = respCallback });
}
