/*
 * Draws the battle pass screen from the stored player values, and leads away from it to the World
 * screen or the store. Show does the work: it settles the season first, then copies the level and
 * refreshes each part of the screen in turn. The two static Update_Gauge methods keep no state, so
 * MenuBattlePass_Mini draws its own gauge through them as well.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The battle pass: a free and a premium track of boxes, which open level by level through a season.</summary>
public sealed partial class MenuBattlePass : Behaviour
{
    public enum BATTLEPASS_ITEM { Gem = 0, Money = 1, MagicKey_Silver = 2 }

    /// <summary>Below this level the pass's emblem stands in place of the number.</summary>
    public const int FirstNumberedLv = 2;

    const int ShortGaugeEnergy = 150, EnergyPerCell = 10;

    public required SceneObject[] Root_Gauge { get; init; }
    public required SceneObject[] Go_Gauge15 { get; init; }
    public required SceneObject[] Go_Gauge30 { get; init; }
    public required Label Text_Lv { get; init; }
    public required SceneObject Go_Icon_BattlePass { get; init; }
    public required SceneObject Go_Btn_PurchaseBattlePass { get; init; }
    public required Label Text_SeasonNum { get; init; }
    public required Label Text_RemainTime { get; init; }
    public required SceneObject Tm_RemainTime { get; init; }

    /// <summary>Where the remaining time stands with the premium pass, and without it.</summary>
    public required SceneObject[] Tm_RemainTimePos { get; init; }

    public int Lv { get; private set; }
    public int Season { get; private set; }

    public static void Update_Gauge(int lv, int energy, SceneObject[] cells)
    {
        // One cell stands for 10 energy and a part of a cell stays dark: 79 energy lights 7 cells.
        // From level 24 on there is no further box to fill towards, so the gauge stays empty.
        int lit = lv < BattleItemCount ? energy / EnergyPerCell : 0;
        foreach (var (i, cell) in cells.Index())
            cell.SetActive(i < lit);
    }

    /// <summary>Shows and fills whichever of the two gauges fits the level.</summary>
    public static void Update_Gauge(int lv, int energy, SceneObject[] roots, SceneObject[] cells15, SceneObject[] cells30)
    {
        // The energy that the level needs picks the gauge: 150 takes the first root and its cells,
        // any other amount the second.
        bool isShort = Manager.GetBattlePass_EnergyMax(lv) == ShortGaugeEnergy;
        Info.SceneObjArray_Active(isShort ? 0 : 1, roots);
        Update_Gauge(lv, energy, isShort ? cells15 : cells30);
    }

    public void Show()
    {
        // This must come before the level and energy are read. It may start a new season, which
        // sets both to 0, and values read earlier would belong to the season that has ended.
        Season = GetBattlePassSeasonNum();
        Lv = Manager.GetInfo(IDINFO.BattlePass_Lv);
        Text_Lv.Text = Lv < FirstNumberedLv ? "" : $"{Lv}";
        Go_Icon_BattlePass.SetActive(Lv < FirstNumberedLv);
        Text_SeasonNum.Text = GetTitle();
        Go_Btn_PurchaseBattlePass.SetActive(!IsPremium);
        Tm_RemainTime.Position = Tm_RemainTimePos[IsPremium ? 0 : 1].Position;

        Update_RemainTime();
        Update_LockBar();
        Update_Lock();
        Udpate_ItemBox();
        Update_ViewPos();
        Update_BonusCount();
        Btn_Close_WinUnlcok();
        Update_Gauge(Lv, Manager.GetInfo(IDINFO.BattlePass_Energy), Root_Gauge, Go_Gauge15, Go_Gauge30);
    }

    public void Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle);
        Manager.ChangeType(Manager.TYPE.World);
    }

    public void Btn_PurchaseBattlePass()
    {
        Manager.sc_MenuLobby.Btn_ShowStore();
        Manager.sc_MenuStore.Update_Pos(CtlScrollView.TYPE.BattlePass);
    }

    void Update_RemainTime() => Text_RemainTime.Text = Countdown.Rough(GetRemainTime());
}
