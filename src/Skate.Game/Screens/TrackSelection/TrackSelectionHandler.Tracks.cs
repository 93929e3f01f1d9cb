/*
 * Keeps the track on display and the profile in step. Browse moves levelIndex, and ShowLevel
 * redraws the track, opens it if it has been earned and stores it in the profile if it is not
 * locked. OnContinue starts the run from that stored index, so it first turns away a locked track.
 * ShowGoalsPanel sets isViewingAchievement, by which the input handlers know that the goals panel
 * is open.
 */
namespace Skate.Game;

// Showing a track and its goals, and leaving for it.
public sealed partial class TrackSelectionHandler
{
    private const int GoalsToOpenNext = 4;
    private const int DowntownPlaza = 2;

    private int levelIndex;
    private bool isLocked;
    private bool isViewingAchievement;

    private void PrevLevel() => Browse(-1);

    private void NextLevel() => Browse(1);

    private void UnlockLevel() => ShowLevel(levelIndex);

    private void Browse(int step)
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Adding TOTAL_LEVEL first keeps the remainder from going negative. With six tracks, left
        // from 0 gives (0 + 6 - 1) % 6 = 5, and right from 5 gives (5 + 6 + 1) % 6 = 0.
        levelIndex = (levelIndex + CONST.TOTAL_LEVEL + step) % CONST.TOTAL_LEVEL;
        ShowLevel(levelIndex);
    }

    private void ShowLevel(int index)
    {
        for (int track = 0; track < CONST.TOTAL_LEVEL; track++)
            locatiosGO.Require($"{track + 1}").Require<Sprite>().Hide(track != index);
        trackUICompoGO.SetText("TITLE_TEXT", PLAYER_CONST.GetTrackTitle(index));
        trackUICompoGO.SetText("DESC_TEXT", PLAYER_CONST.GetTrackInfo(index));
        trackUICompoGO.SetText("ACHIEV_TEXT", $"{currentProfile.GetAchievementCount(index)}/5 COMPLETED");

        isLocked = currentProfile.IsLevelLocked(index);
        // A track opens when the one before it has at least 4 goals met, and this is tested only
        // when the track is shown. The first track has none before it, hence index > 0.
        if (isLocked && index > 0 && currentProfile.GetAchievementCount(index - 1) >= GoalsToOpenNext)
        {
            currentProfile.UnlockLevel(index, inApp: false);
            isLocked = false;
        }
        lockPadGO.Require<Sprite>().Hide(!isLocked);
        howUnlockGO.Require<Sprite>().Hide(!isLocked);
        trackUICompoGO.Require("AVAILABLE").Require<Sprite>().Hide(isLocked);
        // Passing over a locked track leaves the profile on the last open one shown.
        if (!isLocked)
            currentProfile.LevelIndex = index;
    }

    private void OnContinue()
    {
        if (isLocked)
        {
            PlaySoundById(UISound.LOCKED_SOUND);
            Popups.ShowSmallInfoPopup(EN_LANG.LOCKED_INFO, EN_LANG.LOCK_TEXT, this, doneMethod: null);
            return;
        }
        // An index outside the list gets the last set of rules. They are applied before the scene
        // that runs by them is asked for.
        TrackRules rules = TrackRules.All.ElementAtOrDefault(currentProfile.LevelIndex) ?? TrackRules.All[^1];
        rules.Apply();
        if (currentProfile.LevelIndex == DowntownPlaza)
            UISoundController.GetInstance()?.PauseMusic();
        SkatingVoiceOverHandler.Instance.OrNull()?.PlayCharConfirmSFX();
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(rules.Scene);
    }

    private void OnBack()
    {
        if (Popups.isActive)
        {
            Popups.OnDone();
            return;
        }
        PlaySoundById(UISound.BACK_SOUND);
        ChangeScene(CONST.SKATE_MOD);
    }

    private void OnHowUnlock()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        string howTo = PLAYER_CONST.GetTrackHowTo(levelIndex);
        Log.Info(howTo);
        Popups.ShowLargeInfoPopup(howTo, EN_LANG.TIPS_TITLE, this, doneMethod: null);
    }

    private void OnViewList()
    {
        bool[] met = currentProfile.GetAchievementList(levelIndex);
        // Goals count from 0 and rows from 1, so goal 0 goes to row "1". The list of met goals
        // must be at least as long as the list of texts.
        foreach ((int i, string goal) in PLAYER_CONST.GetLevelTodo(levelIndex).Index())
        {
            Node row = achievementGO.Require("LIST").Require($"{i + 1}");
            row.SetText("TEXT", goal);
            StateToggle mark = row.Require("MARK").Require<StateToggle>();
            mark.SetState(met[i] ? "ON" : "OFF");
            mark.AcceptsInput = false;
        }
        achievementGO.SetText("TITLE_TEXT", EN_LANG.ACHIEVEMENT_TEXT);
        ShowGoalsPanel(true, btnCloseGO);
    }

    private void OnAchievementClose() => ShowGoalsPanel(false, viewTrickGO);

    private void ShowGoalsPanel(bool shown, Node highlighted)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        ItemDeselect();
        // One assignment sets both the panel and the flag, so they can't disagree. The highlight
        // then moves only if a controller is in use.
        achievementGO.Active = isViewingAchievement = shown;
        if (KQInput.AnyActiveController())
            SetNavBy(highlighted);
    }
}
