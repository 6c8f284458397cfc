namespace Ravodozevod.Engine;

/// <summary>The immutable recipe of a <see cref="ParticleEffect"/>.</summary>
/// <param name="Name">Its name in the content.</param>
/// <param name="Emitters">Drawn in this order.</param>
/// <param name="Length">The seconds of one cycle; every particle is born within it.</param>
/// <param name="Loop">Whether the cycle repeats.</param>
public sealed record Effect(string Name, Emitter[] Emitters, float Length, bool Loop)
{
    /// <summary>The most particles that can be alive at once, with a cycle to spare for a restart.</summary>
    public int Capacity { get; } = Emitters.Sum(emitter => emitter.Count * (Loop ? 1 + (int)MathF.Ceiling(emitter.Life.Max / Length) : 2));
}
