/*
 * Shows the daily reward plugin's dates, streak and availability, read afresh on each draw, and
 * lets the tester consume a reward when one is available. The last result and its day count are
 * kept in fields so that they outlast the pass in which the button was pressed.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerDailyReward : TestManagerBase
{
    private KQDailyReward.eConsumeResult m_consumeResult;
    private int m_consumeConsecutiveDays;

    protected override void DrawGUI()
    {
        KQDailyReward reward = KQPlugins.Instance.DailyReward;
        BeginPage("DAILYREWARDS");
        GuiFlow.Label($"Current Date = {KQPlugins.Instance.Time.GetCurrentDate():d}");
        GuiFlow.Label($"Initial Date = {reward.GetInitialDate():d}");
        GuiFlow.Label($"Last Consume Date = {reward.GetLastConsumeDate():d}");
        GuiFlow.Label("Consecutive consume days = " + reward.GetConsecutiveConsumeDays());
        GuiFlow.Label("Is reward available = " + reward.IsRewardAvailable());
        if (reward.IsRewardAvailable() && GuiFlow.Button("Consume reward"))
            m_consumeResult = reward.ConsumeReward(out m_consumeConsecutiveDays);
        GuiFlow.Label("Consume result = " + m_consumeResult);
        if (m_consumeResult == KQDailyReward.eConsumeResult.Consumed)
            GuiFlow.Label($"You have consumed the reward for {{{m_consumeConsecutiveDays}}} consecutive days.");
        EndPage("Back");
    }
}
