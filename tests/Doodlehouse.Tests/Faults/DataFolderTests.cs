using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Headless.Monkeying;

namespace Doodlehouse.Tests.Faults;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private static string[] Written => ["preferences.json.tmp", "analytics.jsonl"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFolderThatRefusesWritesIsSaidOnceAndLosesNothing() =>
        Play.Fresh(
            new PlayOptions { DataFolder = _folder.Path },
            game => game.StartAt(position: 2),
            game =>
            {
                Refuse(game);
                StartAndDismissTheNotice(game);
                game.Pass();
                Assert.Empty(Stage.Overlay.Children.OfType<BareNotice>());
            },
            game =>
            {
                Assert.Equal(1, StoredProgress.Passes);
                Refuse(game);
                StartAndDismissTheNotice(game);
                game.Pass();
                game.WaitUntil(() => StoredProgress.Coins > 0);
                Prefs.WaitUntilSaved();

                // Room is made just before the quit, and nothing changes after that.
                Allow();
            },
            _ => Assert.Equal((2, 50), (StoredProgress.Passes, StoredProgress.Coins))
        );

    private static void StartAndDismissTheNotice(HeadlessGame game)
    {
        Prefs.SetInt("something to save", 1);
        game.Start();
        Prefs.WaitUntilSaved();
        game.Step();
        var notice = Stage.Overlay.Children.OfType<BareNotice>().Single();
        Assert.Contains(notice.Children, line => line.Text?.Contains("cannot be saved") == true);
        game.TapOn(notice);
    }

    /// <summary>
    /// Permissions mean nothing to an administrator, so a folder stands in the way of each file instead. A link to a
    /// full device would not do: the game moves links out of its way.
    /// </summary>
    private void Refuse(HeadlessGame game)
    {
        game.ExpectError("cannot be saved");
        Allow();
        foreach (var path in Written.Select(name => Path.Combine(_folder.Path, name)))
            Directory.CreateDirectory(path);
    }

    private void Allow()
    {
        foreach (var path in Written.Select(name => Path.Combine(_folder.Path, name)))
        {
            if (Directory.Exists(path))
                Directory.Delete(path);
            else
                File.Delete(path);
        }
    }
}
