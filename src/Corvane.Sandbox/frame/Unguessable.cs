using System.Security.Cryptography;

namespace Corvane.Sandbox;

/// <summary>Texts that grant something to whoever holds them, and so must not follow from the server's seed.</summary>
static class Unguessable
{
    public static string Text(int digits = 32) => RandomNumberGenerator.GetHexString(digits, lowercase: true);
}
