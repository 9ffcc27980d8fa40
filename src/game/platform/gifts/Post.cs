using System.Text.Json;

namespace Holdout.Game;

/// <summary>The reply of both of the store's services.</summary>
public sealed class ZNData
{
    public int code;
    public string msg = "";
    public string data = "";
}

/// <summary>The store's two web services: gift codes, and the list of words that a name may not contain.</summary>
public sealed class Post : Singleton<Post>
{
    /// <summary>Sent with the service's result code.</summary>
    public const string ZN_Use = "ZN_Use";

    /// <summary>Sent in place of <see cref="ZN_Use"/> when there was no readable reply.</summary>
    public const string ZN_Failed = "ZN_Failed";

    public const string NoNetworkTip = "网络未连接，请连接联网";

    public string url => Settings.Current.GiftCodeAddress;

    public string SensitiveThesaurus => DataCenter.Instance.SensitiveThesaurus;

    /// <summary>Redeems the code <paramref name="key"/> as a gift of the kind <paramref name="LBName"/>.</summary>
    public IEnumerator<Wait> UseLB(string LBName, string key)
    {
        var settings = Settings.Current;
        var ts = DateTimeUtil.Instance.GetTimeStampStr(true);
        var row = DataCenter.Instance.zarnikaJHMDictionary[LBName];
        var token = Tools.MD5(settings.GiftTokenPrefix + ts + settings.GiftTokenSeparator + key + settings.GiftTokenTerminator);
        var exchange = WebExchange.PostForm(url,
        [
            new("ac", "checkkey"),
            new("ts", ts),
            new("key", key),
            new("gid", row.gid),
            new("secure", row.secure),
            new("device", Services.Device.UniqueId),
            new("token", token),
        ]);
        yield return exchange.Ended;
        if (ReplyOf(exchange) is { } reply)
            EventCenter.Instance.SendEvent(ZN_Use, reply.code);
        else
            EventCenter.Instance.SendEvent(ZN_Failed);
    }

    /// <summary>Downloads the word list, and stores a good one for starts without a network.</summary>
    public IEnumerator<Wait> GetSensitiveThesaurus()
    {
        var exchange = WebExchange.Get(SensitiveThesaurus);
        yield return exchange.Ended;
        if (ReplyOf(exchange) is { } reply && AddWords(reply.data))
            Preferences.Set(SensitiveThesaurus, reply.data);
    }

    public void UseStoredSensitiveThesaurus() => AddWords(Preferences.Text(SensitiveThesaurus));

    private static bool AddWords(string base64)
    {
        try
        {
            if (base64.Length > 0)
                DataCenter.Instance.AddSensitiveThesaurus(Encryption.Base64Decode(base64));
            return base64.Length > 0;
        }
        catch (FormatException)
        {
            Log.Warning("The word list is not Base64 and is ignored.");
            return false;
        }
    }

    private static ZNData? ReplyOf(WebExchange exchange)
    {
        try
        {
            if (exchange.Failure is null)
                return Json.Read<ZNData>(exchange.Text);
            Log.Warning($"The store did not answer: {exchange.Failure.Message}");
        }
        catch (JsonException error)
        {
            Log.Warning($"The store's reply cannot be read: {error.Message}");
        }
        return null;
    }
}
