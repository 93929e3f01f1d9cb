using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// The texts of every kind of popup, filled as the game fills them, keep to the rules of <see cref="TextPlaceCheck"/>. A popup
/// waits for the moment that calls it, which opening the scenes seldom brings, and its body is blank until then.
/// </summary>
internal sealed class PopupTextCheck : IPlayCheck
{
    /// <summary>Long enough for a popup to arrive and settle.</summary>
    private const int StepsToSettle = Clock.StepsPerSecond;

    public IEnumerable<string> Problems(Stage stage)
    {
        Scenes.Load(CONST.MAIN_MENU);
        stage.StepUntil(() => Scenes.ActiveName == CONST.MAIN_MENU, () => $"The menu was not reached; the scene is {Scenes.ActiveName}.");
        stage.Step(StepsToSettle);
        PopUpController popups = PopUpController.GetInstance();
        (string Kind, Action Show)[] kinds =
        [
            ("the small gift popup", () => popups.ShowSmallInfoENPopup(
                string.Format(Localization.Text("daily_reward_consume_body"), CONST.DAILY_REWARDS[^1]),
                Localization.Text("daily_reward_consume_title"), null, null, onlyClose: false, concatNewLine: true)),
            ("the small gift popup without its first line", () => popups.ShowSmallInfoENPopup(
                Localization.Text("daily_reward_available_body"), Localization.Text("daily_reward_available_title"),
                null, null, onlyClose: false, concatNewLine: false)),
            ("the small popup", () => popups.ShowSmallInfoPopup(EN_LANG.LOCKED_INFO, EN_LANG.LOCK_TEXT, null, null)),
            ("the large popup", () => popups.ShowLargeInfoPopup(EN_LANG.QUALITY_WARNING, EN_LANG.WARNING_TEXT, null, null)),
            ("the large question", () => popups.ShowLargeYesNoPopup(
                EN_LANG.ONPURCHASE_ITEM, EN_LANG.CONFIRM_TITLE, null, null, noMethod: null)),
            ("the small question", () => popups.ShowSmallConfirmPopup(
                EN_LANG.LOCKED_INFO, EN_LANG.CONFIRM_TITLE, null, null, null)),
            ("the promotion", () => popups.ShowPromoPopup(
                Localization.Text("cross_promo_text"), Localization.Text("cross_promo_title"), null, null)),
            ("the offers", () => popups.ShowOfferWall(null, null, null)),
        ];
        var rule = new TextPlaceCheck();
        List<string> problems = [];
        foreach ((string kind, Action show) in kinds)
        {
            show();
            stage.Step(StepsToSettle);
            stage.Draw();
            problems.AddRange(rule.Problems(kind, popups.Node.Subtree()).Select(problem => $"{kind}: {problem}"));
        }
        return problems;
    }
}
