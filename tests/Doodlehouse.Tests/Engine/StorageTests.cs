/*
 * Checks what the engine keeps on disk or fetches: preferences, the log, packed resources and web
 * requests. The file tests work in a temporary folder, which xUnit's new instance for each case
 * makes unique and Dispose removes. Where Play.Fresh gets several callbacks, they are runs of the
 * game one after another on the same folder, so a later one sees what the earlier ones saved.
 */
namespace Doodlehouse.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private PlayOptions InFolder => new() { DataFolder = _folder.Path };
    private string PrefsPath => Path.Combine(_folder.Path, "preferences.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheChangesOfAFrameAreSavedTogetherAtItsEndAndSurviveARestart() =>
        Play.Fresh(
            InFolder,
            game =>
            {
                Prefs.SetInt("", -3);
                Prefs.SetString("note", "\"你好\"\n");
                // No frame has ended yet, so there is no save to wait for and the file must not
                // exist.
                Prefs.WaitUntilSaved();
                Assert.False(File.Exists(PrefsPath));

                game.Step();
                Prefs.WaitUntilSaved();
                Assert.Equal(2, new PrefsFile(_folder.Path).Load().Count);
                // No step follows this change, so it reaches the next run only if the end of the
                // run saves it too.
                Prefs.SetInt("written on the way out", 1);
            },
            _ =>
            {
                Assert.Equal(
                    (-3, "\"你好\"\n", 1),
                    (Prefs.GetInt(""), Prefs.GetString("note"), Prefs.GetInt("written on the way out"))
                );
                // A value of another kind counts as absent, and the caller's default is returned.
                Assert.Equal(9, Prefs.GetInt("note", 9));
            }
        );

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        // Two runs leave 2 in the current file and 1 in the one before it. The damaged file is
        // then passed over, so the next run counts 1 + 10 = 11.
        Play.Fresh(InFolder, _ => Prefs.SetInt("coins", 1), _ => Prefs.SetInt("coins", 2));
        File.WriteAllText(PrefsPath, damage);

        Play.Fresh(
            InFolder,
            _ => Prefs.SetInt("coins", Prefs.GetInt("coins") + 10),
            _ => Assert.Equal(11, Prefs.GetInt("coins"))
        );

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*damaged*"))));
    }

    // A file edited by hand may also begin with a byte-order mark.
    [Theory]
    [InlineData("", 65, "[", "]")]
    [InlineData("", 100_000, "{\"a\":", "}")]
    [InlineData("\uFEFF", 0, "", "")]
    public void AValueOfAWrongKindCostsOnlyItselfHoweverDeeplyItNests(string mark, int depth, string open, string close)
    {
        var odd =
            string.Concat(Enumerable.Repeat(open, depth)) + "true" + string.Concat(Enumerable.Repeat(close, depth));
        // The odd value stands between two good ones, so finding the later one shows that reading
        // went on behind it.
        File.WriteAllText(PrefsPath, mark + $$"""{"coins": 2, "odd": {{odd}}, "later": 3}""");

        Play.Fresh(InFolder, _ =>
            Assert.Equal((2, 3, false), (Prefs.GetInt("coins"), Prefs.GetInt("later"), Prefs.Has("odd")))
        );

        Assert.Empty(Directory.GetFiles(_folder.Path, "*damaged*"));
    }

    [Fact]
    public void OnlyTheNewestDamagedFilesAreKept()
    {
        for (var damage = 1; damage <= 5; damage++)
        {
            File.WriteAllText(PrefsPath, $"damage {damage}");
            // Starting sets the damaged file aside, and the change writes a new one, which the
            // next round damages again.
            Play.Fresh(InFolder, _ => Prefs.SetInt("coins", damage));
        }

        var kept = Directory.GetFiles(_folder.Path, "*damaged*").Select(File.ReadAllText).Order();
        Assert.Equal(["damage 3", "damage 4", "damage 5"], kept);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndPlayGoesOn()
    {
        File.WriteAllText(PrefsPath, "a file where the folder should be");
        // The data folder is given as the path of an ordinary file, so nothing can be created in
        // it.
        Play.Fresh(new PlayOptions { DataFolder = PrefsPath }, game =>
        {
            game.ExpectError("cannot be saved");
            for (var coins = 1; coins <= 3; coins++)
            {
                Prefs.SetInt("coins", coins);
                game.Step();
                Prefs.WaitUntilSaved();
            }

            // The value lives on in memory although each of the three saves failed, and only one
            // error was logged for them.
            Assert.Equal(3, Prefs.GetInt("coins"));
            Assert.Single(game.Logged, line => line.Level == LogLevel.Error);
        });
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsLimit()
    {
        var log = new LogFile(_folder.Path, sizeLimit: 200);
        for (var i = 0; i < 50; i++)
            log.TryWrite(LogLevel.Warn, $"line {i}\ngoes on");

        // Older lines may stay beside the current ones, so the total can pass the limit of 200 but
        // not twice that. The line break inside a message becomes a bar, which keeps each entry on
        // one line.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(file => new FileInfo(file).Length), 200, 400);
        Assert.Matches(
            @"^\d{4}-\S+ WARN line 49 \| goes on$",
            File.ReadLines(Path.Combine(_folder.Path, "log.txt")).Last()
        );
    }

    [Fact]
    public void AResourceIsFoundByPathAndTypeAndNeverOutsideTheStore() =>
        Play.Fresh(_ =>
        {
            // Case does not matter in a path, but the type does: the same sound asked for as a
            // texture is null.
            Assert.NotNull(Resources.LoadSound("sound/POP"));
            Assert.Null(Resources.LoadTexture("Sound/pop"));
            Assert.Null(Resources.LoadBytes("../Data/UI/gallery"));
        });

    [Fact]
    public void RequestsAreAnsweredInALaterFrameAndFailuresAreReported() =>
        Play.Fresh(game =>
        {
            File.WriteAllText(PrefsPath, "from a file");
            game.Serve(request =>
                request.Headers.TryGetValues("Key", out var keys)
                    ? new() { Content = new StringContent(keys.Single()) }
                    : new(System.Net.HttpStatusCode.Forbidden) { Content = new StringContent("refused") }
            );
            WebRequest[] requests =
            [
                Web.Get(PrefsPath),
                Web.Get(new Uri(PrefsPath).AbsoluteUri),
                Web.Get("https://example.test/", new Dictionary<string, string> { ["Key"] = "from a server" }),
                Web.Get("https://example.test/"),
                Web.Get(PrefsPath + ".missing"),
                Web.Get("no address"),
            ];
            // Disposed before its answer is due, so its callback must not run in the step below.
            Web.Get(PrefsPath, done: _ => Assert.Fail("It was abandoned.")).Dispose();
            // Even a local file and an unusable address are answered only once a frame has passed.
            Assert.DoesNotContain(requests, request => request.IsDone);

            game.Step();

            Assert.Equal(
                ["from a file", "from a file", "from a server", "", "", ""],
                requests.Select(request => request.Text)
            );
            // Each request ends with either bytes or an error. The refused one has an error, and
            // the body of its answer does not appear as text.
            Assert.All(requests, request => Assert.Equal(request.Bytes is null, request.Error is not null));
        });
}
