namespace Skate.Game;

public sealed partial class KQInput
{
    public enum eKey
    {
        /// <summary>Left; then up, right and down.</summary>
        Action0,
        Action1,
        Action2,
        Action3,

        /// <summary>Ollie; ok in the interface.</summary>
        Action4,

        /// <summary>Grab.</summary>
        Action5,

        /// <summary>Grind.</summary>
        Action6,

        /// <summary>Kick; cancel in the interface.</summary>
        Action7,

        /// <summary>Start and pause.</summary>
        Action8,

        /// <summary>The second confirm button of a TV box's pad.</summary>
        Action9,
        Action10,
        Action11,
        Action12,
        Action13,
        Action14,
        Action15,
        Action16,
        Qty,
    }

    /// <summary>Horizontal and vertical in turn, right and up positive; the first pair steers and pushes.</summary>
    public enum eAxis
    {
        Axis0,
        Axis1,
        Axis2,
        Axis3,
        Axis4,
        Axis5,
        Axis6,
        Axis7,
        Axis8,
        Axis9,
        Qty,
    }

    public enum eInputNavigation
    {
        Up,
        Down,
        Left,
        Right,
        Qty,
    }

    public enum eInputMode
    {
        Touchscreen,
        Devices,
        Qty,
    }
}
