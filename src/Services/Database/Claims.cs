namespace Ravodozevod.Services;

/// <summary>Who holds which player id. An id belongs to whoever first wrote under it.</summary>
readonly struct Claims(Sql sql)
{
    /// <summary>Whether the id is the caller's or nobody's. A free id becomes the caller's when <paramref name="claiming"/>.</summary>
    public bool Admit(Caller caller, string playerId, bool claiming)
    {
        var holders = sql.All("SELECT holder FROM claim WHERE player_id = $1", row => row.GetString(0), playerId);
        if (holders.Count > 0)
        {
            return holders.Any(holder => holder == caller.Install || holder == caller.Account?.UserId);
        }

        if (claiming)
        {
            sql.Run("INSERT INTO claim (player_id, holder) VALUES ($1, $2)", playerId, caller.Account?.UserId ?? caller.Install);
        }

        return true;
    }

    /// <summary>Frees the id, so that the next install or account to write under it holds it.</summary>
    public void Release(string playerId) => sql.Run("DELETE FROM claim WHERE player_id = $1", playerId);

    /// <summary>Gives the account what the install holds; the install keeps it too.</summary>
    public void Share(string install, string userId) =>
        sql.Run("INSERT OR IGNORE INTO claim (player_id, holder) SELECT player_id, $2 FROM claim WHERE holder = $1", install, userId);
}
