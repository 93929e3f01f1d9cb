using Skate.Game;

namespace Skate.Playtest;

/// <summary>Rides from one of the track's restart points to the next, which lie all over it, with tricks on the way.</summary>
internal sealed class Route
{
    /// <summary>After this the way to a point counts as blocked.</summary>
    private const int MostStepsPerLeg = 6 * Clock.StepsPerSecond;

    public const int StepsPerRound = 420;

    /// <summary>The steps of each round in which a key is held: a flip, a grab, and a grind if a rail is near.</summary>
    private static readonly (Key Key, int From, int To)[] Tricks =
    [
        (Key.K, 110, 114), (Key.J, 250, 254), (Key.H, 254, 258), (Key.U, 350, 410),
    ];

    private readonly IReadOnlyList<Vector3> _points = World.Require<SkatingRailHandler>().RespawnPoints;
    private Rider? _rider;
    private int _legs;
    private int _legEnd;
    private int _step;

    public static void LetGo() => Hands.SetKeys([Key.W, Key.A, Key.S, Key.D, .. Tricks.Select(trick => trick.Key)], down: false);

    /// <summary>For the next step.</summary>
    public void SetKeys()
    {
        if (_rider is null || _rider.SteerOrArrive() || _step == _legEnd)
            (_rider, _legEnd) = (new Rider(_points[_legs++ % _points.Count]), _step + MostStepsPerLeg);
        int beat = _step++ % StepsPerRound;
        foreach ((Key key, int from, int to) in Tricks)
            Inputs.Feed.SetKey(key, beat >= from && beat < to);
    }
}
