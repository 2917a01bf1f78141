namespace Doodlehouse.Engine;

/// <summary>One request of <see cref="Web"/>. It never throws: a failure is reported in <see cref="Error"/>.</summary>
public sealed class WebRequest : IDisposable
{
    private const int ChunkSize = 1 << 16;

    private readonly CancellationTokenSource _cancellation = new();
    private volatile float _progress;

    internal WebRequest(string url, IReadOnlyDictionary<string, string>? headers, Action<WebRequest>? done)
    {
        Url = url;
        MainThread.Run(() => Fetch(headers), bytes => Finish(bytes, null), error => Finish(null, error.Message));

        void Finish(byte[]? bytes, string? error)
        {
            (Bytes, Error, IsDone, _progress) = (bytes, error, true, 1);
            if (!_cancellation.IsCancellationRequested)
                done?.Invoke(this);
        }
    }

    public string Url { get; }
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer; null while the request runs and after a failure.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The answer as UTF-8 text, or "" when there is none.</summary>
    public string Text => Bytes is null ? "" : Resources.DecodeText(Bytes);

    /// <summary>Abandons the request; its callback is not called.</summary>
    public void Dispose() => _cancellation.Cancel();

    private byte[] Fetch(IReadOnlyDictionary<string, string>? headers)
    {
        if (Path.IsPathFullyQualified(Url))
            return File.ReadAllBytes(Url);

        var address = new Uri(Url);
        if (address.IsFile)
            return File.ReadAllBytes(address.LocalPath);

        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // A header such as Content-Type can only travel with a body, if need be an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        using var response = Web.Client.Send(request, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
        return Download(response.EnsureSuccessStatusCode().Content);
    }

    private byte[] Download(HttpContent content)
    {
        using var stream = content.ReadAsStream();
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (true)
        {
            // The client's own timeout ends with the headers; this one catches a body that stalls.
            var read = stream.ReadAsync(chunk, _cancellation.Token).AsTask();
            var count = read.WaitAsync(Web.Client.Timeout).GetAwaiter().GetResult();
            if (count == 0)
                return received.ToArray();

            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var length)
                _progress = (float)received.Length / length;
        }
    }
}
