using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>Sits between a game and its database, noting every request and failing those it is told to.</summary>
sealed class FlakyDatabase : IDatabase
{
    readonly IDatabase real;

    public FlakyDatabase(GameDriver game) => (real, game.Services.Database) = (game.Services.Database, this);

    public List<DbRequest> Requests { get; } = [];

    public Credentials LastCaller { get; private set; } = Credentials.Anonymous;

    /// <summary>Whether the request fails without taking effect.</summary>
    public Func<DbRequest, bool> LoseRequest { get; set; } = _ => false;

    /// <summary>Whether a request that did take effect fails all the same.</summary>
    public Func<DbRequest, bool> LoseReply { get; set; } = _ => false;

    /// <summary>An answer to give in place of the database's own.</summary>
    public Func<DbRequest, Reply<JsonNode>?> Forge { get; set; } = _ => null;

    public Task<Reply<JsonNode>> Send(Credentials credentials, DbRequest request)
    {
        Requests.Add(request);
        LastCaller = credentials;
        var lost = Task.FromResult<Reply<JsonNode>>(Fault.Unavailable);
        if (LoseRequest(request))
            return lost;

        if (Forge(request) is { } forged)
            return Task.FromResult(forged);

        var reply = real.Send(credentials, request);
        return LoseReply(request) ? lost : reply;
    }
}
