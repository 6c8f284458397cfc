using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>One call to the database, as plain data. The sender leaves <see cref="Value"/> alone once it is sent.</summary>
public sealed record DbRequest(DbOperation Operation, string[] Path, JsonNode? Value = null, DbQuery? Query = null)
{
    public static DbRequest Get(string[] path, DbQuery? query = null) => new(DbOperation.Get, path, Query: query);

    /// <summary>Replaces the node.</summary>
    public static DbRequest Set(string[] path, JsonNode? value) => new(DbOperation.Set, path, value);

    /// <summary>Replaces the named children and leaves the others.</summary>
    public static DbRequest Update(string[] path, JsonObject children) => new(DbOperation.Update, path, children);

    public static DbRequest Update(string[] path, string child, JsonNode? value) => Update(path, new JsonObject { [child] = value });

    /// <summary>Adds a child whose key sorts after every key pushed before.</summary>
    public static DbRequest Push(string[] path, JsonObject children) => new(DbOperation.Push, path, children);

    public static DbRequest Remove(string[] path) => new(DbOperation.Remove, path);
}
