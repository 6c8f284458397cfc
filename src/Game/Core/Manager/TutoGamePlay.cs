namespace Ravodozevod.Game;

/// <summary>
/// The practice enemy of the first battle. Nobody can fall until the lessons are over; then it bursts into coins and the waves begin.
/// Meanwhile a machine that cannot keep up has its graphic level lowered.
/// </summary>
public sealed class TutoGamePlay : Behaviour
{
    const float OverlayDelay = 2.5f, SlowSecondsPerLevel = 10;
    const int LowEnemyHp = 500, LowHeroHp = 30, HealAmount = 999, SlowFrameRate = 40;

    readonly FrameRateMeter frameRate = new();
    float CheckTimeFrame;

    public required Unit sc_TutoUnit { get; init; }
    public required Map_CtlMtl sc_Map_CtlMtl { get; init; }
    public required SceneObject Tm_Pivoit { get; init; }
    public required Template pf_DeathFx { get; init; }
    public int MoneyDropCount { get; init; } = 5;

    static Manager Manager => Manager.Instance;
    static bool IsTutorialDone => Manager.sc_Manager_Tuto.GetTuto_GamePlay() > 0;

    public void ChangeModeAttackTiming() => sc_TutoUnit.SetUnitOption(UNITOPTION.NoAttack, false);

    protected override void OnEnable()
    {
        CheckTimeFrame = 0;
        if (IsTutorialDone) Object.SetActive(false);
    }

    // Not on being enabled: the room clears its grid after it has come up.
    protected override void OnStart()
    {
        sc_TutoUnit.Object.SetActive(true);
        sc_TutoUnit.Init(Tm_Pivoit.Position, true, false);
        Manager.KIVInvoke(Manager.sc_MenuTuto.Show, DELTATIME.TimeScale, OverlayDelay);
        Manager.sc_MenuTuto.SetTutoGamePlay(this);
    }

    protected override void Step()
    {
        WatchFrameRate();
        if (IsTutorialDone)
        {
            HandOverToWaves();
            return;
        }
        KeepAlive(sc_TutoUnit, LowEnemyHp);
        KeepAlive(Manager.Unit_Main, LowHeroHp);
    }

    static void KeepAlive(Unit unit, int lowHp)
    {
        if (unit.sc_Stat.GetCurrentHp() < lowHp) unit.OnHeal(HealAmount);
    }

    void WatchFrameRate()
    {
        if (frameRate.Measure() >= SlowFrameRate || (CheckTimeFrame += RealTime.deltaTime) <= SlowSecondsPerLevel) return;
        CheckTimeFrame = 0;
        int level = Preferences.Current.GetInt(Manager.KEY_GRAPHIC);
        if (level <= 0) return;
        Manager.SetGraphicLv(level - 1);
        sc_Map_CtlMtl.UpdateWaterMesh();
    }

    void HandOverToWaves()
    {
        Manager.OnSpawnEnemy();
        pf_DeathFx.Spawn(Tm_Pivoit.Position);
        for (int coin = 0; coin < MoneyDropCount; coin++)
            PoolManager.Instance.Show_ObjectPool(POOLOBJ.Moeny01, Tm_Pivoit.Position);
        sc_TutoUnit.Death();
        Object.SetActive(false);
    }
}
