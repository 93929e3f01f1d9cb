namespace Skate.Game;

/// <summary>The on-screen stick and the four action buttons of the HUD's element layout.</summary>
public sealed class TouchPad
{
    private readonly Node _layout;

    /// <summary>All that follows the opacity setting, with its alpha at full opacity.</summary>
    private readonly (ITinted Part, float Alpha)[] _fading;

    public TouchPad(Node layout)
    {
        _layout = layout;
        StickBase = Find("UI_analog_stick_base", CONST.KEY_STICK_BASE_OFFSET);
        Stick = Find("UI_analog_stick", CONST.KEY_STICK_OFFSET);
        Buttons =
        [
            Find("UI_hud_grab", CONST.KEY_GRAB_BUTTON), Find("UI_hud_grind", CONST.KEY_GRIND_BUTTON),
            Find("UI_hud_kick", CONST.KEY_KICK_BUTTON), Find("UI_hud_ollie", CONST.KEY_OLLIE_BUTTON),
        ];
        All = [.. Buttons, StickBase, Stick];
        _fading =
        [
            .. Buttons.Append(StickBase)
                .SelectMany(control => control.element.Node.AllInSubtree<ITinted>(includeInactive: true))
                .Select(part => (part, part.Color.A)),
        ];

        GUI_INFO Find(string name, string key) => new(layout.Require(name).Require<Button>(), key);
    }

    public GUI_INFO StickBase { get; }
    public GUI_INFO Stick { get; }

    /// <summary>In the order of <see cref="ButtonInput"/>.</summary>
    public GUI_INFO[] Buttons { get; }

    /// <summary>The buttons, then the stick's base and the stick.</summary>
    public GUI_INFO[] All { get; }

    /// <summary>Keeps a screen point off the bottom edge and clear of the scores at the top.</summary>
    public static Vector2 WithinReach(Vector2 point) =>
        point with { Y = Scalar.Clamp(point.Y, 0.075f * Display.Height, 0.8f * Display.Height) };

    public Vector2 ToLayout(Vector2 screenPoint) =>
        _layout.PointToLocal(InterfaceManager.Instance!.ToWorld(screenPoint)).AsVector2();

    public void Hide(bool hidden)
    {
        foreach (GUI_INFO control in All)
        {
            if (control.element.IsHidden != hidden)
                control.element.Hide(hidden);
        }
    }

    /// <summary>Of the buttons and the stick's base; the stick itself stays solid.</summary>
    public void SetOpacity(float alpha)
    {
        foreach ((ITinted part, float full) in _fading)
            part.Color = part.Color.WithAlpha(full * alpha);
    }
}
