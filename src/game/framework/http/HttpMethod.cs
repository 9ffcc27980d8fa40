namespace Holdout.Game;

/// <summary>A request in the hands of the <see cref="HttpRequestManager"/>. Only <see cref="HttpPOST"/> can run.</summary>
public class HttpMethod(HttpParam param, long index)
{
    public HttpParam Param => param;

    public long Index => index;

    public virtual bool IsExecuted => false;

    public virtual bool IsResponsed => false;

    public virtual bool HasException => false;

    public virtual void Execute() => throw new InvalidOperationException("HttpBaseFunction can't be execute!");

    /// <summary>Hands the response to the callback.</summary>
    public virtual void HandlerResponsed() => throw new InvalidOperationException("HttpBaseFunction can't be HandlerResponsed!");

    /// <summary>Raises the request's failure.</summary>
    public virtual void ThrowException() => throw new InvalidOperationException("ThrowException can't be HandlerResponsed!");
}
