namespace Skate.Game;

/// <summary>A part of a room's layout that leaves the screen with its panel and comes back to where the layout had it.</summary>
public sealed class SlidingPart
{
    /// <summary>How far from the middle a part is out of sight.</summary>
    private const float xOffSet = 20f;

    private readonly Node _node;
    private readonly Vector3 _home;
    private readonly float _away;
    private readonly bool _drops;

    private SlidingPart(Node node, float away, bool drops) =>
        (_node, _home, _away, _drops) = (node, node.LocalPosition, away, drops);

    public static SlidingPart FromLeft(Node node, float distances = 1f) => new(node, -distances * xOffSet, drops: false);

    public static SlidingPart FromRight(Node node) => new(node, xOffSet, drops: false);

    public static SlidingPart FromAbove(Node node) => new(node, xOffSet, drops: true);

    /// <summary>Out of sight at once.</summary>
    public void Park() => _node.LocalPosition = _drops ? _home.WithY(_away) : _home.WithX(_away);

    public void SlideIn(float seconds)
    {
        Park();
        MoveTo(_drops ? _home.Y : _home.X, seconds);
    }

    public void SlideOut(float seconds) => MoveTo(_away, seconds);

    private void MoveTo(float place, float seconds)
    {
        if (_drops)
            Tween.MoveY(_node, place, seconds, Ease.Spring);
        else
            Tween.MoveX(_node, place, seconds);
    }
}
