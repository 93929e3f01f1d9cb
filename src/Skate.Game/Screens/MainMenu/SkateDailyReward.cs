using Skate.Game.DevTools;

namespace Skate.Game;

/// <summary>The daily bonus: the main menu announces it once, and the results of the next run pay it.</summary>
public static class SkateDailyReward
{
    private const int SampleAmount = 10;

    private static readonly (Key Key, Action Run)[] DebugKeys =
        [(Key.D, () => new Node("DailyReward").Add<TestManagerDailyReward>()), (Key.F, test2), (Key.G, test1)];

    private static KQDailyReward Service => KQPlugins.Instance.DailyReward;

    /// <summary>Tells whether the popup was shown. The very first call only lets the service note the date.</summary>
    public static bool TryShowDailyRewardPopup(Component? targetMono, string targetDone)
    {
        if (!Service.HasInitialDate())
            Service.ConsumeReward(out _);
        if (!CanShowRewardAvailablePopup())
            return false;
        ShowDailyRewardAvailablePopup(targetMono, targetDone);
        return true;
    }

    public static bool CanShowRewardAvailablePopup() =>
        Service.IsRewardAvailable()
        && PlayerProfileManager.GetCurrentProfile() is { HasShownRewardAvailablePopup: false }
        && !PopUpController.GetInstance().isActive;

    public static void ShowDailyRewardAvailablePopup(Component? targetMono, string targetDone)
    {
        PopUpController.GetInstance().ShowSmallInfoENPopup(
            Localization.Text("daily_reward_available_body"), Localization.Text("daily_reward_available_title"),
            targetMono, targetDone, onlyClose: false, concatNewLine: false);
        PlayerProfileManager.GetCurrentProfile()?.HasShownRewardAvailablePopup = true;
    }

    /// <summary>The EXP earned now, or 0.</summary>
    public static int TryConsumeReward()
    {
        if (!Service.IsRewardAvailable() || Service.ConsumeReward(out int streak) != KQDailyReward.eConsumeResult.Consumed)
            return 0;
        PlayerProfileManager.GetCurrentProfile()?.HasShownRewardAvailablePopup = false;
        return CONST.DAILY_REWARDS[Math.Clamp(streak, 0, CONST.DAILY_REWARDS.Length - 1)];
    }

    public static void ShowRewardConsumedPopup(int consumedEXP, Component? targetMono, string targetDone) =>
        PopUpController.GetInstance().ShowSmallInfoENPopup(
            string.Format(Localization.Text("daily_reward_consume_body"), consumedEXP),
            Localization.Text("daily_reward_consume_title"),
            targetMono, targetDone, onlyClose: false, concatNewLine: true);

    /// <summary>For developers, to be called every frame from wherever they want the keys.</summary>
    public static void UpdateDebugButtons()
    {
        foreach ((Key key, Action run) in DebugKeys)
        {
            if (!Inputs.Current.WasPressed(key))
                continue;
            Log.Info("DEBUG DAILY REWARDS");
            run();
        }
    }

    /// <summary>For developers: shows the announcement.</summary>
    public static void test1() => ShowDailyRewardAvailablePopup(targetMono: null, "");

    /// <summary>For developers: shows the payment.</summary>
    public static void test2() => ShowRewardConsumedPopup(SampleAmount, targetMono: null, "");
}
