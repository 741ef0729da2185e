using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Corvane.Desktop;

/// <summary>
/// Seals tokens for storage. On Windows the keys are themselves encrypted for the user's account; elsewhere only the
/// permissions of their folder guard them. Setting up is slow, so it waits for the first use.
/// </summary>
sealed class TokenVault(string keyFolder)
{
    readonly Lazy<IDataProtectionProvider> provider = new(() => CreateProvider(keyFolder), LazyThreadSafetyMode.PublicationOnly);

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

    static IDataProtectionProvider CreateProvider(string keyFolder) =>
        DataProtectionProvider.Create(PrivateFiles.CreateFolder(keyFolder), keys =>
        {
            keys.SetApplicationName("Corvane");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
}
