/*
 * Reads and changes amounts that may be stored masked, as a value and a separate offset whose sum
 * is the real amount. The getters go through GetAmount, which adds the offset where MaskedValue
 * lists one, while the adders hand the change to AddInfo under the value's own id. Init_Goods
 * gives unmasked values their offset.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    public int GetGemCount() => GetAmount(IDINFO.Gem);
    public void AddGemCount(int add) => AddInfo(IDINFO.Gem, add);

    public int GetMoneyCount() => GetAmount(IDINFO.Money);
    public void AddMoneyCount(int add) => AddInfo(IDINFO.Money, add);

    public int GetMagicKeyCount() => GetAmount(IDINFO.MagicKey_Silver);
    public void AddMagicKeyCount(int add) => AddInfo(IDINFO.MagicKey_Silver, add);

    public int GetManaCount() => GetAmount(IDINFO.Mana);
    public void AddManaCount(int add) => AddInfo(IDINFO.Mana, add);

    public int GetManaGemCount() => GetAmount(IDINFO.ManaGem);
    public void AddManaGemCount(int add) => AddInfo(IDINFO.ManaGem, add);

    public int GetSubQuest_RelicUpLvCount() => GetAmount(IDINFO.SubQuest_RelicUpLvCount);
    public void AddSubQuest_RelicUpLvCount(int add) => AddInfo(IDINFO.SubQuest_RelicUpLvCount, add);

    public int GetSubQuest_RelicUpGradeCount() => GetAmount(IDINFO.SubQuest_RelicUpGradeCount);
    public void AddSubQuest_RelicUpGradeCount(int add) => AddInfo(IDINFO.SubQuest_RelicUpGradeCount, add);

    public int GetSubQuest_RelicSpawnCount() => GetAmount(IDINFO.SubQuest_RelicSpawnCount);
    public void AddSubQuest_RelicSpawnCount(int add) => AddInfo(IDINFO.SubQuest_RelicSpawnCount, add);

    public int GetSpawnRandomItemLv() => GetAmount(IDINFO.SpawnRandomItemLv);
    public int GetSpawnRandomItemExp() => GetAmount(IDINFO.SpawnRandomItemExp);
    public int GetSpawnRandomRelicLv() => GetAmount(IDINFO.SpawnRandomRelicLv);
    public int GetSpawnRandomRelicExp() => GetAmount(IDINFO.SpawnRandomRelicExp);

    /// <summary>The real amount of any value, masked or not.</summary>
    public int GetAmount(IDINFO id) => GetInfo(id) + (MaskedValue.All.TryGetValue(id, out var mask) ? GetInfo(mask.OffsetId) : 0);

    /// <summary>Masks every value that has no offset yet, keeping its amount, and saves.</summary>
    public void Init_Goods()
    {
        foreach (var (id, mask) in MaskedValue.All)
        {
            // An offset above 0 marks a value that is already masked; drawing a new one would
            // replace the old offset without giving it back to the value.
            if (GetInfo(mask.OffsetId) > 0)
                continue;
            // With an amount of 500 and an offset of 120, the stored value drops to 380, and
            // GetAmount still gives 380 + 120 = 500.
            int offset = Rng.Int(mask.OffsetMin, mask.OffsetEnd);
            SetInfo(mask.OffsetId, offset);
            AddInfo(id, -offset);
        }
        Save();
    }

    /// <summary>
    /// Has to run before the change is applied, since it takes the current amount as the old one:
    /// 100 gaining 20 is logged as "120 : 100 += 20". Values other than the key are logged only if
    /// their mask names an action.
    /// </summary>
    void LogCurrencyChange(IDINFO id, int add)
    {
        int old = GetAmount(id);
        if (id == IDINFO.Key)
            LogAction(KIV_Analytics.PLAYERACTION.Key, $"Key : {old + add} : {old} += {add}");
        else if (MaskedValue.All.GetValueOrDefault(id)?.LoggedAs is { } action)
            LogAction(action, $"{Info.GetTextComma(old + add)} : {Info.GetTextComma(old)} += {Info.GetTextComma(add)}");
    }
}
