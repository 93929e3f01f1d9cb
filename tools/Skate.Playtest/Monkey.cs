/*
 * Makes random moves through Hands until the asked number of steps has passed, and looks at the
 * game's state after each move. Run keeps two clocks in steps, one since the scene last changed
 * and one since input was last free, and throws when either runs too long. All choices come from
 * one seeded Random, so adding or reordering a draw changes everything that a given seed does
 * after it.
 */
namespace Skate.Playtest;

/// <summary>Plays at random. It fails on an error in the log, on input that stays locked and on a scene never left.</summary>
internal sealed class Monkey
{
    private const int MaxLockedSeconds = 120;

    /// <summary>Random keys and clicks find the way out of a screen long before this; a run on a track ends by itself.</summary>
    private const int MaxMinutesInOneScene = 15;

    /// <summary>Keys come up as often as they stand here.</summary>
    private static readonly Key[] Keys =
    [
        Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Left, Key.Right, Key.Right,
        Key.J, Key.J, Key.Enter, Key.K, Key.H, Key.U, Key.Shift, Key.Q, Key.E, Key.P, Key.Escape,
    ];

    /// <summary>
    /// Awkward input for a text box: separators and quotes, letters outside ASCII, a character that
    /// takes two chars, backspaces, and far more text than a name needs.
    /// </summary>
    private static readonly string[] Texts = ["", " ", "BOB", "EMPTY", "a|b,c;<d>&\"", "Žoë 滑板 🛹", "\b\b\b", new('W', 200)];

    private readonly Stage _stage;
    private readonly Random _random;
    private readonly Action[] _moves;

    /// <param name="seed">The monkey has dice of its own, so that it leaves the game's alone.</param>
    public Monkey(Stage stage, int seed)
    {
        (_stage, _random) = (stage, new Random(seed));
        // Moves listed twice come up twice as often: a key tap is 2 in 9, a drag 1 in 9.
        _moves = [TapKey, TapKey, HoldKeys, HoldKeys, ClickControl, ClickControl, ClickAnywhere, Drag, Wait];
    }

    public void Run(int steps)
    {
        SortedSet<string> visited = [];
        int freeAt = Clock.StepCount;
        (string Scene, int Since) stay = (Scenes.ActiveName, Clock.StepCount);
        (string Scene, int Steps) longest = (stay.Scene, 0);
        try
        {
            // The end is tested only between moves, so the last move may run some steps past it.
            for (int end = Clock.StepCount + steps; Clock.StepCount < end;)
            {
                // An open text box gets text half of the time; the other moves still get their
                // turn, so leaving it by key or click is tried too.
                if (DeviceKeyboard.IsOpen && _random.Next(2) == 0)
                    Hands.Type(_stage, Pick(Texts));
                else
                    Pick(_moves)();

                visited.Add(Scenes.ActiveName);
                // Scenes are told apart by name after a move, so one that is loaded again under
                // the same name continues the stay.
                if (Scenes.ActiveName != stay.Scene)
                    stay = (Scenes.ActiveName, Clock.StepCount);
                else if (Clock.StepCount - stay.Since > MaxMinutesInOneScene * 60 * Clock.StepsPerSecond)
                    throw new PlaytestFailure($"The scene has not been left for {MaxMinutesInOneScene} minutes.");
                if (Clock.StepCount - stay.Since > longest.Steps)
                    longest = (stay.Scene, Clock.StepCount - stay.Since);
                // Each look that finds input free restarts the clock, so only a block seen at
                // every look for the whole time fails.
                if (Sight.WhatBlocksInput() is not { } block)
                    freeAt = Clock.StepCount;
                else if (Clock.StepCount - freeAt > MaxLockedSeconds * Clock.StepsPerSecond)
                    throw new PlaytestFailure($"No input has been taken for {MaxLockedSeconds} s: {block}.");
            }
        }
        catch (PlaytestFailure failure)
        {
            // Adds the step and scene to failures from the moves as well as to the two thrown
            // above.
            throw new PlaytestFailure($"At step {Clock.StepCount} in {Scenes.ActiveName}: {failure.Message}");
        }
        Console.WriteLine($"{steps} steps through {string.Join(", ", visited)}.");
        Console.WriteLine($"The longest stay was {longest.Steps / Clock.StepsPerSecond} s in {longest.Scene}.");
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 AnyPoint() => new(_random.Next(Display.Width), _random.Next(Display.Height));

    private void TapKey() => Hands.Press(_stage, [Pick(Keys)], steps: 1);

    /// <summary>
    /// The upper bound is exclusive, so keys are held for less than a second. Both picks may be the
    /// same key.
    /// </summary>
    private void HoldKeys() => Hands.Press(_stage, [Pick(Keys), Pick(Keys)], _random.Next(2, Clock.StepsPerSecond));

    private void ClickControl()
    {
        // Controls that have no free point give null, which OfType drops.
        List<Vector2> points =
            [.. Control.Shown.Select(Sight.FreePointOn).OfType<Vector2>(), .. Gui.Targets.Select(target => target.ScreenPoint)];
        // Pick would throw on an empty list, so a screen without targets gets a click at random.
        Hands.Click(_stage, points.Count > 0 ? Pick(points) : AnyPoint());
    }

    private void ClickAnywhere() => Hands.Click(_stage, AnyPoint());

    private void Drag() => Hands.Drag(_stage, AnyPoint(), AnyPoint(), _random.Next(1, Clock.StepsPerSecond / 2));

    private void Wait() => _stage.Step(_random.Next(1, Clock.StepsPerSecond));
}
