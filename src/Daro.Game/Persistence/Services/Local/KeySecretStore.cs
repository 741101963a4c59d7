/*
 * Turns a secret into Base64 text and back with authenticated encryption, so altered text or a
 * different key gives null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Daro.Game.Persistence;

/// <summary>AES-GCM under a key that the host keeps where only the player can read it.</summary>
public sealed class KeySecretStore(byte[] key) : ISecretStore
{
    public const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    public string Protect(string secret)
    {
        var clear = Encoding.UTF8.GetBytes(secret);
        // GCM must not reuse a nonce under one key, so each call draws a new one.
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var (tag, cipher) = (new byte[TagBytes], new byte[clear.Length]);
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(nonce, clear, cipher, tag);
        // The fixed lengths let Unprotect split this: a 5-byte secret gives 12 + 16 + 5 = 33
        // bytes.
        return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    public string? Unprotect(string protectedSecret)
    {
        try
        {
            var bytes = Convert.FromBase64String(protectedSecret).AsSpan();
            // Under 28 bytes this range throws ArgumentOutOfRangeException, which becomes null
            // below.
            var cipher = bytes[(NonceBytes + TagBytes)..];
            var clear = new byte[cipher.Length];
            using var aes = new AesGcm(key, TagBytes);
            aes.Decrypt(bytes[..NonceBytes], cipher, bytes.Slice(NonceBytes, TagBytes), clear);
            return Encoding.UTF8.GetString(clear);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            return null;
        }
    }
}
