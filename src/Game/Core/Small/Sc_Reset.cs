namespace Ravodozevod.Game;

/// <summary>Starts every tween of its object over whenever the object is enabled.</summary>
public sealed class Sc_Reset : Behaviour
{
    const float StartScale = 0.1f;

    protected override void OnEnable()
    {
        foreach (var tween in Object.Behaviours.OfType<ZT_Tween>())
        {
            if (tween is ZT_TweenScale) Object.LocalScale = new(StartScale);
            if (tween is ZT_TweenPos) Object.LocalPosition = tween.From;
            tween.Enabled = true;
            tween.OnPlay();
        }
        // A colour tween starts over by itself on being enabled.
        Object.Get<ZT_TweenColor_Ui>()?.Enabled = true;
    }
}
