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

    /// <summary>The longest that the skater was off the track, and the longest that getting away took, in steps.</summary>
    private int _longestOff, _longestEscape;

    private Vector3 _hardestEscape;

    /// <summary>Steps in which the keys steer the skater: not those of a bail and the respawn after it.</summary>
    private int _controlledSteps;

    public void Run(int steps)
    {
        int runs = 0;
        stage.StepUntil(() => Scenes.ActiveName == scene, () => "The track did not open.");
        for (int end = Clock.StepCount + steps; Clock.StepCount < end; runs++)
            SkateOneRun();
        Console.WriteLine(
            $"{runs} career runs on {scene} reached their results. The skater was off the track for {Seconds(_longestOff)} s at "
            + $"most, and getting away took {Seconds(_longestEscape)} s at most, at {_hardestEscape:F0}.");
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

        if (_skater.gTime > 0)
            throw Lost($"The run ended with {_skater.gTime} s on the clock");
        for (int start = Clock.StepCount; Scenes.ActiveName == scene; stage.Step())
        {
            if (Clock.StepCount - start > LongestEndingSteps)
                throw Lost("The run does not end");
        }
        if (Scenes.ActiveName != CONST.SESSION_RESULT)
            throw new PlaytestFailure($"A run on {scene} led to {Scenes.ActiveName} instead of its results.");
    }

    /// <summary>
    /// Random keys may well get nowhere; stuck is a skater who cannot push off in any direction within the time allowed. A bail
    /// and the respawn after it take away the controls for a while, so that time is not counted.
    /// </summary>
    private void TryToGetAway()
    {
        (int since, Vector3 standing) = (_controlledSteps, _skater.m_trans.Position);
        while (!IsOver())
        {
            Hold([Key.W], 60, IsOver);
            Hold([Key.D], 60, IsOver);
        }
        if (_skater.gMode == "game" && !IsAway())
            throw Lost($"The skater is stuck near {standing:F0}");
        if (_controlledSteps - since > _longestEscape)
            (_longestEscape, _hardestEscape) = (_controlledSteps - since, standing);

        bool IsAway() => Vector3.Distance(_skater.m_trans.Position, standing) > Leash;
        bool IsOver() => IsAway() || _skater.gMode != "game" || _controlledSteps - since >= LostSteps;
    }

    private void Hold(Key[] keys, int steps, Func<bool>? isOver = null)
    {
        Hands.SetKeys(keys, down: true);
        for (int i = 0; i < steps && _skater.gMode == "game" && isOver?.Invoke() != true; i++)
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
        if (_skater.myStat is not ("bail" or "revert"))
            _controlledSteps++;

        Bounds track = Lighting.Current.ShadowBounds!.Value;
        if (track.Contains(position.WithY(track.Center.Y)) && Rays.Cast(position + Vec.Up * 2f, -Vec.Up, 1000f, out _))
            _onTrackAt = Clock.StepCount;
        else if (Clock.StepCount - _onTrackAt > LostSteps)
            throw Lost("The skater is under the ground or outside the track");
        _longestOff = Math.Max(_longestOff, Clock.StepCount - _onTrackAt);
    }

    private static string Seconds(int steps) => (steps / (float)Clock.StepsPerSecond).ToString("F1");

    private PlaytestFailure Lost(string what) =>
        new($"At step {Clock.StepCount} in {scene}: {what}: \"{_skater.myStat}\" at {_skater.m_trans.Position}.");
}
