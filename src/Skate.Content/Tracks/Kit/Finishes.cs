namespace Skate.Content.Tracks;

/// <summary>
/// The finishes that all tracks share. Most of their textures are nearly white, so that a tint gives any colour.
/// </summary>
public static class Finishes
{
    public const string Folder = "Textures/levels/shared/";

    public static readonly Finish Concrete = Tile("concrete", 70f, 0xD9D2C5);
    public static readonly Finish Slabs = Tile("slabs", 96f, 0xE8DCC6);
    public static readonly Finish Pavers = Tile("pavers", 28f, 0xD99C7E);
    public static readonly Finish Asphalt = Tile("asphalt", 110f, 0x8E8F98);
    public static readonly Finish Tiles = Tile("tiles", 32f, 0xBFE6EA);
    public static readonly Finish Grass = Tile("grass", 70f, 0x8DB552);
    public static readonly Finish Dirt = Tile("dirt", 80f, 0xB08A63);
    public static readonly Finish Sand = Dirt.Tinted(0xF2D9A2);
    public static readonly Finish Plywood = Tile("plywood", 48f, 0xE8BC82);
    public static readonly Finish Planks = Tile("planks", 24f, 0xB98552);
    public static readonly Finish Bricks = Tile("bricks", 32f, 0xDB8866);
    public static readonly Finish Blocks = Tile("blocks", 48f, 0xD5CCBD);
    public static readonly Finish Plaster = Concrete.Tinted(0xF3E6CE);
    public static readonly Finish Corrugated = Tile("corrugated", 32f, 0xA9B4BA);
    public static readonly Finish Metal = Tile("metal", 30f, 0xC5CCD4);
    public static readonly Finish Rust = Tile("rust", 40f, 0xFFFFFF);
    public static readonly Finish Shingles = Tile("shingles", 36f, 0x9A5B4A);
    public static readonly Finish Water = Tile("water", 160f, 0x4FA6C4) with { CastsShadows = false };
    public static readonly Finish Leaves = Tile("leaves", 26f, 0x74A845);
    public static readonly Finish Bark = Tile("bark", 14f, 0x80604A);
    public static readonly Finish DarkMetal = Metal.Tinted(0x3D4550);

    public static readonly Finish ChainLink = Tile("chain_link", 12f, 0xC9D0D4) with
    {
        Blend = Blend.Alpha,
        IsTwoSided = true,
        CastsShadows = false,
    };

    /// <summary>One repeat is four windows wide and four storeys high.</summary>
    public static readonly Finish Flats = Tile("flats", 128f, 0xF0DCC4);

    /// <inheritdoc cref="Flats"/>
    public static readonly Finish Offices = Tile("offices", 128f, 0xFFFFFF);

    /// <summary>Flat paint for lines and markings on the ground.</summary>
    public static readonly Finish Paint = Finish.Decal(Folder + "worn_paint").Sized(40f);

    /// <summary>The darkening on the ground around whatever stands on it.</summary>
    internal static readonly Finish ContactShade = Finish.Decal(null).Tinted(0x1A1830, 0.34f);

    private static Finish Tile(string name, float size, uint tint) => new Finish(Folder + name, size).Tinted(tint);
}
