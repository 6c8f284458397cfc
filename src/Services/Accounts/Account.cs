namespace Ravodozevod.Services;

public sealed record Account(string UserId, string Name, bool IsOperator)
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 24;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;

    public static bool IsName(string? name) =>
        name is { Length: >= MinNameLength and <= MaxNameLength } && name == name.Trim() && !name.Any(char.IsControl);

    public static bool IsPassword(string? password) => password is { Length: >= MinPasswordLength and <= MaxPasswordLength };
}
