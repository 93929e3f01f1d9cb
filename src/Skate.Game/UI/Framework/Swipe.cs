namespace Skate.Game;

/// <summary>The sideways flick of a finger that turns a page.</summary>
public static class Swipe
{
    /// <summary>1 in the frame in which a flick to the left ends inside the area, -1 for one to the right, else 0.</summary>
    /// <param name="area">In pixels of the design size.</param>
    public static int PageTurn(Rect area)
    {
        if (Inputs.Current.Touches is not [{ Phase: TouchStage.Ended } touch, ..]
            || MathF.Abs(touch.Delta.X) <= CONST.LONG_SWIPE_DX)
            return 0;
        Vector2 designPoint = touch.Position / new Vector2(CONST.WIDTH_RATIO, CONST.HEIGHT_RATIO);
        return area.Contains(designPoint) ? -MathF.Sign(touch.Delta.X) : 0;
    }
}
