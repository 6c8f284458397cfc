namespace Ravodozevod.Game;

// Short forced moves that smash through props: the knock-back after a hit, and an attack's lunge. Their state is in KnockBackAndLunge.
public sealed partial class Unit
{
    const float FeelerLength = 0.75f;
    const int SolidLayers = ~(1 << Layers.Sensor);

    /// <summary>The knock-back's speed over its progress from 0 to 1.</summary>
    public Curve Cuv_DamageMove { get; init; } = Curve.Through((0, 1), (1, 0));

    public bool isDamageMove() => pushes.IsKnockedBack;

    public void OffDamageMove() => pushes.EndKnockBack();

    public bool isDash() => pushes.IsLunging;

    public void OffDash() => pushes.EndLunge();

    public void OnDamageMove(Vector3 attackerPosition, float distance, float duration, bool stopAttack)
    {
        if (stopAttack) bAttackState = false;
        pushes.StartKnockBack(attackerPosition, distance, duration);
    }

    public void Run_DamageMove() => pushes.RunKnockBack();

    public void OnDashState(float duration, float speed) => pushes.StartLunge(duration, speed);

    public void Run_Dash() => pushes.RunLunge();

    public void StopDash() => pushes.StopLunge();

    Collider? FeelAhead(Vector3 direction, int layers) => CastRay(Object.Position with { Y = 1 }, direction, FeelerLength, layers);

    static Collider? CastRay(Vector3 origin, Vector3 direction, float length, int layers) =>
        Physics.Raycast(origin, direction, out var hit, length, layers) ? hit.Collider : null;
}
