/*
 * Runs the profiles page, where the player picks a slot and creates, renames, erases or resets the
 * profile in it. Nearly all actions end in DisplayProfileDetail, which stores the selected index
 * and name, makes a profile found there the current one and redraws the details and slots. Popups
 * answer later by calling a method by name, so the handlers rely on selectedProfileIndex still
 * pointing at the slot the question was about. ConfigProfile must run first, because it fills
 * slotList.
 */
namespace Skate.Game;

// The profiles tab: choosing, creating, renaming, erasing and resetting the five slots.
public sealed partial class OptionMenuHandler
{
    private const string NewName = "NAME";

    private Node[] slotList = [];
    private string selectedProfileName = "";
    /// <summary>
    /// Counts from 0, while the nodes and handlers of the slots count from 1. It may point at an
    /// empty slot, in which case the current profile is a different one or there is none.
    /// </summary>
    private int selectedProfileIndex;

    private Node profilesGO => ContentOf(OptionMenuState.ProfileSettings);
    /// <summary>
    /// Looked up afresh at each use, so it follows a creation or deletion at once. It is null while
    /// the selected slot is empty.
    /// </summary>
    private PlayerProfile? SelectedProfile => PlayerProfileManager.GetProfileAtIndex(selectedProfileIndex);

    /// <summary>Also runs after a waiting reward has added EXP.</summary>
    public override void ConfigProfile()
    {
        ShowHeader();
        profilesGO.SetText("TEXT_PROFILE_TITLE", EN_LANG.PROFILE_TITLE_TEXT);
        profilesGO.SetText("TEXT_DETAIL_TITLE", EN_LANG.PROFILE_DETAIL_TEXT);
        Wire("BTN_ERASE", nameof(ProfileErase));
        Wire("BTN_RENAME", nameof(ProfileRename));
        Wire("BTN_RESET", nameof(ProfileResetData));
        // Each slot has its own TOGGLE, so the search is limited to the slot's node. MAX_PROFILE
        // must not exceed the number of SlotN methods, since the names are built from it.
        // ShowSlots loops over this array and has to come after.
        slotList =
            [.. Enumerable.Range(0, PlayerProfileManager.MAX_PROFILE).Select(i => Wire("TOGGLE", $"Slot{i + 1}", SlotOf(i)))];
        ShowSlots();
    }

    private Node SlotOf(int index) => profilesGO.Require($"SLOT_{index + 1}");

    private void SyncProfileButtons() => SwitchOnOnly(slotList, selectedProfileIndex);

    private void ShowSlots()
    {
        for (int i = 0; i < slotList.Length; i++)
        {
            foreach ((string look, bool whenSelected) in ((string, bool)[])[("TEXT_NORM", false), ("TEXT_HIGH", true)])
            {
                SlotOf(i).SetText(look, PlayerProfileManager.GetProfileNameAtIndex(i).ToUpperInvariant());
                // Both texts carry the name but just one is shown. With index 2 selected, SLOT_3
                // shows TEXT_HIGH and the other slots show TEXT_NORM.
                SlotOf(i).Require(look).Active = whenSelected == (i == selectedProfileIndex);
            }
        }
        SyncProfileButtons();
    }

    private void ShowProfileSettings()
    {
        ShowContent(OptionMenuState.ProfileSettings);
        PlayerProfile? current = PlayerProfileManager.GetCurrentProfile();
        // Without a current profile the player must name one. The page behind the popup is drawn
        // for slot 0, the same slot in which OnForceProfile creates the profile.
        if (current is null)
            ForceProfile();
        DisplayProfileDetail(current?.ProfileIndex ?? 0);
    }

    /// <summary>Selects a slot; a profile in it becomes the current one. Returns whether the slot is empty.</summary>
    private bool DisplayProfileDetail(int index)
    {
        selectedProfileIndex = index;
        PlayerProfile? profile = SelectedProfile;
        selectedProfileName = profile?.Name ?? PlayerProfileManager.EmptyName;
        if (profile is not null)
        {
            // ShowHeader reads the current profile, so this has to come first. Choosing an empty
            // slot skips both and leaves the current profile as it was.
            PlayerProfileManager.SetCurrentProfile(index);
            ShowHeader();
        }
        ShowDetails(profilesGO.Require("DETAILS"), profile);
        ShowSlots();
        Log.Info($"{index}");
        return profile is null;
    }

