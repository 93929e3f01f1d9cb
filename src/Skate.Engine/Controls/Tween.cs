namespace Skate.Engine;

public enum Ease
{
    Linear,

    /// <summary>Rushes in, overshoots a little and settles.</summary>
    Spring,
    QuarticInOut,
}

/// <summary>Changes one thing about a node over scaled time. A new tween of the same thing replaces the running one.</summary>
public sealed class Tween : Component, IAnimated
{
    private readonly Channel _channel;
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private float _elapsed;
    private (Component Target, string Method)? _then;

    private Tween(Channel channel, float seconds, Ease ease, Action<float> apply) =>
        (_channel, _seconds, _ease, _apply) = (channel, seconds, ease, apply);

    private enum Channel
    {
        X,
        Y,
        Alpha,
    }

    /// <summary>Moves the local x from where it is now.</summary>
    public static Tween MoveX(Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Move(node, Channel.X, to, seconds, ease);

    /// <summary>Moves the local y from where it is now.</summary>
    public static Tween MoveY(Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        Move(node, Channel.Y, to, seconds, ease);

    /// <summary>Changes the alpha of everything tinted on and below the node.</summary>
    public static Tween Fade(Node node, float to, float seconds, Ease ease = Ease.Linear)
    {
        (ITinted Part, float From)[] parts =
            [.. node.AllInSubtree<ITinted>(includeInactive: true).Select(part => (part, part.Color.A))];
        return Begin(node, new Tween(Channel.Alpha, seconds, ease, progress =>
        {
            foreach ((ITinted part, float from) in parts)
                part.Color = part.Color.WithAlpha(Scalar.Lerp(from, to, progress));
        }));
    }

    /// <summary>Ends the node's tweens where they are.</summary>
    public static void StopAll(Node node) => Stop(node, channel: null);

    /// <summary>Names an operation to call when the tween has run to its end.</summary>
    public void Then(Component target, string method) => _then = (target, method);

    void IAnimated.Animate()
    {
        _elapsed += Clock.Delta;
        bool isOver = _elapsed + Clock.StepLength / 100f >= _seconds;
        _apply(isOver ? 1f : Curve(_elapsed / _seconds));
        if (!isOver)
            return;
        End();
        if (_then is var (target, method))
            target.OrNull()?.Node.Send(method);
    }

    private static Tween Move(Node node, Channel channel, float to, float seconds, Ease ease)
    {
        int axis = (int)channel;
        float from = node.LocalPosition[axis];
        return Begin(node, new Tween(channel, seconds, ease, progress =>
            node.LocalPosition = node.LocalPosition.WithElement(axis, float.Lerp(from, to, progress))));
    }

    private static Tween Begin(Node node, Tween tween)
    {
        Stop(node, tween._channel);
        return node.Add(tween);
    }

    private static void Stop(Node node, Channel? channel)
    {
        foreach (Component component in node.Components)
        {
            if (component is Tween tween && (channel ?? tween._channel) == tween._channel)
                tween.End();
        }
    }

    private void End()
    {
        Enabled = false;
        Destroy();
    }

    private float Curve(float t) => _ease switch
    {
        Ease.Spring => 1f - MathF.Pow(1f - t, 3f) * MathF.Cos(t * 2.5f * MathF.PI * t),
        Ease.QuarticInOut => t < 0.5f ? 8f * MathF.Pow(t, 4f) : 1f - 8f * MathF.Pow(1f - t, 4f),
        _ => t,
    };
}
