namespace Ravodozevod.Playtest;

/// <summary>The first clear of a map.</summary>
/// <param name="Gear">What the hero went in with, as <see cref="FitGear.Describe"/> has it.</param>
/// <param name="Floor">The dungeon's next floor by then.</param>
public sealed record Milestone(int Hero, int Map, int Day, string[] Gear, int Floor);
