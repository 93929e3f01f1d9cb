/*
 * Decides whether a message shows now, waits or is dropped. add_to_msgQ compares it with
 * msgPriority, Show puts it up and times it, and hide_text takes it down and then brings on the
 * next in the queue or, failing that, the balance message.
 */
namespace Skate.Game;

// One message shows at a time. Important ones wait their turn; the rest are dropped.
public sealed partial class SkatingScoreHandler
{
    private const float MSG_TIME_UP = 1.5f;

    /// <summary>It shows at once, whatever is on show, and stays until the balance is over.</summary>
    private static readonly MSGPack BalanceMessage = new("Balance", UIMSGPriority.P3);

    private readonly Queue<MSGPack> msgQ = [];
    private UIMSGPriority msgPriority;

    public static bool is_that_task_msg(string msg) =>
        msg is "foundAllHidden" or "secretArea" or "trickGoal" or "minScore" or "minCombo";

    public void add_to_msgQ(MSGPack msgPack)
    {
        // An equal priority is enough, so a newer message replaces one of its own rank.
        if (msgPack.priority >= msgPriority || msgPack.msg == BalanceMessage.msg)
        {
            Show(msgPack);
        }
        else if (msgPack.priority >= UIMSGPriority.P5)
        {
            Log.Info($"Adding MesgQ: {msgPack.msg}");
            msgQ.Enqueue(msgPack);
        }
    }

    private void Show(MSGPack message)
    {
        // Otherwise the timer of the message being replaced would cut this one short.
        CancelCalls(nameof(hide_text));
        if (message.msg == BalanceMessage.msg)
            toggle_button_state("balance_show", message.msg);
        else
            CallLater(nameof(hide_text), MSG_TIME_UP);
        msgPriority = message.priority;
        toggle_button_state("message_show", message.msg);
        display_text(message.dispText, "multiplier");
        if (is_that_task_msg(message.msg))
            Commentator?.PlayAchievementSFX();
    }

    private void hide_text()
    {
        // Lowered before the queue is read, or the next message could be measured against the one
        // just hidden.
        msgPriority = UIMSGPriority.P1;
        isOkToRoll = true;
        display_text("", "multiplier");
        HideMessage();
        if (msgQ.TryPeek(out MSGPack next) && next.priority > UIMSGPriority.P3)
        {
            add_to_msgQ(msgQ.Dequeue());
            Log.Info($"Showing MesgQ: {next.msg} QLen: {msgQ.Count}");
        }
        else
        {
            check_for_balance();
        }
    }

    private void check_for_balance()
    {
        // A timed message may have covered the balance message, which has to return while the
        // balance lasts.
        if (IsBalancing)
            add_to_msgQ(BalanceMessage);
    }

    private void HideMessage() => toggle_button_state("message_hide", "Disabled");
}
