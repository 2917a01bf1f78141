using System.Runtime.InteropServices;

namespace Doodlehouse.Engine;

/// <summary>
/// Opens the files of the data folder only when they are plain files. A link there would have the game write wherever it
/// points, and a named pipe would hold the game in the call that opens it. Such things are moved out of the way, which
/// loses nothing: a link's target stays where it is. A directory may hold someone's things, so it is left in place, and
/// the file that it stands for cannot be used.
/// </summary>
public static partial class DataFile
{
    public const string Folder = "a directory";

    private const int CurrentFolder = -100;
    private const int DoNotFollowLinks = 0x100;
    private const uint AskForType = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;

    /// <summary>What is at the path when it is something other than a plain file, in words; null for a file or nothing.</summary>
    /// <remarks>Where the system cannot say more, only links and directories are told apart.</remarks>
    public static string? Oddity(string path)
    {
        if (OperatingSystem.IsLinux())
            return OddityOnLinux(path);

        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? "a symbolic link"
            : Directory.Exists(path) ? Folder
            : null;
    }

    /// <summary>Opens the file for appending, creating it when it is missing; anything else in its place is set aside.</summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (!SetAsideOddity(path))
            RefuseFolder(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>Creates the file anew, and fails on anything that takes its place while it is being created.</summary>
    /// <remarks>A plain file of that name is taken to be one that an interrupted write left behind.</remarks>
    /// <exception cref="IOException">The file cannot be created.</exception>
    public static FileStream CreateNew(string path)
    {
        if (!SetAsideOddity(path))
        {
            RefuseFolder(path);
            File.Delete(path);
        }

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Reads the file; anything else in its place reads as missing, and is set aside unless a directory.</summary>
    /// <returns>Null when there is no file.</returns>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[]? ReadAllBytes(string path) =>
        SetAsideOddity(path) || !File.Exists(path) ? null : File.ReadAllBytes(path);

    /// <summary>Moves whatever is at the path out of the way when it is neither a plain file nor a directory, and says so.</summary>
    /// <returns>Whether something was moved.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static bool SetAsideOddity(string path)
    {
        if (Oddity(path) is not { } oddity || oddity == Folder)
            return false;

        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.set-aside-{number}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

        // A rename moves a link itself, never what it points to; one to a directory is moved as directories are.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Error(
            $"{path} is {oddity}, not a file, so the game does not use it; it is kept as {Path.GetFileName(aside)}."
        );
        return true;
    }

    private static void RefuseFolder(string path)
    {
        if (Oddity(path) == Folder)
            throw new IOException($"{path} is {Folder}, not a file.");
    }

    private static unsafe string? OddityOnLinux(string path)
    {
        var status = stackalloc byte[StatusBytes];
        if (StatusOf(CurrentFolder, path, DoNotFollowLinks, AskForType, status) != 0)
            return null;

        return (*(ushort*)(status + ModeOffset) & TypeBits) switch
        {
            0x8000 => null,
            0xA000 => "a symbolic link",
            0x4000 => Folder,
            0x1000 => "a named pipe",
            0xC000 => "a socket",
            _ => "a device",
        };
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOf(int folder, string path, int flags, uint mask, byte* status);
}
