/*
 * Writes the HUD through named slots: display_text picks the text, format_string first builds a
 * trick label or pads a number, and toggle_button_state switches the stance, message and balance
 * parts. FindHudParts has to run before the rest, because it fills the UI fields they write to;
 * Init sees to that and then resets the run. Banking a combo calls StartRollUp, after which
 * check_for_rolling, run from OnFrame, moves cCurrent down and cTotal up by one point a frame.
 * StopRollUp jumps straight to the final numbers.
 */
namespace Skate.Game;

// The HUD's texts and toggles, and the roll-up that counts a banked combo into the total.
public sealed partial class SkatingScoreHandler
{
    private const float TrickLabelSeconds = 3f;
    private const int CurrentDigits = 5;
    private const int TotalDigits = 6;

    public Color color_timer;

    private TextSprite UIscore_total = null!, UIscore_current = null!, UItrick_new = null!, UItrick_prev = null!;
    private TextSprite UItime = null!, UIbonus = null!, UIopponent = null!;
    private StateToggle UIstance = null!, UImessage = null!;
    private Node UIbalance = null!, UIknob = null!;

    /// <summary>The total as shown, and the points still to count into it.</summary>
    private int cTotal, cCurrent;

    private bool isOkToRoll;

    public void StartGame()
    {
        // The run has started by now, and a goofy skater has been turned about: the indicator must agree.
        UIstance.SetState(gScript.StanceName);
        HideBalanceMeter();
    }

    public void toggle_button_state(string whichButton, string whatState)
    {
        switch (whichButton)
        {
            case "stance":
                UIstance.SetState(whatState);
                break;
            case "message_show" or "message_hide":
                UImessage.SetState(whatState);
                UImessage.Hide(whichButton == "message_hide");
                break;
            case "balance_show":
                ShowBalanceBar(true);
                break;
            // Besides hiding the bar, this drops msgPriority to P1, because the balance message
            // has no timer and would go on shutting out lesser messages. With knobSpeed back at 0
            // the next balance starts at the slowest knob speed.
            case "balance_hide":
                HideBalanceMeter();
                (knobSpeed, msgPriority) = (0f, UIMSGPriority.P1);
                break;
        }
    }

    public void display_text(string tempString, string whichUI)
    {
        // The colour is applied along with the text, so a change to color_timer shows when the
        // time is next written.
        if (whichUI == "time")
            UItime.Color = color_timer;
        TextSprite? slot = whichUI switch
        {
            "newtrick" => UItrick_new,
            "prevtrick" => UItrick_prev,
            "score_current" => UIscore_current,
            "score_total" => UIscore_total,
            "multiplier" => UIbonus,
            "time" => UItime,
            _ => null,
        };
        // A name without a slot gives null, and the text is then ignored without an error.
        slot?.Text = tempString;
    }

    public void format_string(string whatString, string whichUI)
    {
        switch (whichUI)
        {
            // Here whatString is not used: the label is rebuilt from gCurrentTrick and the spin
            // count. Storing it in gTrickString matters, since compute_base_score looks for
            // repeats by that label.
            case "newtrick":
                display_text(gTrickString = TrickLabel(), whichUI);
                break;
            case "currentscore":
                display_text(Padded(whatString, CurrentDigits), "score_current");
                break;
            case "totalscore":
                display_text(Padded(whatString, TotalDigits), "score_total");
                break;
        }
    }

    public void display_opponent(string text) => UIopponent.Text = "OPPONENT: " + text;

    public void swap_trick() => RetireTrickLabel(nameof(hide_trcik));

    /// <summary>
    /// With a width of 5, "42" becomes "00042", while a number with more digits than the width
    /// shows as nothing.
    /// </summary>
    private static string Padded(string digits, int width) => digits.Length > width ? "" : digits.PadLeft(width, '0');

