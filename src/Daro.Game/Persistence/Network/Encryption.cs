using System.Security.Cryptography;
using System.Text;

namespace Daro.Game.Persistence;

/// <summary>The cipher of the server's encrypted calls. The server undoes it, so every step is part of the protocol.</summary>
public static class Encryption
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    /// <summary>The body of an encrypted call: {"payload": the record's encrypted JSON}.</summary>
    public static object Envelope<T>(T record) => new { payload = Encrypt(GameJson.Write(record)) };

    public static string Encrypt(string clearText) => Encrypt(clearText, HostServices.Current.Server);

    public static string Encrypt(string clearText, ServerLink server)
    {
        var salt = Encoding.UTF8.GetBytes(server.Salt);
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            server.PassPhrase,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyBytes + VectorBytes
        );
        using var aes = Aes.Create();
        aes.Key = derived[..KeyBytes];
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), derived[KeyBytes..]));
    }

    /// <summary>A new transaction id: a GUID with the marker letter in place of two of its digits.</summary>
    public static string GenerateId()
    {
        var id = Guid.NewGuid().ToString().ToCharArray();
        id[3] = id[^4] = HostServices.Current.Server.Marker;
        return new string(id);
    }
}
