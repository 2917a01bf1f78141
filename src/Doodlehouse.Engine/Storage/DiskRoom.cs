namespace Doodlehouse.Engine;

/// <summary>
/// Keeps the room on the disk for the player's progress. Files that only keep a record, such as the log, grow only while
/// they leave a reserve free for the save, and are deleted when a save would not fit without that.
/// </summary>
public static class DiskRoom
{
    /// <summary>The least room that records leave free, however small the saves have been.</summary>
    private const long LeastReserve = 32 * 1024;

    /// <summary>A save is a new file beside the old one, and some file systems count whole blocks.</summary>
    private const long WriteSlack = 8 * 1024;

    private static readonly Lock _records = new();
    private static readonly List<string> _older = [];
    private static readonly List<string> _current = [];
    private static long _largestSave;

    /// <summary>What a record must leave free: a few of the largest save there has been.</summary>
    private static long Reserve => Math.Max(LeastReserve, 4 * Interlocked.Read(ref _largestSave));

    /// <summary>Names a record's files as ones that give way to the save, its older file before its current one.</summary>
    public static void GivesWay(string current, string older)
    {
        lock (_records)
        {
            _older.Add(older);
            _current.Add(current);
        }
    }

    /// <summary>Whether a record in the folder may grow by so many bytes and still leave the save its reserve.</summary>
    public static bool RecordMayGrow(string folder, long bytes) =>
        FreeIn(folder) is not { } free || free - bytes >= Reserve;

    /// <summary>Deletes records, the older ones first, until a save of so many bytes fits in the folder.</summary>
    internal static void MakeRoomForSave(string folder, long bytes)
    {
        Interlocked.Exchange(ref _largestSave, Math.Max(Interlocked.Read(ref _largestSave), bytes));
        lock (_records)
        {
            foreach (var record in _older.Concat(_current))
            {
                if (FreeIn(folder) is not { } free || free >= bytes + WriteSlack)
                    return;

                if (!File.Exists(record))
                    continue;

                try
                {
                    File.Delete(record);
                    Log.Warn(
                        $"The disk is nearly full, so {Path.GetFileName(record)} was deleted to make room for the save."
                    );
                }
                catch (Exception error) when (FileErrors.Covers(error))
                {
                    Log.Warn($"The disk is nearly full, and {record} cannot be deleted to make room: {error.Message}");
                }
            }
        }
    }

    /// <returns>The bytes free on the folder's disk, or null when the system cannot say.</returns>
    private static long? FreeIn(string folder)
    {
        try
        {
            // Elsewhere than on Windows any path names the file system that holds it.
            var full = Path.GetFullPath(folder);
            var disk = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(full)! : full);
            return disk.AvailableFreeSpace;
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is ArgumentException)
        {
            return null;
        }
    }
}
