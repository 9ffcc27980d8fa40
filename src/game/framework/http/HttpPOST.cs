/*
 * Carries one POST from start to callback for HttpRequestManager. Execute starts a WebExchange,
 * the manager's frame poll reads the flags, and then either HandlerResponsed or ThrowException
 * ends the request. The exchange field is the only state: null until Execute, and once done it
 * makes one of the two flags true.
 */
using System.Runtime.ExceptionServices;

namespace Holdout.Game;

/// <summary>A post in the game server's dialect: an unescaped "json" field going out, and no backslashes coming back.</summary>
public sealed class HttpPOST(HttpParam param, long index) : HttpMethod(param, index)
{
    private const int LoggedCharacters = 400;

    private WebExchange? exchange;

    public override bool IsExecuted => exchange is not null;

    public override bool IsResponsed => exchange is { IsDone: true, Failure: null };

    public override bool HasException => exchange is { IsDone: true, Failure: not null };

    /// <summary>
    /// An empty FormatParam wins over NoSeg, so the body is never empty. {"a":1} goes out as
    /// json={"a":1}, or unchanged under NoSeg.
    /// </summary>
    private string Body => Param.FormatParam.Length == 0 ? "unused_param" : Param.NoSeg ? Param.FormatParam : "json=" + Param.FormatParam;

    public override void Execute()
    {
        if (IsExecuted)
            return;
        ScreenLog.PrintMsg($"Execute index={Index} url={Param.Url} json={Param.FormatParam}", LogKind.Info);
        exchange = WebExchange.PostText(Param.Url, Body, Param.ContentType.Length > 0 ? Param.ContentType : "application/x-www-form-urlencoded");
    }

    public override void HandlerResponsed()
    {
        if (exchange is null || !IsResponsed)
            throw new InvalidOperationException("HttpPOST IsResponsed is false! Index = " + Index);
        var handler = Param.ResponseHandler ?? throw new InvalidOperationException("HttpPOST responseHandler is null! Index = " + Index);
        var text = exchange.Text.Replace("\\", "");
        ScreenLog.PrintMsg($"HandlerResponsed index={Index} responsed = {text[..Math.Min(text.Length, LoggedCharacters)]}", LogKind.Info);
        handler(text);
    }

    /// <summary>
    /// Throwing through ExceptionDispatchInfo keeps the stack trace recorded on the worker.
    /// </summary>
    public override void ThrowException() => ExceptionDispatchInfo.Throw(exchange?.Failure ?? new HttpRequestException("网络异常！"));
}
