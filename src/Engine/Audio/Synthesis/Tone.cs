namespace Ravodozevod.Engine;

/// <summary>What one note sounds like: an oscillator through filters and an envelope. Times are in seconds.</summary>
public sealed record Tone
{
    public Wave Wave { get; init; }

    /// <summary>A note with a pitch of its own starts there and follows the same glide.</summary>
    public Sweep Pitch { get; init; } = new(440);

    public Sweep? LowPass { get; init; }
    public Sweep? HighPass { get; init; }
    public Sweep? BandPass { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>How long the sweeps take; 0 spreads them over the note.</summary>
    public float Glide { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls most of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    /// <summary>
    /// Frequency modulation that fades with the note: whole ratios sound like keys and strings, others like bells and metal.
    /// </summary>
    public (float Ratio, float Depth) Fm { get; init; }

    public (float Hertz, float Semitones) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>Adds a second oscillator this many semitones higher, for width.</summary>
    public float Detune { get; init; }

    /// <summary>Overdrive; 0 is clean.</summary>
    public float Drive { get; init; }
}
