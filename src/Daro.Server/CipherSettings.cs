using Microsoft.Extensions.Configuration;

namespace Daro.Server;

/// <summary>The values that game and server must share to exchange encrypted payloads.</summary>
public sealed class CipherSettings(string passPhrase, string salt, char marker)
{
    public string PassPhrase => passPhrase;
    public string Salt => salt;

    /// <summary>The letter that stands at two fixed places of every transaction id.</summary>
    public char Marker => marker;

    public static CipherSettings From(IConfiguration settings) =>
        (settings["Cipher:PassPhrase"], settings["Cipher:Salt"], settings["Cipher:Marker"]) switch
        {
            ({ Length: > 0 } phrase, { Length: > 0 } saltText, [>= 'g' and <= 'z' and var letter]) => new(
                phrase,
                saltText,
                letter
            ),
            _ => throw new FormatException(
                "Cipher:PassPhrase and Cipher:Salt must be set, and Cipher:Marker must be one letter from g to z."
            ),
        };
}
