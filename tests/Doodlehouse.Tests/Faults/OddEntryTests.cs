/*
 * Checks that DataFile, the log and the whole game cope with entries that are not ordinary files.
 * Make puts such an entry in the test's data folder, with links leading to a second folder that
 * must stay untouched. Links and pipes are expected to be renamed and reported, while a directory
 * stays where it is and causes an error. Describe holds the words in which both DataFile.Oddity
 * and the logged errors name each kind.
 */
using System.Diagnostics;
using Doodlehouse.Headless.Monkeying;

namespace Doodlehouse.Tests.Faults;

/// <summary>
/// Links, named pipes and directories where the data folder's files belong. Should a pipe be opened, the test waits
/// for good, as the game did.
/// </summary>
public sealed class OddEntryTests : IDisposable
{
    /// <summary>
    /// Compared after the writes: had one followed the link, this text would have changed.
    /// </summary>
    private const string OutsideText = "belongs to someone else\n";

    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _outside = new();

    public enum Entry
    {
        Link,
        LinkToDirectory,
        Pipe,
        Directory,
    }

    private string OutsidePath => Path.Combine(_outside.Path, "target.txt");

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData(Entry.Link)]
    [InlineData(Entry.LinkToDirectory)]
    [InlineData(Entry.Pipe)]
    public void EachWayInIsSetAsideAndAFileOfItsOwnUsed(Entry entry) =>
        Play.Fresh(game =>
        {
            game.ExpectError($"is {Describe(entry)}, not a file");
            // One path for each way in: appending, creating, reading and the log's own opening.
            var paths = new[] { "appended", "created", "read", "log.txt" }
                .Select(name => Path.Combine(_folder.Path, name))
                .ToArray();
            foreach (var path in paths)
                Make(entry, path);

            using (var appended = DataFile.OpenToAppend(paths[0]))
                appended.Write("new\n"u8);
            using (var created = DataFile.CreateNew(paths[1]))
                created.Write("new\n"u8);
            // Reading moves the entry away but makes no file in its place, so there is nothing to
            // return.
            Assert.Null(DataFile.ReadAllBytes(paths[2]));
            Assert.True(new LogFile(_folder.Path).TryWrite(LogLevel.Info, "new"));

            Assert.Equal(OutsideText, File.ReadAllText(OutsidePath));
            foreach (var path in paths)
            {
                // The entry is renamed as it is, not copied or followed, so it is still of the
                // same kind under its new name.
                Assert.Equal(Describe(entry), DataFile.Oddity(path + ".set-aside-1"));
                // The three paths written to are ordinary files now, and the one that was only
                // read no longer exists.
                Assert.Equal(path != paths[2], File.Exists(path) && DataFile.Oddity(path) is null);
            }

            Assert.Equal("new\n", File.ReadAllText(paths[0]));
            Assert.EndsWith(" INFO new\n", File.ReadAllText(paths[3]));
            // One error for each of the four entries.
            Assert.Equal(4, game.Logged.Count(line => line.Level == LogLevel.Error));
        });

    [Fact]
    public void ADirectoryStaysWhereItIsAndStandsInTheWay()
    {
        var path = Path.Combine(_folder.Path, "file");
        // The directory has something in it, so the last check also shows that its contents were
        // left alone.
        Directory.CreateDirectory(Path.Combine(path, "someone's"));

        Assert.Contains("is a directory", Assert.Throws<IOException>(() => DataFile.OpenToAppend(path)).Message);
        Assert.Contains("is a directory", Assert.Throws<IOException>(() => DataFile.CreateNew(path)).Message);
        Assert.Null(DataFile.ReadAllBytes(path));
        Assert.True(Directory.Exists(Path.Combine(path, "someone's")));
    }

    [Fact]
    public void ADraftThatAnInterruptedSaveLeftIsReplaced()
    {
        var path = Path.Combine(_folder.Path, "draft");
        File.WriteAllText(path, "half a save");

        using (var created = DataFile.CreateNew(path))
            created.Write("whole"u8);

        Assert.Equal("whole", File.ReadAllText(path));
        // An ordinary file is simply replaced: nothing is set aside, and the new file is the only
        // entry.
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Theory]
    [InlineData("preferences.json.tmp", Entry.Link)]
    [InlineData("preferences.json", Entry.Link)]
    [InlineData("preferences.json", Entry.Pipe)]
    [InlineData("preferences.previous.json", Entry.Pipe)]
    [InlineData("analytics.jsonl", Entry.Link)]
    [InlineData("analytics.jsonl", Entry.Pipe)]
    public void TheGameSavesAndReportsBesideAnOddEntry(string name, Entry entry)
    {
        Make(entry, Path.Combine(_folder.Path, name));
        Play.Fresh(
            new PlayOptions { DataFolder = _folder.Path },
            game =>
            {
                // Expected in the first run only, since the entry has been moved away by the time
                // the second one starts.
                game.ExpectError($"is {Describe(entry)}, not a file");
                game.StartAt(position: 2);
                game.Pass();
                game.WaitUntil(() => StoredProgress.Coins > 0);
                Prefs.WaitUntilSaved();
            },
            game =>
            {
                // Checked in a second run, which knows the pass and its 50 coins only from what
                // the first one saved.
                Assert.Equal((2, 50), (StoredProgress.Passes, StoredProgress.Coins));
                Assert.Equal(OutsideText, File.ReadAllText(OutsidePath));
                Assert.Contains(game.AllSent, sent => sent.Name == "game_end");
            }
        );
    }

    /// <summary>
    /// The tests compare these words with the game's own, so they must change together. A link to a
    /// directory counts as a link, whatever it leads to.
    /// </summary>
    private static string Describe(Entry entry) =>
        entry switch
        {
            Entry.Link or Entry.LinkToDirectory => "a symbolic link",
            Entry.Pipe => "a named pipe",
            _ => "a directory",
        };

    private void Make(Entry entry, string path)
    {
        // Written for each kind of entry, not just for links, so that the tests can compare the
        // outside file in every case.
        File.WriteAllText(OutsidePath, OutsideText);
        switch (entry)
        {
            case Entry.Link:
                File.CreateSymbolicLink(path, OutsidePath);
                break;
            case Entry.LinkToDirectory:
                File.CreateSymbolicLink(path, _outside.Path);
                break;
            case Entry.Pipe:
                // .NET has no call that makes a named pipe at a path, so the system's mkfifo does
                // it. The check after it makes sure that the pipe is there, since a failed command
                // would leave the test without its odd entry.
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                Assert.Equal("a named pipe", DataFile.Oddity(path));
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }
}
