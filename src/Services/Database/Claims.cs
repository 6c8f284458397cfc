namespace Ravodozevod.Services;

/// <summary>Who holds which player id. An id belongs to whoever first wrote under it, and nothing but its holders frees it.</summary>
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
            Join(caller, playerId);
        }

        return true;
    }

    /// <summary>Makes the caller a holder of the id too, beside whoever holds it already.</summary>
    public void Join(Caller caller, string playerId) =>
        sql.Run("INSERT OR IGNORE INTO claim (player_id, holder) VALUES ($1, $2)", playerId, caller.Account?.UserId ?? caller.Install);

    /// <summary>Gives the account what the install holds; the install keeps it too.</summary>
    public void Share(string install, string userId) =>
        sql.Run("INSERT OR IGNORE INTO claim (player_id, holder) SELECT player_id, $2 FROM claim WHERE holder = $1", install, userId);
}
