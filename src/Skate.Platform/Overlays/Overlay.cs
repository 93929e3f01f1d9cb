namespace Skate.Platform;

/// <summary>
/// A view of the device's own, over the game: it takes all input until it closes. Left and right choose a button, ok or a
/// click presses it, back or cancel closes the view. Places are on a sheet of 1280 x 720, from its top left.
/// </summary>
public abstract partial class Overlay : Component
{
    private const float PushedAxis = 0.5f;

    private Action? _onClosed;
    private int _lastDirection;
    private int _touched = -1;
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

        FollowPointer(input);
        if (input.WasPressed(Key.Escape) || input.WasPressed(Key.Pad1))
            Close();
        else if (input.WasPressed(Key.Pad0) && Selected >= 0)
            Buttons[Selected].Press();
    }

    private static int Direction(InputFrame input)
    {
        float axis = input.Axis("Horizontal") + input.Axis("5th_Axis");
        return MathF.Abs(axis) < PushedAxis ? 0 : MathF.Sign(axis);
    }

    private void FollowPointer(InputFrame input)
    {
        if (input.MousePosition != _lastMouse && ButtonAt(input.MousePosition) is >= 0 and int hovered)
            Selected = hovered;
        _lastMouse = input.MousePosition;

        if (input.Touches is not [Touch touch, ..])
            return;
        int under = ButtonAt(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            _touched = under;
        else if (touch.Phase == TouchPhase.Ended && under >= 0 && under == _touched)
            Buttons[under].Press();
    }

    private int ButtonAt(Vector2 screenPoint)
    {
        Vector2 point = Sheet.FromScreen(screenPoint);
        for (int i = 0; i < Buttons.Count; i++)
        {
            if (Buttons[i].Place.Contains(point))
                return i;
        }
        return -1;
    }
}

public sealed record OverlayButton(string Label, Rect Place, Action Press);
