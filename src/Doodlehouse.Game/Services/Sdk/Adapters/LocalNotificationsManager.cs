namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>The settings for local notifications. This build schedules none.</summary>
public sealed class LocalNotificationsManager
{
    public static LocalNotificationsManager inst { get; } = new();

    public bool WillHandleReceivedNotifications { get; set; }

    public bool CleanAllWhileInit { get; set; }
}
