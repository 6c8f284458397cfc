namespace Ravodozevod.Game;

/// <summary>The flash when the hero is hit: activating it plays it, and it deactivates itself.</summary>
public sealed class Ui_DamageScreen : Behaviour
{
    float CurrentTime;

    public required Image Img { get; init; }
    public required Color Color_Damage { get; init; }
    public float ShowTime { get; init; } = 0.5f;

    /// <summary>The share of the colour's alpha over the flash.</summary>
    public Curve HideType { get; init; } = Curve.EaseIn;

    protected override void OnEnable()
    {
        CurrentTime = 0;
        Img.Color = Color_Damage.WithAlpha(0);
    }

    protected override void Step()
    {
        CurrentTime += Time.RealDelta;
        Img.Color = Color_Damage.WithAlpha(Color_Damage.A * HideType.Evaluate(CurrentTime / ShowTime));
        if (CurrentTime >= ShowTime) Object.SetActive(false);
    }
}
