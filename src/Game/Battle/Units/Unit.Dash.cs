namespace Ravodozevod.Game;

// The hero's dash to the nearest enemy, and the marker that promises it.
public sealed partial class Unit
{
    const float DashRate = 6, LongestDash = 1, SightLength = 10;
    const float WideDashTime = 0.3f, WideDashNearest = 1, WideDashExtra = 3;
    const float SmallestMarker = 0.4f, HiddenMarker = 0.1f;

    static readonly Vector3[] DashRayOrigins = [new(0.25f, 1, 0), new(0, 1, 0), new(-0.25f, 1, 0)];

    readonly ZT_TimeCheck TC_LockDash = new();
    bool bDashTarget, bDashTargetDistUp_Time, bTutoDash;
    float DashTarget_Time, DashTarget_TimeMul, DashTarget_StopTime, DashTargetDistUp_Time;
    Vector3 DashTarget_StartPos, DashTarget_EndPos;

    /// <summary>The hero's dash marker.</summary>
    public SceneObject? Tm_LookAtTarget { get; init; }

    float DashNearest => 0.5f * RaderDist_CheckTarget;
    float DashFarthest => RaderDist_CheckTarget + sc_Stat.GetDash_Dist();

    /// <summary>Dashes to the nearest enemy if it stands in the band and the way is clear.</summary>
    public bool Check_DashTarget()
    {
        if (DashableEnemy() is not { } enemy) return false;
        OnDashTarget(enemy);
        return true;
    }

    public bool InDashTarget(float distance) => bDashTargetDistUp_Time
        ? distance >= WideDashNearest && distance <= DashFarthest + WideDashExtra
        : distance >= DashNearest && distance <= DashFarthest;

    public bool InDashTarget(Vector3 target) => InDashTarget(DistanceTo(target));

    public float GetAreaCenterDist_DashTarget() => (DashNearest + DashFarthest) / 2;

    /// <summary>Whether one of three parallel rays meets the target before anything else.</summary>
    public bool Active_DashTarget(int targetId, Vector3 target)
    {
        if (TC_LockDash.isState()) return false;
        var marker = Tm_LookAtTarget ?? Object;
        var direction = (target - marker.Position).Normalized();
        foreach (var origin in DashRayOrigins)
            if (SeesUnit(targetId, marker.ToWorld(origin), direction)) return true;
        return false;
    }

    public void OnDashTarget(Unit target)
    {
        // A large enemy is met at its rim, not inside its body.
        float rim = MathF.Max(0, target.UnitSize - Manager_Map.CellSize);
        var end = LandingBeside(Maths.MoveTowards(target.Object.Position, Object.Position, rim));
        DashTarget_StopTime = 0;
        StopMove();
        SetDashTarget(end, DashRate);
        OnLookAt(end);
        SetState(UNITACTION_MAIN.dashtarget, UNITACTION_SUB.attack);
        OnShowPlay(GetPcShowName_Dash(), false);
        PlaySound(Sound.SOUNDLIST.DashStart_Nor);
        if (sc_Stat.ActiveDashDefUp()) sc_Stat.OnDashDefUp();
        if (bTutoDash) Manager.sc_MenuTuto.AddDashTest();
    }

    /// <summary>The rate grows with the distance, so a longer dash is over sooner.</summary>
    public void SetDashTarget(Vector3 end, float speed)
    {
        bDashTarget = true;
        DashTarget_Time = 0;
        DashTarget_TimeMul = DistanceTo(end) * speed;
        DashTarget_StartPos = Object.Position;
        DashTarget_EndPos = end;
    }

    public void Run_DashTarget()
    {
        if (!bDashTarget) return;
        DashTarget_Time += Time.Delta * DashTarget_TimeMul;
        NewPos = Maths.Lerp(DashTarget_StartPos, DashTarget_EndPos, DashTarget_Time);
        Update_Position();
        if (DashTarget_Time < 1) return;

        Init_Target();
        RefindPath_Time = RefindInterval;
        if (State.Main == UNITACTION_MAIN.dashtarget) Land();
        else OnShowPlay_Idle(true);
        OffDashTarget();
    }

