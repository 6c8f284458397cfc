/*
 * Recomputes the hero's figures from what is equipped, keeps them in properties and writes them to
 * the bag's labels. Update_ChrInfo takes the figures from ComputeHeroStats, adds them up to one
 * power figure and also copies them to Manager's analytics fields. ComputeHeroStats works on the
 * main unit itself, so calling it sets that unit's stats anew.
 */
namespace Ravodozevod.Game;

// What the equipment adds up to: the hero's figures and the gods' ability.
public sealed partial class MenuBag
{
    /// <summary>Close attacks come faster than dashes, so the power figure counts them at this per cent.</summary>
    const int ClosePowerWeight = 150;

    public required Label Text_Lv { get; init; }
    public required Image Img_Exp { get; init; }
    public required Label Text_AttackPower_Dash { get; init; }
    public required Label Text_AttackPower_Close { get; init; }
    public required Label Text_Hp { get; init; }
    public required Label Text_Def { get; init; }
    public required Label Text_TotalPower { get; init; }
    public required Label Text_GodName { get; init; }
    public required MenuBag_ItemUp_InfoIcon sc_GodIcon0 { get; init; }
    public required MenuBag_ItemUp_InfoIcon sc_GodIcon1 { get; init; }

    public long TotalPower { get; private set; }
    public long ClosePower { get; private set; }
    public long DashPower { get; private set; }
    public long Hp { get; private set; }
    public long Def { get; private set; }

    /// <summary>The hero's stats as the very first stage would set them, whatever mode was last played.</summary>
    public static Stat ComputeHeroStats()
    {
        var mapType = Manager.MapType;
        // Init_MainChr_EquipStat has to run while the map type is Stage. The former type is put
        // back straight after; without that the game would stay in Stage mode.
        Manager.MapType = Manager_Map.MAPTYPE.Stage;
        Manager.Unit_Main.Init_MainChr_EquipStat(0, 0);
        Manager.MapType = mapType;
        return Manager.Unit_Main.sc_Stat;
    }

    public void Update_ChrInfo()
    {
        var stat = ComputeHeroStats();
        (DashPower, ClosePower, Hp, Def) = (stat.hPower_Dash, stat.hPower_Close, stat.hHp, stat.hDef);
        // Dash 100, close 200, health 1000 and defence 50 give 100 + 1000 + 50 + 300 = 1450; the
        // weighted close power is cut to a whole number.
        TotalPower = DashPower + Hp + Def + (long)(ClosePower * ClosePowerWeight * 0.01f);
        (Manager.Analytics_DashPower, Manager.Analytics_ClosePower) = (DashPower, ClosePower);
        (Manager.Analytics_Hp, Manager.Analytics_Def, Manager.Analytics_TotalBattlePower) = (Hp, Def, TotalPower);

        int lv = Manager.GetInfo(IDINFO.IDLV);
        Text_Lv.Write($"{lv + 1}");
        // The cast comes before the division, so that 50 of 200 points fill 0.25 of the bar.
        Img_Exp.FillAmount = (float)Manager.GetInfo(IDINFO.IDExp00) / Item.GetLv_Exp(lv);
        Text_AttackPower_Dash.Text = GameText.Labelled(GameText.DashPower, DashPower);
        Text_AttackPower_Close.Text = GameText.Labelled(GameText.ClosePower, ClosePower);
        Text_Hp.Text = GameText.Labelled(GameText.Hp, Hp);
        Text_Def.Text = GameText.Labelled(GameText.Defense, Def);
        Text_TotalPower.SetNumber(TotalPower);
    }

    public void Update_GodName() => WinGodInfo.ShowAbility(Text_GodName, sc_GodIcon0, sc_GodIcon1);
}
