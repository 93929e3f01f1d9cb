/*
 * Picks what the score screen lists, as a pair of a stage from 0 to 7 and a local or online state.
 * SyncLB changes the state and TurnStage the stage; both end in ShowBoard, which clears the rows
 * and then fills them at once from SkatingScore or leaves them to ShowOnlineLB. Both kinds of list
 * come together in PopulateLB. ConfigBoard has to run first, because it finds the nodes that the
 * others write to.
 */
namespace Skate.Game;

// Choosing a stage and a board, and filling the rows.
public sealed partial class LeaderBoardHandler
{
    public const int RowCount = 15;

    private const int MAX_STAGE = 8;
    private const int ComboStage = 6;
    private const int CareerStage = 7;
    private const float LocalTitleShift = 0.38f;

    private int currentIndex;
    private LBState currentState = LBState.NotDefine;
    private TextSprite lbTitleText = null!;
    private TextSprite rankText = null!;
    private StateToggle lbToggleTitle = null!;
    private StateToggle worldPlaceToggle = null!;
    private Node listGO = null!;

    /// <summary>In the layout's own space, so that it still holds after the window was resized.</summary>
    private Vector3 titlePos;

    public enum LBState
    {
        Online,
        Local,
        NotDefine,
    }

    /// <summary>
    /// The combo and career arms come first, so LEVEL_TITLE is indexed only with the tracks, 0 to
    /// 5.
    /// </summary>
    private static string GetTitle(int stage) => stage switch
    {
        ComboStage => EN_LANG.BEST_COMBO_TEXT,
        CareerStage => EN_LANG.TOTAL_CAREER_TEXT,
        _ when EN_LANG.LEVEL_TITLE[stage].Contains("Oceanside") => "OCEANSIDE VERT",
        _ => EN_LANG.LEVEL_TITLE[stage].ToUpperInvariant(),
    };

    private void ConfigBoard()
    {
        Node info = prefabGO.Require("LB_INFO");
        lbTitleText = info.Require("TEXT_LEVEL_TITLE").Require<TextSprite>();
        rankText = info.Require("TEXT_RANK").Require<TextSprite>();
        lbToggleTitle = info.Require("TOGGLE_TITLE").Require<StateToggle>();
        worldPlaceToggle = info.Require("TOGGLE_RANK").Require<StateToggle>();
        listGO = prefabGO.Require("TOP_LIST");
        titlePos = lbTitleText.Node.LocalPosition;
        rankText.Text = "0";
        lbToggleTitle.AcceptsInput = false;
    }

    private void OnOnline() => Choose(LBState.Online);

    private void OnLocal() => Choose(LBState.Local);

    private void Choose(LBState state)
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Choosing the board already on show plays the sound but does not load the list again.
        if (state != currentState)
            SyncLB(state);
    }

    private void SyncLB(LBState state)
    {
        currentState = state;
        bool isLocal = state == LBState.Local;
        rankText.Hide(isLocal);
        worldPlaceToggle.Hide(isLocal);
        lbToggleTitle.SetState(isLocal ? "LOCAL" : "ONLINE");
        // Starting from the saved place each time keeps the shift from adding up when the local
        // board is chosen repeatedly.
        lbTitleText.Node.LocalPosition = titlePos;
        if (isLocal)
            lbTitleText.Node.Position -= Vec.Right * LocalTitleShift;
        SyncToggles();
        ShowBoard();
    }

    private void SyncToggles()
    {
        localBTN.OrNull()?.SetState(currentState == LBState.Local ? "ON" : "OFF");
        onlineBTN.OrNull()?.SetState(currentState == LBState.Online ? "ON" : "OFF");
    }

    private void OnPrevStage() => TurnStage(-1);

    private void OnNextStage() => TurnStage(1);

    private void TurnStage(int step)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // MAX_STAGE is added before the remainder so that stepping back from 0 gives (0 + 8 - 1) %
        // 8 = 7; stepping on from 7 gives 0.
        currentIndex = (currentIndex + MAX_STAGE + step) % MAX_STAGE;
        ShowBoard();
    }

    private void ShowBoard()
    {
        lbTitleText.Text = GetTitle(currentIndex);
        // Forgetting the awaited request makes Callback drop a reply that belongs to the board
        // just left.
        m_awaited = null;
        ShowRows(0);
        if (currentState == LBState.Local)
            ShowLocalLB();
        else
            ShowOnlineLB();
    }

    private void ShowLocalLB() => PopulateLB(currentIndex switch
    {
        ComboStage => SkatingScore.GetLocalCombo(),
        CareerStage => SkatingScore.GetLocalCareer(),
        _ => SkatingScore.GetLocalScore(currentIndex),
    });

    private void PopulateLB(IReadOnlyList<RecordTemplate> list)
    {
        // A list of 20 fills the 15 rows; a list of 3 fills rows 1 to 3 and leaves the rest
        // inactive.
        int count = Math.Min(list.Count, RowCount);
        Log.Info($"Length 0-> {count}");
        ShowRows(count);
        for (int i = 0; i < count; i++)
        {
            Log.Info($"Name: {list[i].name} index: {i}");
            Node row = listGO.Require($"{i + 1}");
            row.SetText("1_PLACE", $"{i + 1}");
            row.SetText("2_NAME", list[i].name);
            row.SetText("3_HIGH_SCORE", $"{list[i].score} PTS");
            row.SetText("4_DATE", list[i].date);
        }
        rankText.Text = $"{userRank}";
    }

    private void ShowRows(int count)
    {
        for (int i = 0; i < RowCount; i++)
            listGO.Require($"{i + 1}").Active = i < count;
        // The notice stays off while a request is awaited, so callers set or clear m_awaited
        // before they call this.
        prefabGO.Require("NO_SCORES").Active = count == 0 && m_awaited is null;
    }
}
