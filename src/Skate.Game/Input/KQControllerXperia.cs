/*
 * Follows a phone's slide-out keypad and turns its keys into events. Each update reports the back
 * key first, on whatever phone; the rest runs only on a model that IsKeypadPhone accepts. There it
 * compares focus and keypad position with the values stored from the last update, acts on a
 * change, and reports keys while the keypad is open. Opening makes this the hub's current
 * controller, and closing hands over to another available one. The touch pad serves as the left
 * stick through the hub's LeftStick.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>The slide-out keypad of a gaming phone, available while it is open.</summary>
public sealed class KQControllerXperia : KQControllerBase
{
    /// <summary>
    /// Walked in this order, so keys released in one frame navigate left, right, up, down.
    /// </summary>
    private static readonly (eKey Key, eInputNavigation Direction)[] Directions =
    [
        (eKey.Action0, eInputNavigation.Left),
        (eKey.Action2, eInputNavigation.Right),
        (eKey.Action1, eInputNavigation.Up),
        (eKey.Action3, eInputNavigation.Down),
    ];

    private static readonly KeyMap Keys = KeyMap.FaceButtons()
        .With(eKey.Action0, Key.Left).With(eKey.Action1, Key.Up).With(eKey.Action2, Key.Right).With(eKey.Action3, Key.Down)
        .With(eKey.Action8, Key.Return, Key.Pause);

    private readonly bool mSonyEricssonDevice = IsKeypadPhone;
    /// <summary>
    /// Starts from the present focus, so the first update reports no change unless there was one.
    /// </summary>
    private bool mFocusState = Runtime.HasFocus;
    private bool mKeypadVisible;

    public KQControllerXperia()
    {
        if (mSonyEricssonDevice)
            Log.Info("This is SonyEricssonDevice!");
        SlideOutKeypad keypad = SlideOutKeypad.Current;
        Log.Info($"Secondary touch: {keypad.HasTouchPad} Width: {keypad.TouchPadSize.X} Height: {keypad.TouchPadSize.Y}");
    }

    internal static bool IsKeypadPhone
    {
        get
        {
            string model = Settings.Current.Device.Model;
            // The first two texts must both occur, while the third is enough alone; Contains is
            // case-sensitive.
            return (model.Contains("Sony Ericsson") && model.Contains("R800")) || model.Contains("Z1i");
        }
    }

    public override eControllerType Type() => eControllerType.Xperia;

    public override bool IsAvailable() => mKeypadVisible;

    public override bool GetKey(eKey nKey) => Keys.IsHeld(nKey);

    public override bool GetKeyUp(eKey nKey) => Keys.WasReleased(nKey);

    public override bool GetKeyDown(eKey nKey) => Keys.WasPressed(nKey);

    public override float GetAxis(eAxis nAxis) => nAxis switch
    {
        eAxis.Axis0 => LeftStick.X,
        eAxis.Axis1 => LeftStick.Y,
        _ => 0f,
    };

    public override bool HasActivity() => mKeypadVisible && HasKeyActivity();

    public override bool HasKeyActivity() => Inputs.Current.AnyHeld;

    public void AdjustTimeScale(float timeScale) => Clock.Scale = timeScale;

    public override void Update()
    {
        ReportDeviceBack();
        if (!mSonyEricssonDevice)
            return;
        FollowFocus();
        FollowKeypad(SlideOutKeypad.Current.Position);
        if (mKeypadVisible)
            ReportKeys();
    }

    private void FollowFocus()
    {
        if (mFocusState == Runtime.HasFocus)
            return;
        mFocusState = Runtime.HasFocus;
        // Sound is paused or resumed before the handlers are told.
        Hearing.Paused = !mFocusState;
        Log.Info($"Focus State has Changed -> {mFocusState}");
        OnFocusChange(mFocusState);
    }

    private void FollowKeypad(KeypadPosition position)
    {
        // Acts on the change only; mKeypadVisible is set last, so handlers still see the former
        // IsAvailable.
        if (position == KeypadPosition.Open && !mKeypadVisible)
        {
            Instance.SetController(Type());
            OnActive(Type());
            Log.Info($"Activating {Name()}");
        }
        else if (position == KeypadPosition.Closed && mKeypadVisible)
        {
            OnInactive(Type());
            Instance.SetAnotherController(Type());
            Log.Info($"DeActivating {Name()}");
        }
        mKeypadVisible = position == KeypadPosition.Open;
    }

    private void ReportKeys()
    {
        // Keypad navigation acts on release, unlike a gamepad's, which acts on the push.
        foreach ((eKey key, eInputNavigation direction) in Directions)
        {
            if (GetKeyUp(key))
                Navigate(direction);
        }
        if (GetKeyUp(eKey.Action4))
            OnOk(Type());
        if (GetKeyUp(eKey.Action7))
            OnCancel(Type());
        if (GetKeyUp(eKey.Action8))
            OnStart(Type());
        if (GetKeyUp(eKey.Action5))
            OnSelect(Type());
    }
}
