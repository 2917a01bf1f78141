/*
 * Reads processor and graphics card facts from Linux's /proc and /sys files when first asked, then
 * keeps each answer, Unknown included, for the rest of the run. A file that is missing or fails to
 * read counts as having no lines, so the lookup falls through to its next source or to Unknown.
 */
using System.Globalization;

namespace Doodlehouse.Engine;

/// <summary>What the machine is made of, for diagnosis. A fact that the system does not tell is <see cref="Unknown"/>.</summary>
public static class Hardware
{
    public const string Unknown = "n/a";

    private const string GraphicsCardFolder = "/sys/class/drm/card0/device";

    /// <summary>
    /// The file repeats the name for each logical processor, so the first match is enough.
    /// Splitting at the first colon only keeps any later colon in the name.
    /// </summary>
    public static string Processor =>
        field ??= ReadLines("/proc/cpuinfo")
            .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
            ?.Split(':', 2)[^1]
            .Trim()
            ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
            ?? Unknown;

    /// <summary>What draws the game, as its driver names it.</summary>
    public static string GraphicsName { get; internal set; } = Unknown;

    public static string GraphicsVendor { get; internal set; } = Unknown;

    public static string GraphicsId => field ??= CardFact("device");

    public static string GraphicsVendorId => field ??= CardFact("vendor");

    /// <summary>
    /// The shift turns bytes into whole megabytes: 8589934592 gives 8192. An Unknown fact does not
    /// parse, so it stays Unknown.
    /// </summary>
    public static string GraphicsMegabytes =>
        field ??= long.TryParse(CardFact("mem_info_vram_total"), out var bytes)
            ? (bytes >> 20).ToString(CultureInfo.InvariantCulture)
            : Unknown;

    private static string CardFact(string name) =>
        ReadLines(Path.Combine(GraphicsCardFolder, name)).FirstOrDefault() ?? Unknown;

    private static string[] ReadLines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return [];
        }
    }
}
