namespace Skate.Game.DevTools;

public sealed class TestManagerAnalytics : TestManagerBase
{
    protected override void DrawGUI()
    {
        BeginPage("ANALYTICS");
        if (GuiLayout.Button("Test analytics"))
            KQUtils.TryLogAnalytics("TestEventName", "TestParameterName", "TestParameterValue");
        EndPage("Back");
    }
}

public sealed class TestManagerDailyReward : TestManagerBase
{
    private KQDailyReward.eConsumeResult m_consumeResult;
    private int m_consumeConsecutiveDays;

    protected override void DrawGUI()
    {
        KQDailyReward reward = KQPlugins.Instance.DailyReward;
        BeginPage("DAILYREWARDS");
        GuiLayout.Label($"Current Date = {KQPlugins.Instance.Time.GetCurrentDate():d}");
        GuiLayout.Label($"Initial Date = {reward.GetInitialDate():d}");
        GuiLayout.Label($"Last Consume Date = {reward.GetLastConsumeDate():d}");
        GuiLayout.Label("Consecutive consume days = " + reward.GetConsecutiveConsumeDays());
        GuiLayout.Label("Is reward available = " + reward.IsRewardAvailable());
        if (reward.IsRewardAvailable() && GuiLayout.Button("Consume reward"))
            m_consumeResult = reward.ConsumeReward(out m_consumeConsecutiveDays);
        GuiLayout.Label("Consume result = " + m_consumeResult);
        if (m_consumeResult == KQDailyReward.eConsumeResult.Consumed)
            GuiLayout.Label($"You have consumed the reward for {{{m_consumeConsecutiveDays}}} consecutive days.");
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
        if (m_materials.Count == 0)
            GuiLayout.Label("m_materials is empty!!!");
        else if (m_renderer == null)
            GuiLayout.Label("MeshRenderer is null!!!");
        else
            DrawChoices(m_renderer);
        EndPage(BackToHub);
    }

    private void DrawChoices(MeshRenderer renderer)
    {
        foreach (Material material in m_materials)
        {
            if (GuiLayout.Button(material.Shader, color: renderer.Material == material ? GuiTheme.Accent : null))
                renderer.Material = material;
        }
    }
}
