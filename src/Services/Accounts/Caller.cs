namespace Ravodozevod.Services;

/// <summary>Who is asking: an install, known by the hash of its token, an account, both or neither.</summary>
sealed record Caller(string? Install, Account? Account)
{
    public static Caller Owner { get; } = new(null, new Account("", "", IsOperator: true));

    /// <summary>Null when a token is shown that is malformed or not known.</summary>
    public static Caller? Identify(Sql sql, Credentials credentials)
    {
        if (credentials.InstallToken is not null && !Token.IsWellFormed(credentials.InstallToken))
        {
            return null;
        }

        var install = credentials.InstallToken is null ? null : Token.Hash(credentials.InstallToken);
        if (credentials.AccountToken is null)
        {
            return new(install, null);
        }

        var account = sql.First(
            "SELECT user_id, name, is_operator FROM token JOIN account USING (user_id) WHERE token.hash = $1",
            row => new Account(row.GetString(0), row.GetString(1), row.GetBoolean(2)),
            Token.Hash(credentials.AccountToken));
        return account is null ? null : new(install, account);
    }
}
