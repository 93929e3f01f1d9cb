namespace Skate.Content.Tracks;

/// <summary>What a ramp is made of.</summary>
public sealed record RampStyle(Finish Surface, Finish Side, Finish Deck)
{
    public static RampStyle Wood { get; } =
        new(Finishes.Plywood, Finishes.Planks.Tinted(0x2F8F9D), Finishes.Planks.Tinted(0xD7A871))
        {
            Toe = Finishes.Metal,
        };

    public static RampStyle Concrete { get; } = new(Finishes.Concrete, Finishes.Blocks, Finishes.Concrete.Shaded(0.94f));

    public static RampStyle Pool { get; } =
        new(Finishes.Concrete.Tinted(0xBEE3E6), Finishes.Blocks, Finishes.Concrete.Tinted(0xF4EEE0))
        {
            Band = Finishes.Tiles.Sized(16f).Tinted(0x2F78B8),
        };

    public Finish Coping { get; init; } = Finishes.Metal;

    /// <summary>A stripe under the coping.</summary>
    public Finish? Band { get; init; }

    /// <summary>A plate where the ramp meets the ground.</summary>
    public Finish? Toe { get; init; }
}