    public void Run_CheckDashTarget()
    {
        if (State.Main != UNITACTION_MAIN.dashtarget) return;
        DashTarget_StopTime += Time.Delta;
        if (DashTarget_StopTime > LongestDash) StandIdle();
    }

    public void OffDashTarget()
    {
        bDashTarget = false;
        SetState(UNITACTION_MAIN.idle, UNITACTION_SUB.idle01);
    }

    /// <summary>Widens the band for a moment after a kill, so that dashes chain.</summary>
    public void OnDashTargetDistUp() => (bDashTargetDistUp_Time, DashTargetDistUp_Time) = (true, 0);

    public bool isDashTargetDistUp() => bDashTargetDistUp_Time;

    public void Run_DashTargetDistUp()
    {
        if (!bDashTargetDistUp_Time) return;
        DashTargetDistUp_Time += Time.Delta;
        if (DashTargetDistUp_Time > WideDashTime) (bDashTargetDistUp_Time, DashTargetDistUp_Time) = (false, 0);
    }

    /// <summary>While the stick steers, shows whether letting go would dash. The marker is largest in the middle of the band.</summary>
    public void Update_Preview_DashTarget()
    {
        if (Tm_LookAtTarget is not { } marker || State.Main != UNITACTION_MAIN.idle) return;
        if (DashableEnemy() is not { Object.Position: var target })
        {
            Hide_PreviewTarget_All();
            return;
        }
        float offCentre = MathF.Abs(GetAreaCenterDist_DashTarget() - DistanceTo(target));
        marker.LocalScale = new Vector3(Math.Clamp(1 - 0.5f * offCentre, SmallestMarker, 1));
        marker.SetActive(true);
        marker.LookAt(target);
    }

    public void Hide_PreviewTarget_All()
    {
        if (Tm_LookAtTarget is not { Active: true } marker) return;
        marker.LocalScale = new Vector3(HiddenMarker);
        marker.SetActive(false);
    }

    /// <summary>A ray misses a wall that it starts inside, as it may when the hero leans on one, so the way back is tried too.</summary>
    static bool SeesUnit(int unitId, Vector3 from, Vector3 direction) =>
        Physics.Raycast(from, direction, out var hit, SightLength, SolidLayers)
        && Manager.GetUnit_Id(hit.Collider.Object) == unitId
        && CastRay(hit.Point, -direction, Vector3.Distance(from, hit.Point), Info.CollType_Bg_BgBreak) is null;

    Unit? DashableEnemy() =>
        GetTargetActive() && Manager.GetNearEnemy(0) is { } enemy
        && InDashTarget(enemy.Object.Position) && Active_DashTarget(enemy.UnitId, enemy.Object.Position)
            ? enemy
            : null;

    /// <summary>The nearest free cell of the nine round the point; with none free, the point's own.</summary>
    Vector3 LandingBeside(Vector3 point)
    {
        var centre = CellAt(point);
        var landing = Manager_Map.GetCellPos(centre);
        float nearest = float.MaxValue;
        for (int x = centre.x - 1; x <= centre.x + 1; x++)
        {
            for (int y = centre.y - 1; y <= centre.y + 1; y++)
            {
                var cell = Manager_Map.GetCellPos(x, y);
                if (Map.GetCeill(x, y) == 0 && DistanceTo(cell) < nearest) (landing, nearest) = (cell, DistanceTo(cell));
            }
        }
        return landing;
    }

    void Land()
    {
        PlaySound(Sound.SOUNDLIST.DashEnd_Nor);
        float area = sc_Stat.GetArea_Dash_Attack();
        PoolManager.Instance.Show_ObjectPool(POOLOBJ.fx_DashArea, Object.Position, new Vector3(area, 1, area));
        OnShowPlay(ShowNames.DashEnd, false);
        if (IsInSpecialSkill(Stat.STATLIST.Active_SP_WaveDash)) ShowPooled(POOLOBJ.fx_Tornado01);
    }
}
