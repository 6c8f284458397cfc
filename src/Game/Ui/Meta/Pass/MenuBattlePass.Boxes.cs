/*
 * Decides which reward boxes are locked, open or taken on the free and the premium track, and pays
 * them out. GetBoxState works this out from the level, the lock level and the season stamped on
 * the box, so a new season makes old stamps stale without a reset. Udpate_ItemBox draws both
 * tracks and stores OpenBoxNum, which Update_ViewPos scrolls to, so it has to run first. Levels
 * beyond the last box earn bonus boxes, which are counted instead of stamped.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.MenuBattlePass_ItemBox;

namespace Ravodozevod.Game;

public sealed partial class MenuBattlePass
{
    const int BonusGems = 50, BonusMoney = 700;

    /// <summary>
    /// Both arrays need BattleItemCount + 1 entries, as boxes run from 0 to BattleItemCount
    /// inclusive.
    /// </summary>
    public required MenuBattlePass_ItemBox[] sc_ItemBox_Free { get; init; }
    public required MenuBattlePass_ItemBox[] sc_ItemBox_Premium { get; init; }
    public required ScrollView Tm_View { get; init; }
    public required Label Text_BattlePass_BonusCount { get; init; }
    public required SceneObject Go_Btn_BonusRandombox { get; init; }

    /// <summary>The first box that could be claimed when the screen was shown, or -1.</summary>
    public int OpenBoxNum { get; private set; } = -1;

    /// <summary>Each level beyond the last box earns one bonus box.</summary>
    public static bool HasBonusBox =>
        Manager.GetInfo(IDINFO.BattlePass_Lv) > BattleItemCount + Manager.GetInfo(IDINFO.BattlePass_BonusCount);

    public static STATE GetBoxState(TYPE track, int box)
    {
        // The lock level is exclusive, the player's level inclusive: at level 5, lock level 8
        // frees boxes 0 to 5, but lock level 4 only 0 to 3. This test comes before the stamp, so
        // even a taken box can read as Lock.
        if (box >= GetLockLv() || box > Manager.GetInfo(IDINFO.BattlePass_Lv) || track == TYPE.Premium && !IsPremium) return STATE.Lock;
        return Manager.GetInfo(StampId(track, box)) == GetBattlePassSeasonNum() ? STATE.Get : STATE.Open;
    }

    /// <summary>The first box that can be claimed on either track, or -1.</summary>
    public static int GetFirstOpenBox() => Enumerable.Range(0, BattleItemCount + 1)
        .FirstOrDefault(box => GetBoxState(TYPE.Free, box) == STATE.Open || GetBoxState(TYPE.Premium, box) == STATE.Open, -1);

    /// <summary>What a box holds this season. Coins are counted in units of the money value.</summary>
    public static (BATTLEPASS_ITEM Kind, int Count) GetBoxContent(TYPE track, int box)
    {
        var row = Manager.sc_ExcelData_BattlePass[box];
        // Odd and even seasons read different columns: season 3 takes the free reward from Free_0,
        // season 4 from Free_1.
        var (kind, count) = (track, Odd: GetBattlePassSeasonNum() % 2 != 0) switch
        {
            (TYPE.Free, Odd: true) => (row.Free_0, row.FreeCount_0),
            (TYPE.Free, Odd: false) => (row.Free_1, row.FreeCount_1),
            (_, Odd: true) => (row.Premium_0, row.PremiumCount_0),
            (_, Odd: false) => (row.Premium_1, row.PremiumCount_1),
        };
        return ((BATTLEPASS_ITEM)kind, count);
    }

    public void Btn_SelectItemBox(TYPE type, int box)
    {
        Manager.SetInfo(StampId(type, box), Season);
        var action = type == TYPE.Free ? PLAYERACTION.BattlePass_GetReward_Free : PLAYERACTION.BattlePass_GetReward_Premium;
        KIV_Analytics.Instance.AddPlayerLog(action, $"{box}");
        // Any kind but silver keys and money is paid in gems. A money count of 3 at a money value
        // of 100 gives 300 coins.
        Reward.Grant(GetBoxContent(type, box) switch
        {
            (BATTLEPASS_ITEM.MagicKey_Silver, var count) => Reward.Copies(IDINFO.MagicKey_Silver, count),
            (BATTLEPASS_ITEM.Money, var count) => [new Reward(IDINFO.Money, count * MenuStore.GetMoneyValue())],
            (_, var count) => [new Reward(IDINFO.Gem, count)],
        });
    }

    public void Btn_BounuRandomBox()
    {
        if (!HasBonusBox) return;
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.BattlePass_GetBonusBox, $"{Manager.GetInfo(IDINFO.BattlePass_BonusCount)}");
        Manager.AddInfo(IDINFO.BattlePass_BonusCount, 1);
        int coins = BonusMoney * MenuStore.GetMoneyValue();
        Reward.Grant([new(IDINFO.Gem, BonusGems), new(IDINFO.Money, coins), new(IDINFO.MagicKey_Silver)], showCount: false);
        // Asks HasBonusBox again, so the button stays while more are owed: two levels past the
        // last box with one taken leaves one.
        Update_BonusCount();
    }

    /// <summary>The value that holds the season in which a box was taken.</summary>
    static IDINFO StampId(TYPE track, int box) =>
        (track == TYPE.Free ? IDINFO.BattlePass_Free_OpenItem_0 : IDINFO.BattlePass_Premium_OpenItem_0) + box;

    void Udpate_ItemBox()
    {
        OpenBoxNum = GetFirstOpenBox();
        for (int box = 0; box <= BattleItemCount; box++)
        {
            sc_ItemBox_Free[box].Show(TYPE.Free, GetBoxState(TYPE.Free, box), box, Btn_SelectItemBox);
            sc_ItemBox_Premium[box].Show(TYPE.Premium, GetBoxState(TYPE.Premium, box), box, Btn_SelectItemBox);
        }
    }

    void Update_ViewPos()
    {
        int target = OpenBoxNum >= 0 ? OpenBoxNum : LastReachedBox();
        Tm_View.ScrollTo(MathF.Abs(sc_ItemBox_Premium[target].Object.LocalPosition.Y));
    }

    /// <summary>
    /// Takes the lowest of three limits: at level 7 with lock level 5 the result is box 4, and no
    /// level takes it past BattleItemCount. The result is an index, so the lock level has to be at
    /// least 1. The lock bar is placed by it too.
    /// </summary>
    int LastReachedBox() => Math.Min(Math.Min(Lv, GetLockLv() - 1), BattleItemCount);

    void Update_BonusCount()
    {
        int taken = Lv >= BattleItemCount ? Manager.GetInfo(IDINFO.BattlePass_BonusCount) : 0;
        Text_BattlePass_BonusCount.Text = GameText.Filled(GameText.BonusBoxes, taken);
        Go_Btn_BonusRandombox.SetActive(HasBonusBox);
    }
}
