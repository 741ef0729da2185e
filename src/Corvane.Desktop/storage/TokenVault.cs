using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Corvane.Desktop;

/// <summary>
/// Seals tokens for storage. On Windows the keys are themselves encrypted for the user's account; elsewhere only the
/// permissions of their folder guard them. Setting up is slow, so it waits for the first use.
/// </summary>
sealed class TokenVault(string keyFolder)
{
    // Two vaults on one folder must not both find its keys damaged and set aside each other's new ones.
    static readonly Lock Repairing = new();

    readonly Lazy<IDataProtectionProvider> provider = new(() => OpenKeys(keyFolder), LazyThreadSafetyMode.PublicationOnly);

    public string Seal(string name, string token) => provider.Value.CreateProtector(name).Protect(token);

    /// <summary>The token, or null if the text was tampered with or its key is gone.</summary>
    public string? Open(string name, string sealedToken)
    {
        try
        {
            return provider.Value.CreateProtector(name).Unprotect(sealedToken);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sets aside keys that cannot be read and starts afresh, as for damaged preferences: the tokens they sealed are
    /// lost and the player signs in again, but nothing else is, and the next sign-in can be kept.
    /// </summary>
    static IDataProtectionProvider OpenKeys(string keyFolder)
    {
        lock (Repairing)
        {
            var keys = CreateProvider(keyFolder);
            if (CanSeal(keys))
                return keys;

            var aside = keyFolder + ".damaged";
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            Directory.Move(keyFolder, aside);
            return CreateProvider(keyFolder);
        }
    }

    // Sealing reads the whole key ring, and makes the first key of a new one.
    static bool CanSeal(IDataProtectionProvider keys)
    {
        try
        {
            keys.CreateProtector(nameof(CanSeal)).Protect([]);
            return true;
        }
        catch (CryptographicException failure)
        {
            Log.Warning($"The keys of the stored tokens were damaged and have been set aside. {failure.GetBaseException().Message}");
            return false;
        }
    }

    static IDataProtectionProvider CreateProvider(string keyFolder) =>
        DataProtectionProvider.Create(PrivateFiles.CreateFolder(keyFolder), keys =>
        {
            keys.SetApplicationName("Corvane");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
}
