/*
 * Feeds controller and keyboard input to the skating engine through gScript. UpdateXperiaKeyPad
 * merges the stick and the logical keys into direction flags, eased steering and pressure, then
 * requests the tricks whose keys are held and ends with UpdateButtonControl. The eased values
 * persist between calls, so it is meant to run once a frame. keyboard_controls writes the engine's
 * fields directly and skips the easing and the trick requests.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

// Skating with a controller; on the desktop that includes the keyboard.
public partial class SkatingGUIHandler
{
    /// <summary>The eased steering to the left and to the right.</summary>
    private float valueX, valueY;

    /// <summary>Nothing sets a stick axis of the HUD's own.</summary>
    public Vector2 GetUIStickAxis() => Vector2.Zero;

    /// <summary>A direct mapping of keys to the engine's fields, for trying things out at a desk.</summary>
    public void keyboard_controls()
    {
        InputFrame keys = Inputs.Current;
        // A key has no partial deflection, so the pressure is always full.
        gScript.pressureX = gScript.pressureY = 1f;
        (gScript.button_U, gScript.button_D) = (keys.IsHeld(Key.W), keys.IsHeld(Key.S));
        (gScript.button_L, gScript.button_R) = (keys.IsHeld(Key.A), keys.IsHeld(Key.D));
        (gScript.button_1, gScript.button_2) = (keys.IsHeld(Key.H), keys.IsHeld(Key.U));
        (gScript.button_3, gScript.button_4) = (keys.IsHeld(Key.K), keys.IsHeld(Key.J));
    }

    private void UpdateXperiaKeyPad()
    {
        KQInput input = KQInput.Instance;
        float across = input.GetAxis(eAxis.Axis0), along = input.GetAxis(eAxis.Axis1);
        bool leftKey = input.GetKey(eKey.Action0), rightKey = input.GetKey(eKey.Action2), upKey = input.GetKey(eKey.Action1);
        gScript.button_U = along > 0f || upKey;
        gScript.button_D = along < 0f || input.GetKey(eKey.Action3);
        gScript.button_L = across < 0f || leftKey;
        gScript.button_R = across > 0f || rightKey;

        HoldCourse();
        // The stick's own deflection is the target where it points this way, while a key alone
        // aims for full lock: -0.3 on the stick eases towards -0.3, the left key towards -1.
        EaseSteering(gScript.button_L, ref valueX, across < 0f ? across : -1f);
        EaseSteering(gScript.button_R, ref valueY, across > 0f ? across : 1f);
        // The up key pushes only while the stick is level; a stick pulled down overrides it,
        // although button_U stays set.
        if (along > 0f || (along == 0f && upKey))
            gScript.push_skater();
        // A deflected stick sets the pressure even with a key down: at -0.4 it is 0.4. Keys count
        // as 1 only with the stick centred.
        float pressure = across != 0f ? MathF.Abs(across) : leftKey || rightKey ? 1f : 0f;
        gScript.pressureX = gScript.pressureY = gScript.isMoveingLock ? 0f : pressure;

        // The single | evaluates each operand, so all held buttons are requested in the same
        // frame; || would stop at the first.
        bool asked = Ask(ButtonInput.GrindButton, input.GetKey(eKey.Action6))
            | Ask(ButtonInput.OllieButton, input.GetKey(eKey.Action4) || Inputs.Current.IsHeld(Key.Space))
            | Ask(ButtonInput.GrabButton, input.GetKey(eKey.Action5))
            | Ask(ButtonInput.KickButton, input.GetKey(eKey.Action7));
        // Cleared only when none of the four is held.
        if (!asked)
            activeButton = ButtonInput.NotActive;
        UpdateButtonControl();
    }

    private void EaseSteering(bool held, ref float eased, float target)
    {
        // The speed starts from 0 at each call and is not kept; only the eased value carries over.
        float fromRest = 0f;
        // Letting go drops the value to 0 at once, so the next turn eases in from the centre
        // again.
        eased = held ? Scalar.Damp(eased, target, ref fromRest, Clock.Delta * CONST.DEVICE_INPUT_SMOOTHING, Clock.Delta) : 0f;
        if (held)
            SteerBy(eased);
    }

    private bool Ask(ButtonInput button, bool held)
    {
        if (held)
            Request(button);
        return held;
    }

    private void Request(ButtonInput button)
    {
        // The engine numbers grind 1 and grab 2, whereas the touch pad lists grab first, so don't
        // derive one from the other. Any other value requests nothing.
        switch (button)
        {
            case ButtonInput.GrindButton:
                gScript.apply_button1();
                break;
            case ButtonInput.GrabButton:
                gScript.apply_button2();
                break;
            case ButtonInput.KickButton:
                gScript.apply_button3();
                break;
            case ButtonInput.OllieButton:
                gScript.apply_button4();
                break;
        }
    }
}
