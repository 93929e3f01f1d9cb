namespace Skate.Game;

/// <summary>What comes of landing a spin.</summary>
public readonly record struct SpinLanding(bool Bails = false, bool IsSketchy = false, bool SwitchesStance = false)
{
    public static SpinLanding Clean => default;

    /// <param name="tilt">Degrees between the board's up axis and the world's.</param>
    /// <param name="turned">Degrees between where the skater faces and where they travel.</param>
    public static SpinLanding Judge(float tilt, float turned, float speed)
    {
        if (tilt >= CONST.MIN_BAILLING_ANGLE)
            return new SpinLanding(IsSketchy: turned > CONST.BAILLING_ANGLE);

        return (speed, turned) switch
        {
            ( >= 1.5f, <= 75f) => new SpinLanding(IsSketchy: true),
            ( >= 1.5f, >= 110f) => new SpinLanding(IsSketchy: turned < 111f, SwitchesStance: true),
            ( >= 1.5f, _) => new SpinLanding(Bails: true),
            ( >= 1f, <= 90f) => new SpinLanding(IsSketchy: true),
            ( >= 1f, _) => new SpinLanding(IsSketchy: turned < 91f, SwitchesStance: true),
            (_, <= 25f) => Clean,
            (_, >= 120f) => new SpinLanding(SwitchesStance: true),
            _ => new SpinLanding(Bails: true),
        };
    }
}
