/*
 * Checks how data files in the test's own folder are read as JSON and appended to as lines.
 * Content that cannot be read gives null and is moved to a name ending in ".unreadable", and a
 * full journal is moved to one ending in ".old". Neither is logged as an error.
 */
using Skate.Platform;

namespace Skate.Tests.Platform;

public sealed class DataFilesTests : EngineTest
{
    [Fact]
    public void EachUnreadableFileInTurnIsSetAsideInPlaceOfTheOneBefore()
    {
        string file = Path.Combine(DataFolder, "records.json");
        foreach (string text in new[] { "{ first", "{ second" })
        {
            File.WriteAllText(file, text);
            Assert.Null(DataFiles.ReadJson<Dictionary<string, int>>("records.json"));
            // In the second round the ".unreadable" file already exists, and its text must give
            // way to the newer one.
            Assert.Equal(text, File.ReadAllText(file + ".unreadable"));
            Assert.False(File.Exists(file));
        }
        Assert.Empty(TakeErrors());
    }

    /// <remarks>An empty file is one that the disk lost while it was written, and is set aside like any other.</remarks>
    [Theory]
    [InlineData("{\n  \"a\": 1,\n  \"b\": 2\n}", true)]
    [InlineData("{\r\n  \"a\": 1,\r\n  \"b\": 2\r\n}\r\n", true)]
    [InlineData("{\n\t\"a\":\t1,\n\t\"b\":\t2\n}\n", true)]
    [InlineData("\uFEFF{\"a\":1,\"b\":2}", true)]
    [InlineData("", false)]
    [InlineData("\r\n", false)]
    public void AFileInAnyLayoutOfJsonReadsBackAndAnEmptyOneIsSetAside(string layout, bool readable)
    {
        string file = Path.Combine(DataFolder, "records.json");
        File.WriteAllText(file, layout);
        Dictionary<string, int>? read = DataFiles.ReadJson<Dictionary<string, int>>("records.json");

        Assert.Equal(readable ? new() { ["a"] = 1, ["b"] = 2 } : null, read);
        Assert.Equal((readable, !readable), (File.Exists(file), File.Exists(file + ".unreadable")));
        Assert.Empty(TakeErrors());
    }

    /// <remarks>Each line is five bytes with its end, so two fill a limit of ten exactly.</remarks>
    [Fact]
    public void ALineThatWouldPassTheLimitStartsAFreshFileAndTheFullOneBecomesTheOldOne()
    {
        string file = Path.Combine(DataFolder, "journal.txt");
        List<(string Now, string Old)> seen = [];
        foreach (string line in new[] { "one1", "two2", "thr3", "fou4", "fiv5" })
        {
            // "one1" and "two2" make ten bytes and still fit. "thr3" would make fifteen, so the
            // file becomes the old one first. At "fiv5" this happens again, and the first two
            // lines are gone for good.
            Assert.True(DataFiles.AppendLine("journal.txt", line, limitInBytes: 10));
            seen.Add((Read(file), Read(file + ".old")));
        }

        Assert.Equal(
            [("one1", ""), ("one1 two2", ""), ("thr3", "one1 two2"), ("thr3 fou4", "one1 two2"), ("fiv5", "thr3 fou4")], seen);
        Assert.Empty(TakeErrors());
    }

    private static string Read(string file) => File.Exists(file) ? string.Join(' ', File.ReadAllLines(file)) : "";
}
