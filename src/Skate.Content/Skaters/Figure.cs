namespace Skate.Content.Skaters;

public enum Hairstyle
{
    Tousled,
    Cap,
    Long,
    Bob,
    Afro,
    Mohawk,
    Ponytail,
    Beanie,
}

/// <summary>
/// The build of one skater and the cut of their clothes. Both of their outfits are painted onto this one shape.
/// </summary>
/// <param name="Name">The name of the template.</param>
public sealed record Figure(string Name, Hairstyle Hair)
{
    public const float LongSleeve = 5.1f;
    public const float LongLeg = 1.05f;

    /// <summary>In the order of the skaters' numbers.</summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("jorykshorthair", Hairstyle.Tousled) { Girth = 0.97f, Jaw = 0.97f, Baggy = 0.12f },
        new("jorykcurrent", Hairstyle.Cap) { Girth = 1.04f, Limbs = 1.06f, Jaw = 1.05f, Sleeve = 2.1f, Baggy = 0.05f },
        new("joryklonghair", Hairstyle.Long)
            { Girth = 1.06f, Limbs = 1.05f, Jaw = 1.05f, Beard = 0.13f, Sleeve = 3.7f, Baggy = 0.1f },
        new("rire", Hairstyle.Bob)
            { Curves = 1f, Girth = 0.87f, Limbs = 0.84f, Jaw = 0.86f, Nose = 0.75f, Sleeve = 0f, Baggy = -0.07f },
        new("vezore", Hairstyle.Afro)
        {
            Girth = 1.1f,
            Jaw = 1.02f,
            Nose = 1.2f,
            Sleeve = LongSleeve,
            Baggy = 0.2f,
            HasHood = true,
        },
        new("dedid", Hairstyle.Mohawk) { Girth = 0.97f, Limbs = 0.97f, Jaw = 0.94f, Nose = 1.05f, Sleeve = 0f, Baggy = -0.05f },
        new("zedadu", Hairstyle.Ponytail)
        {
            Curves = 0.85f, Girth = 0.9f, Limbs = 0.88f, Jaw = 0.89f, Nose = 0.8f, Sleeve = 1.3f, Hem = 6.5f,
            Baggy = 0f, HasPads = true,
        },
        new("vedov", Hairstyle.Beanie)
            { Girth = 1.17f, Limbs = 1.2f, Belly = 0.26f, Jaw = 1.15f, Nose = 1.2f, Hem = 4.1f, Baggy = 0.2f },
    ];

    public float Girth { get; init; } = 1f;
    public float Limbs { get; init; } = 1f;
    public float Belly { get; init; }

    /// <summary>0 for a man's outline and 1 for a woman's.</summary>
    public float Curves { get; init; }

    public float Jaw { get; init; } = 1f;
    public float Nose { get; init; } = 1f;

    /// <summary>How far a beard stands off the jaw.</summary>
    public float Beard { get; init; }

    /// <summary>How far down the arm the sleeve reaches; 0 for none.</summary>
    public float Sleeve { get; init; } = 1.9f;

    /// <summary>The height at which the trousers end.</summary>
    public float Hem { get; init; } = LongLeg;

    /// <summary>How much wider than a straight cut the trousers are.</summary>
    public float Baggy { get; init; }

    public bool HasHood { get; init; }
    public bool HasPads { get; init; }
}
