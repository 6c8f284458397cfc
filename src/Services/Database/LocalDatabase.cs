using System.Text.Json.Nodes;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Services;

/// <summary>The database on the store's SQLite file, behind the access rules.</summary>
public sealed class LocalDatabase(Store store, TimeProvider clock, TokenUse tokens) : IDatabase
{
    public Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request) =>
        Send(request, sql => Caller.Identify(sql, credentials, tokens));

    public Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request, Func<int, bool> mayTakeNewIds) =>
        Send(request, sql => Caller.Identify(sql, credentials, tokens), mayTakeNewIds);

    /// <summary>With an operator's rights, for whoever holds the database file itself.</summary>
    public Task<Reply<JsonNode>> SendAsOwner(DbRequest request) => Send(request, _ => Caller.Owner);

    /// <summary>
    /// Serves the requests as the owner and as the caller, <paramref name="rounds"/> times over, and then undoes them all. A server
    /// does this before it opens, so that its first players find the code compiled and the pages read.
    /// </summary>
    public async Task Rehearse(IReadOnlyList<DbRequest> requests, Credentials caller, int rounds) => await store.Run<bool>(sql =>
    {
        for (var round = 0; round < rounds; round++)
        {
            foreach (var request in requests)
            {
                Serve(sql, request, _ => Caller.Owner);
                Serve(sql, request, open => Caller.Identify(open, caller, tokens));
            }
        }

        return Fault.Invalid;
    });

    /// <summary>
    /// Makes the caller a holder of the player id, whoever holds it already. Only the game on its own database does this, with the id
    /// of its own save: the database belongs to whoever owns the folder, and a sign-in file that was lost must not cost the player
    /// the records under the id. A server never offers it, as it cannot tell the player from a stranger who names the id.
    /// </summary>
    public Task<Reply<bool>> TakeBack(Credentials credentials, string playerId) => store.Run<bool>(sql =>
    {
        if (!DbSyntax.IsKey(playerId))
        {
            return Fault.Invalid;
        }

        if (Caller.Identify(sql, credentials, tokens) is not { } caller || caller is { Install: null, Account: null })
        {
            return Fault.Unauthorized;
        }

        new Claims(sql).Join(caller, playerId);
        return new(true);
    });

    Task<Reply<JsonNode>> Send(DbRequest request, Func<Sql, Caller?> identify, Func<int, bool>? mayTakeNewIds = null) =>
        store.Run<JsonNode>(sql => Serve(sql, request, identify, mayTakeNewIds));

    Reply<JsonNode> Serve(Sql sql, DbRequest request, Func<Sql, Caller?> identify, Func<int, bool>? mayTakeNewIds = null)
    {
        if (!DbSyntax.IsWellFormed(request))
        {
            return Fault.Invalid;
        }

        if (identify(sql) is not { } caller)
        {
            return Fault.Unauthorized;
        }

        var right = AccessRules.For(caller, request);
        var claims = new Claims(sql);
        var claiming = request.Operation != DbOperation.Get;
        if (right.Granted && claiming && caller.Account is null && mayTakeNewIds is not null
            && NewIds.Among(sql, right.PlayerIds) is > 0 and var count && !mayTakeNewIds(count))
        {
            return Fault.Throttled;
        }

        if (!right.Granted || !right.PlayerIds.All(id => claims.Admit(caller, id, claiming)))
        {
            return Fault.Forbidden;
        }

        var nodes = new NodeTable(sql, clock);
        var stamps = new GuestStamps(sql);
        var newStamp = stamps.IsNew(caller, request);
        var answer = Apply(nodes, request);
        if (newStamp)
        {
            stamps.Added(request.Path);
        }

        return Breach(nodes, request) is { } fault ? fault : new Reply<JsonNode>(answer);
    }

    static JsonNode? Apply(NodeTable nodes, DbRequest request)
    {
        switch (request.Operation)
        {
            case DbOperation.Get:
                return request.Query is null ? nodes.Get(request.Path) : nodes.Query(request.Path, request.Query);
            case DbOperation.Push:
                return nodes.Push(request.Path, request.Value!.AsObject());
            case DbOperation.Set:
                nodes.Set(request.Path, request.Value);
                return null;
            case DbOperation.Update:
                nodes.Update(request.Path, request.Value!.AsObject());
                return null;
            default:
                nodes.Remove(request.Path);
                return null;
        }
    }

    /// <summary>What the write has broken, whoever made it. A fault undoes the write.</summary>
    static Fault? Breach(NodeTable nodes, DbRequest request) => (request.Operation, request.Path) switch
    {
        (DbOperation.Get, _) => null,
        (_, [UserNames, var userId, ..]) when nodes.Get([UserNames, userId, Name]) is JsonValue name
            && nodes.Query([UserNames], new DbQuery(Name, name, name))?.Count > 1 => Fault.Taken,

        // No game gets past the title without a version to compare its own with.
        (_, [Settings, ..]) when AppVersion.Value(nodes.Get(OnlineDbLayout.Version).Text()) is null => Fault.Invalid,
        _ => null,
    };
}
