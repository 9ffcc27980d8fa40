namespace Holdout.Game;

/// <summary>Keeps the requests under way and polls them once a frame. A failed one is raised out of the poll, and so logged.</summary>
public sealed class HttpRequestManager : Singleton<HttpRequestManager>
{
    private readonly List<HttpMethod> funcList = [];
    private long requestIndex;

    public HttpRequestManager() => Processor.Instance.RegisterUpdate(Update);

    /// <summary>Takes the next serial number.</summary>
    public long RequestIndex => requestIndex++;

    public void SendRequest(HttpParam param)
    {
        param.Type = MethodType.POST;
        var request = CreateMethod(param);
        request.Execute();
        funcList.Add(request);
    }

    public HttpMethod CreateMethod(HttpParam param) =>
        param.Type == MethodType.POST ? new HttpPOST(param, RequestIndex) : new HttpMethod(param, RequestIndex);

    public void Update(float delta)
    {
        while (funcList.Find(static request => request.IsResponsed || request.HasException) is { } ended)
        {
            // Removed first, so that it is gone even if it raises; those behind it then wait for the next frame.
            funcList.Remove(ended);
            if (ended.IsResponsed)
                ended.HandlerResponsed();
            else
                ended.ThrowException();
        }
    }
}
