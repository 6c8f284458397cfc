namespace Ravodozevod.Engine;

/// <summary>A widget that is drawn. Graphics take no input; controls do.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the top to the bottom of the picture or of each letter.</summary>
    public (Color Top, Color Bottom) Gradient { get; set; } = (Color.White, Color.White);

    /// <summary>Takes the colour from what it is now to another. The tween goes on while the object is inactive.</summary>
    public void TweenColor(Color to, float duration, Curve? ease = null, bool realTime = true) =>
        Ui.Tweens.Start(this, UiTweens.Channel.Color, Color, to, duration, ease, realTime);

    public void TweenAlpha(float to, float duration, Curve? ease = null, bool realTime = true) =>
        TweenColor(Color.WithAlpha(to), duration, ease, realTime);

    /// <summary>Leaves every tween of this graphic where it is.</summary>
    public void StopTweens() => Ui.Tweens.Stop(this);
}
