namespace Doodlehouse.Desktop;

/// <summary>The clipboard, the language and the browser of this machine.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private const string DefaultLocale = "en-US";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warn($"The clipboard cannot be written: {SDL_GetError()}");
        }
    }

    public string Locale => field ??= ReadLocale();

    public void OpenUrl(string url)
    {
        // The system would as readily start a program or open a file; a game has no business with either.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
            Log.Info($"Nothing on a desktop opens {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warn($"{url} cannot be opened: {SDL_GetError()}");
    }

    private static unsafe string ReadLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return DefaultLocale;

        var language = PtrToStringUTF8(locales[0].language);
        var country = PtrToStringUTF8(locales[0].country);
        return language is not { Length: 2 or 3 } ? DefaultLocale
            : country is null ? language
            : $"{language}-{country}";
    }
}
