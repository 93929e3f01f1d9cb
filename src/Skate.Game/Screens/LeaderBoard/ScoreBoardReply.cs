/*
 * Parses the score board's text into a rank and a list of records. Read cuts the text at its
 * brackets and passes each wanted record to ReadRecord; bad numbers and short records throw, and
 * Read turns that into null.
 */
namespace Skate.Game;

/// <summary>What the score board answers: <c>&lt;rank,…&gt;&lt;place,name,score,date;place,name,score,date&gt;</c>.</summary>
public sealed record ScoreBoardReply(int Rank, IReadOnlyList<RecordTemplate> Records)
{
    /// <summary>
    /// Two bracketed groups give five pieces: the text before, the rank, the text between, the
    /// records and the text after.
    /// </summary>
    private const int SectionCount = 5;

    /// <summary>None for a text that is malformed anywhere up to the last record that is wanted.</summary>
    public static ScoreBoardReply? Read(string text, int mostRecords)
    {
        string[] sections = text.Split('<', '>');
        Log.Info($"Array Length: {sections.Length}");
        if (sections.Length != SectionCount)
            return null;
        try
        {
            int rank = int.Parse(sections[1].Split(',')[0]);
            Log.Info($"{rank}");
            // With mostRecords 2, a;b;c;d splits into a, b and c;d, and the last piece is dropped
            // unread. The list is built inside the try, so a bad record is caught here. An empty
            // record section counts as one short record and gives null.
            return new ScoreBoardReply(rank, [.. sections[3].Split(';', mostRecords + 1).Take(mostRecords).Select(ReadRecord)]);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Info(exception.Message);
            return null;
        }
    }

    private static RecordTemplate ReadRecord(string record)
    {
        Log.Info(record);
        return record.Split(',') is [_, var name, var score, var date, ..]
            ? new RecordTemplate { name = name, score = int.Parse(score), date = date }
            : throw new FormatException("A record has fewer than four fields.");
    }
}
