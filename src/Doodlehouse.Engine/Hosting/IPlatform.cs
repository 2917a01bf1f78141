namespace Doodlehouse.Engine;

/// <summary>What a host knows about, and can do on, the machine.</summary>
internal interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>The user's language and region, such as "en-US".</summary>
    string Locale { get; }

    void OpenUrl(string url);
}
