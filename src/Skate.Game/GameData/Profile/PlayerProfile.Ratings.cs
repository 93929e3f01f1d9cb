/*
 * Turns a skater's base ratings and bought upgrades into the motion values of a run. Upgrades are
 * stored per skater and slot, while the rating properties take them from CONFIG. After an upgrade
 * or a change of skater, LoadProfileDataProperty must run before those properties show it.
 */
namespace Skate.Game;

public sealed partial class PlayerProfile
{
    private const float TopRating = 100f;

    // The selected skater's base rating with its upgrades.
    public float SpeedPercentage => RefProfile.SPEED + CONFIG.speedPercent;
    public float OlliePercentage => RefProfile.OLLIE + CONFIG.olliePercent;
    public float BalancePercentage => RefProfile.BALANCE + CONFIG.balancePercent;
    public float SpinPercentage => RefProfile.SPIN + CONFIG.spinPercent;

    // The same as the run's motion values.
    public float Speed => InRange(SpeedPercentage, PLAYER_CONST.MIN_SPEED, PLAYER_CONST.MAX_SPEED);
    public float Ollie => InRange(OlliePercentage, PLAYER_CONST.MIN_OLLIE, PLAYER_CONST.MAX_OLLIE);
    /// <summary>
    /// The minimum is the larger number here, so the range is negative and a rating of 50 gives 3.2
    /// - 0.6 = 2.6.
    /// </summary>
    public float Balance => InRange(BalancePercentage, PLAYER_CONST.MIN_BALANCE, PLAYER_CONST.MAX_BALANCE);
    public float Spin => InRange(SpinPercentage, PLAYER_CONST.MIN_SPIN, PLAYER_CONST.MAX_SPIN);

    public float GetSpeedByCharacter(int index) => AddOn(CONST.KEY_CHARACTER_SPEED_ADDON, index);

    public float GetOllieByCharacter(int index) => AddOn(CONST.KEY_CHARACTER_OLLIE_ADDON, index);

    public float GetBalanceByCharacter(int index) => AddOn(CONST.KEY_CHARACTER_BALANCE_ADDON, index);

    public float GetSpinByCharacter(int index) => AddOn(CONST.KEY_CHARACTER_SPIN_ADDON, index);

    public void UpgradeCharacterSpeed(int characterIndex, float speedBy) =>
        Upgrade(CONST.KEY_CHARACTER_SPEED_ADDON, characterIndex, speedBy);

    public void UpgradeCharacterOllie(int characterIndex, float ollieBy) =>
        Upgrade(CONST.KEY_CHARACTER_OLLIE_ADDON, characterIndex, ollieBy);

    public void UpgradeCharacterBalance(int characterIndex, float balanceBy) =>
        Upgrade(CONST.KEY_CHARACTER_BALANCE_ADDON, characterIndex, balanceBy);

    public void UpgradeCharacterSpin(int characterIndex, float spinBy) =>
        Upgrade(CONST.KEY_CHARACTER_SPIN_ADDON, characterIndex, spinBy);

    /// <summary>
    /// Linear, with no clamp: for speed, a rating of 50 gives 1.9 + 50 * 0.5 / 100 = 2.15, and a
    /// rating above 100 passes the maximum.
    /// </summary>
    private static float InRange(float rating, float min, float max) => min + rating * (max - min) / TopRating;

    private float AddOn(string stem, int skater) => Store.GetFloat(SkaterKey(stem, skater));

    /// <summary>
    /// Limits the upgrade alone, not its sum with the base: 95 raised by 10 is stored as 100.
    /// </summary>
    private void Upgrade(string stem, int skater, float amount) =>
        Store.SetFloat(SkaterKey(stem, skater), Scalar.Clamp(AddOn(stem, skater) + amount, 0f, TopRating));
}
