namespace Skate.Game;

/// <summary>What the control extensions have in common.</summary>
internal static class ControlHelpers
{
    /// <summary>Hides or shows every sprite and label on and below the node.</summary>
    public static void HideAll(this Node node, bool hidden) => node.SendToSubtree(nameof(Sprite.Hide), hidden, required: false);

    /// <summary>Sends to the target's node, if both target and operation are set; nobody has to receive it.</summary>
    public static void Tell(this Component? target, string? operation, object argument)
    {
        if (target != null && !string.IsNullOrEmpty(operation))
            target.Node.Send(operation, argument, required: false);
    }

    public static bool IsLetGo(this PointerEvent pointer) => pointer.Action is PointerAction.RELEASE or PointerAction.TAP;

    /// <summary>-1 for a swipe to the left, 1 for one to the right, 0 when the pointer stayed within that many pixels.</summary>
    public static int SwipeDirection(this PointerEvent pointer, float minDelta)
    {
        Vector2 moved = pointer.Position - pointer.PressPosition;
        return moved.Length() <= minDelta ? 0 : moved.X < 0f ? -1 : 1;
    }
}
