namespace Skate.Game;

/// <summary>The framework's global events, and the persistent node that carries the input hub.</summary>
public sealed class KQCore
{
    public const string KQ_CORE_NAME = "KorVelCore";
    public const string KQ_GLOBAL_OBJECTS_NAME = "_GLOBAL_OBJECT";

    private static KQCore? INSTANCE;

    static KQCore() => Runtime.Stopped += () => INSTANCE = null;

    /// <summary>The new core replaces the global one.</summary>
    public KQCore() => INSTANCE = this;

    public delegate void OnEvent();

    public delegate void OnEventBool(bool value);

    /// <summary>Raised at the end of the frame, once for each dimension that has changed.</summary>
    public event OnEvent? onScreenResize;

    public event OnEvent? onVolumeChanged;
    public event OnEvent? onIngameSettingsChanged;
    public event OnEvent? onLanguageChange;
    public event OnEventBool? onScreenNeverSleep;

    public static KQCore Instance => INSTANCE ?? new KQCore();

    /// <summary>None before <see cref="Create"/>.</summary>
    public KQInput? Input { get; private set; }

    internal bool HasResizeHandlers => onScreenResize is not null;

    public void Create()
    {
        if (World.Find(KQ_CORE_NAME) != null)
            return;
        var core = new Node(KQ_CORE_NAME) { SurvivesLoads = true };
        core.Add<KQCoreMono>();
        Input = core.Add<KQInput>();
    }

    public void ForceResize() => onScreenResize?.Invoke();

    public void OnVolumeChange() => onVolumeChanged?.Invoke();

    public void OnIngameSettingsChange() => onIngameSettingsChanged?.Invoke();

    public void OnLanguageChange() => onLanguageChange?.Invoke();

    /// <summary>Only tells the listeners; the screen's own setting is theirs to change.</summary>
    public void SetScreenNeverSleep(bool isNeverSleep) => onScreenNeverSleep?.Invoke(isNeverSleep);
}
