using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// Skates career runs on one track at random. It fails when the skater is lost for long (stuck, under the ground or outside
/// the track), and when a run does not reach its results.
/// </summary>
internal sealed class TrackMonkey(Stage stage, int seed, string scene)
{
    private const int LostSteps = 5 * Clock.StepsPerSecond;
    private const int LongestEndingSteps = 60 * Clock.StepsPerSecond;

    /// <summary>A skater who stays within this distance is getting nowhere.</summary>
    private const float Leash = 12f;

    private static readonly Key[][] Moves =
    [
        [Key.W], [Key.W], [Key.W], [Key.W], [Key.W, Key.A], [Key.W, Key.D], [Key.W, Key.A], [Key.W, Key.D], [Key.W, Key.U],
        [Key.W, Key.Shift], [Key.U], [Key.U, Key.A], [Key.J], [Key.J], [Key.K], [Key.H], [Key.W, Key.H], [Key.A], [Key.D],
        [Key.S], [],
    ];

    private readonly Random _random = new(seed);
    private SkatingEngine _skater = null!;
    private Vector3 _anchor;
    private int _movedAt, _onTrackAt;

    public void Run(int steps)
    {
        int runs = 0;
        stage.StepUntil(() => Scenes.ActiveName == scene, () => "The track did not open.");
        for (int end = Clock.StepCount + steps; Clock.StepCount < end; runs++)
            SkateOneRun();
        Console.WriteLine($"{runs} career runs on {scene} reached their results.");
    }

    private void SkateOneRun()
    {
        CONST.GAME_MODE = GameMode.Career;
        DirectStart.Open(scene);
        stage.Step(2);
        _skater = World.Require<SkatingEngine>();
        Hands.Press(stage, [Key.J], steps: 1);
        _movedAt = _onTrackAt = Clock.StepCount;

        while (_skater.gMode == "game")
        {
            Hold(Moves[_random.Next(Moves.Length)], _random.Next(2, 90));
            if (Clock.StepCount - _movedAt > LostSteps)
                TryToGetAway();
        }

        for (int start = Clock.StepCount; Scenes.ActiveName == scene; stage.Step())
        {
            if (Clock.StepCount - start > LongestEndingSteps)
                throw Lost("The run does not end");
        }
    }

    /// <summary>Random keys may well get nowhere; stuck is a skater who cannot push off in any direction.</summary>
    private void TryToGetAway()
    {
        int since = _movedAt;
        for (int attempt = 0; attempt < 4 && _movedAt == since && _skater.gMode == "game"; attempt++)
        {
            Hold([Key.W], 90);
            Hold([Key.D], 70);
        }
        if (_movedAt == since && _skater.gMode == "game")
            throw Lost("The skater is stuck");
    }

    private void Hold(Key[] keys, int steps)
    {
        Hands.SetKeys(keys, down: true);
        for (int i = 0; i < steps && _skater.gMode == "game"; i++)
        {
            stage.Step();
            Watch();
        }
        Hands.SetKeys(keys, down: false);
    }

    private void Watch()
    {
        Vector3 position = _skater.m_trans.Position;
        if (!float.IsFinite(
            position.Length() + _skater.mySpeed + _skater.r_trans.Rotation.W + Camera.Main!.Node.Position.Length()))
            throw Lost("A pose is not a number");
        if (Vector3.Distance(position, _anchor) > Leash)
            (_anchor, _movedAt) = (position, Clock.StepCount);

        Bounds track = Lighting.Current.ShadowBounds!.Value;
        if (track.Contains(position.WithY(track.Center.Y)) && Rays.Cast(position + Vec.Up * 2f, -Vec.Up, 1000f, out _))
            _onTrackAt = Clock.StepCount;
        else if (Clock.StepCount - _onTrackAt > LostSteps)
            throw Lost("The skater is under the ground or outside the track");
    }

    private PlaytestFailure Lost(string what) =>
        new($"At step {Clock.StepCount} in {scene}: {what}: \"{_skater.myStat}\" at {_skater.m_trans.Position}.");
}
