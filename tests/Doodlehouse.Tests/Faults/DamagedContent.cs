using System.IO.Enumeration;

namespace Doodlehouse.Tests.Faults;

/// <summary>Installs the game's content anew in its data folder, with some of the files damaged.</summary>
internal static class DamagedContent
{
    private const int GarbledBytes = 12;

    /// <param name="patterns">Paths from the content folder, with *, apart by spaces.</param>
    public static void Install(HeadlessGame game, string patterns, Damage damage)
    {
        var (sound, copy) = (Folders.Content, Path.Combine(game.DataFolder, "Content"));
        var unmatched = patterns.Split(' ').ToHashSet();
        foreach (var file in Directory.EnumerateFiles(sound, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(sound, file).Replace('\\', '/');
            var target = Path.Combine(copy, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var pattern = Array.Find(patterns.Split(' '), one => FileSystemName.MatchesSimpleExpression(one, path));
            unmatched.Remove(pattern ?? "");
            if (pattern is null)
                File.CreateSymbolicLink(target, file);
            else if (damage != Damage.Missing)
                File.WriteAllBytes(target, Spoil(File.ReadAllBytes(file), damage));
        }

        Assert.Empty(unmatched);
        Folders.Content = copy;

        // A damaged picture must be met where the real game meets it.
        Texture.DefersDecoding = false;
    }

    private static byte[] Spoil(byte[] bytes, Damage damage)
    {
        if (damage == Damage.CutShort)
            return bytes[..(bytes.Length / 2)];

        var chance = new Random(bytes.Length);
        for (var i = 0; i < GarbledBytes; i++)
            bytes[chance.Next(bytes.Length / 4, bytes.Length)] ^= (byte)chance.Next(1, 256);
        return bytes;
    }
}
