namespace Ravodozevod.Playtest;

/// <summary>The game logged an error, or did not do what the driver waited for.</summary>
public class PlaytestFailure(string message) : Exception(message);
