namespace Ravodozevod.Game;

// Short forced moves that smash through props: the knock-back after a hit, and an attack's lunge.
public sealed partial class Unit
{
    const float FeelerLength = 0.75f, EndlessPushRate = 0.1f, SkidTime = 0.3f;
    const int SolidLayers = ~(1 << Layers.Sensor);

    bool bDamageMove, bRunDash;
    float DamageMoveSpeed, DamageMoveTime, DamageMoveTimeMul, AttackDashTime, DashSpeed = 1;
    Vector3 DamageMoveDir, Dash_Dir;

    /// <summary>The knock-back's speed over its progress from 0 to 1.</summary>
    public Curve Cuv_DamageMove { get; init; } = Curve.Through((0, 1), (1, 0));

    public bool isDamageMove() => bDamageMove;

    public void OffDamageMove() => bDamageMove = false;

    public bool isDash() => bRunDash;

    public void OffDash() => bRunDash = false;

    public void OnDamageMove(Vector3 attackerPosition, float distance, float duration, bool stopAttack)
    {
        if (stopAttack) bAttackState = false;
        bDamageMove = true;
        DamageMoveTime = 0;
        DamageMoveSpeed = distance;
        DamageMoveDir = (Object.Position - attackerPosition).Flat().Normalized();
        DamageMoveTimeMul = duration > 0 ? 1 / duration : EndlessPushRate;
    }

    public void Run_DamageMove()
    {
        if (!bDamageMove || TC_LockMove.isState()) return;
        DamageMoveTime += Time.Delta * DamageMoveTimeMul;
        OnMove_Dir(DamageMoveDir, DamageMoveSpeed * Cuv_DamageMove.Evaluate(DamageMoveTime), false);
        Smash(FeelAhead(DamageMoveDir, Info.CollType_BgBreak));
        if (DamageMoveTime > 1) bDamageMove = false;
    }

    public void OnDashState(float duration, float speed)
    {
        if (TC_LockMove.isState()) return;
        bRunDash = true;
        AttackDashTime = duration;
        DashSpeed = speed;
        Dash_Dir = Object.Forward;
    }

    public void Run_Dash()
    {
        if (TC_LockMove.isState()) bRunDash = false;
        if (!bRunDash) return;

        var obstacle = FeelAhead(Dash_Dir, Info.CollType_Bg_BgBreak);
        if (AttackDashTime <= 0 || obstacle is { Tag: Layers.TagBG })
        {
            Init_HitState();
            bRunDash = false;
            return;
        }
        AttackDashTime -= Time.Delta;
        Smash(obstacle);
        OnMove_Dir(Dash_Dir, DashSpeed, true);
    }

    public void StopDash()
    {
        bRunDash = false;
        if (AttackDashTime > SkidTime) OnShowPlay(ShowNames.DashStop, false);
    }

    Collider? FeelAhead(Vector3 direction, int layers) => CastRay(Object.Position with { Y = 1 }, direction, FeelerLength, layers);

    static Collider? CastRay(Vector3 origin, Vector3 direction, float length, int layers) =>
        Physics.Raycast(origin, direction, out var hit, length, layers) ? hit.Collider : null;

    static void Smash(Collider? obstacle)
    {
        if (obstacle is not null) Manager.GetBreakObjList_Dic(obstacle.Object)?.OnBreak();
    }
}
