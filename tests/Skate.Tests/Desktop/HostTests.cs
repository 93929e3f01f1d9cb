/*
 * Checks the desktop host around the game: the message when it cannot start, the log file, opening
 * a scene named at launch, and the pacing of steps by frame time. The start-up cases run the
 * program as a process of its own, while the rest use the host's classes directly. All files go
 * under the test's DataFolder.
 */
using Skate.Desktop;
using Skate.Game;

namespace Skate.Tests.Desktop;

public sealed class HostTests : EngineTest
{
    [Theory]
    [InlineData("--nonsense", "--help")]
    [InlineData("--data", "--help")]
    [InlineData("--data DATA", "Another game")]
    [InlineData("--data DATA/store.lock/below", "cannot be written")]
    [InlineData("--data DATA/free --scene nowhere", "no scene \"nowhere\"")]
    [InlineData("--data DATA/free", "no display")]
    public void WhatKeepsTheGameFromStartingIsOnePlainLine(string arguments, string expected)
    {
        // The folder is put in after the split, so a path with spaces in it stays one argument.
        var launch = Launch.Run("Skate.Desktop", [.. arguments.Split(' ').Select(word => word.Replace("DATA", DataFolder))]);
        Assert.NotEqual(0, launch.ExitCode);
        // Both streams are joined before Single counts the lines, so a stack trace or a second
        // message on either one fails.
        Assert.Contains(expected, Assert.Single((launch.Errors + launch.Output).Trim().Split('\n')));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        using (new LogFile(DataFolder))
        {
            // The lines come to some 3 MB, about six times what one file may hold, so the log has
            // to start new files and drop old ones.
            for (int line = 0; line < 3000; line++)
                Log.Info($"{new string('x', 1000)} {line}");
        }
        long bytes = new DirectoryInfo(DataFolder).GetFiles("*.log").Sum(file => file.Length);
        // Half a megabyte a file: the one being written and the one before it.
        Assert.InRange(bytes, 512 * 1024, 1030 * 1024);
        Assert.EndsWith(" 2999", File.ReadLines(Path.Combine(DataFolder, "game.log")).Last());
    }

    [Fact]
    public void EachLineIsInTheFileAsSoonAsItIsLoggedAndNoneAfterTheFileIsClosed()
    {
        string file = Path.Combine(DataFolder, "game.log");
        using (new LogFile(DataFolder))
        {
            Log.Info("first");
            // The log still has the file open for writing, so the reader must share both reading
            // and writing to be let in.
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.EndsWith("Info: first", reader.ReadToEnd().Trim());
        }
        Log.Info("after");
        Assert.DoesNotContain("after", File.ReadAllText(file));
    }

    /// <remarks>An unreadable saved game is reported while the game starts, before its log file may open.</remarks>
    [Fact]
    public void ASceneNamedAtLaunchOpensOnceTheMenuHasStartedAndTheLogKeepsWhatStartUpSaid()
    {
        // The session runs its own game on this same folder, so the test's runtime stops first and
        // is started again once the session is disposed.
        Runtime.Stop();
        File.WriteAllText(Path.Combine(DataFolder, "store.json"), "{ torn");
        List<string> scenes = [];
        using (var session = new GameSession(DataFolder, seed: 1, sceneAfterStartup: "MainTestScene"))
        {
            // The limit makes a scene that never opens fail the test instead of hanging it.
            for (int step = 0; step < 20000 && Scenes.ActiveName != "MainTestScene"; step++)
            {
                session.Step();
                if (scenes.LastOrDefault() != Scenes.ActiveName)
                    scenes.Add(Scenes.ActiveName);
            }
        }
        Runtime.Start(Catalog, DataFolder, seed: 1);

        // A scene is noted only when the active one changes. What came before the menu is left
        // open, but nothing may come between the two.
        Assert.Equal([CONST.MAIN_MENU, "MainTestScene"], scenes[^2..]);
        Assert.Contains("was unreadable and is kept as store.json.unreadable-1", File.ReadAllText(Path.Combine(DataFolder, "game.log")));
    }

    /// <summary>
    /// Ten seconds hold 600 steps, so 60 a second. At 25 frames a second 2.4 steps fall due per
    /// frame, giving 2 or 3. At 2 frames a second 30 fall due, and each of the 20 frames stops at
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 1, 600)]
    [InlineData(144, 0, 1, 600)]
    [InlineData(25, 2, 3, 600)]
    [InlineData(2, StepPacer.MaxStepsPerFrame, StepPacer.MaxStepsPerFrame, 20 * StepPacer.MaxStepsPerFrame)]
    public void TenSecondsOfUnevenFramesGiveEvenSteps(int framesPerSecond, int fewest, int most, int total)
    {
        var pacer = new StepPacer();
        int[] steps =
        [
            .. Enumerable.Range(0, 10 * framesPerSecond)
                .Select(frame => pacer.Take(TimeSpan.FromSeconds(1d / framesPerSecond + (frame % 2 == 0 ? -0.002 : 0.002)))),
        ];
        Assert.Equal((fewest, most), (steps.Min(), steps.Max()));
        Assert.InRange(steps.Sum(), total - 1, total + 1);
    }
}
