/*
 * Registers, signs in and authenticates accounts, answering with a fresh token or a fault. Add and
 * SignIn check the form of name and password first, do the costly hashing through Hashing, outside
 * any store.Run, and then enter the store to finish. Both end in IssueToken, whose token later
 * comes back in the credentials that Authenticate and SignOut take.
 */
using System.Security.Cryptography;

namespace Ravodozevod.Services;

/// <summary>Accounts in the store. Passwords are hashed away from the store's thread, where they would hold up everyone.</summary>
public sealed class LocalAccounts(Store store, TokenUse tokens) : IAccounts
{
    const int DurableRounds = 600_000;
    const int UserIdLength = 28;

    /// <summary>
    /// Applies to new hashes and to the decoy; a stored hash is checked with the rounds in its own
    /// row.
    /// </summary>
    int Rounds => store.Mode == StoreMode.Durable ? DurableRounds : 1;

    public Task<Reply<string>> Register(string name, string password) => Add(name, password, isOperator: false);

    /// <summary>For whoever holds the database file itself; no client can ask for this.</summary>
    public Task<Reply<string>> AddOperator(string name, string password) => Add(name, password, isOperator: true);

    public async Task<Reply<string>> SignIn(string name, string password)
    {
        if (!Account.IsName(name) || !Account.IsPassword(password))
        {
            return Fault.Unauthorized;
        }

        var found = await store.Run<(string? UserId, PasswordHash? Password)>(sql => new(sql.First(
            "SELECT user_id, salt, rounds, hash FROM account WHERE name = $1",
            row => (row.GetString(0), new PasswordHash((byte[])row[1], row.GetInt32(2), (byte[])row[3])),
            name))).ConfigureAwait(false);
        if (!found.Ok)
        {
            return found.Fault;
        }

        // Both are null when no account has the name.
        var (userId, hash) = found.Value;
        // An unknown name still pays for a full derivation. The decoy's hash is empty and the
        // derived one has 32 bytes, so it fails to match and the null userId is never used below.
        var matches = await Hashing(() => (hash ?? PasswordHash.Decoy(Rounds)).Matches(password)).ConfigureAwait(false);
        return matches ? await store.Run(sql => IssueToken(sql, userId!)).ConfigureAwait(false) : Fault.Unauthorized;
    }

    public Task<Reply<Account>> Authenticate(Credentials credentials) => store.Run<Account>(sql =>
    {
        if (Caller.Identify(sql, credentials, tokens) is not { Account: { } account } caller)
        {
            return Fault.Unauthorized;
        }

        // Claims made by the install before sign-in pass to the account here, on each
        // authentication that shows both tokens.
        if (caller.Install is not null)
        {
            new Claims(sql).Share(caller.Install, account.UserId);
        }

        return new(account);
    });

    public Task<Reply<bool>> SignOut(Credentials credentials) =>
        store.Run<bool>(sql => new(sql.Run("DELETE FROM token WHERE hash = $1", Token.Hash(credentials.AccountToken ?? "")) > 0));

    async Task<Reply<string>> Add(string name, string password, bool isOperator)
    {
        if (!Account.IsName(name) || !Account.IsPassword(password))
        {
            return Fault.Invalid;
        }

        var hash = await Hashing(() => PasswordHash.Of(password, Rounds)).ConfigureAwait(false);
        var userId = RandomNumberGenerator.GetHexString(UserIdLength, lowercase: true);
        return await store.Run(sql =>
        {
            const string Insert =
                "INSERT OR IGNORE INTO account (user_id, name, is_operator, salt, rounds, hash) VALUES ($1, $2, $3, $4, $5, $6)";
            // An ignored insert changes no row, which gives Taken. The first token is issued in
            // the same store.Run as the account.
            return sql.Run(Insert, userId, name, isOperator, hash.Salt, hash.Rounds, hash.Hash) > 0 ? IssueToken(sql, userId) : Fault.Taken;
        }).ConfigureAwait(false);
    }

    Reply<string> IssueToken(Sql sql, string userId)
    {
        var token = Token.Create();
        // Only the hash is stored, so the returned text is the one chance to hand the token over.
        sql.Run("INSERT INTO token (hash, user_id, used) VALUES ($1, $2, $3)", Token.Hash(token), userId, tokens.Now);
        return new(token);
    }

    /// <summary>
    /// Outside durable mode the work runs at once on the caller's thread.
    /// </summary>
    Task<T> Hashing<T>(Func<T> work) => store.Mode == StoreMode.Durable ? Task.Run(work) : Task.FromResult(work());
}
