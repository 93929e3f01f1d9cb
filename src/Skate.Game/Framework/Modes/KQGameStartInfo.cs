namespace Skate.Game.Framework;

/// <summary>The game to start after the next scene load.</summary>
public class KQGameStartInfo
{
    /// <summary>The name of a template in the <see cref="KQGameDatabase"/>.</summary>
    public string GameModePrefab = "";

    public GameParam[] GameParams = [];
    public string LevelID = "";
    public bool isExpertMode;
    public bool IsReplay;
    public bool IsMultiplayer;
}

/// <summary>A value for the non-public field of that name in a game mode.</summary>
public readonly record struct GameParam(string varName, object value);
