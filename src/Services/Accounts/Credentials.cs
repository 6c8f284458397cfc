namespace Ravodozevod.Services;

/// <summary>What a caller shows: the install's own random token, and an account's token while signed in.</summary>
public sealed record Credentials(string? InstallToken = null, string? AccountToken = null)
{
    public static Credentials Anonymous { get; } = new();

    /// <summary>Keeps the tokens out of logs.</summary>
    public override string ToString() => nameof(Credentials);
}
