namespace Ravodozevod.Game;

/// <summary>A player value that is stored less a random offset, which is drawn once and kept in a companion value.</summary>
/// <param name="OffsetEnd">The offset is drawn below this.</param>
/// <param name="LoggedAs">The player action that records a change, for currencies.</param>
sealed record MaskedValue(IDINFO OffsetId, int OffsetMin, int OffsetEnd, KIV_Analytics.PLAYERACTION? LoggedAs = null)
{
    /// <summary>By the id of the stored part, in the order in which the offsets are drawn.</summary>
    public static readonly IReadOnlyDictionary<IDINFO, MaskedValue> All = new OrderedDictionary<IDINFO, MaskedValue>
    {
        [IDINFO.Gem] = new(IDINFO.OffsetGem, 1000, 9999, KIV_Analytics.PLAYERACTION.Gem),
        [IDINFO.Money] = new(IDINFO.OffsetMoney, 10000, 99999, KIV_Analytics.PLAYERACTION.Coin),
        [IDINFO.MagicKey_Silver] = new(IDINFO.OffsetMagicKey_Silver, 5, 50, KIV_Analytics.PLAYERACTION.MagicKey_Silver),
        [IDINFO.Mana] = new(IDINFO.OffsetMana, 5, 999999, KIV_Analytics.PLAYERACTION.Mana),
        [IDINFO.ManaGem] = new(IDINFO.OffsetManaGem, 5, 999999, KIV_Analytics.PLAYERACTION.ManaGem),
        [IDINFO.SpawnRandomItemLv] = new(IDINFO.OffsetRandomItemLv, 99, 9999),
        [IDINFO.SpawnRandomItemExp] = new(IDINFO.OffsetRandomItemExp, 99, 9999),
        [IDINFO.SpawnRandomRelicLv] = new(IDINFO.OffsetRandomRelicLv, 99, 9999),
        [IDINFO.SpawnRandomRelicExp] = new(IDINFO.OffsetRandomRelicExp, 99, 9999),
        [IDINFO.SubQuest_RelicUpLvCount] = new(IDINFO.SubQuest_RelicUpLvCount_Offset, 99, 9999),
        [IDINFO.SubQuest_RelicUpGradeCount] = new(IDINFO.SubQuest_RelicUpGradeCount_Offset, 99, 9999),
        [IDINFO.SubQuest_RelicSpawnCount] = new(IDINFO.SubQuest_RelicSpawnCount_Offset, 99, 9999),
    };
}
