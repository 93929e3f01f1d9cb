/*
 * Copies the outcome of a game out of its live state, so that it can be read after the replay has
 * taken over. Without a state or an active game the flags stay false and the player list empty.
 */
namespace Skate.Game.Framework;

/// <summary>How a game stood when it exited.</summary>
public class KQGameResults
{
    private const string LowResolutionSuffix = "_LOWRES";

    public bool isMultiplayerGame;
    public bool isMatchComplete;
    public bool didTimeRunOut;
    public bool isPrivateMatch;
    public string levelName = "";

    public KQGameResults(KQGameState? aGameState)
    {
        if (aGameState == null || KQWorldInfo.Instance is not { ActiveGame: not null } world)
            return;
        PlayerStateList = [.. aGameState.PlayerStates.Where(state => state != null).Select(state => state.CreatePlayerResults())];
        isMultiplayerGame = world.HasNetworkConnected;
        isPrivateMatch = isMultiplayerGame && world.MultiplayerInterface is { IsPrivate: true };
        (isMatchComplete, didTimeRunOut) = (aGameState.GameOver, aGameState.TimeRunOut);
        string scene = KQApplication.activeSceneName;
        // Removes the last 7 characters, so "Park_LOWRES" gives "Park"; this relies on the suffix
        // standing at the end of the name.
        levelName = scene.Contains(LowResolutionSuffix) ? scene[..^LowResolutionSuffix.Length] : scene;
    }

    public List<KQPlayerResults> PlayerStateList { get; } = [];
    public KQPlayerResults? LocalPlayerResults => PlayerStateList.Find(results => !results.isRemote);
}
