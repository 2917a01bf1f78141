using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>The package with the tips: read in the background when the first advertisement loads, and then kept.</summary>
internal sealed class TipLibrary
{
    private const string PackageName = "LocalAds";
    private const string TipUrlPrefix = $"ui://{PackageName}/Tip";

    /// <summary>The screens that a tip about one kind of play suits. A tip that is not listed suits every screen.</summary>
    private static readonly Dictionary<string, Func<bool>> _suits = new()
    {
        [$"{TipUrlPrefix}Riddle"] = () => TipScreen.LevelKind == GAME_TYPE.RIDDLE,
        [$"{TipUrlPrefix}Zoom"] = () => TipScreen.LevelZooms,
        [$"{TipUrlPrefix}Rub"] = () => TipScreen.LevelKind == GAME_TYPE.ERASE,
        [$"{TipUrlPrefix}Pairs"] = () => TipScreen.LevelKind == GAME_TYPE.LINER,
        [$"{TipUrlPrefix}Differences"] = () => TipScreen.LevelKind == GAME_TYPE.FIND_DIFF,
        [$"{TipUrlPrefix}Pieces"] = () =>
            TipScreen.LevelKind is GAME_TYPE.CMB_ITEM or GAME_TYPE.CMB_POLA or GAME_TYPE.CMB_HIDE,
    };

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

    /// <summary>
    /// Makes the next tip that suits the screen below it. Those that suit come up in turn, each before one comes again.
    /// </summary>
    public Component CreateNext()
    {
        var url = Enumerable
            .Range(_next, _tipUrls.Length)
            .Select(index => _tipUrls[index % _tipUrls.Length])
            .First(url => _suits.GetValueOrDefault(url)?.Invoke() ?? true);
        _next = Array.IndexOf(_tipUrls, url) + 1;
        return Packages.Create<Component>(url);
    }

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
