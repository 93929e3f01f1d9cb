/*
 * Registers the device with the push server once a push service has supplied an id. OnStarted sets
 * the address, application name and sender, which the form needs, so it has to run before
 * registrationSucceededEvent. That handler encrypts the device's details, posts them through the
 * inherited StartJob, and OnServerAccepted then stores how long the registration is good for.
 * IsCacheExpire reads that time back.
 */
using System.Runtime.InteropServices;

namespace Skate.Game;

/// <summary>The handlers are for a push service to call; none is connected in this build.</summary>
public sealed class KQPushNotificationAndroid : KQPushNotification
{
    public const int VALID_DAYS = 10;
    public const string KEY_VALID_TIME = "GoogleCloudMessage_Saved_Time";

    private const string ServerPath = "/korvelstudio/push_notification_android/save_apn_data.php";

    public enum ePushNotificationMode { dev, prod, qty }

    public string SENDER_ID { get; private set; } = "";
    public override bool IsRegistered => true;
    public override string Token => "";

    /// <summary>A stored text that is no date counts as no registration.</summary>
    public bool IsCacheExpire()
    {
        try
        {
            // The stored number comes from ToBinary, which keeps the local kind, so it compares
            // correctly with Now. A number outside the range of DateTime makes FromBinary throw,
            // and the catch reports it as expired.
            return !long.TryParse(Store.GetString(KEY_VALID_TIME), out long expiry) || DateTime.Now > DateTime.FromBinary(expiry);
        }
        catch (ArgumentException)
        {
            return true;
        }
    }

    public void registrationSucceededEvent(string registrationId)
    {
        // Whoever has the id can push to this device, so it stays out of the log.
        Log.Info("registrationSucceededEvent: (id withheld)");
        string[] payload =
        [
            KQSystemInfo.deviceUniqueIdentifier, SENDER_ID, registrationId, Settings.Current.Device.Model,
            DateTime.Now.ToShortDateString(), RuntimeInformation.OSDescription,
        ];
        var form = new HttpForm();
        form.Add("app_name", APP_NAME);
        // Six values, each followed by "#", the last one included. The server is sent them by
        // position only, so their order must not change.
        form.Add("data", SimpleTripleDes(string.Join('#', payload) + '#'));
        form.Add("push_mode", nameof(ePushNotificationMode.prod));
        StartRoutine(StartJob(form));
    }

    public void notificationReceivedEvent(Dictionary<string, object> message)
    {
        Log.Info(nameof(notificationReceivedEvent));
        Log.Info(string.Join('\n', message.Select(entry => $"{entry.Key}: {entry.Value}")));
    }

    public void registrationFailedEvent(string error) => Log.Info("registrationFailedEvent: " + error);

    public void unregistrationFailedEvent(string error) => Log.Info("unregistrationFailedEvent: " + error);

    public void unregistrationSucceededEvent() => Log.Info("UnregistrationSucceededEvent");

    protected override void OnStarted()
    {
        PushNotificationDefinition push = PluginDatabase.Instance.PushNotification;
        (SERVER_URL, APP_NAME, SENDER_ID) = (Settings.Current.Hosts.Push + ServerPath, push.AppNameLite, push.SenderID);
    }

    /// <summary>
    /// Stores the expiry and not the moment of registration: now plus ten days. A failed post
    /// leaves the earlier value in place.
    /// </summary>
    protected override void OnServerAccepted() =>
        Store.SetString(KEY_VALID_TIME, $"{DateTime.Now.AddDays(VALID_DAYS).ToBinary()}");
}
