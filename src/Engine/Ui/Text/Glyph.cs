namespace Ravodozevod.Engine;

/// <summary>One character of a label. The position is the pen's on the baseline, from the label's centre.</summary>
/// <param name="Color">The colour that a tag gave it, in place of the label's.</param>
public readonly record struct Glyph(char Character, float Size, Color? Color, Vector2 Position = default);
