namespace Ravodozevod.Game;

public sealed partial class AttackBall
{
    const float StraightProbe = 1, ThrownProbe = 5, OpenEnd = 2, LookAhead = 0.1f, TestStep = 0.2f;

    // About this far into its flight a lob is low enough to hit, so its mark must be full.
    const float HeadHeightTime = 0.85f;

    Vector3 StartPos, EndPos;
    SceneObject? Tm_Target;
    float MoveTime, RandomSpeed, CurrentSpawnTime_FxMove;

    public enum MOVETYPE
    {
        Straight = 0,

        /// <summary>Thrown along its direction and pulled down.</summary>
        Cuv = 1,

        /// <summary>Lobbed to a fixed point.</summary>
        Cuv_Target = 2,

        /// <summary>Lobbed to a moving target.</summary>
        Cuv_FollowTarget = 3,
        Cuv_Target_MainChr = Cuv_FollowTarget,
        Cuv_FollowTarget_MainChr = Cuv_FollowTarget,
    }

    /// <summary>A straight ball creeps on by a fixed step, whatever the clock does.</summary>
    public bool bTest { get; init; }
    public MOVETYPE MoveType { get; init; }
    public DELTATIME DeltaTime { get; init; }
    public Vector3 Dir { get; private set; }

    /// <summary>Units a second when straight, else flight parameter a second.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>The least and the most extra speed that a flight draws.</summary>
    public Vector2 AddRandomSpeed { get; init; }

    /// <summary>The flight parameter at which a lob ends; it arrives at 1.</summary>
    public float LifeTime { get; init; } = 1;

    /// <summary>How near to its end point the ball ends.</summary>
    public float BallSize { get; init; } = 0.5f;
    public float Dist { get; init; } = 5;
    public float GravityValue { get; init; }

    /// <summary>How far a lob's curve is drawn out along its direction, and so how high it flies.</summary>
    public float Arc { get; init; } = 1;

    /// <summary>A self-destroying effect that is dropped along the way.</summary>
    public Template? pf_fx_move { get; init; }
    public float SpawnTime_FxMove { get; init; }
    public SceneObject? tm_fx_idle { get; init; }

    public float GetDeltaTime() => DeltaTime.Delta();

    public float GetSpeed() => Speed + RandomSpeed;

    public void SetDir(Vector3 dir) => Dir = dir;

    public static Vector3 GetMovePos(Vector3 start, Vector3 dir, float time, float dist, float downSpeed) =>
        start + dir * (time * dist) - Vector3.UnitY * (time * downSpeed);

    public void Show_MoveDir(Vector3 dir)
    {
        Object.SetActive(true);
        Dir = dir;
        tm_fx_idle?.LookAt(tm_fx_idle.Position + dir);
    }

    public void Show_MovePos(Vector3 endPos, Vector3 dir)
    {
        EndPos = endPos;
        Show_MoveDir(dir);
        if (go_TargetPreview is null) return;
        go_TargetPreview.Position = endPos;
        go_TargetPreview.SetActive(true);
    }

    public void Show_MoveTarget(SceneObject target, Vector3 dir)
    {
        Tm_Target = target;
        Show_MoveDir(dir);
    }

    protected override void OnEnable()
    {
        MoveTime = 0;
        StartPos = Object.Position;
        RandomSpeed = Rng.Float(AddRandomSpeed.X, AddRandomSpeed.Y);
    }

    protected override void Step()
    {
        if (Manager.Instance.Type == Manager.TYPE.Loading) return;
        LeaveTrail();

        float advance = GetDeltaTime() * GetSpeed();
        MoveTime += advance;
        var next = MoveType switch { MOVETYPE.Straight => FlyStraight(advance), MOVETYPE.Cuv => FlyThrown(), _ => FlyLobbed() };
        if (next is not { } position || Vector3.Distance(EndPos, Object.Position) < BallSize)
        {
            Death();
            return;
        }
        Object.Position = position;
        if (position.Y <= 0 || !Manager_Map.GetInArea(position)) Death();
    }

    // Each kind of flight gives the next position, or none when it is over.
    Vector3? FlyStraight(float advance)
    {
        ProbeEnd(Dir, StraightProbe);
        var next = Object.Position + Dir * (bTest ? TestStep : advance);
        return !bTest && Vector3.Dot(EndPos - next, Dir) < 0 ? null : next;
    }

    Vector3? FlyThrown()
    {
        var next = ThrownTo(MoveTime);
        ProbeEnd((ThrownTo(MoveTime + LookAhead) - next).Normalized(), ThrownProbe);
        return next;
    }

    Vector3? FlyLobbed()
    {
        if (MoveType == MOVETYPE.Cuv_FollowTarget)
        {
            if (Tm_Target is null) return null;
            EndPos = Tm_Target.Position;
        }
        float filled = Maths.Clamp01(MoveTime / HeadHeightTime);
        TargetPreviewFill?.LocalScale = new Vector3(filled, 1, filled);
        return MoveTime > LifeTime ? null : Info.GetBezier_Dir_Vec3(StartPos, Dir * Arc, EndPos, Dir * Arc, MoveTime);
    }

    Vector3 ThrownTo(float time) => GetMovePos(StartPos, Dir, time, Dist, time * GravityValue);

    void ProbeEnd(Vector3 direction, float length) =>
        EndPos = Physics.Raycast(Object.Position, direction, out var hit, length, Info.CollType_Bg_Road)
            ? hit.Point
            : Object.Position + Dir * OpenEnd;

    void LeaveTrail()
    {
        if (pf_fx_move is null) return;
        CurrentSpawnTime_FxMove += Time.Delta;
        if (CurrentSpawnTime_FxMove < SpawnTime_FxMove) return;
        CurrentSpawnTime_FxMove = 0;
        pf_fx_move.Spawn(Object.Position);
    }
}
