/*
 * Shows the pass's level and gauge on the World screen and animates what a run has earned. Show
 * starts from the old level and energy and schedules the orbs; each orb that lands calls
 * ACTION_EnergyMoveEnd, which moves the gauge on and at last switches to the stored result. There
 * are two faces: the open one, and a locked one for when today's cap is reached and no box waits.
 * Only the locked face needs Step, which checks each second whether the cap has risen.
 */
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The battle pass on the World screen. After a run it plays back the energy gained, one orb for each stage cleared.</summary>
public sealed class MenuBattlePass_Mini : Behaviour
{
    const float FirstOrbDelay = 0.5f, OrbInterval = 0.2f, LevelUpSoundLock = 5;

    /// <summary>
    /// True only while the locked face is up; ShowFace sets it and Step depends on it.
    /// </summary>
    bool CheckUpdateLock;
    float UpdateLock_Time;

    public required SceneObject Go_Root_Open { get; init; }
    public required SceneObject Go_Root_Lock { get; init; }

    /// <summary>The hint that nothing waits, and the hint that an award does.</summary>
    public required SceneObject[] Go_Win { get; init; }

    public required SceneObject[] Root_Gauge { get; init; }
    public required SceneObject[] Go_Gauge15 { get; init; }
    public required SceneObject[] Go_Gauge30 { get; init; }
    public required Label Text_Lv { get; init; }
    public required SceneObject[] Go_Img_LvBg { get; init; }
    public required MenuBattlePass_Energy[] sc_Energy { get; init; }
    public required SceneObject Tm_EnergyMovePosStart { get; init; }
    public required SceneObject Tm_EnergyMovePosEnd { get; init; }
    public required ui_Shake Shake_My { get; init; }
    public required Label Text_NextOpenTime { get; init; }

    /// <summary>The energy before the run, and that of the orbs that have arrived since.</summary>
    public int OldEnergy { get; private set; }

    public int BattleLv { get; private set; }
    public int BattleOldLV { get; private set; }

    static Manager Manager => Manager.Instance;

    public void Show(int oldLv, int lv, int oldEnergy, int newEnergy)
    {
        // A season that begins only now has wiped whatever the caller read.
        int season = Manager.GetInfo(IDINFO.BattlePass_SeasonNum);
        if (MenuBattlePass.GetBattlePassSeasonNum() != season) (oldLv, lv, oldEnergy, newEnergy) = (0, 0, 0, 0);

        Object.SetActive(true);
        (BattleOldLV, BattleLv, OldEnergy) = (oldLv, lv, oldEnergy);
        ShowLevel(oldLv);
        UpdateUi_Gauge(oldLv, oldEnergy);
        // Launches still waiting from an earlier Show would otherwise add their energy to the new
        // count.
        StopAllRoutines();
        foreach (var orb in sc_Energy)
            orb.Hide();
        bool gained = (oldLv, oldEnergy) != (lv, newEnergy);
        if (gained) ShowEnergy();

        ShowFace(locked: false);
        // While orbs are on their way the hint stays off, so that it doesn't give away the result;
        // ACTION_EnergyMoveEnd turns it on at a level-up. At the cap a waiting box comes before
        // the locked face, since that face would hide the award.
        if (!MenuBattlePass.GetLock()) Update_Win(check: !gained);
        else if (MenuBattlePass.GetFirstOpenBox() >= 0) ShowHint(true);
        else Update_Lock();
    }

    public void Btn_OpenWin_BattlePass()
    {
        Manager.ChangeType(Manager.TYPE.BattlePass);
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
    }

    public void ACTION_EnergyMoveEnd(int energy)
    {
        OldEnergy += energy;
        Shake_My.OnShake();
        if (OldEnergy + energy <= Manager.GetBattlePass_EnergyMax(BattleOldLV))
        {
            UpdateUi_Gauge(BattleOldLV, OldEnergy);
            return;
        }

        // The stored energy already holds the result of the whole run, so from here the gauge
        // shows that and no longer the running count.
        UpdateUi_Gauge(BattleLv, Manager.GetInfo(IDINFO.BattlePass_Energy));
        if (BattleLv == BattleOldLV) return;
        ShowLevel(BattleLv);
        Sound.Instance.PlayUi(SOUNDLIST.BattlePass_LvUp, lockTime: LevelUpSoundLock);
        if (BattleLv < MenuBattlePass.GetLockLv()) ShowHint(true);
    }

    protected override void Step()
    {
        if (!CheckUpdateLock) return;
        UpdateLock_Time += Time.RealDelta;
        // Real time is summed up to a full second, so the countdown text is rebuilt about once a
        // second and not on each frame.
        if (UpdateLock_Time < 1) return;
        UpdateLock_Time = 0;
        Update_Lock();
    }

    void ShowEnergy()
    {
        var elements = Manager.SelectedSkillType;
        // There are never more orbs than sc_Energy holds, even if more stages were cleared. The
        // starts are staggered: stage 0 leaves after 0.5 s, stage 3 after 0.5 + 0.2 * 3 = 1.1 s.
        foreach (var (stage, orb) in sc_Energy.Take(Manager.CurrentSelectStageNum.x).Index())
        {
            After(Wait.RealSeconds(FirstOrbDelay + OrbInterval * stage), () =>
            {
                orb.Show((Manager_Skill.TYPE)elements.ElementAtOrDefault(stage));
                orb.OnMove(Manager.OneEnergyValue, Tm_EnergyMovePosStart.Position, Tm_EnergyMovePosEnd.Position, ACTION_EnergyMoveEnd);
            });
        }
        Manager.SettleBattlePassGain();
    }

    void ShowLevel(int lv)
    {
        bool numbered = BattleLv >= MenuBattlePass.FirstNumberedLv;
        Text_Lv.Text = numbered ? $"{lv}" : "";
        Info.SceneObjArray_Active(numbered ? 1 : 0, Go_Img_LvBg);
    }

    void UpdateUi_Gauge(int lv, int energy) => MenuBattlePass.Update_Gauge(lv, energy, Root_Gauge, Go_Gauge15, Go_Gauge30);

    /// <summary>
    /// Up to and including level 24 an open box on the tracks lights the hint. Above it only bonus
    /// boxes count, and those need the premium pass.
    /// </summary>
    void Update_Win(bool check) => ShowHint(check && (BattleLv <= MenuBattlePass.BattleItemCount
        ? MenuBattlePass.GetFirstOpenBox() >= 0
        : MenuBattlePass.IsPremium && MenuBattlePass.HasBonusBox));

    /// <summary>
    /// Asks for the cap afresh, so the open face returns by itself once the cap rises, and that
    /// also stops the checks in Step. The cap follows the whole days left: with 13 left it is 30 -
    /// 2 * 13 = 4, with 12 left it is 6.
    /// </summary>
    void Update_Lock()
    {
        ShowHint(false);
        ShowFace(MenuBattlePass.GetLock());
        Text_NextOpenTime.Text = GameText.Labelled(GameText.NextLevelsIn, Countdown.Full(Countdown.ToMidnight));
    }

    void ShowHint(bool awardWaits) => Info.SceneObjArray_Active(awardWaits ? 1 : 0, Go_Win);

    void ShowFace(bool locked)
    {
        CheckUpdateLock = locked;
        Go_Root_Lock.SetActive(locked);
        Go_Root_Open.SetActive(!locked);
    }
}
