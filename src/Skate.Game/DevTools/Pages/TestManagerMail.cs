/*
 * Tries out mail sharing with a fixed subject and message, once as a plain post and once with an
 * image taken from the settings. The handlers learn the outcome from two static events, not from
 * the call, and log it.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerMail : CellPage
{
    private const string Subject = "Test Subject";
    private const string Message = "Test Message";

    private static KQMail Service => KQPlugins.Instance.Mail;

    protected override (string, Action)[] CreateCells() =>
    [
        ("Share Post", () => Service.SharePost(Subject, Message)),
        ("Share Image Post", () => Service.ShareImagePost(Subject, Message, Settings.Current.Links.TestImage, "Test Image")),
    ];

    protected override void OnEnabled()
    {
        KQMail.OnEmailSharedSucceededEvent += OnShared;
        KQMail.OnEmailSharedFailedEvent += OnShareFailed;
    }

    /// <summary>
    /// Undoes both subscriptions; one left behind would log each result twice once the page is
    /// enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        KQMail.OnEmailSharedSucceededEvent -= OnShared;
        KQMail.OnEmailSharedFailedEvent -= OnShareFailed;
    }

    private static void OnShared() => Log.Info("Email share succeeded.");

    private static void OnShareFailed(string error) => Log.Error("Email share failed - Error: " + error);
}
