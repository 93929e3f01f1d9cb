namespace Skate.Game;

// The career total rolls up on the screen; when it stops, the run is credited.
public sealed partial class SessionResultHandler
{
    /// <summary>Career points a second.</summary>
    private const int rollingSpeed = 1000;

    private const float rollingIntervel = 0.1f;
    private const float ExpNoticeSeconds = 3f;

    /// <summary>The career points rolled so far.</summary>
    private float rollingTime;

    /// <summary>The run has not been credited yet.</summary>
    public bool isSimulating { get; private set; } = true;

    private static string Gain => $"{(SkatingScore.EXP_GAIN > 0 ? "+" : "")}{SkatingScore.EXP_GAIN} EXP";

    protected override void OnQuit()
    {
        if (IsCallPending(nameof(RollCareerTotal)))
            FinishCalcualtion();
    }

    private void ConfigStat()
    {
        ShowCareer(currentProfile.CareerPTS);
        statGO.SetText("TEXT_TOTAL_SCORE", $"{SkatingScore.TOTAL_SCORE} PTS");

        // Back from the leaderboards, the run has been credited already.
        isSimulating = Store.GetString(CONST.KEY_PREV_SCENE, CONST.MAIN_MENU) != CONST.LEADER_BOARD;
        statGO.SetText("TEXT_GAIN", isSimulating ? $"+{SkatingScore.EXP_GAIN} EXP" : Gain);
        if (isSimulating)
            StartSimulation();
    }

    private void ShowCareer(int points) => statGO.SetText("TEXT_CAREER_TOTAL", $"{points} PTS");

    private void StartSimulation() => CallRepeatedly(nameof(RollCareerTotal), rollingIntervel, rollingIntervel);

    private void RollCareerTotal()
    {
        rollingTime += rollingIntervel * rollingSpeed;
        if (rollingTime >= SkatingScore.CAREER_TOTAL)
            FinishCalcualtion();
        else
            ShowCareer(currentProfile.CareerPTS + (int)rollingTime);
    }

    private void FinishCalcualtion()
    {
        CancelCalls(nameof(RollCareerTotal));
        isSimulating = false;
        currentProfile.CareerPTS += SkatingScore.CAREER_TOTAL;
        currentProfile.ExpPoint += SkatingScore.EXP_GAIN;

        ShowCareer(currentProfile.CareerPTS);
        statGO.SetText("TEXT_GAIN", expText.Text = Gain);
        expText.Hide(SkatingScore.EXP_GAIN < 1);
        CallLater(nameof(HideExp), ExpNoticeSeconds);
    }

    private void HideExp() => ConfigProfile();
}
