using System.IO.Compression;

namespace Doodlehouse.Tests.Toolkit;

/// <summary>Small stages for the toolkit's tests.</summary>
internal static class Fixture
{
    /// <summary>Puts a component, 400 x 400, with the given content on the root. It may use the other items.</summary>
    public static Component Show(string content, string otherItems = "")
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        using (var description = new StreamWriter(zip.CreateEntry("Test_fui.xml").Open()))
        {
            description.Write(
                $"<package name='Test'>{otherItems}<component name='Page' size='400,400'>{content}</component></package>"
            );
        }

        Packages.Add(Bundle.FromBytes("test", bytes.ToArray()), "Test_fui");
        return Stage.Root.Add(Packages.Create<Component>("ui://Test/Page"));
    }

    /// <summary>The colour on the screen at each point, as hex.</summary>
    public static string[] ColorsAt(this HeadlessGame game, params (int X, int Y)[] points)
    {
        using var screen = game.Screenshot();
        return [.. points.Select(point => screen.GetPixel(point.X, point.Y).ToHex())];
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, found {actual}.");
}
