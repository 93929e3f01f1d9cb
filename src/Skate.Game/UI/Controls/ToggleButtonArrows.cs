namespace Skate.Game;

/// <summary>A button that steps the toggle of its parent.</summary>
public abstract class ToggleButtonArrow : Component
{
    protected StateToggle? m_ToggleButton;

    public abstract void onClick();

    protected override void OnStarted()
    {
        Node.Require<Button>().Target = this;
        m_ToggleButton = Node.Parent?.Get<StateToggle>();
    }
}

public sealed class ToggleButtonArrowL : ToggleButtonArrow
{
    /// <summary>Wraps to the last state but one: a toggle's last state is its disabled one.</summary>
    public override void onClick() =>
        m_ToggleButton.OrNull()?.SetState(
            m_ToggleButton!.StateIndex > 0 ? m_ToggleButton.StateIndex - 1 : m_ToggleButton.StateCount - 2);
}

public sealed class ToggleButtonArrowR : ToggleButtonArrow
{
    public override void onClick() => m_ToggleButton.OrNull()?.Advance();
}
