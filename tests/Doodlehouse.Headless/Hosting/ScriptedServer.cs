/*
 * Answers http requests inside the process through one replaceable function, which synchronous and
 * asynchronous sends share; it runs before SendAsync has a task, so what it throws leaves
 * SendAsync directly.
 */
namespace Doodlehouse.Headless;

/// <summary>Stands in for the network, which a headless game never reaches.</summary>
internal sealed class ScriptedServer : HttpMessageHandler
{
    public Func<HttpRequestMessage, HttpResponseMessage> Answer { get; set; } =
        _ => throw new HttpRequestException("There is no network.");

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Answer(request);

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) => Task.FromResult(Answer(request));
}
