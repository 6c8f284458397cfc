namespace Ravodozevod.Engine;

/// <summary>A tone, the notes that it plays and its place in the mix.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of the layer goes to the reverb.</param>
public sealed record SoundLayer(Tone Tone, IReadOnlyList<Note> Notes, float Gain = 1, float Pan = 0, float Room = 0);
