using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.ContentBuilder.Sources;

/// <summary>Listing, hashing and safe writing of files.</summary>
public static class FileTools
{
    private static readonly EnumerationOptions AllDepths = new() { RecurseSubdirectories = true };

    /// <summary>The visible files at any depth below a folder; none if there is no such folder.</summary>
    public static IEnumerable<FileInfo> List(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles("*", AllDepths) : [];

    public static string PathFrom(string folder, FileInfo file) =>
        Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    /// <summary>Writes aside and renames, so that a reader sees the whole file or none of it.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(aside, bytes);
        File.Move(aside, path, overwrite: true);
    }
}
