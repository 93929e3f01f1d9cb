using static Skate.Game.KQInput;

namespace Skate.Game;

// The balance meter: its knob never rests, and the player steers it away from the ends of the bar.
public sealed partial class SkatingScoreHandler
{
    /// <summary>The knob's distance from the middle at which the balance is lost.</summary>
    private const float BalanceLimit = 4.3f;

    private const float StickThreshold = 0.25f;

    /// <summary>0..1; the run's clock raises it for every second of a balance.</summary>
    public float knobSpeed;

    private string knobDir = "left";
    private float userProfileBalance;

    private bool IsBalancing => gScript.isGrind || gScript.isBalance;

    /// <summary>In the layout's units, so that the knob keeps to the bar however the screen stretches them.</summary>
    private float KnobX
    {
        get => UIknob.LocalPosition.X;
        set => UIknob.LocalPosition = UIknob.LocalPosition.WithX(value);
    }

    protected override void OnFrame()
    {
        if (INSTANCE != this)
            return;
        if (CONST.GAME_STATE != GameState.PAUSED)
        {
            if (IsBalancing)
                balance_skater();
            else
                KnobX = 0f;
        }
        check_for_rolling();
    }

    private void balance_skater()
    {
        float bi = Scalar.Lerp(CONST.MIN_BALANCE_SPEED, CONST.MAX_BALANCE_SPEED, knobSpeed * userProfileBalance * Clock.Delta);
        ReadKnobDirection();
        int draw = Dice.Range(-5, 5);
        if (KnobX == 0f)
            (knobDir, KnobX) = draw <= 0 ? ("left", -bi) : ("right", bi);

        if (MathF.Abs(KnobX) >= BalanceLimit)
        {
            gScript.release_balance_grind(gScript.isBalance ? "balance" : "grind", SkatingEngine.EndInBail);
            check_tricklist("fail");
        }
        else
        {
            KnobX += knobDir == "left" ? -bi : bi;
        }
    }

    private void ReadKnobDirection()
    {
        KQInput input = KQInput.Instance;
        float tilt = Inputs.Current.Acceleration.X;
        (bool left, bool right) = input.IsInputAvailable()
            ? (input.GetKey(eKey.Action0) || input.GetAxis(eAxis.Axis0) < -StickThreshold,
                input.GetKey(eKey.Action2) || input.GetAxis(eAxis.Axis0) > StickThreshold)
            : (tilt < 0f, tilt > 0f);
        knobDir = left ? "left" : right ? "right" : knobDir;
    }
}
