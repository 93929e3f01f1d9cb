/*
 * Reads a keyboard in two separate ways. Logical keys go through m_arKeyCodeMap, which BindAction
 * can change, whereas the events in Update and the activity test read fixed keys directly, so
 * rebinding an action does not move them. Update raises events only while this is the hub's
 * current controller; navigation acts on press, and start, ok and cancel on release.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>A keyboard read key by key. The hub does not choose it: the desktop's keyboard arrives as the standard pad.</summary>
public sealed class KQControllerKeyboard : KQControllerBase
{
    private readonly KeyMap m_arKeyCodeMap = new()
    {
        [eKey.Action0] = [Key.A],
        [eKey.Action1] = [Key.W],
        [eKey.Action2] = [Key.D],
        [eKey.Action3] = [Key.S],
        [eKey.Action4] = [Key.Down],
        [eKey.Action5] = [Key.Left],
        [eKey.Action6] = [Key.Up],
        [eKey.Action7] = [Key.Right],
        [eKey.Action8] = [Key.Escape],
    };

    /// <summary>Set while text is being typed, so that letters do not navigate.</summary>
    public bool OnlyNavWithArrows { private get; set; }

    private bool LeftPressed => DirectionPressed(Key.Left, Key.A);
    private bool RightPressed => DirectionPressed(Key.Right, Key.D);
    private bool UpPressed => DirectionPressed(Key.Up, Key.W);
    private bool DownPressed => DirectionPressed(Key.Down, Key.S);

    public override eControllerType Type() => eControllerType.Keyboard;

    public override bool IsAvailable() => true;

    public override bool GetKey(eKey nKey) => m_arKeyCodeMap.IsHeld(nKey);

    public override bool GetKeyUp(eKey nKey) => m_arKeyCodeMap.WasReleased(nKey);

    public override bool HasAxisActivity() => false;

    public override bool HasKeyActivity()
    {
        bool navigated = LeftPressed || RightPressed || UpPressed || DownPressed;
        // With OnlyNavWithArrows set, the arrows are the only keys that count as use.
        if (OnlyNavWithArrows)
            return navigated;
        // An unset delegate gives null, which is not true, so the keys below then count.
        if (KQPlugins.IsWindowsPhoneTen?.Invoke() == true)
            return false;
        InputFrame input = Inputs.Current;
        return navigated || input.WasPressed(Key.Escape) || input.WasPressed(Key.Return) || input.WasPressed(Key.Backspace);
    }

    /// <summary>
    /// Replaces the action's whole key list rather than adding to it.
    /// </summary>
    public void BindAction(eKey rrKey, Key nKey) => m_arKeyCodeMap[rrKey] = [nKey];

    public override void Update()
    {
        if (!IsActive(Type()))
            return;

        InputFrame input = Inputs.Current;
        if (input.WasReleased(Key.Escape))
            OnStart(Type());
        if (input.WasReleased(Key.Return))
            OnOk(Type());
        else if (input.WasReleased(Key.Backspace))
            OnCancel(Type());

        // Left wins if both sides are pressed in one frame, as up does below; the two tests are
        // separate, so a diagonal raises two events.
        if (LeftPressed || RightPressed)
            Navigate(LeftPressed ? eInputNavigation.Left : eInputNavigation.Right);
        if (UpPressed || DownPressed)
            Navigate(UpPressed ? eInputNavigation.Up : eInputNavigation.Down);
        ResetNavigationTimer();
    }

    private bool DirectionPressed(Key arrow, Key letter) =>
        Inputs.Current.WasPressed(arrow) || (!OnlyNavWithArrows && Inputs.Current.WasPressed(letter));
}
