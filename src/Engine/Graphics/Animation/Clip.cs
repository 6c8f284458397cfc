namespace Ravodozevod.Engine;

/// <summary>A motion for any rig with its bones. One that does not loop holds its last pose.</summary>
public sealed record Clip(string Name, float Length, bool Loop, Track[] Tracks);
