/*
 * Fades Img and Text together, whichever of them is set. OnEnable shows From at once, and Step
 * then writes the blend towards To.
 */
namespace Ravodozevod.Game;

/// <summary>Takes an image and a text from one colour to another each time it is enabled.</summary>
public sealed class ZT_TweenColor_Ui : Behaviour
{
    float CurrentTime;

    public DELTATIME TimeScale { get; init; } = DELTATIME.UnTimeScale;
    public Image? Img { get; init; }
    public Label? Text { get; init; }
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;
    public float Duration { get; init; } = 1;

    protected override void OnEnable()
    {
        CurrentTime = 0;
        Apply(From);
    }

    protected override void Step()
    {
        // Holds a share of the fade, not seconds: a Duration of 2 and a step of 0.1 add 0.05.
        // Without a duration it is 1, which shows To at the first step and avoids dividing by
        // zero.
        CurrentTime = Duration > 0 ? CurrentTime + TimeScale.Delta() / Duration : 1;
        Apply(Color.Lerp(From, To, CurrentTime));
    }

    protected override void OnDisable()
    {
        Img?.StopTweens();
        Text?.StopTweens();
    }

    void Apply(Color color)
    {
        Img?.Color = color;
        Text?.Color = color;
    }
}
