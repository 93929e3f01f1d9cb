namespace Skate.Game;

// The name prompt of the first launch.
public abstract partial class UIController
{
    private const string DefaultPlayerName = "PLAYER";

    public static bool hasShownNamePopup { get; set; }

    /// <summary>The player's alias at the game service, if it makes a good name.</summary>
    public static string GetDefaultPlayerName()
    {
        string alias = KQPlugins.Instance.GameNetwork.GetPlayerAlias();
        Log.Info($"Player Alias={alias}");
        if (string.IsNullOrEmpty(alias))
            return DefaultPlayerName;
        string name = Utils.ValidateName(alias);
        Log.Info($"Valid Player Alias={name}");
        return name.Length > 0 && IsAllowedName(name) ? name.ToUpperInvariant() : DefaultPlayerName;
    }

    /// <summary>Neither a default name nor the mark of a free slot.</summary>
    public static bool IsAllowedName(string name) =>
        Utils.IsValidPlayerName(name) && !name.Equals(PlayerProfileManager.EmptyName, StringComparison.OrdinalIgnoreCase);

    /// <summary>An entry step. Cancelling the prompt comes back here, and goes on with the default name.</summary>
    public void CreateProfile()
    {
        if (Store.GetInt(CONST.KEY_APP_RUN_COUNT) == 1 && !hasShownNamePopup
            && PlayerProfileManager.GetCurrentProfile() is { } profile)
        {
            hasShownNamePopup = true;
            profile.Name = GetDefaultPlayerName();
            if (!Utils.IsValidPlayerName(profile.Name))
            {
                RetryName();
                return;
            }
        }
        NextPopup();
    }

    private void OnConfirmCreateProfileChange(string text)
    {
        string name = Utils.ValidateName(text).ToUpperInvariant();
        if (!IsAllowedName(name))
        {
            PopUpController.GetInstance()
                .ShowLargeInfoPopup(EN_LANG.NOT_VALID_NAME, EN_LANG.WARNING_TEXT, this, nameof(RetryName));
        }
        else if (name.Length == 0)
        {
            RetryName();
        }
        else
        {
            PlayerProfileManager.GetCurrentProfile()?.Name = name;
            NextPopup();
        }
    }

    private void RetryName() => PopUpController.GetInstance().TakeUserName(
        "", this, nameof(OnConfirmCreateProfileChange), nameof(CreateProfile), hideCancel: false, openNativeKeyboard: false);
}
