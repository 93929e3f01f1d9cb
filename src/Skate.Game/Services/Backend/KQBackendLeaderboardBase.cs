/*
 * Sets out what a leaderboard backend has to offer: posting a score and fetching a board, both
 * answered through a callback instead of a return value. A fetched LeaderboardData holds the
 * entries, each with its player, position, score and win counters.
 */
namespace Skate.Game;

/// <summary>The shape of an online leaderboard backend. This build has none.</summary>
public abstract class KQBackendLeaderboardBase : KQPluginBase
{
    public abstract void PostToLeaderboard(string aLeaderboardID, long aScore, Action<bool, string> aOnComplete);

    public abstract void FetchLeaderboard(string aLeaderboardID, Action<LeaderboardData> aOnComplete);

    public struct LeaderboardEntryData
    {
        public int wins0, wins1, wins2, wins3, wins4, wins5, wins6;

        /// <summary>
        /// Adds up the seven counters: wins0 = 1 and wins3 = 2, with the rest 0, give 3.
        /// </summary>
        public readonly int GetTotalPlayCount() => wins0 + wins1 + wins2 + wins3 + wins4 + wins5 + wins6;
    }

    public sealed class LeaderboardData
    {
        public string aLeaderboardID = "";
        public DateTime aExpirationDate;
        public List<LeaderboardEntry> aEntries = [];
    }

    public sealed class LeaderboardEntry
    {
        public string aPlayerID = "", aUserName = "";
        public int aPosition;
        public long aScore;
        /// <summary>
        /// A struct, so a new entry starts with all counters at 0 and needs no null test.
        /// </summary>
        public LeaderboardEntryData data;

        public override string ToString() => $"{aUserName}:pos:{aPosition}:score:{aScore}";
    }
}
