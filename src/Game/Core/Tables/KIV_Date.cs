namespace Ravodozevod.Game;

/// <summary>A remaining time, split for display.</summary>
public readonly record struct KIV_Date(int Day, int Hour, int Minute, float Sec);
