namespace Skate.Game;

/// <summary>One of a skater's four ratings: where its value comes from, and how a profile raises it.</summary>
public sealed record Rating(
    string Name, Func<CharacterProfile, float> Base, Func<PlayerProfile, int, float> Stored,
    Action<PlayerProfile, int, float> Upgrade)
{
    public const float Top = 100f;

    /// <summary>The points that one purchase adds.</summary>
    public const int Step = 5;

    public static readonly Rating Speed = new(
        nameof(Speed), skater => skater.SPEED, (profile, skater) => profile.GetSpeedByCharacter(skater),
        (profile, skater, points) => profile.UpgradeCharacterSpeed(skater, points));

    public static readonly Rating Ollie = new(
        nameof(Ollie), skater => skater.OLLIE, (profile, skater) => profile.GetOllieByCharacter(skater),
        (profile, skater, points) => profile.UpgradeCharacterOllie(skater, points));

    public static readonly Rating Balance = new(
        nameof(Balance), skater => skater.BALANCE, (profile, skater) => profile.GetBalanceByCharacter(skater),
        (profile, skater, points) => profile.UpgradeCharacterBalance(skater, points));

    public static readonly Rating Spin = new(
        nameof(Spin), skater => skater.SPIN, (profile, skater) => profile.GetSpinByCharacter(skater),
        (profile, skater, points) => profile.UpgradeCharacterSpin(skater, points));

    public static readonly IReadOnlyList<Rating> All = [Speed, Ollie, Balance, Spin];

    /// <summary>The name of its bar in the layout.</summary>
    public string Group => Name.ToUpperInvariant();

    /// <summary>Where its unpaid points wait during a visit to the shop.</summary>
    public string PreviewKey => "LOCKER_PREVIEW_" + Group;

    /// <summary>The skater's own value with the upgrades that the profile has paid for.</summary>
    public float Of(PlayerProfile profile, int skater) => Base(CharacterProfile.ALL_PROFILES[skater]) + Stored(profile, skater);
}
