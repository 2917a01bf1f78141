using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Signs requests for the API gateway at <see cref="GamePath.API_ROOT_URL"/>.</summary>
public static partial class AliyunUtil
{
    /// <summary>The application's key at the gateway.</summary>
    public static string AppKey { get; set; } = Environment.GetEnvironmentVariable("DOODLEHOUSE_GATEWAY_KEY") ?? "";

    /// <summary>The key of the signature. It is never sent or logged.</summary>
    public static string AppSecret { private get; set; } =
        Environment.GetEnvironmentVariable("DOODLEHOUSE_GATEWAY_SECRET") ?? "";

    /// <summary>Whether the device is in the country that the gateway serves.</summary>
    public static bool useAliyun => ThirdSDK.inst.GetCurFixedCountryCode() == "CN";

    /// <summary>Only an address that begins at the gateway is signed, so that no other server is sent the headers.</summary>
    public static bool IsUrlRequireHeader(string url) =>
        GlobalDef.useAliyun && url.StartsWith(GamePath.API_ROOT_URL, StringComparison.Ordinal);

    public static Dictionary<string, string> Url2Headers(string url) => GenHaderDict(use4Sign: false, Url2Sign(url));

    /// <summary>
    /// The HMAC-SHA256, in Base64, of these lines: the method, the value of each signed header, and the path with its
    /// parameters sorted by name.
    /// </summary>
    public static string Url2Sign(string url)
    {
        var parameters = FetchParamsInUrl(url)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}={pair.Value}");
        var query = string.Join('&', parameters);
        string[] lines =
        [
            "GET",
            .. GenHaderDict(use4Sign: true, "").Values,
            FetchApiUrlPath(url) + (query == "" ? "" : $"?{query}"),
        ];
        return Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(AppSecret), Encoding.UTF8.GetBytes(string.Join('\n', lines)))
        );
    }

    /// <param name="use4Sign">Leaves out the headers that are not signed.</param>
    /// <param name="sign">The signature to send, if any.</param>
    public static Dictionary<string, string> GenHaderDict(bool use4Sign, string? sign)
    {
        var headers = new Dictionary<string, string>
        {
            ["Accept"] = "application/json",
            ["Content-Type"] = "application/x-www-form-urlencoded",
        };
        if (!use4Sign)
        {
            headers["X-Ca-SignatureMethod"] = "HmacSHA256";
            headers["X-Ca-Key"] = AppKey;
        }

        if (!string.IsNullOrEmpty(sign))
            headers["X-Ca-Signature"] = sign;
        return headers;
    }

    /// <summary>The address without the gateway's root and without its query.</summary>
    public static string FetchApiUrlPath(string url) => url.Replace(GamePath.API_ROOT_URL, "").Split('?')[0];

    /// <summary>The query's parameters, unescaped. One without an equals sign is left out.</summary>
    /// <exception cref="ArgumentException">A name occurs twice.</exception>
    public static Dictionary<string, string> FetchParamsInUrl(string url) =>
        Parameter()
            .Matches(url)
            .ToDictionary(
                match => WebUtility.UrlDecode(match.Groups[1].Value),
                match => WebUtility.UrlDecode(match.Groups[2].Value)
            );

    [GeneratedRegex(@"[\?&]([^&=]+)=([^&=#]*)")]
    private static partial Regex Parameter();
}
