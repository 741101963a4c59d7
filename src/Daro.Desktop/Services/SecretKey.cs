/*
 * Opens the store of secrets with the key kept in the folder, and makes and writes a new key when
 * there is none to use.
 */
using System.Security.Cryptography;
using Daro.Server.Storage;

namespace Daro.Desktop.Services;

/// <summary>The key of the game's secrets: a file that only the player can read, which Windows also ties to their account.</summary>
internal static class SecretKey
{
    public static KeySecretStore Open(string folder)
    {
        var path = Path.Combine(folder, "secrets.key");
        // A missing file, one that Windows cannot unprotect and a key of the wrong length all lead
        // to a new key, which replaces the file.
        if (Read(path) is not { Length: KeySecretStore.KeyBytes } key)
        {
            key = RandomNumberGenerator.GetBytes(KeySecretStore.KeyBytes);
            PrivateFiles.Write(
                path,
                OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key
            );
        }
        return new KeySecretStore(key);
    }

    private static byte[]? Read(string path)
    {
        try
        {
            var stored = File.ReadAllBytes(path);
            return OperatingSystem.IsWindows()
                ? ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser)
                : stored;
        }
        catch (Exception error) when (error is FileNotFoundException or CryptographicException)
        {
            // Other failures, such as a denied read, go up to the caller, so they do not cause the
            // key to be replaced.
            return null;
        }
    }
}
