/*
 * Remembers in the store which one-time messages, tips and sharing bonuses a profile has had. Slot
 * flags use a key ending in the slot number, so profiles do not share them. Nothing here shows or
 * pays anything: a caller has to check a flag, act, then mark it.
 */
namespace Skate.Game;

// Things that happen once.
public sealed partial class PlayerProfile
{
    /// <summary>One flag for all slots, as the daily reward is the device's.</summary>
    public bool HasShownRewardAvailablePopup
    {
        get => Store.GetInt(CONST.KEY_DAILY_REWARDS_POPUP) == 1;
        set => Store.SetInt(CONST.KEY_DAILY_REWARDS_POPUP, value ? 1 : 0);
    }

    public bool HasShownSessionInfo() => ReadInt(CONST.KEY_PROFILE_SESSION_INFO) != 0;

    public void MarkSessionInfo() => WriteInt(CONST.KEY_PROFILE_SESSION_INFO, 1);

    public bool HasGivenFBBonus() => ReadInt(CONST.KEY_PROFILE_FB_BONUS) != 0;

    public void MarkFbBonus() => WriteInt(CONST.KEY_PROFILE_FB_BONUS, 1);

    public bool HasGivenTwitterBonus() => ReadInt(CONST.KEY_PROFILE_TWITTER_BONUS) != 0;

    public void MarkTwitterBonus() => WriteInt(CONST.KEY_PROFILE_TWITTER_BONUS, 1);

    public bool HasGivenEmailBonus() => ReadInt(CONST.KEY_PROFILE_EMAIL_BONUS) != 0;

    public void MarkEmailBonus() => WriteInt(CONST.KEY_PROFILE_EMAIL_BONUS, 1);

    public bool HasShownTutorial() => ReadInt(CONST.KEY_PROFILE_TUTORIAL) != 0;

    public void MarkTutorial() => WriteInt(CONST.KEY_PROFILE_TUTORIAL, 1);

    public bool HasShownMMTips() => ReadInt(CONST.KEY_PROFILE_MM_TIPS) != 0;

    public void MarkMMTips() => WriteInt(CONST.KEY_PROFILE_MM_TIPS, 1);

    /// <summary>
    /// The flag is tested first, so once it is set the many store reads behind Progress are
    /// skipped.
    /// </summary>
    public bool CanShowCongrats() => ReadInt(CONST.KEY_PROFILE_CONGRATS) == 0 && Progress == FullProgress;

    public void MarkCongrats() => WriteInt(CONST.KEY_PROFILE_CONGRATS, 1);

    /// <summary>
    /// Clears the tournament entry only; the flag that CanShowCongrats reads is left as it was.
    /// </summary>
    public void MaekCongratsVisited() => WriteInt(CONST.KEY_TOURNAMENT_COMPLETE, 0);
}
