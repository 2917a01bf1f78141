namespace Doodlehouse.Game.Framework.Language;

/// <summary>Writes a message to support in the player's own mail program.</summary>
public static class EmailTool
{
    public static void SendEmailCross(string email, string subject, string body) =>
        Device.OpenUrl($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static string EmailSubject() => $"{Device.AppName} V{Device.AppVersion} {Device.Model}";

    /// <summary>What support needs to know about the device, one fact to a line.</summary>
    public static string EmailBody() =>
        string.Join(
            '\n',
            GameText.COMMON_15,
            $"App version={Device.AppVersion}",
            $"Device type={Device.Type}",
            $"Device model={Device.Model}",
            $"Device os={Device.OperatingSystem}",
            $"Device id={Device.UniqueId}",
            $"Screen={Screen.Resolution.Width}*{Screen.Resolution.Height}",
            $"Lauguage={Device.Locale}",
            ""
        );
}
