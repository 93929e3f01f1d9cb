namespace Skate.Engine;

/// <summary>How an emitter's particles are born, fly and fade. Pairs are the two ends of a random range.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles thrown out at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on. Without any, the emitter destroys its node once the burst has died.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>The way they are thrown, in the emitter's frame.</summary>
    public Vector3 Direction { get; init; } = Vec.Up;

    /// <summary>The radius of the ball around the unit direction from which each particle's own is drawn.</summary>
    public float Scatter { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle leaves with.</summary>
    public float Carry { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>A particle is drawn as long as the way that it flies from the emitter in this many seconds.</summary>
    public float Streak { get; init; }

    public Color Young { get; init; } = Color.White;
    public Color Old { get; init; } = Color.White.WithAlpha(0f);
}
