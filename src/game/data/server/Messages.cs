/*
 * Carries login, full data, heartbeat, quantity checks and gem or stamina notes. A concrete
 * request's constructor sets the id that names its kind, while sign, time and userId stay empty
 * until the sender sets them. The login reply's content has the same type as the full-data
 * request's, so it can be handed on whole.
 */
namespace Holdout.Game;

// The game server's envelopes. Field names and order are the wire format.

public class BaseRequest
{
    public string id = "";
    public string sign = "";
    public string time = "";
    public string userId = "";
}

public class BaseResponse
{
    public int code; // 0 is success
    public string msg = "";
    public string sign = "";
    public string time = "";
}

public sealed class LoginRequest : BaseRequest
{
    public string sdkId = "";

    public LoginRequest() => id = "login";
}

public sealed class LoginContent
{
    public string sdkId = "";
    public string userId = "";
    public string server = ""; // where to send everything after the login
}

public sealed class LoginResponse : BaseResponse
{
    public LoginContent content = new();
}

public sealed class GetFullDataRequest : BaseRequest
{
    public LoginContent content = new();

    public GetFullDataRequest() => id = "getfulldata";
}

public sealed class GetFullDataResponse : BaseResponse
{
    public string key = ""; // signs the messages of this login
    public Dictionary<string, string> content = [];
}

public sealed class HeartBeatRequest : BaseRequest
{
    public Dictionary<string, string> valDic = [];

    public HeartBeatRequest() => id = "heartbeat";
}

public sealed class CheckSthEnoughReq : BaseRequest
{
    public string checkId;
    public int checkValue;

    /// <summary>
    /// The argument _id names what is checked and goes to checkId; the inherited id stays fixed,
    /// since it tells the kind of request.
    /// </summary>
    public CheckSthEnoughReq(string _id, int val) => (id, checkId, checkValue) = ("checksthenough", _id, val);
}

public sealed class CheckSthEnoughResp : BaseResponse
{
    public int checkValue;
    public int hasValue;
    public int result;
}

public sealed class IDRCReq : BaseRequest
{
    /// <summary>
    /// Items took their serials when constructed, so sending the same list again repeats the same
    /// numbers.
    /// </summary>
    public List<IDRCItem> itemList = [];

    public IDRCReq() => id = "idrc";
}

public sealed class IDRCResp : BaseRequest;
