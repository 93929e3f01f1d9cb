namespace Skate.Content.Tracks;

/// <summary>Chance that depends only on where it is asked, so that building a track never touches the game's dice.</summary>
public static class Noise
{
    /// <summary>In 0..1.</summary>
    public static float Hash(int x, int y, int salt)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ ((uint)y * 0x85EBCA77u + (uint)salt * 0xC2B2AE3Du + 0x27D4EB2Fu);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 13) * 0x297A2D39u;
        return ((bits ^ bits >> 16) >> 8) / 16777216f;
    }

    /// <summary>Hills in 0..1, about one unit wide, that repeat after <paramref name="period"/> units each way.</summary>
    public static float Smooth(float x, float y, int salt, int period = 1 << 16)
    {
        (int left, int top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float across, float down) = (Scalar.Smooth(0f, 1f, x - left), Scalar.Smooth(0f, 1f, y - top));
        return Scalar.Lerp(Row(top), Row(top + 1), down);

        float Row(int row) => Scalar.Lerp(Hash(Wrap(left), Wrap(row), salt), Hash(Wrap(left + 1), Wrap(row), salt), across);

        int Wrap(int value) => (value % period + period) % period;
    }
}
