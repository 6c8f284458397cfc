namespace Ravodozevod.Services;

/// <summary>Who is asking: an install, known by the hash of its token, an account, both or neither.</summary>
sealed record Caller(string? Install, Account? Account)
{
    public static Caller Owner { get; } = new(null, new Account("", "", IsOperator: true));

    /// <summary>Null when a token is shown that is malformed, not known or expired.</summary>
    public static Caller? Identify(Sql sql, Credentials credentials, TokenUse tokens)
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

        var hash = Token.Hash(credentials.AccountToken);
        var found = sql.First(
            "SELECT user_id, name, is_operator, used FROM token JOIN account USING (user_id) WHERE token.hash = $1",
            row => (new Account(row.GetString(0), row.GetString(1), row.GetBoolean(2)), Used: row.GetInt64(3)),
            hash);
        return found.Item1 is { } account && tokens.Admit(sql, hash, found.Used) ? new(install, account) : null;
    }
}
