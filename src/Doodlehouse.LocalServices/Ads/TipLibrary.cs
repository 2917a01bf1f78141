using Doodlehouse.Game.Framework.Storage;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>The package with the tips: read in the background when the first advertisement loads, and then kept.</summary>
internal sealed class TipLibrary
{
    private const string PackageName = "LocalAds";
    private const string TipUrlPrefix = $"ui://{PackageName}/Tip";

    private readonly List<Action<string?>> _waiting = [];
    private string[] _tipUrls = [];
    private int _next;

    /// <summary>Answers in a later frame with why the tips cannot be shown, or with null.</summary>
    public void Load(Action<string?> done)
    {
        if (Packages.IsLoaded(PackageName))
        {
            MainThread.Post(() => done(null));
            return;
        }

        _waiting.Add(done);
        if (_waiting.Count == 1)
        {
            JigsawAssetUtil.FetchRawBytesInStreamAsync(
                $"UI/{PackageName.ToLowerInvariant()}",
                (_, bytes) => Read(bytes),
                needYumbra: true
            );
        }
    }

    /// <summary>Makes the next tip. All of them come up before one comes again.</summary>
    public Component CreateNext() => Packages.Create<Component>(_tipUrls[_next++ % _tipUrls.Length]);

    private void Read(byte[]? bytes) =>
        MainThread.Run(
            () =>
                Package.Read(
                    Bundle.FromBytes(PackageName, bytes ?? throw new FileNotFoundException("Its bundle is missing.")),
                    $"{PackageName}_fui"
                ),
            package =>
            {
                _tipUrls =
                [
                    .. Packages
                        .Add(package)
                        .ComponentUrls.Where(url => url.StartsWith(TipUrlPrefix, StringComparison.Ordinal)),
                ];

                // Not the game's random source: showing a tip must not change what a seeded level does next.
                _next = (int)(Clock.UtcNow.ToUnixTimeSeconds() % _tipUrls.Length);
                Answer(null);
            },
            error =>
            {
                Log.Warn($"@TipLibrary can't load {PackageName}: {error.Message}");
                Answer(error.Message);
            }
        );

    private void Answer(string? problem)
    {
        Action<string?>[] waiting = [.. _waiting];
        _waiting.Clear();
        Array.ForEach(waiting, done => done(problem));
    }
}
