namespace Ravodozevod.Engine;

/// <summary>Plays an <see cref="Engine.Effect"/> at its object, from the start each time it is enabled.</summary>
public sealed class ParticleEffect(Effect effect) : Renderer(new Material { Blend = Blend.Alpha })
{
    // Turning each birth by the golden angle spreads a stream evenly, however long it is.
    const float GoldenAngle = 137.508f;

    readonly Particle[] particles = new Particle[effect.Capacity];
    int count;
    bool emitting;

    public Effect Effect { get; } = effect;
    public EffectEnding Ending { get; set; }

    /// <summary>Switched off, the effect finishes its cycle and ends.</summary>
    public bool Loop { get; set; } = effect.Loop;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds into the cycle.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>The clock that the particles' births are measured on.</summary>
    public float Clock { get; private set; }

    /// <summary>The longest life of a particle.</summary>
    public float StartLifetime => Effect.Emitters.Max(emitter => emitter.Life.Max);

    public bool IsPlaying => emitting || count > 0;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts a cycle; particles that are alive fly on.</summary>
    public void Play() => (emitting, PlaybackTime) = (true, 0);

    /// <summary>No more are born; particles that are alive fly on.</summary>
    public void Stop() => emitting = false;

    /// <summary>Moves the effect on; the engine does so every step.</summary>
    public void Advance(float seconds)
    {
        Clock += seconds;
        DropDead();
        if (!emitting) return;
        Emit(PlaybackTime, PlaybackTime + seconds);
        PlaybackTime += seconds;
        if (PlaybackTime < Effect.Length) return;
        emitting = Loop;
        PlaybackTime = Loop ? PlaybackTime % Effect.Length : Effect.Length;
        if (Loop) Emit(0, PlaybackTime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (count, Clock, emitting) = (0, 0, false);
        if (PlayOnEnable) Play();
    }

    // Late, so that the first particles are born where this step has put the object.
    protected override void LateStep()
    {
        if (!IsPlaying) return;
        Advance(Time.DeltaOf(RealTime));
        if (IsPlaying) return;
        if (Ending == EffectEnding.Deactivate) Object.SetActive(false);
        else if (Ending == EffectEnding.Destroy) Object.Destroy();
    }

    void Emit(float from, float to)
    {
        foreach (var emitter in Effect.Emitters)
        {
            if (to <= emitter.Delay || from > emitter.Delay + emitter.Duration) continue;
            float first = emitter.Count > 1 || emitter.Duration > 0 ? Rng.Cosmetic.Float(0, 360) : 0;
            float turn = emitter.Duration > 0 ? GoldenAngle : 360f / emitter.Count;
            for (int i = 0; i < emitter.Count && count < particles.Length; i++)
            {
                float birth = emitter.BirthOf(i);
                if (birth < from || birth >= to) continue;
                float life = emitter.Life.At(Rng.Cosmetic.Float(0, 1));
                uint seed = (uint)Rng.Cosmetic.Int(0, int.MaxValue);
                particles[count++] =
                    new Particle(emitter, Clock - (to - birth), life, first + i * turn, seed, Object.Position, Object.Rotation);
            }
        }
    }

    void DropDead()
    {
        int alive = 0;
        for (int i = 0; i < count; i++)
            if (Clock < particles[i].Birth + particles[i].Life) particles[alive++] = particles[i];
        count = alive;
    }
}
