namespace Doodlehouse.Engine;

/// <summary>Requests for files and http addresses, answered on the main thread in a later frame.</summary>
public static class Web
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    internal static HttpClient Client
    {
        get => field ??= new HttpClient { Timeout = Timeout };
        set;
    }

    /// <summary>Fetches an http, https or file address, or a file by its full path.</summary>
    public static WebRequest Get(
        string url,
        IReadOnlyDictionary<string, string>? headers = null,
        Action<WebRequest>? done = null
    ) => new(url, headers, done);
}
