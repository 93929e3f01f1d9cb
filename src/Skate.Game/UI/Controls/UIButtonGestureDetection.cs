namespace Skate.Game;

/// <summary>Calls one operation for a swipe to the right over its button, and another for a swipe to the left.</summary>
public sealed class UIButtonGestureDetection : Component
{
    /// <summary>Pixels.</summary>
    public const float MIN_SWIPE_DELTA = 10f;

    public Component? scriptTocall;
    public string nextSwipMethod = "";
    public string prevSwipMethod = "";

    public void OnInputChange(PointerEvent pointer)
    {
        int direction = pointer.IsLetGo() ? pointer.SwipeDirection(MIN_SWIPE_DELTA) : 0;
        if (direction == 0)
            return;
        scriptTocall.OrNull()?.CallLater(direction > 0 ? nextSwipMethod : prevSwipMethod, 0f);
        Log.Info(direction > 0 ? "Next!" : "Prev!");
    }

    protected override void OnStarted() => Node.Require<Button>().Pointer += OnInputChange;
}
