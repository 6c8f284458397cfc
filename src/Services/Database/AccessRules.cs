/*
 * Maps a caller and a request to a Right by matching operation, path and value. An operator is
 * judged by the root key alone; others go through the tables for anyone, for installs and for
 * players, in that order. A right made by OfHolder names the player ids whose holder the caller
 * has to be.
 */
using System.Text.Json.Nodes;
using static Ravodozevod.Services.DbOperation;
using static Ravodozevod.Services.OnlineDbLayout;

namespace Ravodozevod.Services;

/// <summary>Who may do what. Each kind of caller has the rights of the kinds before it; whatever is not listed is refused.</summary>
static class AccessRules
{
    /// <summary>
    /// Needs a path with at least one key, which DbSyntax.IsWellFormed demands.
    /// </summary>
    public static Right For(Caller caller, DbRequest request)
    {
        if (caller.Account is { IsOperator: true })
        {
            return Right.If(IsRoot(request.Path[0]));
        }

        // Null means that a table has no rule and the next is tried. The first Right found
        // decides, even a refusal: a malformed time stamp stops at OfAnyone.
        return OfAnyone(request)
            ?? (caller.Install is null && caller.Account is null ? null : OfInstall(request))
            ?? (caller.Account is null ? null : OfPlayer(request, caller.Account.UserId))
            ?? Right.None;
    }

    static bool IsRoot(string key) =>
        key is Time or Settings or Summaries or UserData or UserNames or Mail or Items or Scores or PlayMarkers or Logs;

    static Right? OfAnyone(DbRequest request) => (request.Operation, request.Path) switch
    {
        (Get, [Settings, ..]) => Right.If(true),

        // A lock is no secret, and a game that lost its sign-in must still find out whether its player is locked.
        (Get, [Summaries, _, GameLock]) => Right.If(true),
        (Get, [Time, _, Timestamp] or [Time, _, _, Timestamp]) => Right.If(true),
        (Update, [Time, _] or [Time, _, _]) => Right.If(IsStamp(request)),
        _ => null,
    };

    /// <summary>
    /// A ranking read without a limit is refused, since null does not match the bound on
    /// LimitToLast. A play marker's keys are themselves the player ids to be held.
    /// </summary>
    static Right? OfInstall(DbRequest request) => (request.Operation, request.Path) switch
    {
        (Get, [Scores]) => Right.If(request.Query is { OrderBy: ChapterCount, StartAt: null, EndAt: null, LimitToLast: <= RankingLength }),
        (Update, [Summaries, var id]) when RecordFields.IsSummary(request.Value) => Right.OfHolder(id),
        (Update, [Items, var id, var type]) when RecordFields.IsItemReport(type, request.Value) => Right.OfHolder(id),
        (Update, [PlayMarkers, _]) when RecordFields.IsPlayMarker(request.Value) => Right.OfHolder(KeysOf(request)),
        (Push, [Logs, _, var id]) when RecordFields.IsLogEntry(request.Value) => Right.OfHolder(id),
        _ => null,
    };

    /// <summary>
    /// UserNames can be searched only for one exact name: both bounds must be equal and present, so
    /// a range or a full listing is refused. Renaming must send Name and nothing else, which also
    /// makes the lookup of that child safe.
    /// </summary>
    static Right? OfPlayer(DbRequest request, string userId) => (request.Operation, request.Path) switch
    {
        (_, [UserData, var id, ..]) => Right.If(id == userId),
        (Get, [UserNames]) =>
            Right.If(request.Query is { OrderBy: Name, StartAt: { } name } && JsonNode.DeepEquals(name, request.Query.EndAt)),
        (Get, [UserNames or Mail, var id, ..]) => Right.If(id == userId),
        (Remove, [UserNames or Mail, var id]) => Right.If(id == userId),
        (Update, [UserNames, var id]) => Right.If(id == userId && KeysOf(request) is [Name] && IsUserName(request.Value![Name])),
        (Update, [Scores, var id]) when RecordFields.IsScore(request.Value) => Right.OfHolder(id),
        _ => null,
    };

    // A branch is not a stamp: nobody may put a leaf where others keep theirs.
    static bool IsStamp(DbRequest request) =>
        KeysOf(request) is [Timestamp] && DbValue.IsServerTime(request.Value![Timestamp]) && !request.Path.Contains(Timestamp);

    /// <summary>
    /// Empty for a missing or non-object value, so the patterns on it simply fail to match.
    /// </summary>
    static string[] KeysOf(DbRequest request) => [.. request.Value.Children().Select(child => child.Key)];
}
