namespace Ravodozevod.Game;

/// <summary>Tweens the local position. Unlike its kin, one that was hidden in mid-play goes on when it is shown again.</summary>
public sealed class ZT_TweenPos : ZT_Tween
{
    protected override void Apply(Vector3 value) => Object.LocalPosition = value;

    protected override void OnEnable()
    {
        Apply(From);
        if (PlayType == PLAYTYPE.Obj_Active) OnPlay();
    }
}
