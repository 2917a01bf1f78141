namespace Doodlehouse.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where each would overwrite the other's progress.</summary>
internal static class DataFolderLock
{
    /// <summary>What the system answers when another process holds the file.</summary>
    private static readonly int SharingViolation =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    /// <returns>Null for a folder that cannot be written; the first save reports that.</returns>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // A pipe of that name could not be opened without waiting for a writer, and a directory cannot be locked.
            if (!DataFile.SetAsideOddity(path) && DataFile.Oddity(path) == DataFile.Folder)
                throw new LaunchException(
                    $"{path} is {DataFile.Folder}, so the game cannot make sure that no other copy of it uses {folder}. Remove it, and start the game again."
                );
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == SharingViolation)
        {
            throw new LaunchException($"The game is already running on {folder}.");
        }
        catch (Exception error) when (FileErrors.Covers(error) && DataFile.Oddity(path) is { } oddity)
        {
            throw new LaunchException($"{path} is {oddity}, not a file, and cannot be moved away: {error.Message}");
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return null;
        }
    }
}
