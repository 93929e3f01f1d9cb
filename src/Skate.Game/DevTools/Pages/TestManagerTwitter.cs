/*
 * Tries out the Twitter plugin: set-up with the account's keys, login, logout and posts. The cells
 * only start a request; outcomes arrive through static events, which the handlers log while the
 * page is enabled. The status line asks the service itself for the login state and does not follow
 * those events.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerTwitter : CellPage
{
    private const string Message = "Test Message";

    /// <summary>Numbers the text posts, even those that fail.</summary>
    private static int count;

    private static KQTwitter Service => KQPlugins.Instance.Twitter;
    private static TwitterDefinition Account => PluginDatabase.Instance.Twitter;

    /// <summary>
    /// Each lambda reads Service and Account when pressed, not when the cells are built. The
    /// counter rises after its value is used, so the first text post ends in 0 and the next in 1.
    /// </summary>
    protected override (string, Action)[] CreateCells() =>
    [
        ("Initialize", () => Service.Init(Account.ConsumerKeyLite, Account.ConsumerSecretLite)),
        ("Login", () => Service.Login()),
        ("Logout", () => Service.Logout()),
        ("Perform Get Request", () => Service.PostStatusUpdate(Message)),
        ("Text Post", () => Service.PostStatusUpdate($"{Message} {count++}")),
        ("Image Post", () => Service.PerformImagePostRequest(Message, Settings.Current.Links.TestImage)),
    ];

    protected override string Status() => "Twitter Logged In: " + Service.IsLoggedIn();

    /// <summary>
    /// This list and the one in OnDisabled must match: the events are static, and a handler not
    /// removed there would run twice per event after the next enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        KQTwitter.OnTwitterInitializedEvent += OnInitialized;
        KQTwitter.OnLoginSucceededEvent += OnLoggedIn;
        KQTwitter.OnLoginFailedEvent += OnLoginFailed;
        KQTwitter.OnRequestDidFinishEvent += OnRequestFinished;
        KQTwitter.OnRequestDidFailEvent += OnRequestFailed;
    }

    protected override void OnDisabled()
    {
        KQTwitter.OnTwitterInitializedEvent -= OnInitialized;
        KQTwitter.OnLoginSucceededEvent -= OnLoggedIn;
        KQTwitter.OnLoginFailedEvent -= OnLoginFailed;
        KQTwitter.OnRequestDidFinishEvent -= OnRequestFinished;
        KQTwitter.OnRequestDidFailEvent -= OnRequestFailed;
    }

    private static void OnInitialized() => Log.Info("Twitter successfully initialized");

    private static void OnLoggedIn(string name) => Log.Info("Twitter login succeeded - Username: " + name);

    private static void OnLoginFailed(string error) => Log.Error("Twitter login failed: " + error);

    private static void OnRequestFinished(object result) => Log.Info("On request did finish - Result: " + result);

    private static void OnRequestFailed(string error) => Log.Error("On request did fail - Error: " + error);
}
