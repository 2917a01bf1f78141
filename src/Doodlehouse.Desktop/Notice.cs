namespace Doodlehouse.Desktop;

/// <summary>A message in a window of its own, for a player who started the game from a desktop and has no terminal.</summary>
internal static unsafe class Notice
{
    /// <summary>Waits until the player closes it. Without a display it shows nothing; the terminal has the line.</summary>
    /// <param name="isError">An error ends the game; a warning lets it go on.</param>
    public static void Show(string text, bool isError)
    {
        var flags = isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
        if (!SDL_ShowSimpleMessageBox(flags, Device.AppName, text, null))
            Log.Info($"No message window can be shown: {SDL_GetError()}");
    }
}
