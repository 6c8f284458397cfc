/*
 * Moves a phase back and forth between 0 and 1 and turns it through a curve into a size.
 * LightCircleCtl switches the point on and reads its size and power, which are zero while it is
 * off or inactive.
 */
namespace Ravodozevod.Game;

/// <summary>A pool of light that pulses between two sizes.</summary>
public sealed class LightCirclePoint : Behaviour
{
    public enum LIGHTSIZESTATE { Up = 0, Down = 1 }

    LIGHTSIZESTATE direction;
    float phase;
    bool isOn;

    public bool Active { get; set; } = true;
    public float Light_SizeMin { get; init; } = 1;
    public float Light_SizeMax { get; init; } = 2;

    /// <summary>Sweeps from one size to the other in a second.</summary>
    public float Light_Speed { get; init; }
    public Curve Cuv_LightSize { get; init; } = Curve.EaseInOut;
    public float LightPower { get; init; } = 0.5f;
    public Color Light_Color { get; init; } = Color.White;

    /// <summary>
    /// With sizes 1 and 2, a curve value of 0.5 gives 1.5.
    /// </summary>
    public float Light_Size => Light_SizeMin + (Light_SizeMax - Light_SizeMin) * Cuv_LightSize.Evaluate(phase);

    public void OnLight() => isOn = true;

    public void OffLight() => isOn = false;

    public float GetLight_Size() => Active && isOn ? Light_Size : 0;

    public float GetLight_Power() => Active && isOn ? LightPower : 0;

    /// <summary>
    /// The random start and direction keep points enabled together from pulsing in step.
    /// </summary>
    protected override void OnEnable() => (phase, direction) = (Rng.Cosmetic.Float(0.1f, 0.9f), (LIGHTSIZESTATE)Rng.Cosmetic.Int(0, 2));

    protected override void Step()
    {
        phase += Time.Delta * (direction == LIGHTSIZESTATE.Up ? Light_Speed : -Light_Speed);
        // The phase is not clamped, so it may pass an end by up to one frame's movement before it
        // turns back.
        if (phase >= 1) direction = LIGHTSIZESTATE.Down;
        else if (phase <= 0) direction = LIGHTSIZESTATE.Up;
    }
}
