/*
 * Stands in for device notifications where there are none: scheduling and cancelling only log that
 * they are unsupported, and KQPlugins registers this class itself instead of a subclass.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>
/// The last member has the value 2, the number of kinds before it, so a new kind belongs in front
/// of it.
/// </summary>
public enum eNotificationType { Once, Repeated, qty }

/// <summary>Notifications that the device would show by itself. This platform has none.</summary>
public class KQLocalNotification : KQPluginBase
{
    public static Action<IDictionary>? OnLocalNotificationReceivedEvent;

    public bool autoScheduling;

    public virtual void ScheduleAfterSeconds(int aSecondsFromNow, string aText, string aAction, IDictionary aUserData) =>
        EmptyMethod();

    public virtual void ScheduleAfterHrs(int aHrsFromNow, string aText, string aAction, IDictionary aUserData) =>
        EmptyMethod();

    public virtual void ScheduleAfterDays(int aDaysFromNow, string aText, string aAction, IDictionary aUserData) =>
        EmptyMethod();

    public virtual void CancelAllNotification() => EmptyMethod();

    /// <summary>
    /// False tells the caller that nothing was cancelled.
    /// </summary>
    public virtual bool CancelNotification(string aName)
    {
        EmptyMethod();
        return false;
    }
}
