namespace Skate.Platform;

/// <summary>
/// A view of the device's own, over the game: it takes all input until it closes. Left and right choose a button, ok or a
/// click presses it, back or cancel closes the view.
/// </summary>
public abstract class Overlay : Component
{
    private const float PushedAxis = 0.5f;

    private Action? _onClosed;
    private int _lastDirection;
    private Vector2 _lastMouse;

    /// <summary>The button that ok presses; -1 for none.</summary>
    protected int Selected { get; set; }

    protected List<OverlayButton> Buttons { get; } = [];

    /// <summary>Steps since it opened.</summary>
    protected int Age { get; private set; }

    public void Open(Action? onClosed = null)
    {
        _onClosed = onClosed;
        new Node(GetType().Name) { SurvivesLoads = true }.Add(this);
    }

    protected void Close()
    {
        if (!Enabled)
            return;
        Enabled = false;
        Node.Destroy();
        _onClosed?.Invoke();
    }

    /// <summary>Draws everything but the buttons.</summary>
    protected abstract void Draw();

    /// <param name="direction">-1 for left, 1 for right.</param>
    protected virtual void Navigate(int direction) => Selected = Math.Clamp(Selected + direction, 0, Buttons.Count - 1);

    protected override void OnEnabled()
    {
        Inputs.Capture(this);
        (_lastDirection, _lastMouse) = (Direction(Inputs.Raw), Inputs.Raw.MousePosition);
    }

    protected override void OnDisabled() => Inputs.Release(this);

    protected override void OnFrame()
    {
        // The press that opened the view must not also answer it.
        if (Age++ == 0)
            return;
        InputFrame input = Inputs.For(this);
        int direction = Direction(input);
        if (direction != 0 && direction != _lastDirection)
            Navigate(direction);
        _lastDirection = direction;

        if (input.WasPressed(Key.Escape) || input.WasPressed(Key.Pad1))
            Close();
        else if (input.WasPressed(Key.Pad0) && Selected >= 0)
            Buttons[Selected].Press();
    }

    protected sealed override void OnDrawGui()
    {
        Draw();
        bool mouseMoved = Inputs.Raw.MousePosition != _lastMouse;
        _lastMouse = Inputs.Raw.MousePosition;
        for (int i = 0; i < Buttons.Count; i++)
        {
            Rect pixels = Sheet.ToPixels(Buttons[i].Place);
            if (mouseMoved && Gui.IsHovered(pixels))
                Selected = i;
            DrawButton(Buttons[i], i == Selected);
            if (Gui.Clickable(pixels, Buttons[i].Label))
                Buttons[i].Press();
        }
    }

    private static int Direction(InputFrame input)
    {
        float axis = input.Axis("Horizontal") + input.Axis("5th_Axis");
        return MathF.Abs(axis) < PushedAxis ? 0 : MathF.Sign(axis);
    }

    private static void DrawButton(OverlayButton button, bool isSelected)
    {
        if (isSelected)
            Sheet.Slab(button.Place.Inset(-3f, -3f), PosterColors.Paper);
        Sheet.Slab(button.Place, isSelected ? PosterColors.Accent : PosterColors.Raised);
        Sheet.Text(button.Place, button.Label, 32f, PosterColors.Paper);
    }
}

/// <param name="Place">On the overlays' sheet of 1280 x 720, from its top left.</param>
public sealed record OverlayButton(string Label, Rect Place, Action Press);
