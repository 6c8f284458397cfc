namespace Ravodozevod.Playtest;

/// <summary>The game offers no way on.</summary>
public sealed class Stall(string message) : PlaytestFailure($"Stalled: {message}");
