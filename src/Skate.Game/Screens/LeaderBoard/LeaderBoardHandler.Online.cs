/*
 * Loads a stage's board over HTTP. ShowOnlineLB either asks for permission or goes to
 * PullServerData, which starts a timeout and sends the form from CreateForm; Callback or
 * CancelRequest then ends the wait. m_awaited ties these together: it is the one request whose
 * reply may fill the rows, and null means that nothing is awaited. It has to be cleared before the
 * rows are refreshed, or the notice for an empty board stays hidden.
 */
namespace Skate.Game;

// The online score board. One request submits the run's score and fetches the stage's list.
public sealed partial class LeaderBoardHandler
{
    private bool hasSubmitted;
    private int userRank;

    /// <summary>The request for the board on show. A late reply to another one must not fill its rows.</summary>
    private HttpRequest? m_awaited;

    private static string viewScoreURL =>
        Settings.Current.Hosts.ScoreBoard + "/korvelstudio/leaderboards/lb_rampwild_live/viewscore.php";

    private static string hashKey => Settings.Current.Keys.ScoreBoardKey;

    private void ShowOnlineLB()
    {
        int permission = Store.GetInt(CONST.KEY_INTERNET_PERMISSION);
        if (permission == 0)
        {
            // Stored before the answer comes, so the question is not put again if the player
            // leaves without answering.
            Store.SetInt(CONST.KEY_INTERNET_PERMISSION, 1);
            Popups.ShowLargeYesNoPopup(
                EN_LANG.INTERNET_PERMISSION, EN_LANG.OPTION_TITLE, this, nameof(OnAutoSubmitYes), nameof(OnAutoSubmitNo));
        }
        else if (permission == 1 && Store.GetInt(CONST.KEY_AUTO_SUBMIT, 1) == 1)
        {
            PullServerData();
        }
    }

    private void OnAutoSubmitYes() => AnswerAutoSubmit(ToggleValue.ON);

    private void OnAutoSubmitNo() => AnswerAutoSubmit(ToggleValue.OFF);

    private void AnswerAutoSubmit(ToggleValue answer)
    {
        // Saved before the request, since CreateForm reads it to decide whether scores go out.
        Store.SetInt(CONST.KEY_AUTO_SUBMIT, (int)answer);
        PullServerData();
    }

    private void PullServerData()
    {
        rankText.Text = "0";
        Store.SetInt(CONST.KEY_INTERNET_PERMISSION, 1);
        // An earlier request's timer would otherwise cut this one short.
        CancelCalls(nameof(CancelRequest));
        CallLater(nameof(CancelRequest), CONST.TIME_OUT);
        m_awaited = new HttpRequest(viewScoreURL, CreateForm());
        ShowRows(0);
        StartRoutine(NetController.instance.Call(m_awaited, Callback));
    }

    private HttpForm CreateForm()
    {
        bool maySubmit = Store.GetInt(CONST.KEY_AUTO_SUBMIT, 1) != 0;
        // The run's score goes out only with the board of its own stage, and only until a reply
        // has come. Otherwise the form carries 0 and the request still fetches the list.
        bool isDue = SkatingScore.LEVEL_INDEX == currentIndex && !hasSubmitted && !SkatingScore.HAS_SUBMITTED;
        string uuid = Utils.GetUUID() + currentProfile.ProfileIndex;
        var form = new HttpForm();
        form.Add("uuid", uuid);
        form.Add("name", currentProfile.Name);
        form.Add("track", currentIndex + 1);
        form.Add("score", maySubmit && isDue ? SkatingScore.TOTAL_SCORE : 0);
        form.Add("from", "iphone");
        form.Add("career_score", maySubmit ? currentProfile.CareerPTS : 0);
        form.Add("combo_score", maySubmit ? SkatingScore.BEST_COMBO : 0);
        // This must hash the same uuid string that is sent, with the profile index at its end.
        form.Add("hash", Encription.Md5Sum(uuid + hashKey));
        form.Add("sending_date", DateTime.Now.ToShortDateString());
        form.Add("request_type", currentIndex switch { ComboStage => "combo", CareerStage => "career", _ => "score" });
        form.Add("device_type", Settings.Current.Device.Model);
        return form;
    }

    private void Callback(HttpRequest request)
    {
        string text = request.Text;
        // Set before the check for late replies, so a reply that comes after the player has turned
        // to another board still prevents a second sending.
        if (text.Length > 0)
            hasSubmitted = SkatingScore.HAS_SUBMITTED = true;
        if (request != m_awaited)
            return;
        // Only the awaited reply may stop the timer; a late one would stop the newer request's.
        CancelCalls(nameof(CancelRequest));
        if (text.Length == 0)
        {
            ReportNoConnection(request.Error ?? "The score board's reply is empty.");
            return;
        }
        m_awaited = null;
        Log.Info(text);
        if (ScoreBoardReply.Read(text, RowCount) is { } reply)
        {
            userRank = reply.Rank;
            PopulateLB(reply.Records);
        }
        else
        {
            ShowRows(0);
        }
    }

    private void CancelRequest()
    {
        // A scene change keeps its locks.
        if (!isLoading)
            InterfaceManager.Instance?.UnlockInput();
        HideSpinner();
        NetController.instance.CancelRequest();
        // The timer also runs out after the player has switched to the local board; then nothing
        // is awaited and no error is shown.
        if (m_awaited is not null)
            ReportNoConnection("The score board did not answer in time.");
    }

    private void ReportNoConnection(string reason)
    {
        Log.Info(reason);
        m_awaited = null;
        ShowRows(0);

        // Behind the loading screen, the popup would outlive its scene.
        if (!isLoading)
            Popups.ShowSmallInfoPopup(EN_LANG.CONNECTION_ERROR, EN_LANG.WARNING_TEXT, this, doneMethod: null);
    }
}
