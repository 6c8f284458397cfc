using System.Security.Cryptography;

namespace Ravodozevod.Services;

/// <summary>A salted PBKDF2 hash. It carries its own cost, so the cost of new hashes can change.</summary>
sealed record PasswordHash(byte[] Salt, int Rounds, byte[] Hash)
{
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static PasswordHash Of(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new(salt, rounds, Derive(password, salt, rounds));
    }

    /// <summary>A hash that nothing matches, so that an unknown name takes as long to refuse as a wrong password.</summary>
    public static PasswordHash Decoy(int rounds) => new(new byte[SaltBytes], rounds, []);

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Rounds));

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, HashBytes);
}