    private void FindHudParts()
    {
        Node texts = SkatingGUIHandler.UI_TEXT_GO, elements = SkatingGUIHandler.UI_ELEMENTS_GO;
        UIscore_total = Text("UI_score");
        UIscore_current = Text("UI_current");
        UItrick_new = Text("UI_trickname_new");
        UItrick_prev = Text("UI_trickname_previous");
        UItime = Text("UI_timer");
        UIbonus = Text("UI_score_multiplier");
        UIopponent = Text("UI_opponent");
        UIstance = elements.Require("UI_stance_system").Require<StateToggle>();
        UImessage = elements.Require("UI_message_system").Require<StateToggle>();
        UIstance.AcceptsInput = UImessage.AcceptsInput = false;
        UIbalance = elements.Require("UI_balance_bar");
        UIknob = elements.Require("UI_balance_bar_knob");

        TextSprite Text(string name) => texts.Require(name).Require<TextSprite>();
    }

    private void ResetHud()
    {
        // Shows gTotalScore, so the caller must have zeroed it already.
        StopRollUp();
        ClearTrickDisplay();
        // Has to come before the next line, which writes color_timer back to the timer; the other
        // way round, the timer's own colour would be lost.
        color_timer = UItime.Color;
        display_text("00:00", "time");
        UIstance.SetState("Regular");
        HideBalanceMeter();
    }

    private void HideBalanceMeter()
    {
        HideMessage();
        ShowBalanceBar(false);
    }

    private void ShowBalanceBar(bool shown)
    {
        UIbalance.Require<Sprite>().Hide(!shown);
        UIknob.Require<Sprite>().Hide(!shown);
    }

    /// <summary>
    /// Two half turns with a KICKFLIP give "360 KICKFLIP", and one half turn without a trick gives
    /// "180 AIR". A trick without a spin keeps the leading space, which does no harm to the
    /// comparison of labels because they are all built here.
    /// </summary>
    private string TrickLabel()
    {
        string spin = gScript.spinCount > 0 ? $"{180 * gScript.spinCount}" : "";
        return gCurrentTrick != "none" ? $"{spin} {gCurrentTrick}" : spin == "" ? "" : $"{spin} AIR";
    }

    /// <summary>Moves the latest trick's label to the line of the one before, until the named operation hides it.</summary>
    private void RetireTrickLabel(string hide)
    {
        display_text("", "newtrick");
        display_text(gTrickString, "prevtrick");
        // Dropping the pending call first gives the newest label its full three seconds instead of
        // what was left of the last one's.
        CancelCalls(hide);
        CallLater(hide, TrickLabelSeconds);
    }

    private void ClearTrickDisplay()
    {
        HideMessage();
        display_text("", "multiplier");
        hide_trcik();
        CancelCalls(nameof(hide_trcik));
        CancelCalls(nameof(swap_trick));
    }

    private void hide_trcik()
    {
        display_text("", "newtrick");
        display_text("", "prevtrick");
    }

    /// <summary>
    /// Emptying gTrickString also ends the time after a landing in which the same label still
    /// counts as a repeat.
    /// </summary>
    private void hide_prev_trcik() => display_text(gTrickString = "", "prevtrick");

    private void ShowCurrent(int value) => format_string($"{value}", "currentscore");

    private void ShowTotal(int value) => format_string($"{value}", "totalscore");

    /// <summary>
    /// Expects gTotalScore to include the banked points already. With 500 there and 120 banked, the
    /// total counts from 380 to 500 in 120 frames. If an earlier roll-up is unfinished, the shown
    /// total first jumps to where this one starts.
    /// </summary>
    private void StartRollUp(int banked)
    {
        if (cCurrent > 0)
            ShowTotal(gTotalScore - banked);
        ShowCurrent(banked);
        (cCurrent, cTotal, isOkToRoll) = (banked, gTotalScore - banked, true);
    }

    private void StopRollUp()
    {
        (cCurrent, cTotal, isOkToRoll) = (0, gTotalScore, false);
        ShowCurrent(0);
        ShowTotal(gTotalScore);
    }

    /// <summary>
    /// The comparisons end the counting, not the flag, so hide_text may set isOkToRoll again after
    /// a roll-up is over. OnFrame calls this outside its pause check, so the count goes on in a
    /// paused game.
    /// </summary>
    private void check_for_rolling()
    {
        if (isOkToRoll && cCurrent > 0)
            ShowCurrent(--cCurrent);
        if (isOkToRoll && cTotal < gTotalScore)
            ShowTotal(++cTotal);
    }
}
