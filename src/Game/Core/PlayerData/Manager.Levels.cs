namespace Ravodozevod.Game;

// The battle pass and the account each rise by at most one level a call.
public sealed partial class Manager
{
    const int FirstPremiumOnlyPassLv = 24, LastGainingPassLv = 28;

    /// <summary>The premium pass of the current season was obtained.</summary>
    public bool ActiveBattlePass { get; set; }

    // The pass before its last gain, from which the World screen's panel counts up.
    public int BattlePass_OldLv { get; set; }
    public int BattlePass_OldEnergy { get; set; }

    public void Init_ActiveBattlePass() => ActiveBattlePass = MenuBattlePass.IsPremium;

    public int GetBattlePass_EnergyMax(int lv) => sc_ExcelData_BattlePass.RowOrLast(lv).Energy;

    public void AddBattlePass_Energy(int energy)
    {
        int lv = GetInfo(IDINFO.BattlePass_Lv);
        bool premiumOnly = lv >= FirstPremiumOnlyPassLv;
        if (premiumOnly && (lv > LastGainingPassLv || !MenuBattlePass.IsPremium))
        {
            SetInfo(IDINFO.BattlePass_Energy, 0);
            return;
        }

        BattlePass_OldEnergy = GetInfo(IDINFO.BattlePass_Energy);
        int surplus = BattlePass_OldEnergy + energy - GetBattlePass_EnergyMax(lv);
        if (surplus < 0)
        {
            AddInfo(IDINFO.BattlePass_Energy, energy);
            return;
        }
        SetInfo(IDINFO.BattlePass_Energy, premiumOnly && surplus > 0 ? surplus : 1);
        BattlePass_LvUp();
    }

    public void BattlePass_LvUp()
    {
        BattlePass_OldLv = GetInfo(IDINFO.BattlePass_Lv);
        AddInfo(IDINFO.BattlePass_Lv, 1);
    }

    /// <summary>Takes the pass as it stands for seen, so that no orbs fly for what has changed.</summary>
    public void SettleBattlePassGain()
    {
        BattlePass_OldLv = GetInfo(IDINFO.BattlePass_Lv);
        BattlePass_OldEnergy = GetInfo(IDINFO.BattlePass_Energy);
    }

    /// <summary>Adds account experience; what is left over after a new level is dropped.</summary>
    public void AddIdExp(int exp)
    {
        if (GetInfo(IDINFO.IDExp00) + exp < Item.GetLv_Exp(GetInfo(IDINFO.IDLV)))
        {
            AddInfo(IDINFO.IDExp00, exp);
            return;
        }
        AddInfo(IDINFO.IDLV, 1);
        SetInfo(IDINFO.IDExp00, 0);
    }

    void PrepareBattlePass()
    {
        MenuBattlePass.UpdateBattleSeasonNum();
        Init_ActiveBattlePass();
        SettleBattlePassGain();
    }
}
