using System.Security.Cryptography;
using System.Text;

namespace Skate.Platform;

/// <summary>Texts in the key-value store that can be neither read nor altered unnoticed without the key.</summary>
public sealed class SealedStore
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int DeviceMarkSize = SHA256.HashSizeInBytes;

    /// <summary>A stored value was changed from outside, or sealed with another key.</summary>
    public event Action? AlterationDetected;

    /// <summary>While the lock is on: a stored value was written on another device.</summary>
    public event Action? ForeignValueDetected;

    public string Key { private get; set; } = "";

    /// <summary>Values that were written on another device count as absent.</summary>
    public bool LocksToDevice { get; set; }

    private static byte[] DeviceMark =>
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Settings.Current.Device.Model}/{Environment.MachineName}"));

    /// <summary>Stored as base 64 of nonce, tag and cipher text. The tag covers the name, so values cannot be swapped.</summary>
    public void SetString(string name, string value)
    {
        byte[] plain = [.. DeviceMark, .. Encoding.UTF8.GetBytes(value)];
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceSize), tag = new byte[TagSize], secret = new byte[plain.Length];
        using AesGcm cipher = CreateCipher();
        cipher.Encrypt(nonce, plain, secret, tag, Encoding.UTF8.GetBytes(name));
        Store.SetString(name, Convert.ToBase64String([.. nonce, .. tag, .. secret]));
    }

    public string GetString(string name, string fallback)
    {
        if (!Store.Has(name))
            return fallback;
        if (Unseal(name) is not { } plain)
        {
            AlterationDetected?.Invoke();
            return fallback;
        }
        if (LocksToDevice && !plain.AsSpan().StartsWith(DeviceMark))
        {
            ForeignValueDetected?.Invoke();
            return fallback;
        }
        return Encoding.UTF8.GetString(plain.AsSpan(DeviceMarkSize));
    }

    private byte[]? Unseal(string name)
    {
        try
        {
            ReadOnlySpan<byte> stored = Convert.FromBase64String(Store.GetString(name));
            if (stored.Length < NonceSize + TagSize + DeviceMarkSize)
                return null;
            ReadOnlySpan<byte> secret = stored[(NonceSize + TagSize)..];
            byte[] plain = new byte[secret.Length];
            using AesGcm cipher = CreateCipher();
            cipher.Decrypt(stored[..NonceSize], secret, stored.Slice(NonceSize, TagSize), plain, Encoding.UTF8.GetBytes(name));
            return plain;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private AesGcm CreateCipher() => new(SHA256.HashData(Encoding.UTF8.GetBytes(Key)), TagSize);
}
