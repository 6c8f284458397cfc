/*
 * Writes the tweened value to the local scale, keeping x and y at 0.1 or more when play begins and
 * when a one-way pass ends; values in between are not raised.
 */
namespace Ravodozevod.Game;

/// <summary>Tweens the local scale.</summary>
public sealed class ZT_TweenScale : ZT_Tween
{
    /// <summary>
    /// Max works per axis, so z passes unchanged: (0, 0, 0) becomes (0.1, 0.1, 0).
    /// </summary>
    static readonly Vector3 SmallestAtRest = new(0.1f, 0.1f, float.NegativeInfinity);

    public override void OnPlay()
    {
        base.OnPlay();
        OnStartPos();
    }

    public override void OnStartPos() => Apply(Vector3.Max(ValueAt(0), SmallestAtRest));

    public override void OnEndPos() => Apply(Vector3.Max(ValueAt(1), SmallestAtRest));

    protected override void Apply(Vector3 value) => Object.LocalScale = value;

    protected override void ApplyEnd() => OnEndPos();

    protected override Vector3 PingPongValueAt(float time) => From + Dist * Curve.Evaluate(time);

    protected override void OnDisable()
    {
        if (PlayType == PLAYTYPE.Obj_Active) Apply(From);
    }
}
