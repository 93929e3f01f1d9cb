/*
 * Keeps a profile's EXP and career points, each beside an MD5 hash that must match when the value
 * is read. Change them only through the properties, as Write keeps value and hash in step.
 */
namespace Skate.Game;

// Each value is stored with a salted hash. That only exposes editing by hand; it keeps nothing secret.
public sealed partial class PlayerProfile
{
    private const int MostExp = 999_999;

    private static readonly GuardedValue Exp = new(CONST.KEY_PLAYER_EXP_POINT, "HK_PTS_STUFF", "Exp PTS Cheat!");
    private static readonly GuardedValue Career = new(CONST.KEY_PLAYER_CAREER_POINT, "HK_CAREER_PTS_STUFF", "Career PTS Cheat!");

    public int ExpPoint
    {
        get => Read(Exp);
        // 1,000,500 is stored as 999,999 and -20 as 0; career points are not clamped.
        set => Write(Exp, Math.Clamp(value, 0, MostExp));
    }

    public int CareerPTS
    {
        get => Read(Career);
        set => Write(Career, value);
    }

    private static string ptsSecretKey => Settings.Current.Keys.ProfileSalt;

    private int Read(GuardedValue points)
    {
        int value = ReadInt(points.Stem);
        if (Store.GetString(SlotKey(points.HashStem)) == HashOf(value))
            return value;
        Log.Info(points.Complaint);
        // Rewrites value and hash for 0, so a read can write, and the next one matches.
        Write(points, 0);
        return 0;
    }

    private void Write(GuardedValue points, int value)
    {
        Store.SetString(SlotKey(points.HashStem), HashOf(value));
        WriteInt(points.Stem, value);
    }

    /// <summary>
    /// Hashing the slot ties the value to it; changing the salt voids saved points.
    /// </summary>
    private string HashOf(int value) => Encription.Md5Sum($"{ptsSecretKey}{value}{ProfileIndex}");

    private sealed record GuardedValue(string Stem, string HashStem, string Complaint);
}
