namespace Skate.Game;

/// <summary>A profile with the unpaid points of each of its skaters.</summary>
public readonly record struct ProfileUpgrade(PlayerProfile profile, CharacterAddOn[] charactersAddOn);

/// <summary>Rating points that were added in the upgrade panel and are not paid for yet.</summary>
public record struct CharacterAddOn(int speedAddOn, int spinAddOn, int ollieAddOn, int balanceAddOn)
{
    /// <summary>In EXP.</summary>
    public readonly int Cost => PLAYER_CONST.EXP_DEDUCTION
        * (speedAddOn / Rating.Step + spinAddOn / Rating.Step + ollieAddOn / Rating.Step + balanceAddOn / Rating.Step);

    public int this[Rating rating]
    {
        readonly get => rating.Name switch
        {
            nameof(Rating.Speed) => speedAddOn,
            nameof(Rating.Spin) => spinAddOn,
            nameof(Rating.Ollie) => ollieAddOn,
            _ => balanceAddOn,
        };
        set => this = rating.Name switch
        {
            nameof(Rating.Speed) => this with { speedAddOn = value },
            nameof(Rating.Spin) => this with { spinAddOn = value },
            nameof(Rating.Ollie) => this with { ollieAddOn = value },
            _ => this with { balanceAddOn = value },
        };
    }
}
