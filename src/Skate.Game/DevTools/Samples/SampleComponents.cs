/*
 * Holds small components for trials: a menu button that loads the main menu, a logger of contacts,
 * and a source of deliberate exceptions. They work independently of each other; SampleMMUI also
 * fills TextManager's table when it starts. The last four add no members of their own.
 */
namespace Skate.Game.DevTools;

// For a developer to attach; no scene of the game holds them.

public sealed class SampleMMUI : Component
{
    public const string LanguagePath = "Language/en_language";

    private static readonly Rect ButtonArea = new(10f, 5f, 160f, 30f);

    /// <summary>
    /// The assignment does the loading: the setter looks the asset up and, if it is found, replaces
    /// the texts loaded before.
    /// </summary>
    protected override void OnStarted() => TextManager.LoadResource = LanguagePath;

    protected override void OnDrawGui()
    {
        if (Gui.Button(ButtonArea, "Single Player"))
            Scenes.Load(CONST.MAIN_MENU);
    }
}

/// <summary>Logs what its node begins to touch.</summary>
public sealed class CollisionTest : Component
{
    protected override void OnCollisionEntered(Collider other) => Log.Info("Collision Enter:" + other.Node);

    protected override void OnTriggerEntered(Collider other) => Log.Info("Trigger Enter:" + other.Node.Name);
}

/// <summary>For trying out crash reporting.</summary>
public sealed class ThrowMeAnException : Component
{
    public void CrashForMe() => throw new Exception("Button press exception");

    protected override void OnCreated() => KQPlugins.Instance.EnableCrashReporting("UPID goes here", gameVersion: "", userId: "");
}

public sealed class GUITest : Component;

public sealed class MultiPeerEventListener : Component;

public sealed class MultiPeerGUI : Component;

public sealed class KQMarketingScreenshots : Component;
