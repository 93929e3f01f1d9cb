/*
 * Shows the settings rows and stores each change the moment it is made. An arrow calls a method
 * named after its row, which goes through Step to work out the new value and through Set to update
 * the toggle and the store. ConfigSettings also keeps a copy of the values found at the start,
 * which OnRollBack writes back. The tutorial and the trick list are opened from here too.
 */
namespace Skate.Game;

// The settings tab. Every change is stored at once.
public sealed partial class OptionMenuHandler
{
    /// <summary>The distance between two rows.</summary>
    public const float SettingsRowHeight = 1.75f;

    /// <summary>The settings as they were when the screen opened.</summary>
    private readonly Dictionary<OptionRow, int> m_oldValues = [];

    /// <summary>
    /// Set when the tutorial or the trick list is opened. OnBack reads it and then does not leave
    /// the menu.
    /// </summary>
    private bool trickIsViewing;

    private Node NodeOf(OptionRow row) => ContentOf(OptionMenuState.GameSettings).Require(row.Name);

    private void ConfigSettings()
    {
        foreach (OptionRow row in OptionRow.All)
        {
            // The handler's name is the row's operation plus a direction, so music with "Audio"
            // calls AudioLeft. A new row needs both methods under its operation name.
            Wire("LEFT", $"{row.Operation}Left", NodeOf(row));
            // Pressing the label or the toggle itself counts as a step to the right.
            foreach (string control in (string[])["RIGHT", "TAB", "TOGGLE"])
                Wire(control, $"{row.Operation}Right", NodeOf(row));
            // Taken before the player can change anything, since OnRollBack restores exactly these
            // values.
            m_oldValues[row] = row.Stored;
        }
        Wire("BTN_HOW_TO_PLAY", nameof(HowToPlay));
        Wire("BTN_TRICK_LIST", nameof(MoveList));

        NodeOf(OptionRow.Steering).Active = !isTV;
        // Closes the gap left by the hidden steering row. The offset is added to the position, so
        // a second run would move the row up again.
        if (isTV)
            NodeOf(OptionRow.Trucks).Position += Vec.Up * SettingsRowHeight;
        foreach (string unused in (string[])[OptionRow.Quality.Name, "LB_AUTO_SUBMIT", "LB_DEFAULT", "PANEL_LB", "TEXT_LB"])
            prefabGO.Require(unused).Active = false;
    }

    private void ShowStoredSettings()
    {
        foreach (OptionRow row in OptionRow.All)
            Set(row, row.Stored);
    }

    private void Set(OptionRow row, int value)
    {
        // A stored number with no matching state gives null here. The toggle then keeps its look,
        // but the value is still stored.
        if (row.States.ElementAtOrDefault(value) is { } state)
            NodeOf(row).Require("TOGGLE").Require<StateToggle>().SetState(state);
        Store.SetInt(row.Key, value);
        // The call is given no level, so it comes after the new one has been stored.
        if (row == OptionRow.Music)
            UISoundController.GetInstance()?.AdjustUIMusicVolume();
    }

    private void Step(OptionRow row, int direction)
    {
        // On Android the quality cannot be changed here: the player gets a sound and a notice, and
        // the method ends before anything is stored.
        if (row == OptionRow.Quality && Settings.Current.Device.Android)
        {
            PlaySoundById(UISound.LOCKED_SOUND);
            Popups.ShowLargeInfoPopup(EN_LANG.QUALITY_WARNING, EN_LANG.WARNING_TEXT, this, doneMethod: null);
            return;
        }
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // Stepped wraps at both ends. With three states, a step left from 0 gives (0 + 3 - 1) % 3
        // = 2, and a step right from 2 gives 0. With two states either direction flips the value.
        Set(row, row.Stepped(direction));
    }

    private void AudioLeft() => Step(OptionRow.Music, -1);

    private void AudioRight() => Step(OptionRow.Music, 1);

    private void SoundLeft() => Step(OptionRow.Sound, -1);

    private void SoundRight() => Step(OptionRow.Sound, 1);

    private void CommentaryLeft() => Step(OptionRow.Commentary, -1);

    private void CommentaryRight() => Step(OptionRow.Commentary, 1);

    private void SteeringLeft() => Step(OptionRow.Steering, -1);

    private void SteeringRight()
    {
        Step(OptionRow.Steering, 1);
        Log.Info($"{(SteeringSystem)OptionRow.Steering.Stored}");
    }

    private void TrucksLeft() => Step(OptionRow.Trucks, -1);

    private void TrucksRight() => Step(OptionRow.Trucks, 1);

    private void QualityLeft() => Step(OptionRow.Quality, -1);

    private void QualityRight() => Step(OptionRow.Quality, 1);

    // The two leaderboard settings are not edited here.
    private void LBDefaultLeft() => PlaySoundById(UISound.CHANGE_SELECTION_SOUND);

    private void LBDefaultRight() => LBDefaultLeft();

    private void AutoSubmitLeft() => LBDefaultLeft();

    private void AutoSubmitRight() => LBDefaultLeft();

    private void OnRollBack()
    {
        // Going through Set rather than the store alone also brings the toggles and the music
        // volume back.
        foreach ((OptionRow row, int value) in m_oldValues)
            Set(row, value);
        ChangeScene(CONST.MAIN_MENU);
    }

    private void HowToPlay()
    {
        UseFeature("Tutorial_Showing");
        trickIsViewing = true;
        CONST.ShowTutorial();
    }

    private void MoveList()
    {
        UseFeature("Tricklist_Showing");
        trickIsViewing = true;
        CONST.ShowTrickList();
    }

    private void OwnMusic()
    {
        UseFeature("OwnMusic_Use");
        UISoundController.GetInstance()?.StopUIMusic();
    }

    private static void UseFeature(string feature)
    {
        Utils.LogEventWithParameter("MiscFeaturesUsed", "Misc_Features_Used", feature);
        PlaySoundById(UISound.CLICK_SOUND);
    }
}
