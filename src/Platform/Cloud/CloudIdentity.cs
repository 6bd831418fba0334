using System.Security.Cryptography;
using System.Text;

namespace Clinkworks.Platform;

/// <summary>
/// Who owns a cloud copy. The user id is public (the options screen shows it) and is a one-way hash of a secret that
/// only the player's computer holds, so the service can check ownership without keeping any accounts.
/// </summary>
public static class CloudIdentity
{
    private const int SecretBytes = 32;
    private const int UserIdBytes = 14;

    /// <summary>Makes a fresh random secret.</summary>
    public static string NewSecret() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>Whether the text is a secret as <see cref="NewSecret"/> makes one; any other text would be someone else.</summary>
    public static bool IsSecret(string text) => text.Length == SecretBytes * 2 && text.All(char.IsAsciiHexDigitLower);

    /// <summary>The user id that belongs to a secret: 28 hexadecimal digits.</summary>
    public static string UserIdOf(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)).AsSpan(0, UserIdBytes));

    /// <summary>Whether the holder of <paramref name="secret"/> is the user <paramref name="userId"/>.</summary>
    public static bool Proves(string? secret, string? userId) => !string.IsNullOrEmpty(secret) && UserIdOf(secret) == userId;
}
