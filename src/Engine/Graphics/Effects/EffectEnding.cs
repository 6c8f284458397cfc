namespace Ravodozevod.Engine;

/// <summary>What a particle effect does to its object once its last particle is gone.</summary>
public enum EffectEnding
{
    Stay,
    Deactivate,
    Destroy,
}
