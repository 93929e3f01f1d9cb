/*
 * Handles the editing of the touch controls and stores the result as one offset per control.
 * Pointer events only note which controls are touched; UpdateUIForEditMode then moves them to the
 * latest touch and saves them. The playing hand decides which side belongs to the buttons and
 * which to the stick. It is held in CONST.PLAYING_HAND, which UpdateEditMode loads from the store,
 * so a new hand must be saved and reloaded before anything is placed. InitializeEditMode has to
 * run first, because it supplies the controls.
 */
namespace Skate.Game;

/// <summary>Lets the player drag the touch controls into place, mirror them for the left hand, or pick a preset.</summary>
public sealed class SkatingEditModeHandler : Component
{
    /// <summary>The space in which the areas are measured; it is stretched over the screen.</summary>
    private const float DesignWidth = 480f, DesignHeight = 320f;

    /// <summary>Of the area at either side in which the stick or the buttons may lie.</summary>
    private const float SideWidth = 200f;

    /// <summary>In pixels, whatever the size of the screen.</summary>
    private static readonly Rect BottomUIBlock = new(0f, 50f, 480f, 50f);

    /// <summary>Which way the presets spread each button, in the order of <see cref="ButtonInput"/>.</summary>
    private static readonly Vector2[] PresetSpread = [new(-1f, 0f), new(-2f / 3f, 2f / 3f), new(0f, 1f), Vector2.Zero];

    /// <summary>
    /// Controls touched since the last moment without a finger on the screen. As a set it takes
    /// repeated drag events without duplicates.
    /// </summary>
    private readonly HashSet<GUI_INFO> touched = [];
    private TouchPad pad = null!;
    /// <summary>
    /// False asks the next UpdateUIForEditMode to restore the saved offsets.
    /// </summary>
    private bool uiInitialized;

    public static SkatingEditModeHandler? INSTANCE { get; private set; }

    private static float EDIT_WIDTH_RATIO => Display.Width / DesignWidth;
    private static float EDIT_HEIGHT_RATIO => Display.Height / DesignHeight;
    private static bool IsLeftHanded => CONST.PLAYING_HAND == PlayingHand.LeftHanded;
    /// <summary>
    /// The buttons lie on the side of the playing hand and the stick on the other, so the two areas
    /// swap together.
    /// </summary>
    private static Rect ButtonEditBlock => Side(left: IsLeftHanded);
    private static Rect SideUIBlock => Side(left: !IsLeftHanded);

    public static int GetHandSettings() => Store.GetInt(CONST.KEY_UI_PLAYING_HAND);

    public static void SaveHandSettings(int value)
    {
        Log.Info($"save settings {(PlayingHand)value}");
        // Any value but 0 is stored as 1.
        Store.SetInt(CONST.KEY_UI_PLAYING_HAND, value == 0 ? 0 : 1);
    }

    public static Vector3 GetUIData(string key) => Store.GetVector(key);

    public static void SaveUIData(string key, float x, float y, float z) => Store.SetVector(key, new Vector3(x, y, z));

    public static Vector3 GetScaledCenterPoint(GUI_INFO guiInfo) => guiInfo.element.WorldCenter;

    /// <summary>A floating stick may jump to this screen point.</summary>
    public static bool IsStickArea(Vector2 screenPoint) =>
        SideUIBlock.Contains(screenPoint) || BottomUIBlock.Contains(screenPoint);

    public void InitializeEditMode(TouchPad controls)
    {
        (INSTANCE, pad) = (this, controls);
        Log.Info(SkatingGUIHandler.UI_ELEMENTS_GO.Name);
        Action<PointerEvent>[] handlers =
        [
            GrabButtonDelegate, GrindButtonDelegate, KickButtonDelegate, OllieButtonDelegate,
            stickBaseButtonDelegate, stickButtonDelegate,
        ];
        // Pairs by position, so pad.All must list grab, grind, kick, ollie, stick base and stick
        // in this order. Each call adds the handlers again, so call it once for a set of controls.
        foreach ((GUI_INFO control, Action<PointerEvent> handler) in pad.All.Zip(handlers))
            control.element.Pointer += handler;
        UpdateEditMode();
    }

    public void UpdateEditMode() => (CONST.PLAYING_HAND, uiInitialized) = ((PlayingHand)GetHandSettings(), false);

