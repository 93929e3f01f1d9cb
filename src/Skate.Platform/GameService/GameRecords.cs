namespace Skate.Platform;

public sealed record ScoreEntry(long Score, string Alias, DateOnly Day);

/// <summary>The scores and achievements that the game service keeps, in one file of the data folder.</summary>
public sealed record GameRecords(
    Dictionary<string, List<ScoreEntry>> Boards, HashSet<string> Unlocked, Dictionary<string, long> Steps)
{
    public const string FileName = "game-service.json";
    public const int BoardLength = 8;

    public static GameRecords Load()
    {
        GameRecords records = DataFiles.ReadJson<GameRecords>(FileName) ?? new([], [], []);
        foreach (List<ScoreEntry>? board in records.Boards.Values)
            board?.RemoveAll(entry => entry is null);
        return records;
    }

    public bool Save() => DataFiles.WriteJson(FileName, this);

    /// <summary>Best first.</summary>
    public IReadOnlyList<ScoreEntry> Board(string id) => Boards.GetValueOrDefault(id) ?? [];

    /// <summary>The same run may be reported more than once, so a score that the board has is not entered again.</summary>
    public void Enter(string id, ScoreEntry entry) =>
        Boards[id] =
            [.. Board(id).Append(entry).DistinctBy(row => row.Score).OrderByDescending(row => row.Score).Take(BoardLength)];
}
