namespace Ravodozevod.Engine;

/// <summary>One sounding of a tone. Times are in seconds, and the tone's release follows the length.</summary>
public readonly record struct Note(double Start, float Length, float Hertz, float Strength = 1);
