namespace Holdout.Game;

/// <summary>Takes a response's text, on the main thread.</summary>
public delegate void HttpResponseHandler(string response);

public enum MethodType
{
    None,
    GET,
    POST,
}

/// <summary>A request to the game server.</summary>
public sealed class HttpParam
{
    public MethodType Type = MethodType.GET;
    public string Url = "";
    public string ContentType = ""; // empty for a form
    public string FormatParam = ""; // sent as the field "json"
    public bool NoSeg; // send FormatParam as the whole body instead
    public HttpResponseHandler? ResponseHandler;

    public override string ToString() => $"Type={Type} \n Url={Url} \n ContentType={ContentType} \n FormatParam={FormatParam}";
}
