using System.Security.Cryptography;
using System.Text;

namespace Daro.Server.Api;

/// <summary>Opens the game's {"payload": ...} envelopes: UTF-16 JSON under AES-256-CBC, in Base64.</summary>
internal sealed class PayloadCipher(CipherSettings settings)
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;
    private const int TransactionIdLength = 36;
    private static readonly int[] MarkerPlaces = [3, 32];

    private readonly byte[] keyAndVector = Rfc2898DeriveBytes.Pbkdf2(
        settings.PassPhrase,
        Encoding.UTF8.GetBytes(settings.Salt),
        Iterations,
        HashAlgorithmName.SHA1,
        KeyBytes + VectorBytes
    );

    public async Task<T> Open<T>(HttpRequest request)
    {
        var envelope = await request.ReadJson<Envelope>();
        try
        {
            using var aes = Aes.Create();
            aes.Key = keyAndVector[..KeyBytes];
            var clear = aes.DecryptCbc(Convert.FromBase64String(envelope.Payload), keyAndVector[KeyBytes..]);
            return Wire.Parse<T>(Encoding.Unicode.GetString(clear));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw Refusal.Invalid("payload");
        }
    }

    /// <summary>A transaction id is a GUID with the marker letter in place of two of its digits.</summary>
    public string CheckedTransactionId(string tid) =>
        tid.Length == TransactionIdLength
        && MarkerPlaces.All(place => tid[place] == settings.Marker)
        && Guid.TryParseExact(tid.Replace(settings.Marker, '0'), "D", out _)
            ? tid.ToLowerInvariant()
            : throw Refusal.Invalid("tid");

    private sealed record Envelope(string Payload);
}
