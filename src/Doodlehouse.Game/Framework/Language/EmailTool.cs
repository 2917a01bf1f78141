namespace Doodlehouse.Game.Framework.Language;

/// <summary>Writes a message to support in the player's own mail program.</summary>
public static class EmailTool
{
    private const string InstallationIdKey = "support_id";

    public static void SendEmailCross(string email, string subject, string body) =>
        Device.OpenUrl($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static string EmailSubject() => $"{Device.AppName} V{Device.AppVersion} {Device.Model}";

    /// <summary>What support needs to know about the device, one fact to a line.</summary>
    public static string EmailBody() =>
        string.Join(
            '\n',
            GameText.COMMON_15,
            $"App version={Device.AppVersion}",
            "Device type=Desktop",
            $"Device model={Device.Model}",
            $"Device os={Device.OperatingSystem}",
            $"Device id={InstallationId()}",
            $"Screen={Screen.Width}*{Screen.Height}",
            $"Lauguage={Device.Locale}",
            ""
        );

    /// <summary>A random number tells senders apart as well as one that identifies the machine.</summary>
    private static string InstallationId()
    {
        if (!Prefs.Has(InstallationIdKey))
            Prefs.SetString(InstallationIdKey, Guid.NewGuid().ToString("N"));
        return Prefs.GetString(InstallationIdKey);
    }
}
