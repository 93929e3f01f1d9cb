/*
 * Holds the texts that KQFrameworkBehaviour.FrameworkEvent sends to nodes as operation names, so a
 * text must match the receiving method's name exactly.
 */
namespace Skate.Game.Framework;

/// <summary>The names of the framework's events, which are the operations that receive them.</summary>
public static class KQFrameworkConst
{
    public const string EVENT_GAMEINITIALIZE = "OnGameInitialize";
    public const string EVENT_GAMESTART = "OnGameStart";
    public const string EVENT_GAMEEND = "OnGameEnd";
    public const string EVENT_REPLAYEND = "OnReplayEnd";
    public const string EVENT_GAMEEXIT = "OnGameExit";
    public const string EVENT_GAMEPAUSE = "OnGamePause";
    public const string EVENT_GAMERESUME = "OnGameResume";
    public const string EVENT_UI_RESIZE = "OnUIResize";

    public const string PROFILE_KEY_LIST = "PROFILES";
    public const string PROFILE_KEY_NAME = "NAME";

    /// <summary>
    /// A new event has to be added here as well. The match is case-sensitive, so "onGameStart"
    /// gives false, as do the profile keys.
    /// </summary>
    public static bool IsEvent(string text) => text
        is EVENT_GAMEINITIALIZE or EVENT_GAMESTART or EVENT_GAMEEND or EVENT_REPLAYEND
        or EVENT_GAMEEXIT or EVENT_GAMEPAUSE or EVENT_GAMERESUME or EVENT_UI_RESIZE;
}
