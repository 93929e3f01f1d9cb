namespace Skate.Content.Layouts;

/// <summary>The run's HUD.</summary>
internal sealed class HudLayouts : IContentSource
{
    private static readonly string[] Messages =
    [
        "Disabled", "Sick", "Awesome", "Combo", "MegaCombo", "MonsterCombo", "Balance", "PointsLost", "foundAllHidden",
        "LocationUnlocked", "Achievement", "BoardUnlocked", "truckUnlock", "WheelsUnlocked", "minScore", "minCombo", "trickGoal",
        "secretArea", "FoundItem", "TimeUp",
    ];

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/UI/827/UI_elements_827", Elements);
        catalog.AddTemplate("Prefabs/UI/827/UI_text_827", Texts);
    }

    private static Node Elements()
    {
        Node root = new() { Layer = Layers.Interface };
        root.AddChild("CINEMATIC");
        (string Name, float X, float Y, float Size)[] buttons =
        [
            ("UI_analog_stick_base", -13f, -5.5f, 6f), ("UI_analog_stick", -13f, -5.5f, 3f), ("UI_hud_grab", 10.5f, -7.5f, 3f),
            ("UI_hud_grind", 11f, -4f, 3f), ("UI_hud_kick", 14.5f, -3.5f, 3f), ("UI_hud_ollie", 14.5f, -7.5f, 3f), ("UI_timer_hud", 0f, 9f, 2f),
        ];
        foreach ((string name, float x, float y, float size) in buttons)
            root.AddChild(name).Add(new Button { Offset = new Vector3(x, y, 0f), Size = new Vector2(size) });
        root.AddChild("UI_balance_bar").Add<Sprite>();
        root.AddChild("UI_balance_bar_knob").Add<Sprite>();
        Toggle("UI_stance_system", "Regular", "Goofy", "Switch");
        Toggle("UI_message_system", Messages);
        for (int item = 1; item <= 4; item++)
            Toggle($"UI_pickup_item0{item}", "Hidden", "Found");
        return root;

        void Toggle(string name, params string[] states)
        {
            StateToggle toggle = root.AddChild(name).Add<StateToggle>();
            Array.ForEach(states, state => toggle.AddState(state));
        }
    }

    private static Node Texts()
    {
        Node root = new() { Layer = Layers.Interface };
        string[] slots = ["UI_score", "UI_current", "UI_trickname_new", "UI_trickname_previous", "UI_timer", "UI_score_multiplier", "UI_opponent"];
        foreach ((int row, string name) in slots.Index())
            root.AddChild(name, new Vector3(-16f, 9f - row, 0f)).Add(new TextSprite { Font = Font.BlackItalic });
        return root;
    }
}
