/*
 * Reads, replaces and deletes an account's named blobs. Each operation goes through Run, which
 * checks the name, then the credentials, and passes the caller's own user id to the SQL, so no
 * query reaches another account's rows.
 */
namespace Ravodozevod.Services;

/// <summary>Saved games in the store.</summary>
public sealed class LocalSavedGames(Store store, TokenUse tokens) : ISavedGames
{
    const int MaxBytes = 256 * 1024;

    public Task<Reply<byte[]>> Read(Credentials credentials, string name) => Run(credentials, name, (sql, userId) =>
        sql.First("SELECT data FROM saved_game WHERE user_id = $1 AND name = $2", row => (byte[])row[0], userId, name) ?? []);

    /// <summary>
    /// Size is checked before the store is entered: 262,144 bytes pass, one more is Invalid whoever
    /// asks.
    /// </summary>
    public Task<Reply<bool>> Write(Credentials credentials, string name, byte[] data) => data.Length > MaxBytes
        ? Task.FromResult<Reply<bool>>(Fault.Invalid)
        : Run(credentials, name, (sql, userId) => sql.Run("REPLACE INTO saved_game VALUES ($1, $2, $3)", userId, name, data) > 0);

    public Task<Reply<bool>> Delete(Credentials credentials, string name) => Run(credentials, name, (sql, userId) =>
        sql.Run("DELETE FROM saved_game WHERE user_id = $1 AND name = $2", userId, name) > 0);

    Task<Reply<T>> Run<T>(Credentials credentials, string name, Func<Sql, string, T> work) => store.Run<T>(sql =>
    {
        if (!DbSyntax.IsKey(name))
        {
            return Fault.Invalid;
        }

        // An install without an account is refused too.
        return Caller.Identify(sql, credentials, tokens)?.Account is { } account ? new Reply<T>(work(sql, account.UserId)) : Fault.Unauthorized;
    });
}
