/*
 * Keeps the world's players in the order they were added, and lets code wait for the first.
 * AddPlayersInitListener calls at once if there is a player, or else parks the listener in a
 * static event that the next AddPlayer empties.
 */
namespace Skate.Game.Framework;

public sealed partial class KQWorldInfo
{
    private readonly List<KQPlayerInfo> players = [];

    private static event Action? OnPlayersInit;

    public static Type DefaultPlayerInfoType { get; private set; } = typeof(KQPlayerInfo);

    public static void SetDetfaultPlayerType(Type aNewDefaultPlayerType)
    {
        if (aNewDefaultPlayerType.IsSubclassOf(typeof(KQPlayerInfo)))
        {
            DefaultPlayerInfoType = aNewDefaultPlayerType;
            return;
        }
        Log.Error("Error: Attempt to set default player type failed. Specified type is not a subclass of "
            + typeof(KQPlayerInfo).FullName);
    }

    /// <summary>Calls the listener once, as soon as there is a player.</summary>
    public static void AddPlayersInitListener(Action aListener)
    {
        // Reads the field, not Instance, so that asking doesn't create a world.
        if (sInstance == null || sInstance.players.Count == 0)
        {
            OnPlayersInit += aListener;
            return;
        }
        OnPlayersInit = null;
        aListener();
    }

    public void AddPlayer(KQPlayerInfo aPlayer)
    {
        players.Add(aPlayer);
        Action? waiting = OnPlayersInit;
        // Emptied before the call, so a listener that adds a player doesn't set off the others
        // again.
        OnPlayersInit = null;
        waiting?.Invoke();
    }

    public void RemovePlayer(KQPlayerInfo aPlayer) => players.Remove(aPlayer);

    public void RemoveRemotePlayers() => players.RemoveAll(player => player.IsRemote);

    /// <summary>
    /// A new array, so players may be removed while a caller walks it.
    /// </summary>
    public KQPlayerInfo[] GetPlayers() => [.. players];

    public KQPlayerInfo[] GetLocalPlayers() => [.. players.Where(player => player.IsLocal)];

    public KQPlayerInfo? GetMainPlayer() => players.FirstOrDefault();
}
