/*
 * Init listens for the click event before it sets up the notification service, so that a click
 * reported during the start is still heard. The click arrives through ThirdEvent on the main
 * thread, and OnNotificationClick keeps what it learns in FromClick and
 * GlobalDef.Picture4NtfyClick. A click without notification data changes neither.
 */
using System.Globalization;

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>Notes that the game was opened by a tap on a notification, and which picture that was about.</summary>
public sealed class NotificationManager
{
    public static NotificationManager inst { get; } = new();

    public bool hasInit { get; private set; }

    public bool FromClick { get; private set; }

    /// <summary>Only the first call does anything.</summary>
    public void Init()
    {
        if (hasInit)
        {
            return;
        }

        hasInit = true;
        InitControl();
        ThirdSDK.inst.SetNotificationInitParams(willHandleReceivedNotifications: false, cleanAllWhileInit: true);
        ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_NOTIFICATIONS);
    }

    private void InitControl() =>
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, OnNotificationClick);

    private void OnNotificationClick(object? argument)
    {
        if (argument is not UTNotifyData notification)
        {
            CLog.Log("OnNotificationClick Fire No Data");
            return;
        }

        // Set before the picture is looked up, so a tap without a usable picture id still counts;
        // nothing here sets it back to false.
        FromClick = true;
        CLog.Log($"OnNotificationClick Fire {notification.Id}");
        if (notification.Data?.GetValueOrDefault("picture_id") is not { } text)
        {
            return;
        }

        // Takes a whole number in the range of int: "42" gives 42, while "4.2" and "3000000000"
        // keep the old picture and only warn.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var picture))
        {
            GlobalDef.Picture4NtfyClick = picture;
            CLog.Log($"OnNotificationClick Fire With Content {picture}");
        }
        else
        {
            Log.Warn($"@NotificationManager ignores the picture id \"{text}\", which is no number");
        }
    }
}
