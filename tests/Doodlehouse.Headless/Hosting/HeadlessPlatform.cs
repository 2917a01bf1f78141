namespace Doodlehouse.Headless;

/// <summary>A machine that only remembers what was asked of it.</summary>
internal sealed class HeadlessPlatform(string locale) : IPlatform
{
    public string Clipboard { get; set; } = "";
    public string Locale => locale;
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
