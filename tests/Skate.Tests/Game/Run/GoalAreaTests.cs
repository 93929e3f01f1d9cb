/*
 * Puts the skater into and out of trigger areas by setting the position, steps so that the entry
 * is noticed, and then reads the achievements, the HUD message or the skater's state. The
 * constructor plays one second, which counts towards the first five seconds, when running into
 * another skater does no harm; the waits in the tests build on that. The rule for the special
 * trick is global state, so each test that needs one sets it before entering an area.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>The test park's two special-trick areas, beside its rail, in a career run.</summary>
public sealed class GoalAreaTests : RunTest
{
    private static readonly Vector3[] Areas = [new(105f, 0f, -340f), new(105f, 0f, -270f)];
    /// <summary>
    /// Clear of both areas and the rail, so that standing here triggers nothing.
    /// </summary>
    private static readonly Vector3 OpenFlat = new(0f, 0f, -600f);

    public GoalAreaTests()
    {
        StartRun();
        StepSeconds(1f);
    }

    [Fact]
    public void AGrindAfterTheAreaMeetsTheSpecialTrickGoalWhileItRuns()
    {
        CONST.TRICK_TYPE = SpecialTrickType.SingleArea;
        Skater.m_trans.Position = Areas[0];
        Step(3);

        // On the rail, short of its end and clear of the other area.
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot) = (new Vector3(100f, 5.65f, -240f), Quaternion.Identity, 0f);
        Step();
        Inputs.Feed.SetKey(Key.U, down: true);
        // Stops after a second, within the two seconds an entry counts for. If no grind starts,
        // the assertion below fails instead of the loop running on.
        for (int step = 0; step < 60 && !Skater.isGrind; step++)
            Step();
        Step();

        Assert.True(Skater.isGrind);
        Assert.True(Profile.HasAchievedByLevel(UnlockKey.Achievement_Sp_Trick, 0));
        TakeAchievementReports();
    }

    [Fact]
    public void RunningIntoAnotherSkaterBailsOnlyOnceTheFirstFiveSecondsArePast()
    {
        // Starts 200 units away and is moved onto the skater for two steps at a time.
        Node other = new("PROXY_COLLISION") { Position = OpenFlat + Vec.Forward * 200f };
        other.Add(new CollisionBox { Box = Bounds.Around(Vec.Up * 9f, new Vector3(6f, 18f, 9f)), IsTrigger = true });
        List<string> seen = [];
        // With the constructor's second, the meetings come about 3.5 and 6.5 seconds into the run,
        // one on each side of the five second limit.
        foreach (float seconds in (float[])[2.5f, 3f])
        {
            (Skater.m_trans.Position, Skater.mySpeed) = (OpenFlat, 0f);
            StepSeconds(seconds);
            other.Position = OpenFlat;
            Step(2);
            seen.Add(Skater.myStat);
            other.Position = OpenFlat + Vec.Forward * 200f;
        }
        Assert.Equal(["idle", "bail"], seen);
    }

    [Fact]
    public void EnteringTheSecretAreaMeetsItsGoalOnce()
    {
        Vector3 secretArea = new(-400f, -24f, 680f);
        Skater.m_trans.Position = secretArea;
        Step(3);
        Assert.Equal(("secretArea", true), (Message, Profile.HasAchievedByLevel(UnlockKey.Achievement_Secret_Area, 0)));
        TakeAchievementReports();

        // Past the first five seconds, when another skater's proxy would bail the skater, a met goal's area does not.
        Skater.m_trans.Position = OpenFlat;
        // Brings the run to about 5.5 seconds, which also lets the first message run out, so
        // "Disabled" shows that no new one came.
        StepSeconds(4.5f);
        Skater.m_trans.Position = secretArea;
        Step(3);
        Assert.Equal(("Disabled", false), (Message, Skater.myStat == "bail"));
    }

    /// <param name="route">
    /// The areas passed through in turn, 1 or 2; a dot waits a second, a dash waits out the two seconds that an entry counts for.
    /// </param>
    [Theory]
    [InlineData(SpecialTrickType.DoubleArea, "1", false)]
    [InlineData(SpecialTrickType.DoubleArea, "12", true)]
    [InlineData(SpecialTrickType.DoubleArea, "121", false)]
    [InlineData(SpecialTrickType.DoubleArea, "1-2", false)]
    [InlineData(SpecialTrickType.DoubleArea, "1.2.", true)]
    [InlineData(SpecialTrickType.SingleArea, "2", true)]
    [InlineData(SpecialTrickType.SingleArea, "12", false)]
    public void ALandingMeetsTheSpecialTrickGoalAfterExactlyAsManyAreasAsTheTrackAsks(
        SpecialTrickType rule, string route, bool met)
    {
        // DoubleArea asks for exactly two entries, so "121" fails with three. In "1.2." the
        // landing comes more than two seconds after the first entry and still counts, so the
        // second entry renews the time for both.
        CONST.TRICK_TYPE = rule;
        foreach (char leg in route)
        {
            if (leg is '-' or '.')
            {
                // Just over two seconds lets the entry lapse, so in "1-2" only the second area is
                // left to count.
                StepSeconds(leg == '-' ? 2.1f : 1f);
                continue;
            }
            Skater.m_trans.Position = Areas[leg - '1'];
            Step(3);
            // Leaves the area, so that going back into it is a new entry and the landing takes
            // place outside.
            Skater.m_trans.Position = OpenFlat;
            Step(3);
        }
        (Skater.m_trans.Position, Skater.inAir) = (OpenFlat + Vec.Up * 10f, true);
        // The goal is judged on landing, so the skater drops from ten units up, with two seconds
        // at most to come down.
        for (int step = 0; step < 120 && Skater.inAir; step++)
            Step();

        Assert.False(Skater.inAir);
        Assert.Equal(met, Profile.HasAchievedByLevel(UnlockKey.Achievement_Sp_Trick, 0));
        if (met)
            TakeAchievementReports();
    }
}
