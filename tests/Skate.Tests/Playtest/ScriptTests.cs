/*
 * Tests the playtest script language at two levels. Conditions are parsed and evaluated inside the
 * test process, against values written there, while whole scripts are written to the data folder
 * and run by launching Skate.Playtest, so that exit code and error output are covered too.
 */
using Skate.Playtest;

namespace Skate.Tests.Playtest;

public sealed class ScriptTests : EngineTest
{
    /// <summary>
    /// The condition must fail first and hold after the write, so one that is constantly true or
    /// false is caught. The cases pin down the comparisons: 12 &gt;= 9 holds for numbers but not
    /// for text, &lt;= admits the equal value 0.1, and the text after contains may include a space.
    /// </summary>
    [Theory]
    [InlineData("Camera.Node.Position.Y", "2.5", "Camera.Node.Position == 0,2.5,0")]
    [InlineData("Camera.Backdrop", "Keep", "Camera.Backdrop > Color")]
    [InlineData("Camera.Running[0].Node.Name", "\"two words\"", "Camera.Node.ToString() contains o w")]
    [InlineData("Camera.IsOrthographic", "true", "Camera.IsOrthographic != false")]
    [InlineData("Clock.Scale", "0.1", "Clock.Scale <= 0.1")]
    [InlineData("store:coins", "12", "store:coins >= 9")]
    public void AConditionHoldsOnlyOnceTheValueIsSet(string value, string literal, string text)
    {
        new Node().Add<Camera>();
        var condition = Condition.Parse(text);
        Assert.False(condition.HoldsYet());
        Values.Write(value, literal);
        Assert.True(condition.Holds());
    }

    // As an editor may save a script: with CRLF, indented by tabs or with tabs between the words, after a byte-order mark.
    [Theory]
    [InlineData("\n", "", " ")]
    [InlineData("\r\n", "", " ")]
    [InlineData("\n", "\t", "\t")]
    [InlineData("\n", "\uFEFF", " ")]
    public void AScriptPlaysTheSameWhateverItsLayout(string lineEnd, string before, string space)
    {
        // The lines mix in a comment, blanks, a leading tab, trailing spaces and a remark after a
        // command. Replace also changes the spaces inside the commands, while the prefix stands
        // only before the first line. The final expect fails if the set line was skipped.
        string[] lines = ["# a comment", "open showroom", "", "\tset Clock.Scale 0.5  ", "wait 2 # steps", "expect Clock.Scale == 0.5", ""];
        string script = Path.Combine(DataFolder, "laid-out.play");
        File.WriteAllText(script, before + string.Join(lineEnd, lines).Replace(" ", space));

        Launch.Run("Skate.Playtest", ["run", script]).AssertSucceeded();
    }

    /// <summary>
    /// The faulty line is the third in the file, so the expected ":3:" also shows that the comment
    /// above it is counted.
    /// </summary>
    [Theory]
    [InlineData("expect scene == elsewhere", "scene is showroom")]
    [InlineData("expect Camera.Zoom != 1", "no member \"Zoom\"")]
    [InlineData("until shown:Nobody == true", "Gave up")]
    [InlineData("click Nobody", "Nothing named")]
    [InlineData("open nowhere", "The game logged")]
    [InlineData("jump", "no command")]
    public void AFailureNamesItsLine(string line, string reason)
    {
        string script = Path.Combine(DataFolder, "failing.play");
        File.WriteAllLines(script, ["# a comment", "open showroom", line]);
        var launch = Launch.Run("Skate.Playtest", ["run", script]);
        Assert.Equal(1, launch.ExitCode);
        Assert.Contains($"failing.play:3: {line}", launch.Errors);
        Assert.Contains(reason, launch.Errors);
    }
}
