using System.Diagnostics;
using Skate.Desktop;
using Skate.Game;

namespace Skate.Playtest;

/// <summary>
/// Shows pictures in the stage's window and tells how many milliseconds each took, the driver's share included.
/// </summary>
internal sealed class TimedScreen(Stage stage)
{
    private readonly GameWindow _window = stage.Window!;

    public static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    public double ShowWorld() => Show(static renderer => renderer.Draw());

    /// <summary>The least that a picture can cost.</summary>
    public double ShowFloor() => Show(static renderer => renderer.DrawPlainFrame());

    /// <summary>Goes through the empty scene as the menus do, and on to the first picture of a scene that takes input.</summary>
    public double Open(string scene)
    {
        long start = Stopwatch.GetTimestamp();
        Assets.ReleaseUnused();
        Scenes.Load(CONST.DUMMY_SCENE);
        stage.Step();
        ShowWorld();
        DirectStart.Open(scene);
        stage.StepUntil(() => Scenes.ActiveName == scene, () => $"{scene} did not load.");
        ShowWorld();
        stage.StepUntil(() => Sight.WhatBlocksInput() is null, () => $"{scene} did not start.");
        ShowWorld();
        return MillisecondsSince(start);
    }

    private double Show(Action<Renderer> draw)
    {
        long start = Stopwatch.GetTimestamp();
        GameWindow.DiscardEvents();
        draw(_window.Renderer);
        _window.Show();
        _window.Renderer.Finish();
        return MillisecondsSince(start);
    }
}
