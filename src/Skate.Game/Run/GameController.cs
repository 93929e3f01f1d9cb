/*
 * Prepares a run and switches its clock, music and global game state. OnCreated takes the current
 * profile and level; OnStarted then builds the lightmap controller, fits the skater with its
 * components and leaves the state at STARTING. StartGame needs the engine that OnStarted adds, so
 * it can't come earlier. PauseGame and ResumeGame go through AdjustTimeScale, which relies on the
 * fixed step read in OnStarted.
 */
namespace Skate.Game;

/// <summary>Sets a run up when its track opens, and starts, pauses and resumes the game's time and music.</summary>
public sealed class GameController : Component
{
    private const string LightmapController = "Char_Lmap_controller";

    public static readonly string[] musicTrack = ["level_music_1", "level_music_2", "level_music_3"];
    private static readonly string[] LitMeshes = ["skater_mesh", "board_mesh", "shoes_mesh", "trucks_mesh", "wheels_mesh"];

    /// <summary>The remote opponent's skater, for the outside multiplayer component to set.</summary>
    public CharacterProfile? mmProfile;

    public SkatingEngine engine = null!;

    private PlayerProfile profile = null!;
    private int levelIndex;
    /// <summary>
    /// Replaced by the clock's own step in OnStarted, so 0.02 only holds until then.
    /// </summary>
    private float gameFixedDelta = 0.02f;
    private string trackName = "";

    public static GameController? INSTANCE { get; private set; }

    /// <summary>The ads facade, where the platform has one.</summary>
    internal static KQMediationController? Ads =>
        KQPlugins.GetInstance()?.MediationController is { } ads && ads.IsImplemented() ? ads : null;

    private static UISoundController? Music => UISoundController.GetInstance();

    public void StartGame()
    {
        engine.StartGame();
        engine.ui_script.StartGame();
        Ads?.CloseBannerAd();
    }

    public void PauseGame()
    {
        // The music is paused separately from the clock, whose scale and fixed step both go to 0.
        Music?.PauseMusic();
        CONST.GAME_STATE = GameState.PAUSED;
        AdjustTimeScale(0f);
    }

    public void ResumeGame()
    {
        // Asks for the track picked in OnStarted, so a pause doesn't change the song.
        Music?.PlayGameMusic(trackName);
        CONST.GAME_STATE = GameState.PLAYING;
        AdjustTimeScale(1f);
    }

    /// <summary>
    /// Always scales the stored step, not the current one, so repeated calls don't add up and a
    /// pause at 0 can be undone. With a step of 0.02, a scale of 0.5 gives 0.01.
    /// </summary>
    public void AdjustTimeScale(float timeScale) => (Clock.Scale, Clock.FixedStep) = (timeScale, gameFixedDelta * timeScale);

    protected override void OnCreated()
    {
        Node.Name = nameof(GameController);
        // The first controller stays the INSTANCE; a later one destroys its own node.
        if (INSTANCE == null)
            INSTANCE = this;
        else
            Node.Destroy();
        Music?.StopUIMusic();
        profile = PlayerProfileManager.GetCurrentProfile()!;
        levelIndex = profile.LevelIndex;
    }

    protected override void OnStarted()
    {
        // Has to be read at full speed, since it is the base of every later scaling.
        gameFixedDelta = Clock.FixedStep;
        World.Require(LightmapController).Add(new ShaderLightMapData
        {
            locatorStartName = "Loc_LMw_Start",
            locatorEndName = "Loc_LMw_End",
            texturePath = CONST.GetCharLMPath(levelIndex),
        });

        // The engine sets itself up as it is added, and looks for the other three.
        Node skater = profile.GetProfileCharacter(CONST.PLAYER_DIFF_FAST)!;
        skater.Require("AudioComponent").Add<SkatingSoundHandler>();
        skater.Require("PROXY_COLLISION").Add<SkatingAchievementHandler>();
        skater.Add<SkatingRailHandler>();
        engine = skater.Add<SkatingEngine>();
        // The projections find the lightmap controller by its node name, the same constant that is
        // used above.
        if (!CONST.PLAYER_DIFF_FAST)
            ProjectLightmapOnto(skater);

        trackName = Dice.Pick(musicTrack);
        Music?.PlayGameMusic(trackName);
        CONST.GAME_STATE = GameState.STARTING;
    }

    private static void ProjectLightmapOnto(Node skater)
    {
        foreach (string mesh in LitMeshes)
        {
            skater.Require(mesh).Add(new ShaderLightMapProjection
            {
                listenForObjectNamed = LightmapController,
                lightmapProjectionSize = CONST.CHAR_LM_PROJ,
                updateFrameRate = CONST.CHAR_LM_UPDATE,
            });
        }
    }
}
