/*
 * Creates tokens, checks their form and hashes them for storage; Create and IsWellFormed share one
 * length and alphabet, so a fresh token passes the check.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ravodozevod.Services;

/// <summary>Random secrets. The store keeps only their hashes.</summary>
static class Token
{
    /// <summary>
    /// Counted in hex digits, so 32 random bytes.
    /// </summary>
    const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed(string? token) => token is { Length: Length } && token.All(char.IsAsciiHexDigitLower);

    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
