namespace Ravodozevod.Engine;

/// <summary>Everything that the synthesiser needs to make a clip.</summary>
/// <param name="Peak">The level of the loudest sample, below 1.</param>
/// <param name="Punch">How hard the mix is rounded off before it is brought to its peak: more is louder and denser.</param>
/// <param name="LoopLength">Seconds after which the clip repeats; 0 for an effect, which lasts until it has died away.</param>
public sealed record SoundRecipe(IReadOnlyList<SoundLayer> Layers, float Peak, float Punch, double LoopLength = 0);