    public void UpdateUIForEditMode()
    {
        if (!uiInitialized)
        {
            uiInitialized = true;
            Log.Info("Edit Mode initialized called...");
            Array.ForEach(pad.All, control => control.Restore());
        }

        IReadOnlyList<Touch> touches = Inputs.Current.Touches;
        // Lifting the last finger ends the drag.
        if (touches.Count == 0)
            touched.Clear();
        if (touched.Count == 0)
            return;
        // The last touch in the list leads, whichever control it began on.
        Vector2 inputPos = TouchPad.WithinReach(touches[^1].Position);
        // Buttons go before the stick, and if several are touched, the first in the pad's order
        // moves. The stick and its base always move as a pair.
        if (Array.Find(pad.Buttons, touched.Contains) is { } button)
            Drag(inputPos, ButtonEditBlock, button);
        else
            Drag(inputPos, SideUIBlock, pad.StickBase, pad.Stick);
    }

    public void setHandPosition(int hand)
    {
        // The order matters: saving, then reloading, updates IsLeftHanded, which the mirroring
        // below reads.
        SaveHandSettings(hand);
        UpdateEditMode();
        foreach (GUI_INFO button in pad.Buttons)
        {
            button.SetMirrored(IsLeftHanded);
            button.Restore();
        }
    }

    /// <summary>Mirrors the stick about the middle between the two hands' places; twice restores it.</summary>
    public void SyncStickWithHand(int hand)
    {
        // With an offset of (100, 0), a stick at x 30 goes to 70, and a second call brings it back
        // to 30.
        foreach (GUI_INFO part in (GUI_INFO[])[pad.StickBase, pad.Stick])
            Place(part, CONST.LEFT_HAND_POSITION_OFFSET.AsVector2() + part.Offset * new Vector2(-1f, 1f));
    }

    public void resetToDefaultHandPosition(int hand)
    {
        // Zero is saved as well as set, since setHandPosition restores the buttons from the store
        // and would bring the old places back.
        Array.ForEach(pad.All, control => Place(control, Vector2.Zero));
        setHandPosition(hand);
        // The buttons are mirrored through their nodes, but the stick has to be moved by its
        // offset.
        if (IsLeftHanded)
            SyncStickWithHand(hand);
    }

    /// <param name="index">0, 1 or 2: the buttons lie ever further apart.</param>
    public void SetLayout(int index)
    {
        Log.Info($"set layout index{index}");
        // Clears what the player dragged, so a preset starts from the layout's own places.
        resetToDefaultHandPosition(GetHandSettings());
        // Index 0 leaves the buttons together, 1 moves them by half the spread and 2 by all of it:
        // a spread of (-1, 0) gives (-0.5, 0) and then (-1, 0). The last button has no spread and
        // stays put.
        foreach ((GUI_INFO button, Vector2 spread) in pad.Buttons.Zip(PresetSpread))
            Place(button, spread * index / 2f);
        Store.SetInt(CONST.KEY_UI_LAYOUT, index);
    }

    private static Rect Side(bool left)
    {
        // In design units the right side starts at 480 - 200 = 280. On a screen 960 pixels wide
        // the ratio is 2, so it runs from 560 to 960.
        float x = left ? 0f : DesignWidth - SideWidth;
        return new Rect(x * EDIT_WIDTH_RATIO, 0f, SideWidth * EDIT_WIDTH_RATIO, DesignHeight * EDIT_HEIGHT_RATIO);
    }

    private static void Place(GUI_INFO control, Vector2 offset)
    {
        // Save reads the offset back from the control, so it has to be set first.
        control.Offset = offset;
        control.Save();
    }

    private void GrabButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.Buttons[0], pointer.Action);

    private void GrindButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.Buttons[1], pointer.Action);

    private void KickButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.Buttons[2], pointer.Action);

    private void OllieButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.Buttons[3], pointer.Action);

    private void stickBaseButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.StickBase, pointer.Action);

    private void stickButtonDelegate(PointerEvent pointer) => OnControlTouched(pad.Stick, pointer.Action);

    private void OnControlTouched(GUI_INFO control, PointerAction action)
    {
        // The "or" belongs to the pattern, so the mode is required for a drag as much as for a
        // press.
        if (SkatingGUIHandler.INSTANCE!.MODE == CONST.EDIT_MODE && action is PointerAction.PRESS or PointerAction.DRAG)
            touched.Add(control);
    }

    private void Drag(Vector2 screenPoint, Rect area, params ReadOnlySpan<GUI_INFO> controls)
    {
        foreach (GUI_INFO control in controls)
        {
            // Only X is held within the area; Y is passed on as given. Setting Center allows for a
            // mirrored node, so the control lands under the finger for either hand.
            control.Center = pad.ToLayout(screenPoint with { X = Scalar.Clamp(screenPoint.X, area.X, area.MaxX) });
            control.Save();
        }
    }
}
