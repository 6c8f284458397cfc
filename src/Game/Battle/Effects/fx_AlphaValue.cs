/*
 * Takes the material from the fx_MtlBase beside it and writes dissolve values into it each step,
 * driven by the particle effect's playback time. Enabling must find both components, or stepping
 * does nothing. Disabling puts the dissolve values back to zero and the mask size to one.
 */
namespace Ravodozevod.Game;

/// <summary>Dissolves a particle effect along a curve over the life of its particles.</summary>
public sealed class fx_AlphaValue : Behaviour
{
    public enum ALPHATYPE { Time = 0, ParticleSystemAlphaTime_Mask = 1, OnlyMaskMap = 2 }

    public enum ALPHA { Gradation = 0, Toon = 1 }

    Material? material;
    ParticleEffect? particles;
    float lifetime;

    public ALPHATYPE Type { get; init; }
    public ALPHA Alpha { get; init; }
    public Vector2 MaskTexSize { get; init; } = Vector2.One;
    public float DelayTime { get; init; }
    public float StartAlphaValue { get; init; }
    public float EndAlphaValue { get; init; } = 1;
    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>What the set-up found missing; empty when all is well.</summary>
    public string Message => particles is null ? "Component null" : material is null ? "null" : "";

    protected override void OnEnable()
    {
        material = Object.Get<fx_MtlBase>()?.GetMtl();
        particles = Object.Get<ParticleEffect>();
        lifetime = particles?.StartLifetime ?? 1;
        // The shader gets the reciprocal: a MaskTexSize of (2, 4) is sent as (0.5, 0.25).
        SetMaskSize(Vector2.One / MaskTexSize);
    }

    protected override void Step()
    {
        if (material is null || particles is null) return;
        material.SetFloat("_Alpha", (int)Alpha);
        material.SetFloat("_MaskAlphaType", (int)Type);
        material.SetFloat(ShaderNames.DissolveBase, StartAlphaValue);
        // In this mode the dissolve amount is left as it was, and just the base value above is
        // kept up.
        if (Type == ALPHATYPE.OnlyMaskMap) return;
        // The share stays at the curve's start during the delay. With a delay of 0.5 and a
        // lifetime of 2, playback time 1.5 gives 0.5 on a linear curve; from 0.2 to 1 that sends
        // 0.8 × 0.5 = 0.4, on top of the base.
        float share = Type == ALPHATYPE.Time ? Curve.Evaluate(MathF.Max(particles.PlaybackTime - DelayTime, 0) / lifetime) : 1;
        material.SetFloat(ShaderNames.Dissolve, (EndAlphaValue - StartAlphaValue) * share);
    }

    protected override void OnDisable()
    {
        material?.SetFloat(ShaderNames.DissolveBase, 0);
        material?.SetFloat(ShaderNames.Dissolve, 0);
        SetMaskSize(Vector2.One);
    }

    void SetMaskSize(Vector2 size)
    {
        material?.SetFloat("_MaskSizeX", size.X);
        material?.SetFloat("_MaskSizeY", size.Y);
    }
}
