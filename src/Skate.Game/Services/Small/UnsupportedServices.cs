/*
 * Gives callers harmless defaults for services with no implementation here: commands go to the
 * inherited EmptyMethod and queries answer false. KQAlert is the exception, since its members
 * throw, so its callers do need to test before using it.
 */
namespace Skate.Game;

// The services that this platform does not provide. The registry still creates them, so that callers need no test.

/// <summary>The native alert, which only an iPhone build shows.</summary>
public class KQAlert : KQPluginBase
{
    /// <summary>
    /// Subscribing and unsubscribing both throw, so even attaching a handler needs the test first.
    /// </summary>
    public virtual event Action<string> alertButtonClickedEvent
    {
        add => throw new NotImplementedException();
        remove => throw new NotImplementedException();
    }

    public virtual void showAlertWithTitleMessageAndButton(string title, string message, string button) =>
        throw new NotImplementedException();

    public virtual void showAlertWithTitleMessageAndButton(string title, string message, string[] buttons) =>
        throw new NotImplementedException();
}

public class KQMediaPlaylist : KQPluginBase
{
    public virtual bool IsDeviceMusicPlaying() => false;
}

public class KQDolby : KQPluginBase
{
    public virtual bool IsAvailable() => false;
}

public sealed class KQFacebook : KQSingleton<KQFacebook>;

public class KQTwitter : KQPluginBase
{
    /// <summary>
    /// These callbacks are static, so a handler stays attached, whatever instance is in use, until
    /// it is removed. The methods below do not raise them.
    /// </summary>
    public static Action? OnTwitterInitializedEvent;
    public static Action<string>? OnLoginSucceededEvent, OnLoginFailedEvent, OnRequestDidFailEvent;
    public static Action<object>? OnRequestDidFinishEvent;

    /// <summary>
    /// PluginController calls this at start-up whatever the platform, so an override must cope with
    /// being called there.
    /// </summary>
    public virtual void Init(string consumerKey, string consumerSecret) => EmptyMethod();

    public virtual void Login() => EmptyMethod();

    public virtual void Logout() => EmptyMethod();

    /// <summary>
    /// Login does not change this answer, so code that waits for it to become true after a login
    /// would wait forever on this class.
    /// </summary>
    public virtual bool IsLoggedIn() => false;

    public virtual void PostStatusUpdate(string message) => EmptyMethod();

    public virtual void PerformImagePostRequest(string message, string imagePath) => EmptyMethod();
}

public class KQRecorder : KQPluginBase
{
    public static Action? OnRecordingStartedEvent, OnRecordingStoppedEvent, OnRecorderHideEvent;
    public static Action<int>? OnUploadStartedEvent;

    /// <summary>
    /// These fields are separate from the Enabled and Blocked properties, and setting one does not
    /// change the other. On a new instance isEnabled is true while Enabled is false.
    /// </summary>
    public bool isRecording, isPaused, isRecordingFinished, isEnabled = true, isBlocked;
    public List<string> deviceBlackList = [];

    /// <summary>Whether recording is switched on, not whether the component runs.</summary>
    public new virtual bool Enabled { get; set; }

    public virtual bool Blocked { get; set; }

    public virtual void Initialize() => EmptyMethod();

    public virtual void SetLowQualityDevice(bool isLowQuality) => EmptyMethod();

    public virtual bool IsSupported() => false;

    /// <summary>
    /// The list is not kept: deviceBlackList stays as it was, and IsBlackListedDevice answers false
    /// for every name.
    /// </summary>
    public virtual void SetDeviceBlackList(List<string> devices) => EmptyMethod();

    public virtual bool IsBlackListedDevice(string device) => false;

    public virtual void SetMaximumRecordMinutes(int minutes) => EmptyMethod();

    public virtual void StartRecording() => EmptyMethod();

    public virtual void PauseRecording() => EmptyMethod();

    public virtual void ResumeRecording() => EmptyMethod();

    public virtual void StopRecording() => EmptyMethod();

    public virtual void Show() => EmptyMethod();

    public virtual void ShowSharingModal() => EmptyMethod();

    public virtual void SetMetadata(Dictionary<string, object> metadata) => EmptyMethod();
}
