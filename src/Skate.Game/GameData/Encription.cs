using System.Security.Cryptography;
using System.Text;

namespace Skate.Game;

/// <summary>The digest and the cipher that stored profiles and the servers expect. Too weak for anything new.</summary>
public static class Encription
{
    private const int DesKeyLength = 8;

    public static string COMMON_KEY => Settings.Current.Keys.CommonKey;
    public static string COMMON_IV => Settings.Current.Keys.CommonIv;

    /// <summary>32 lower-case hex digits.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>CBC with zero fill over ASCII bytes, as upper-case hex.</summary>
    /// <param name="Key">16 or 24 characters.</param>
    /// <param name="IV">8 characters.</param>
    public static string SimpleTripleDes(string Data, string Key, string IV)
    {
        using var cipher = TripleDES.Create();
        byte[] key = Encoding.ASCII.GetBytes(Key);

        // With two keys the first serves again as the third; not every system's library does that by itself.
        cipher.Key = key.Length == 2 * DesKeyLength ? [.. key, .. key[..DesKeyLength]] : key;
        byte[] plain = Encoding.ASCII.GetBytes(Data);
        return ByteArrayToString(cipher.EncryptCbc(plain, Encoding.ASCII.GetBytes(IV), PaddingMode.Zeros));
    }

    public static string ByteArrayToString(byte[] ba) => Convert.ToHexString(ba);

    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex);
}
