namespace Skate.Game;

/// <summary>The interface effects, by the id that <see cref="UISoundController.PlaySoundById(int)"/> takes.</summary>
public enum UISound
{
    ACCEPT_SOUND,
    CLICK_SOUND,
    LOCKED_SOUND,
    CHANGE_SELECTION_SOUND,
    POPUP_APPEAR,
    POPUP_CLOSE,
    PURCHASE_CONFIRM,
    ATTRIBUTE_FULL,
    BONUS_GIVEN,
    TOTAL_BONUS,
    CONTINUE_SOUND,
    BACK_SOUND,
    ITEM_PICKED,
    MAX_UI_SOUND,
}
