using System.Text;

namespace Doodlehouse.Desktop;

/// <summary>A message in a window of its own, for a player who started the game from a desktop and has no terminal.</summary>
internal static unsafe class Notice
{
    /// <summary>On X11 the window does not break lines itself, and grows as wide as the longest.</summary>
    private const int LongestLine = 72;

    /// <summary>Waits until the player closes it. Without a display it shows nothing; the terminal has the line.</summary>
    /// <param name="isError">An error ends the game; a warning lets it go on.</param>
    public static void Show(string text, bool isError)
    {
        var flags = isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
        if (!SDL_ShowSimpleMessageBox(flags, Device.AppName, Wrapped(text), null))
            Log.Info($"No message window can be shown: {SDL_GetError()}");
    }

    private static string Wrapped(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var width = 0;
            foreach (var word in line.Split(' '))
            {
                if (width > 0 && width + 1 + word.Length > LongestLine)
                    (wrapped[^1], width) = ('\n', 0);

                wrapped.Append(word).Append(' ');
                width += word.Length + 1;
            }

            wrapped[^1] = '\n';
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }
}
