/*
 * Holds the how-to texts against what the game really does. For gear, the first test plays a run
 * on each track, notes in a table where a piece first became unlocked, and then compares that
 * place with the end of its text. For tracks, the second test works out the expected ending from
 * the lock state and the titles. Line breaks in the texts are turned into spaces before comparing,
 * as they only serve the layout.
 */
using Skate.Game;
using Skate.Tests.Game.Run;

namespace Skate.Tests.Game.UI;

/// <summary>What the board room and the track selection say of how to get each piece of gear and each track.</summary>
public sealed class HowToTextsTests : RunTest
{
    private const string ByDefault = "Unlocked by default";

    /// <summary>
    /// Text and lock share an index, so entry n of a list must describe piece n. The locks are
    /// functions because they are asked again after each run.
    /// </summary>
    private static readonly (string[] HowTo, Func<int, bool> IsLocked)[] Kinds =
    [
        (EN_LANG.BOARD_HOWTO, index => Profile.IsBoardLocked(index)),
        (EN_LANG.TRUCK_HOWTO, index => Profile.IsTruckLocked(index)),
        (EN_LANG.WHEEL_HOWTO, index => Profile.IsWheelLocked(index)),
    ];

    /// <remarks>Each track's pickups are ridden through in turn; what they open, the texts send players there for.</remarks>
    [Fact]
    public void EachPieceOfGearIsFoundWhereItsTextSaysOrOwnedFromTheStart()
    {
        // An empty string stands for a piece not found yet.
        string[][] found = [.. Kinds.Select(kind => kind.HowTo.Select(_ => "").ToArray())];
        // Marked before any run, so whatever is unlocked now was owned from the start.
        Mark(ByDefault);
        for (int track = 0; track < EN_LANG.LEVEL_TITLE.Length; track++)
        {
            // The same scene is opened each time, so the level index must be set first: it alone
            // tells the tracks apart.
            Profile.LevelIndex = track;
            DirectStart.Open("test_park");
            Step(2);
            StartRun();
            Skater.m_trans.Position = new Vector3(-60f, 0f, -640f);
            Skater.mySpeed = 2f;
            StepSeconds(2f);
            TakeAchievementReports();
            Mark($"{EN_LANG.LEVEL_TITLE[track]} location.");
        }

        for (int kind = 0; kind < Kinds.Length; kind++)
        {
            foreach ((string text, string where) in Kinds[kind].HowTo.Zip(found[kind]))
            {
                // The length is checked first because any text ends with an empty string, so a
                // piece found nowhere would otherwise pass.
                Assert.True(where.Length > 0 && text.Replace('\n', ' ').EndsWith(where),
                    $"Expected \"{text}\" to say where the gear is; found it at \"{where}\".");
            }
        }

        void Mark(string where)
        {
            for (int kind = 0; kind < Kinds.Length; kind++)
            {
                for (int index = 0; index < found[kind].Length; index++)
                {
                    // Only the first place is kept. A piece opened on the first track is still
                    // unlocked after the later runs, which would otherwise overwrite it.
                    if (found[kind][index].Length == 0 && !Kinds[kind].IsLocked(index))
                        found[kind][index] = where;
                }
            }
        }
    }

    /// <remarks>A locked track is opened by the goals of the one before it.</remarks>
    [Fact]
    public void EachTrackIsOpenFromTheStartExactlyWhenItsTextSaysSoAndOtherwiseNamesTheTrackBefore()
    {
        string[] titles = EN_LANG.LEVEL_TITLE;
        // The first track has none before it, so it must be open: were it locked, the index -1
        // would throw.
        string[] expected = [.. titles.Select((title, track) => Profile.IsLevelLocked(track)
            ? $"from the {titles[track - 1]} location to unlock the {title}."
            : ByDefault)];
        // A text with the right ending is replaced by that ending and a wrong one is kept whole,
        // so a failure shows the full text beside what was expected.
        Assert.Equal(
            expected,
            EN_LANG.LEVEL_HOWTO.Select((text, track) =>
                text.Replace('\n', ' ').EndsWith(expected[track]) ? expected[track] : text));
    }
}
