namespace Ravodozevod.Game;

// Bars are bound to units by id. A call for a unit that has none does nothing.
public sealed partial class UiCtl_InGame
{
    Ui_HpBar? HeroBar => BoundTo(Manager.Instance.Unit_Main.UnitId, Hpbar_Pc);

    /// <summary>Refreshes the unit's bar, or binds a free one to it.</summary>
    public void ShowHpBar(OBJTYPE objType, long shield, float shieldOld, float shieldNow, long hp, float hpOld, float hpNow,
        SceneObject uiPoint, float offsetY, int unitId, float size, bool tuto)
    {
        if (objType is not (OBJTYPE.Player or OBJTYPE.Enemy or OBJTYPE.Obj)) return;
        bool isPlayer = objType == OBJTYPE.Player;
        var pool = isPlayer ? Hpbar_Pc : Hpbar_Zombie;
        if ((BoundTo(unitId, pool) ?? FirstFree(pool)) is not { } bar) return;
        bar.TargetObjId = unitId;
        bar.ShowHp(shield, shieldOld, shieldNow, hp, hpOld, hpNow, uiPoint, offsetY, size, tuto && !isPlayer);
    }

    public void HideHpBar(int unitId) => (BoundTo(unitId, Hpbar_Zombie) ?? BoundTo(unitId, Hpbar_Pc))?.Hide();

    public void HideHpBarAll()
    {
        Hpbar_Zombie.ForEach(bar => bar.Hide());
        Hpbar_Pc.ForEach(bar => bar.Hide());
    }

    public void AllHide() => HideHpBarAll();

    public void ShowHpBar_AttackTimer(int unitId, float duration) => BoundTo(unitId, Hpbar_Zombie)?.OnAttackTimer(duration);

    public void HideHpBar_AttackTimer(int unitId) => BoundTo(unitId, Hpbar_Zombie)?.OffAttackTimer();

    /// <summary>Draws the special skill's charges on the hero's bar, or on all player bars.</summary>
    public void ShowHpEnergy(int max, int current, bool all)
    {
        var heroBar = HeroBar;
        foreach (var bar in Hpbar_Pc)
            if (all || bar == heroBar) bar.ShowEnergy(max, current);
    }

    public void AllHideHpEnergy() => Hpbar_Pc.ForEach(bar => bar.Init_Energy());

    /// <summary>
    /// Sets how much of the running skill's time is left; with <paramref name="all"/>, starts that display on all player bars.
    /// </summary>
    public void ShowHpEnergyTimer(float amount, bool all)
    {
        if (all) Hpbar_Pc.ForEach(bar => bar.ShowEnergyTimer());
        else HeroBar?.EnergyTimer_Amount?.FillAmount = amount;
    }

    public void AllHideEnergyTimer() => Hpbar_Pc.ForEach(bar => bar.HideEnergyTimer());

    static Ui_HpBar? BoundTo(int unitId, List<Ui_HpBar> pool)
    {
        foreach (var bar in pool)
            if (bar.TargetObjId == unitId) return bar;
        return null;
    }
}
