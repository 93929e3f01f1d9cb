namespace Skate.Game;

/// <summary>A track's scene and what its goals ask for.</summary>
public sealed record TrackRules(string Scene, int ScoreGoal, int ComboGoal, SpecialTrickType SpecialTrick)
{
    public static IReadOnlyList<TrackRules> All { get; } =
    [
        new(CONST.LEVEL_1, 2000, 500, SpecialTrickType.DoubleArea),
        new(CONST.LEVEL_2, 3000, 1000, SpecialTrickType.DoubleArea),
        new(CONST.LEVEL_3, 4500, 1500, SpecialTrickType.SingleArea),
        new(CONST.LEVEL_4, 5000, 2000, SpecialTrickType.SingleArea),
        new(CONST.LEVEL_5, 3000, 1000, SpecialTrickType.SingleArea),
        new(CONST.LEVEL_6, 3000, 1000, SpecialTrickType.DoubleArea),
    ];

    /// <summary>Makes these the rules of the coming run.</summary>
    public void Apply() =>
        (PLAYER_CONST.MIN_ACHI_SCORE, PLAYER_CONST.MIN_COMBO_ACHI_SCORE, CONST.TRICK_TYPE) = (ScoreGoal, ComboGoal, SpecialTrick);
}
