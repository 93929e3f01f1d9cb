/*
 * Proves that stored values survive restarts, damaged files, an interrupted save and a refused
 * write. A change is written on the next step, or when the engine stops, and the file it replaces
 * becomes the previous copy. The tests therefore set values, step or restart, and tamper with the
 * files on disk, often in the callback that Restart runs while the engine is down, before reading
 * the store or the files again.
 */
namespace Skate.Tests.Engine;

public sealed class StoreTests : EngineTest
{
    private string Current => Path.Combine(DataFolder, "store.json");
    private string Pending => Path.Combine(DataFolder, "store.pending.json");
    private string Previous => Path.Combine(DataFolder, "store.previous.json");

    [Fact]
    public void EveryKindOfValueOutlivesARestart()
    {
        // No step follows these sets, so it is the save made on stopping that carries them over.
        Store.SetInt("whole", int.MinValue);
        Store.SetFloat("fraction", float.NaN);
        Store.SetString("text", "\"Žoë\"\n🛹");
        Store.SetVector("vector", new Vector3(0.1f, -2f, 1e20f));
        Restart();
        Assert.Equal(
            (int.MinValue, float.NaN, "\"Žoë\"\n🛹", new Vector3(0.1f, -2f, 1e20f)),
            (Store.GetInt("whole"), Store.GetFloat("fraction"), Store.GetString("text"), Store.GetVector("vector")));
        Assert.Equal(5, Store.GetInt("text", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"integers\": { \"score\": 2")]
    [InlineData("{ \"integers\": {}, \"floats\": {}, \"texts\": { \"name\": null }, \"vectors\": {} }")]
    public void AGarbledFileIsSetAsideAndThePreviousCopyUsed(string garbage)
    {
        // Leaves 1 in the previous copy and 2 in the current one, so reading 1 after the damage
        // shows which file was used.
        SaveScores(1, 2);
        Restart(() => File.WriteAllText(Current, garbage));
        Assert.Equal(1, Store.GetInt("score"));

        // Two more saves replace both regular files, yet the damaged one must survive them under
        // its own name.
        SaveScores(3, 4);
        Assert.Equal(garbage, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*unreadable*"))));
    }

    // The file as the game writes it, and as an editor may save it again: on one line, with CRLF or tabs, after a byte-order mark.
    [Theory]
    [InlineData("{\n  \"integers\": {\n    \"score\": 2\n  },\n  \"floats\": {},\n  \"texts\": {\n    \"name\": \"ann\"\n  },\n  \"vectors\": {}\n}")]
    [InlineData("{\r\n  \"integers\": {\r\n    \"score\": 2\r\n  },\r\n  \"floats\": {},\r\n  \"texts\": {\r\n    \"name\": \"ann\"\r\n  },\r\n  \"vectors\": {}\r\n}\r\n")]
    [InlineData("{\n\t\"integers\": {\"score\": 2},\n\t\"floats\": {},\n\t\"texts\": {\"name\": \"ann\"},\n\t\"vectors\": {}\n}\n")]
    [InlineData("\uFEFF{\"integers\":{\"score\":2},\"floats\":{},\"texts\":{\"name\":\"ann\"},\"vectors\":{}}")]
    public void AFileInAnyLayoutOfJsonReadsBackWhole(string layout)
    {
        Restart(() => File.WriteAllText(Current, layout));

        Assert.Equal((2, "ann"), (Store.GetInt("score"), Store.GetString("name")));
        Assert.Empty(Directory.GetFiles(DataFolder, "*unreadable*"));
    }

    [Fact]
    public void EachSaveKeepsTheOneBeforeItAndRemovalsReachTheDisk()
    {
        Store.SetInt("kept", 1);
        Store.SetString("dropped", "x");
        Step();
        Store.Remove("dropped");
        Step();
        Assert.Equal(
            (true, false),
            (File.ReadAllText(Previous).Contains("dropped"), File.ReadAllText(Current).Contains("dropped")));

        Restart();
        Assert.Equal((1, false), (Store.GetInt("kept"), Store.Has("dropped")));
        Store.Clear();
        Restart();
        Assert.Equal((0, false), (Store.GetInt("kept"), Store.Has("kept")));
    }

    [Fact]
    public void DyingBetweenTheTwoRenamesLeavesTheLastWholeSave()
    {
        SaveScores(1, 2);
        Restart(() =>
        {
            // The state after the first rename: no current file, the last whole save (2) under the
            // previous name, and a half-written pending file that must not be read.
            File.Move(Current, Previous, overwrite: true);
            File.WriteAllText(Pending, "{ \"integ");
        });
        Assert.Equal(2, Store.GetInt("score"));
    }

    [Fact]
    public void ARefusedSaveIsReportedOnceKeepsTheOldFileAndIsTriedAgain()
    {
        SaveScores(1);
        string good = File.ReadAllText(Current);
        // A directory in the pending file's place makes the write fail.
        Directory.CreateDirectory(Pending);
        SaveScores(2, 3);
        // Tries come five seconds apart, at about 0, 5 and 10 seconds, yet one error is logged for
        // them together.
        StepSeconds(12f);
        Assert.Single(TakeErrors());
        Assert.Equal((true, good), (Store.IsFailing, File.ReadAllText(Current)));

        // The last refusal came just over two seconds before, so the next try is due in just under three.
        Directory.Delete(Pending);
        StepSeconds(2f);
        Assert.True(Store.IsFailing);
        StepSeconds(2f);
        Assert.Equal((false, true), (Store.IsFailing, File.ReadAllText(Current).Contains("\"score\": 3")));
    }

    /// <summary>
    /// Steps after each score to give it a save of its own; when writes succeed, the last score is
    /// in the current file and the one before it in the previous.
    /// </summary>
    private static void SaveScores(params int[] scores)
    {
        foreach (int score in scores)
        {
            Store.SetInt("score", score);
            Step();
        }
    }
}
