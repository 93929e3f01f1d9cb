/*
 * Holds four small debug pages for analytics, daily rewards, recording and shaders. Each redraws
 * itself in DrawGUI between BeginPage and EndPage, reads live values from the plugins or its own
 * fields, and acts within the same pass when a button is pressed.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerAnalytics : TestManagerBase
{
    protected override void DrawGUI()
    {
        BeginPage("ANALYTICS");
        if (GuiFlow.Button("Test analytics"))
            KQUtils.TryLogAnalytics("TestEventName", "TestParameterName", "TestParameterValue");
        EndPage("Back");
    }
}

public sealed class TestManagerDailyReward : TestManagerBase
{
    /// <summary>
    /// Kept between draws, so the outcome stays visible after the button has gone.
    /// </summary>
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
        // Availability is tested first, so the button is not drawn at all without a reward to
        // consume.
        if (reward.IsRewardAvailable() && GuiFlow.Button("Consume reward"))
            m_consumeResult = reward.ConsumeReward(out m_consumeConsecutiveDays);
        GuiFlow.Label("Consume result = " + m_consumeResult);
        if (m_consumeResult == KQDailyReward.eConsumeResult.Consumed)
            GuiFlow.Label($"You have consumed the reward for {{{m_consumeConsecutiveDays}}} consecutive days.");
        EndPage("Back");
    }
}

public sealed class TestManagerRecording : TestManagerBase
{
    protected override void DrawGUI()
    {
        KQRecorder recorder = KQPlugins.Instance.Recorder;
        BeginPage(nameof(TestManagerRecording));
        Offer("Start recording", recorder.StartRecording);
        Offer("Stop recording", recorder.StopRecording);
        Offer("Show sharing modal", recorder.ShowSharingModal);
        EndPage(BackToHub);
    }
}

public sealed class TestManagerShaders : TestManagerBase
{
    public List<Material> m_materials = [];
    public MeshRenderer? m_renderer;

    protected override void DrawGUI()
    {
        BeginPage(nameof(TestManagerShaders));
        // The list is checked before the renderer, so when both are missing only the message about
        // the list appears.
        if (m_materials.Count == 0)
            GuiFlow.Label("m_materials is empty!!!");
        else if (m_renderer == null)
            GuiFlow.Label("MeshRenderer is null!!!");
        else
            DrawChoices(m_renderer);
        EndPage(BackToHub);
    }

    private void DrawChoices(MeshRenderer renderer)
    {
        foreach (Material material in m_materials)
        {
            // The accent marks the material in use at the moment each button is drawn. After a
            // press, buttons already drawn keep their old colour until the next pass.
            if (GuiFlow.Button(material.Shader, color: renderer.Material == material ? GuiTheme.Accent : null))
                renderer.Material = material;
        }
    }
}
