namespace Ravodozevod.Engine;

/// <summary>Fades its object and everything under it as one. At alpha 0 they take no input either.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set; } = 1;

    public void TweenAlpha(float to, float duration, Curve? ease = null, bool realTime = true) =>
        Ui.Tweens.Start(this, UiTweens.Channel.GroupAlpha, Color.White.WithAlpha(Alpha),
            Color.White.WithAlpha(to), duration, ease, realTime);

    public void StopTweens() => Ui.Tweens.Stop(this);

    internal override void Affect(ref UiContext context) => context.Alpha *= Maths.Clamp01(Alpha);
}
