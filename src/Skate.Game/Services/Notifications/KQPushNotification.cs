/*
 * Holds what push registration has in common: the server address, the encryption and the posting
 * of the form. A subclass fills in the static name and address, builds the form and runs StartJob,
 * which calls OnServerAccepted on success.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>Registers the device with the maker's push server.</summary>
public abstract class KQPushNotification : KQPluginBase
{
    public static string APP_NAME { get; protected set; } = "";
    public static string SERVER_URL { get; protected set; } = "";

    public abstract bool IsRegistered { get; }
    public abstract string Token { get; }

    public static string SimpleTripleDes(string aData) =>
        Encription.SimpleTripleDes(aData, Encription.COMMON_KEY, Settings.Current.Keys.PushIv);

    public static string ByteArrayToString(byte[] aBa) => Encription.ByteArrayToString(aBa);

    public virtual void Register() => EmptyMethod();

    /// <summary>Posts the form once; nothing is retried.</summary>
    public IEnumerator StartJob(HttpForm aForm)
    {
        // The address is read when the routine first runs, so it must be set by then. The request
        // is disposed of on either way out.
        using var request = new HttpRequest(SERVER_URL, aForm);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            Log.Error("Registering 3rd party server failed! " + request.Error);
            // Leaves before OnServerAccepted, so a subclass records only registrations that got
            // through.
            yield break;
        }
        Log.Info("Device registered to 3rd party server successfully!");
        OnServerAccepted();
    }

    protected virtual void OnServerAccepted() { }
}
