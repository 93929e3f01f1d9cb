/*
 * Tries out local notifications: one cell schedules a test notification five seconds ahead,
 * another cancels them all. OnReceived logs what arrives, while the status text shows how often
 * NotificationAction has run on this page. The event is static, so the page subscribes only while
 * it is enabled.
 */
using System.Collections;

namespace Skate.Game.DevTools;

public sealed class TestManagerLocalNotification : CellPage
{
    private const int DelaySeconds = 5;

    private int counter;

    private static KQLocalNotification Service => KQPlugins.Instance.LocalNotification;

    /// <summary>
    /// ScheduleAfterSeconds gets this method's name as a string, so no direct call to it appears
    /// here.
    /// </summary>
    public void NotificationAction() => counter++;

    protected override (string, Action)[] CreateCells() =>
    [
        ("Notification After 5 Seconds", () => Service.ScheduleAfterSeconds(
            DelaySeconds, "Test Message", nameof(NotificationAction),
            new Hashtable { ["type"] = nameof(eNotificationType.Repeated) })),
        ("Cancel All Notifications", () => Service.CancelAllNotification()),
    ];

    protected override string Status() => "Notification Action Counter: " + counter;

    protected override void OnEnabled() => KQLocalNotification.OnLocalNotificationReceivedEvent += OnReceived;

    protected override void OnDisabled() => KQLocalNotification.OnLocalNotificationReceivedEvent -= OnReceived;

    private static void OnReceived(IDictionary userInfo) => Log.Info("Local notification received - User Info: " + userInfo);
}
