namespace Ravodozevod.Game;

// Walking by path and by direction, and keeping the map's unit grid told.
public sealed partial class Unit
{
    const float RefindInterval = 1, PathTurnRate = 0.3f, FreeTurnRate = 0.1f, LeastHeadway = 0.2f, HeldBackPatience = 0.3f;

    readonly Point2 MyCell = new(), OldMyCell = new(-1, -1), TargetCellNum = new(), probedCell = new();
    readonly ZT_TimeCheck TC_LockMove = new();
    Vector3 NewPos, TargetPos, MoveCellStartPos, MoveCellEndPos;
    float MoveCellTime, RefindPath_Time;
    bool bLerpMove, roundsCorner;
    MOVETYPE MoveType;

    public enum MOVETYPE
    {
        AStar = 0,
        Dir = 1,
    }

    /// <summary>In units a second.</summary>
    public float Speed { get; init; } = 1;
    public float UnitSize { get; init; } = 0.1f;

    /// <summary>Whether the unit marks its cell as occupied.</summary>
    public bool Cell_UnitInfo { get; init; } = true;

    /// <summary>In cells a second.</summary>
    public float CurrentSpeed { get; private set; } = 1;

    Map_Ctl Map => sc_Astar.MapCtl!;

    public void Init_Speed() => CurrentSpeed = Speed / Manager_Map.CellSize;

    public float GetSpeed() => CurrentSpeed;

    public Point2 GetCellNum() => MyCell;

    public bool isMove() => bLerpMove;

    public void Init_Target() => TargetCellNum.Set(-1, -1);

    public void Init_RefindPath_Time(float time) => RefindPath_Time = time;

    public void SetLockMove(float duration) => TC_LockMove.SetTime(duration);

    public void OffLockMove() => TC_LockMove.Stop();

    /// <summary>The distance from the unit's rim to the point.</summary>
    public float GetDistance_CheckUnitSize(Vector3 point) =>
        Vector3.Distance(Object.Position + (point - Object.Position).Normalized() * UnitSize, point);

    public void StopMove()
    {
        bLerpMove = false;
        TargetCellNum.Set(0, 0);
    }

    /// <summary>Orders a walk to the point. Called every step of a chase; it searches only when the path has grown stale.</summary>
    public void OnMove_Astar(Vector3 target)
    {
        RefindPath_Time += Time.Delta;
        SetStateSub(UNITACTION_SUB.run, playShow: true);

        if (sc_Astar.PathList.Count <= 1 && Info.Compare_CeillNum(TargetCellNum, CellAt(target)))
        {
            OffAutoEscpe();
            WalkLastStretch(target);
        }
        else if (sc_Astar.PathList.Count <= 1 || RefindPath_Time >= RefindInterval)
        {
            SetOutFor(target);
        }
    }

    /// <summary>Advances the step to the next cell; false once there is none under way.</summary>
    public bool Run_Move()
    {
        if (!bLerpMove || MoveType != MOVETYPE.AStar || TC_LockMove.isState() || !IsHero && InShadowDungeon) return false;

        MoveCellTime += Time.Delta * CurrentSpeed;
        TurnTowards(MoveCellEndPos - MoveCellStartPos, PathTurnRate);
        NewPos = Object.Position + Object.Forward.Flat() * (Time.Delta * Speed);
        Update_Position();
        if (MoveCellTime < 1) return true;

        var path = sc_Astar.PathList;
        bool arrived = Info.Compare_CeillNum(MyCell, TargetCellNum) || path.Count > 0 && path[0].IsAt(MyCell);
        bLerpMove = !arrived && SearchAndStep();
        return bLerpMove;
    }

    public void Update_NextMoveCell_AStar()
    {
        var next = sc_Astar.PathList[^1];
        bLerpMove = true;
        MoveCellTime = 0;
        MoveCellStartPos = Object.Position;
        MoveCellEndPos = Manager_Map.GetCellPos(next.X, next.Y);
    }

    /// <summary>Moves along the direction for this step, held back before walls and other units.</summary>
    public void OnMove_Dir(Vector3 direction, float speed, bool turn)
    {
        if (TC_LockMove.isState()) return;
        EndHeroAttack();
        MoveType = MOVETYPE.Dir;
        NewPos += direction.Flat() * (speed * Time.Delta);
        if (turn) TurnTowards(NewPos - Object.Position, FreeTurnRate);
        NewPos = Manager_Map.MoveLimit(MyCell, NewPos, direction);
        if (IsHero && !sc_Unit_Animation.GetPlayAni_Run() && !bSpecialSkill) OnShowPlay_Run(true);
        Update_Position();
    }

    public void Update_Position()
    {
        Object.Position = NewPos;
        Update_MyCellNum();
    }

    /// <summary>The last unit to enter a cell owns it.</summary>
    public void Update_MyCellNum()
    {
        Manager_Map.GetCellNum(Object.Position, MyCell);
        if (Info.Compare_CeillNum(MyCell, OldMyCell)) return;
        if (Cell_UnitInfo)
        {
            Del_Cell();
            Map.SetCell(MyCell, Manager_Map.CELLTYPE.UNIT, UnitId);
        }
        OldMyCell.Set(MyCell);
    }

    public void Del_Cell()
    {
        if (sc_Astar.MapCtl is { } map && map.GetCeill_ToInt(OldMyCell) == UnitId)
            map.SetCell(OldMyCell, Manager_Map.CELLTYPE.UNIT, (int)Manager_Map.CELLINFO.None);
    }

    void PlaceAt(Vector3 position)
    {
        Del_Cell();
        sc_Astar.MyId = UnitId;
        sc_Astar.MapCtl = Manager.CurrentMap_Ctl;
        OldMyCell.Set(-1, -1);
        NewPos = position;
        Update_Position();
    }

    void SetOutFor(Vector3 target)
    {
        EndHeroAttack();
        RefindPath_Time = 0;
        MoveType = MOVETYPE.AStar;
        roundsCorner = false;
        TargetPos = target.Flat();
        TargetCellNum.Set(CellAt(TargetPos));
        SearchAndStep();
    }

    /// <summary>Walks straight at the target. A unit that a corner holds back takes the path's last step instead.</summary>
    void WalkLastStretch(Vector3 target)
    {
        var from = Object.Position;
        if (roundsCorner && bLerpMove && MoveType == MOVETYPE.AStar || DistanceTo(target) < Manager_Map.CellSize) return;
        OnMove_Dir((target - from).Normalized(), Speed, true);

        bool heldBack = DistanceTo(from) < Speed * Time.Delta * LeastHeadway && DistanceTo(target) > LargestBody;
        if (!heldBack || RefindPath_Time < HeldBackPatience) return;
        SetOutFor(target);
        roundsCorner = true;
    }

    bool SearchAndStep()
    {
        sc_Astar.Target_Update(TargetPos);
        if (sc_Astar.PathList.Count == 0) return false;
        Update_NextMoveCell_AStar();
        return true;
    }

    void TurnTowards(Vector3 direction, float rate)
    {
        if (direction.Flat() != Vector3.Zero) Object.Rotation = Maths.Slerp(Object.Rotation, Maths.LookRotation(direction.Flat()), rate);
    }

    void EndHeroAttack()
    {
        if (IsHero && isAttackState()) SetAttackState(false);
    }

    /// <summary>The point's cell, in a record that the next call overwrites.</summary>
    Point2 CellAt(Vector3 point)
    {
        Manager_Map.GetCellNum(point, probedCell);
        return probedCell;
    }

    bool IsFree(Vector3 point) => Map.GetCeill(CellAt(point), UnitId) == 0;
}
