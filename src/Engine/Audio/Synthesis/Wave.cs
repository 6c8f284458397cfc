namespace Ravodozevod.Engine;

/// <summary>The raw shape that a tone starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
