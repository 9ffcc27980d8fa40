using System.Net;
using System.Text;

namespace Holdout.Game;

/// <summary>One web request under way on a worker, for the main thread to poll. It never throws: a failure is kept.</summary>
public sealed class WebExchange
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private volatile bool isDone;

    private WebExchange(System.Net.Http.HttpMethod method, string url, Func<HttpContent?> body) => Task.Run(async () =>
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(url);
            using var request = new HttpRequestMessage(method, url) { Content = body() };
            if (url.StartsWith("https", StringComparison.OrdinalIgnoreCase))
                request.Version = HttpVersion.Version10;
            using var response = await Client.SendAsync(request);
            Text = Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (Exception error)
        {
            Failure = error;
        }
        isDone = true;
    });

    /// <summary>Set last, so that the other properties can then be read.</summary>
    public bool IsDone => isDone;

    public string Text { get; private set; } = "";

    public Exception? Failure { get; private set; }

    /// <summary>The server answered, but with an error status.</summary>
    public bool IsHttpError => Failure is HttpRequestException { StatusCode: not null };

    public bool IsNetworkError => Failure is not null && !IsHttpError;

    public Wait Ended => Wait.Until(() => isDone);

    public static WebExchange Get(string url) => new(System.Net.Http.HttpMethod.Get, url, () => null);

    public static WebExchange PostForm(string url, KeyValuePair<string, string>[] fields) =>
        new(System.Net.Http.HttpMethod.Post, url, () => new FormUrlEncodedContent(fields));

    /// <summary>Posts a body exactly as it is, in UTF-8.</summary>
    public static WebExchange PostText(string url, string body, string contentType) => new(System.Net.Http.HttpMethod.Post, url, () =>
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.Add("Content-Type", contentType);
        return content;
    });
}
