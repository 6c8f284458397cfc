namespace Ravodozevod.Game;

/// <summary>Tweens the local rotation, in degrees about each axis.</summary>
public sealed class ZT_TweenRotation : ZT_Tween
{
    protected override void Apply(Vector3 value) => Object.LocalEuler = value;
}
