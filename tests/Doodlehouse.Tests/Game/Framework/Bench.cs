using System.Net;
using System.Net.Sockets;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Tests.Game.GameFlow.Widgets;

namespace Doodlehouse.Tests.Game.Framework;

/// <summary>What the framework's tests set up on a bare game.</summary>
internal static class Bench
{
    /// <summary>The timers, the window registry and the shared packages.</summary>
    public static void Open(HeadlessGame game) => WidgetBench.Open(game);

    public static void StartDownloads(
        LoaderCluster.calleeUrl2Headers? headers = null,
        LoaderCluster.calleeRequireHeaders? require = null
    )
    {
        var ticker = new Ticker();
        Scenes.Add(ticker);
        LoaderCluster.inst.Init(ticker, headers, require);
    }

    /// <summary>Ships a file in a read-only folder of this game's own, which has no built-in resources.</summary>
    public static void Ship(this HeadlessGame game, string name, byte[] bytes)
    {
        Folders.Content = Path.Combine(game.DataFolder, "installed");
        JigsawAssetUtil.Save2Local(Path.Combine(Folders.Shipped, name), bytes, fullPath: true);
    }

    /// <summary>Starts a real web server on this machine. Requests that it has no body for get 404.</summary>
    public static HttpListener ServeOnLoopback(Func<HttpListenerRequest, byte[]?> answer, out string root)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            root = $"http://{probe.LocalEndpoint}";
        }

        var server = new HttpListener { Prefixes = { root + "/" } };
        server.Start();
        Web.Client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        new Thread(() => Answer(server, answer)) { IsBackground = true }.Start();
        return server;
    }

    public static Texture Pixels(int width, params Color[] colors)
    {
        var texture = new Texture(width, colors.Length / width);
        texture.SetPixels(colors);
        return texture;
    }

    private static void Answer(HttpListener server, Func<HttpListenerRequest, byte[]?> answer)
    {
        try
        {
            while (true)
            {
                var context = server.GetContext();
                var body = answer(context.Request);
                context.Response.StatusCode = body is null ? 404 : 200;
                context.Response.Close(body ?? [], willBlock: true);
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // The test has closed the server.
        }
    }

    private sealed class Ticker : SceneComponent;
}
