namespace Ravodozevod.Engine;

/// <summary>
/// A sound or a piece of music. Its samples are made when first asked for, so a game without a mixer never pays for them.
/// </summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lazy<short[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. The first read renders them; any thread may read.</summary>
    public short[] Samples => samples.Value;
}
