using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>The type that texts are set in. Characters that it lacks come from the machine's other fonts.</summary>
public static class Fonts
{
    // Rounded faces first, as desktops have them: Debian's desktops bring Quicksand, Ubuntu's their own family, and
    // Comfortaa is one package away on either. Then the plain sans of Windows and of a bare Linux.
    private static readonly string[] Rounded =
    [
        "Quicksand",
        "Arial Rounded MT Bold",
        "Nunito",
        "Comfortaa",
        "Ubuntu",
        "Segoe UI",
        "DejaVu Sans",
    ];

    // These have Latin letters and digits too, so that a mixed line stays in one hand.
    private static readonly string[] Thai = ["Leelawadee UI", "Thonburi", "Loma", "Waree", "Garuda"];

    /// <summary>"th" is a type made for Thai; every other name is the game's rounded one. Texts laid out earlier keep theirs.</summary>
    public static string Default
    {
        get;
        set
        {
            field = value;
            FontLibrary.ForgetPrimary();
        }
    } = "";

    /// <summary>Whether the machine has no font at all, so that every text is blank.</summary>
    public static bool MachineHasNone => SKFontManager.Default.FontFamilyCount == 0;

    /// <summary>
    /// Has the machine's fonts listed on a spare core, which takes some milliseconds that the caller need not wait for.
    /// The list is made once: whoever asks for it while it is being made waits for that one.
    /// </summary>
    public static void ListAhead() =>
        // A failure here is met again, and reported, by the first that asks for the list.
        _ = Task.Run(() => SKFontManager.Default.FontFamilyCount);

    /// <summary>The families that can stand for <see cref="Default"/>, best first.</summary>
    internal static IEnumerable<string> Families => Default == "th" ? Thai.Concat(Rounded) : Rounded;
}
