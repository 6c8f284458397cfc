namespace Ravodozevod.Services;

/// <summary>Player ids that nobody holds yet: a write under one makes a new player, whom the operators list with the rest.</summary>
static class NewIds
{
    public static int Among(Sql sql, IReadOnlyCollection<string> playerIds) =>
        playerIds.Count(id => !sql.First("SELECT 1 FROM claim WHERE player_id = $1 LIMIT 1", _ => true, id));
}
