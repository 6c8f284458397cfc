namespace Ravodozevod.Game;

/// <summary>A curse soul: curves to a random living enemy or, with none left, out through a door.</summary>
public sealed class EtcUnit_AttackSoul : EtcUnit_Missile
{
    const float PowerShare = 0.5f;

    Unit? sc_TargetUnit;
    SceneObject Tm_Target = null!;
    Vector3 StartDir, EndDir;

    public enum TARGETTYPE { Enemy_Unit = 0, Enemy_Tm = 1, None = 10 }

    public TARGETTYPE TargetType =>
        sc_TargetUnit is not null ? TARGETTYPE.Enemy_Unit : Tm_Target is not null ? TARGETTYPE.Enemy_Tm : TARGETTYPE.None;

    public void Show()
    {
        (StartDir, EndDir) = (Init_Dir(), Init_Dir());
        Init_Target();
        Init_Move(Tm_Target.Position);
    }

    protected override void OnEnable()
    {
        if (Manager.Instance.isGamePlay()) Show();
    }

    protected override void Run_Move()
    {
        if (sc_TargetUnit is not null && IsGone(sc_TargetUnit))
        {
            Show();
            return;
        }
        Object.Position = Info.GetBezier_Dir_Vec3(StartPos, StartDir * (2 * Speed), Tm_Target.Position, EndDir * Speed, MoveTime);
        if (MoveTime <= 1) return;
        if (sc_TargetUnit is not null) Strike(sc_TargetUnit, (int)((HeroStat.GetPower_Close() + HeroStat.GetPower_Dash()) * PowerShare));
        Death();
    }

    static Vector3 Init_Dir() => new Vector3(Rng.Int(0, 2) * 2 - 1, 1, Rng.Int(0, 2) * 2 - 1).Normalized();

    void Init_Target()
    {
        var map = Manager.Instance.CurrentMap_Ctl!;
        sc_TargetUnit = DrawLivingEnemy();
        Tm_Target = sc_TargetUnit?.Object ?? (Rng.Int(0, 2) == 1 ? map.sc_Door_EndPoint_1 : map.sc_Door_EndPoint_0).Tm_EndPoint;
    }

    /// <summary>The room's list holds corpses too; each of the living replaces the pick with a chance of one in those seen.</summary>
    static Unit? DrawLivingEnemy()
    {
        Unit? pick = null;
        int seen = 0;
        foreach (var enemy in Manager.Instance.List_Unit_CurrentRoom)
            if (!enemy.GetDeath() && Rng.Int(0, ++seen) == 0) pick = enemy;
        return pick;
    }
}