    private void ShowDetails(Node details, PlayerProfile? profile)
    {
        // Adding a null int? gives null, so without a profile both sums are null and are shown as
        // 0 below.
        int? wardrobe = profile?.TotalUnlockedCharacter() + profile?.TotalUnlockedOutfit();
        int? gear = profile?.TotalUnlockedBoard() + profile?.TotalUnlockedTruck() + profile?.TotalUnlockedWheel();
        details.SetText("1_NAME", selectedProfileName);
        details.SetText("2_CAREER_TOTAL", $"{profile?.CareerPTS ?? 0}");
        details.SetText("3_EXP_POINT", $"{profile?.ExpPoint ?? 0}");
        details.SetText("4_ACHIEVEMENT", $"{profile?.GetTotalAchievement() ?? 0}/{PLAYER_CONST.ACHI_TO_DO}");
        details.SetText("5_LOCATION", $"{profile?.TotalUnlockedLevel() ?? 0}/{PLAYER_CONST.LEVEL_TO_UNLOCK}");
        details.SetText("6_OUTFIT", $"{wardrobe ?? 0}/{PlayerProfile.TOTAL_PROFILE_CHAR_OUTFIT}");
        details.SetText("7_BOARD_TRUCK_WHEEL", $"{gear ?? 0}/{PlayerProfile.TOTAL_PROFILE_BOARD_TRUCK_WHEEL}");
        details.SetText("8_PROGRESS", $"{profile?.Progress ?? 0}%");
    }

    private void Slot1() => ChooseSlot(0);

    private void Slot2() => ChooseSlot(1);

    private void Slot3() => ChooseSlot(2);

    private void Slot4() => ChooseSlot(3);

    private void Slot5() => ChooseSlot(4);

    private void ChooseSlot(int index)
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        // The empty slot is already selected when the name is asked for, so the answer creates the
        // profile there, and a cancel moves the selection back to a filled slot.
        if (DisplayProfileDetail(index))
            AskName(NewName, nameof(OnRenameCancel));
    }

    private void AskName(string initialText, string? cancelMethod = null) => Popups.TakeUserName(
        initialText, this, nameof(OnConfirmSaveProfile), cancelMethod, hideCancel: false, openNativeKeyboard: true);

    /// <summary>
    /// Offers no cancel button, because it is used when there is no current profile to fall back
    /// on.
    /// </summary>
    private void ForceProfile() => Popups.TakeUserName(
        NewName, this, nameof(OnForceProfile), cancelMethod: null, hideCancel: true, openNativeKeyboard: true);

    /// <summary>
    /// Serves both creating and renaming. An empty slot first gets a new profile; a filled one
    /// skips the creation, because &amp;&amp; stops at the first false. After a successful creation
    /// the later branches run too, and SelectedProfile then finds the new profile.
    /// </summary>
    private void OnConfirmSaveProfile(string text)
    {
        string name = Utils.ValidateName(text);
        if (SelectedProfile is null && PlayerProfileManager.CreateNewProfile(name, selectedProfileIndex) is null)
        {
            // The creation was refused, so the player is asked again, starting from the validated
            // text.
            AskName(name);
        }
        else if (name.Length == 0 || name.Equals(PlayerProfileManager.EmptyName, StringComparison.OrdinalIgnoreCase))
        {
            // That name marks a slot as free: taking it would lose the profile.
            AskName(NewName);
        }
        else
        {
            SelectedProfile?.Name = name;
            DisplayProfileDetail(selectedProfileIndex);
        }
    }

    private void OnRenameCancel()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // Goes to the nearest filled slot below the selected one. If index 3 was cancelled and
        // just index 0 is filled, 2 and 1 are skipped and 0 is shown. When no lower slot is
        // filled, the selection stays where it is.
        for (int index = selectedProfileIndex - 1; index >= 0; index--)
        {
            if (PlayerProfileManager.GetProfileAtIndex(index) is null)
                continue;
            DisplayProfileDetail(index);
            return;
        }
    }

    private void OnForceProfile(string text)
    {
        // Asks again until a profile is created in slot 0, so the page cannot be used without one.
        if (PlayerProfileManager.CreateNewProfile(Utils.ValidateName(text), 0) is null)
            ForceProfile();
        else
            DisplayProfileDetail(selectedProfileIndex);
    }

    private void ProfileRename()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        AskName(selectedProfileName);
    }

    private void ProfileErase() => AskIfSure(EN_LANG.ERASE_TITLE, nameof(OnEraseYes));

    private void ProfileResetData() => AskIfSure(EN_LANG.RESET_TITLE, nameof(OnRestYes));

    private void AskIfSure(string title, string yesMethod)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        Popups.ShowLargeYesNoPopup(EN_LANG.ARE_YOU_SURE, title, this, yesMethod, noMethod: null);
    }

    private void OnEraseYes()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        Log.Info($"Erasing: {selectedProfileIndex}");
        PlayerProfileManager.DeleteProfileAtIndex(selectedProfileIndex);
        // Selects the current profile again after the deletion, or forces the player to name a new
        // one if there is none.
        ShowProfileSettings();
    }

    private void OnRestYes()
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // On an empty slot nothing is reset, and the achievements are left alone as well.
        if (SelectedProfile is { } profile)
        {
            profile.ResetProfile();
            KQPlugins.Instance.GameNetwork.ResetAchievements();
        }
        DisplayProfileDetail(selectedProfileIndex);
        m_popupQueue.Enqueue(CreateProfile);
        NextPopup();
    }
}
