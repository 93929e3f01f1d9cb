namespace Skate.Game;

public abstract partial class RoomScreen
{
    /// <summary>Pixels that a swipe must exceed.</summary>
    private const float SwipeLength = 100f;

    /// <summary>Where a swipe must end, in pixels of the design size.</summary>
    private static readonly Rect swipeArea = new(69f, 78f, 357f, 341f);

    private Vector2? m_touchStart;

    /// <summary>Nothing lies over the room, and its panel has items to browse.</summary>
    protected virtual bool TakesSwipes => CanBeActiveNav() && !isLoading;

    private void DetectSwipe()
    {
        if (Inputs.Current.Touches is not [Touch touch, ..])
        {
            m_touchStart = null;
            return;
        }
        if (m_touchStart is not { } start || touch.Phase == TouchStage.Began)
        {
            m_touchStart = touch.Position;
            return;
        }

        float distance = touch.Position.X - start.X;
        Vector2 designPoint = touch.Position / new Vector2(CONST.WIDTH_RATIO, CONST.HEIGHT_RATIO);
        bool isSwipe = touch.Phase == TouchStage.Ended && MathF.Abs(distance) > SwipeLength;
        if (isSwipe && swipeArea.Contains(designPoint) && TakesSwipes)
            Node.Send(distance > 0f ? nameof(OnLeftArrow) : nameof(OnRightArrow));
    }
}
